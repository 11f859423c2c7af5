"""What stands in each room, in the flat's own coordinates."""
from flat import finishes as f
from flat import fittings, furniture
from flat import ornaments as o
from kit import plants
from kit.model import around

WEST, EAST, SOUTH = 90, -90, 180
"""The turn that puts a piece's back against each wall."""


def living_room(m):
    m.box(f.WOOL, (4.75, 7.7), (0.55, 2.95), (0, 0.014), 0.006)
    with m.at(4.1, 1.8, turn=WEST):
        furniture.sofa(m, 2.4)
        for x, motif in ((-0.45, 1), (0.45, 2)):
            with m.at(x, 0, 1.65):
                o.painting(m, 0.78, 1.0, motif)
    with m.at(4.4, 0.4):
        furniture.floor_lamp(m)
    with m.at(6.0, 1.85):
        furniture.round_table(m, f.MARBLE, 0.48, 0.37)
        with m.at(0.05, 0.18, 0.37, turn=30):
            o.pile(m)
        with m.at(-0.1, -0.18, 0.37):
            o.vase(m, f.CHALK, 0.2, 0.26)
    with m.at(7.45, 1.0, turn=-125):
        furniture.armchair(m)
    with m.at(9.7, 1.55, turn=EAST):
        m.box(f.WALNUT, (-0.95, 0.95), (-0.012, 0), (0, 2.7))
        for slat in range(0 if m.grain else 38):
            m.box(f.OAK, around(-0.925 + slat * 0.05, 0.034), (-0.035, 0), (0, 2.7))
        with m.at(y=-0.02):
            furniture.sideboard(m, 1.7, 0.48, f.LACQUER, 0.38, 3)
        m.box(f.SCREEN, (-0.62, 0.62), (-0.075, -0.04), (0.85, 1.56), 0.006)
        with m.at(0.6, -0.22, 0.48):
            o.vase(m, f.CLAY, 0.24)
        with m.at(-0.5, -0.22, 0.48):
            o.pile(m, (3, 5))
    with m.at(8.75, 0.62):
        plants.potted(m, f.CHALK, 1.8)
    with m.at(7.55, 5.25):
        furniture.dining_set(m)
        for x in (-0.42, 0.42):
            with m.at(x):
                o.pendant(m, f.JUTE, 1.8)
    with m.at(7.3, 7):
        furniture.sideboard(m, 1.9, 0.76)
        with m.at(z=1.62):
            o.painting(m, 1.45, 0.95, 0)
        with m.at(-0.72, -0.22, 0.76):
            o.table_lamp(m)
        with m.at(0.6, -0.22, 0.76):
            o.bowl(m, f.CHALK)
    with m.at(9.05, 7):
        furniture.bookcase(m, 1.05)
    with m.at(4.1, 6.15, 1.5, turn=WEST):
        o.round_mirror(m, 0.36)
    with m.at(5.95, 6.6, scale=0.85):
        plants.potted(m, f.CLAY, 1.6, 3)
    for x in ((4.45, 5.05), (8.8, 9.45)):
        o.curtain(m, x, 0.12)


def kitchen(m):
    with m.at(14.2, 4.3, turn=EAST):
        fittings.kitchen_run(m)
    with m.at(12.15, 1.55, turn=EAST):
        fittings.island(m)
        for x in (-0.45, 0.45):
            with m.at(x, -0.58):
                furniture.stool(m)
            with m.at(x):
                o.pendant(m, f.BRASS, 1.85, 0.15)
    with m.at(12.1, 4.3):
        for z in (1.25, 1.68):
            m.box(f.OAK, (-0.7, 0.7), (-0.2, 0), (z - 0.03, z))
        with m.at(-0.62, -0.1, 1.25):
            o.books(m, 9, 5)
        for x, z, surface, height in ((0.2, 1.25, f.CLAY, 0.2), (0.45, 1.25, f.CHALK, 0.27), (-0.4, 1.68, f.CHALK, 0.2)):
            with m.at(x, -0.1, z):
                o.vase(m, surface, height, 0.25 * (z > 1.5))
        with m.at(0.25, -0.1, 1.68):
            o.bowl(m, f.BLACK, 0.1)
    with m.at(10.6, 4.3, 1.5):
        o.painting(m, 0.9, 0.7, 6)
    with m.at(11.4, 4.3):
        furniture.sideboard(m, 2.0, 0.8, f.OAK, 0.34)
        with m.at(-0.2, -0.18, 0.8):
            o.bowl(m, f.CHALK, 0.14, f.LEMON)
    with m.at(9.8, 1.5, 1.55, turn=WEST):
        o.painting(m, 0.8, 1.05, 3)
    with m.at(10.25, 0.5):
        plants.potted(m, f.CLAY, 1.5, 2)


def bedroom(m):
    with m.at(0, 1.85, turn=WEST):
        m.box(f.OAK, (-1.85, 1.85), (-0.04, 0), (0, 1.0))
        furniture.bed(m)
        with m.at(z=1.8):
            o.painting(m, 1.3, 0.8, 4)
        for x in (-1.22, 1.22):
            with m.at(x, -0.03):
                furniture.sideboard(m, 0.48, 0.52, f.WALNUT, 0.38, 1)
                with m.at(0, -0.2, 0.52):
                    o.table_lamp(m)
    with m.at(0, 4.3):
        m.box(f.LINEN, (0, 2.38), (-0.56, 0), (0, 2.7))
        m.box(f.LACQUER, (2.38, 2.4), (-0.58, 0), (0, 2.7))
        furniture.doors(m, f.LACQUER, (0, 2.38), -0.56, (0.05, 2.7), 4)
        for x in (0.55, 0.64, 1.74, 1.83):
            m.box(f.OAK, around(x, 0.02), (-0.61, -0.58), (0.85, 1.4), 0.005)
    with m.at(4, 1.9, turn=EAST):
        furniture.sideboard(m, 1.2, 0.8, f.OAK, 0.38, 2)
        with m.at(z=1.55):
            o.round_mirror(m, 0.38)
        with m.at(0.42, -0.2, 0.8):
            o.vase(m, f.CLAY, 0.22, 0.3)
        with m.at(-0.3, -0.2, 0.8):
            o.pile(m, (4, 3))
    with m.at(3.35, 0.72, turn=-135):
        furniture.armchair(m, f.OCHRE)
    with m.at(3.2, 4.3, 1.55):
        o.painting(m, 0.6, 0.8, 1)
    for x in ((0.55, 1.15), (3.25, 3.85)):
        o.curtain(m, x, 0.12)


def bathroom(m):
    with m.at(0, 5.7, turn=WEST):
        fittings.bathtub(m)
    with m.at(2.05, 7):
        fittings.washstand(m)
    with m.at(3, 7):
        fittings.shower(m)
    m.box(f.MOSS, (1.6, 2.5), (5.9, 6.42), (0, 0.014), 0.006)
    with m.at(1.65, 4.4, turn=SOUTH):
        fittings.toilet(m)
    with m.at(2.9, 4.47, turn=WEST):
        m.pipe(f.CHROME, [(-0.07, -0.42, 1.3), (0, -0.41, 1.3), (0, -0.38, 1.3), (0, 0.38, 1.3), (0, 0.41, 1.3), (-0.07, 0.42, 1.3)], 0.009)
        o.cloth(m, f.COTTON, 0.02, (-0.35, -0.02), 1.32, 0.62)
        o.cloth(m, f.MOSS, 0.02, (0.03, 0.34), 1.32, 0.5, 2)
    with m.at(1.05, 6.68, scale=0.7):
        plants.potted(m, f.JUTE, 1.6, 4)


def study(m):
    m.box(f.WOOL, (10.7, 12.6), (4.9, 6.1), (0, 0.014))
    with m.at(14.2, 6.3, turn=EAST):
        furniture.bed(m, 1.05, f.NAVY, f.OCHRE)
    with m.at(14.2, 5.2, turn=EAST):
        furniture.sideboard(m, 0.5, 0.52, f.OAK, 0.38, 1)
    with m.at(10.8, 6.68):
        m.box(f.OAK, (-0.7, 0.7), (-0.3, 0.3), (0.71, 0.75))
        furniture.legs(m, f.BLACK, (-0.62, 0.62), (-0.24, 0.24), 0.71)
        with m.at(z=0.75):
            o.pile(m)
        with m.at(y=-0.45, turn=SOUTH):
            furniture.chair(m)


def balcony(m):
    for x, turn in ((5.9, 30), (7.9, -30)):
        with m.at(x, -1.15, turn=turn):
            furniture.armchair(m, f.NAVY)
    with m.at(6.9, -1.3):
        furniture.round_table(m, f.CHALK, 0.3, 0.4)
    for x in (0.3, 13.9):
        with m.at(x, -1.6):
            plants.potted(m, f.CLAY, 1.4)


def terrace(m):
    with m.at(3.0, -3.0, turn=WEST):
        m.box(f.JUTE, (-1.5, 1.5), (-2.7, -0.5), (0, 0.012))
        furniture.sofa(m, 2.5, f.COTTON, (f.NAVY, f.OCHRE, f.NAVY))
        with m.at(y=-1.65):
            furniture.round_table(m, f.CHALK, 0.45, 0.36)
            with m.at(z=0.36):
                o.bowl(m, f.CLAY, 0.17, f.LEMON)
    with m.at(5.1, -1.3, turn=-25):
        furniture.armchair(m, f.COTTON)
    with m.at(11.6, -2.3):
        furniture.dining_set(m)
    for x in (8.2, 9.5):
        with m.at(x, -4.6, turn=-8):
            furniture.lounger(m)
    for x, y in ((0.9, -1.0), (0.9, -5.0), (13.4, -5.0)):
        with m.at(x, y):
            m.lathe(f.CLAY, [(0.24, 0), (0.38, 0.3), (0.4, 0.55), (0.36, 0.66), (0.33, 0.66), (0.33, 0.6), (0, 0.6)])
            with m.at(z=0.55, scale=0.14 if m.cut else 0.3):
                m.copy(plants.tree, plants.OLIVE, 2)
