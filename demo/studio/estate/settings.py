"""The other developments and the cities. Each function builds a model and returns where to stand and what to look at."""
import numpy as np

from estate import blocks, land, town
from estate.blocks import Style
from kit import patterns, plants

_AUTUMN = [(plants.tree, plants.AMBER, 0), (plants.tree, plants.LIME, 1), (plants.tree, plants.GREEN, 0)]


def _park(m, rng, kinds=None, clearing=36, count=700):
    m.patch(land.LAWN, (-9000, 9000), (-9000, 9000))
    land.hills(m, seed=int(rng.integers(99)))
    land.wood(m, rng, (-260, 260), (-10, 300), count, lambda x, y: np.hypot(x, y) < clearing, kinds)


TOWER = Style(blocks.GRAPHITE, corner=5, wave=0.9), 19, 15, 17
"""The tall tower's style, width, depth and storeys; the second one has fewer storeys, north-east of it."""


def tower(m, rng, tall=blocks.block):
    """`tall` builds the tall tower, from `TOWER`: a show flat can be built into one of its storeys."""
    _park(m, rng)
    tall(m, *TOWER)
    with m.at(44, 42):
        blocks.block(m, TOWER[0], *TOWER[1:3], 11)
    land.pool(m, (-40, 6), (-62, -24), 9)
    land.border(m, rng, (-30, -17), (30, -17))
    for x, y in ((-24, -14), (-19, -20), (17, -18), (24, -24), (14, -34), (-33, -8), (30, -10)):
        land.plant(m, rng, x, y, plants.palm, x % 3, size=(1.1, 1.5))
    return (-30, -72, 2.5), (4, 0, 26), 33


def brick(m, rng):
    m.patch(blocks.PAVING, (-900, 900), (-900, 900))
    blocks.block(m, Style(blocks.BRICK, blocks.BRICK, 0.3, piers=True, planted=0.7), 26, 15, 7)
    for place, turn in (((0, -19), 0), ((24, 0), 90)):
        with m.at(*place, 0.01 * turn / 90, turn=turn):
            land.street(m, 600)
    for i in range(9):
        for place, turn in (((-23 - i * 13.3, -3), 0), ((10, 17 + i * 13.3), 90), ((38, 14 + i * 13.3), 90)):
            with m.at(*place, turn=turn, scale=1.1):
                m.copy(town.house, town.PASTELS[(i + turn) % 5], 4 + i % 2)
        land.plant(m, rng, 4 - i * 11, -14, plants.tree, plants.LIME, i % 2, size=(0.75, 0.9))
        land.plant(m, rng, 19, 2 + i * 11, plants.tree, plants.GREEN, i % 2, size=(0.75, 0.9))
    return (29, -36, 1.8), (4, -3, 14), 31


def villas(m, rng, middle=blocks.villa):
    """Three villas with their pools in a clearing; `middle` builds the one in the middle, whose plot the card looks into."""
    _park(m, rng, clearing=22)
    villa_plots(m, rng, middle)
    # Behind the card's camera: the lane that the plots open onto.
    with m.at(y=-30):
        land.street(m, 600)
    land.border(m, rng, (-44, -20), (-11, -20))
    land.border(m, rng, (11, -20), (44, -20))
    for x in (-38, -17, 17, 38):
        land.plant(m, rng, x, -21.5, plants.tree, plants.DARK, 1, size=(1.1, 1.3))
    return (5.5, -17.5, 1.5), (-1.2, -2, 3.6), 27


def villa_plots(m, rng, middle=blocks.villa):
    """Three villas side by side, each with its pool and garden towards -Y."""
    for x, y in ((0, 0), (-27, 8), (27, 8)):
        with m.at(x, y):
            (middle if (x, y) == (0, 0) else blocks.villa)(m)
            m.patch(blocks.PAVING, (-9, 9), (-16.5, 0), 0.02)
            land.pool(m, (-7, 6), (-15, -9.5))
            with m.at(-4, -7.3):
                m.copy(land.sunbeds)
            land.border(m, rng, (-11, -15), (-11, 2))
            land.border(m, rng, (10.5, -8), (10.5, 2))
            for a, b in ((-10, -3), (9.5, 3), (-12.5, 2)):
                land.plant(m, rng, a, b, plants.palm, int(a) % 3)


def pines(m, rng):
    _park(m, rng, [(plants.pine, 0), (plants.pine, 1), (plants.tree, plants.DARK, 1)], 24, 1600)
    blocks.block(m, Style(blocks.WHITE, blocks.TIMBER, 0.5, planted=0.8), 25, 12, 4)
    for i in range(26):
        m.patch(blocks.PAVING, np.add((-1, 1), -i * 0.6 + 2 * np.sin(i / 4)), (-11 - i * 1.2, -10.1 - i * 1.2), 0.02)
    land.border(m, rng, (-20, -12), (-2, -12), (plants.VIOLET, plants.OLIVE, plants.GREEN))
    land.border(m, rng, (3, -12), (18, -12), (plants.VIOLET, plants.OLIVE, plants.GREEN))
    land.border(m, rng, (-12, -33), (-2, -19), (plants.VIOLET, plants.GREEN))
    for x, y in ((-21, -4), (6, -19), (-19, -17), (19, -8), (-12, 16), (8, 17)):
        land.plant(m, rng, x, y, plants.pine, x % 2, size=(1.3, 1.5))
    return (-19, -39, 1.7), (-1, -3, 8.5), 34


def night(m, rng):
    _park(m, rng)
    blocks.block(m, Style(blocks.TIMBER, corner=1.2), 25, 13, 8, 0.75)
    with m.at(-40, 22):
        blocks.block(m, Style(blocks.TIMBER, corner=1.2), 25, 13, 6, 0.6)
    m.patch(blocks.PAVING, (-40, 40), (-60, 0), 0.02)
    land.pool(m, (-22, 34), (-56, -17))
    land.border(m, rng, (-30, -13), (26, -13))
    for x in (-27, -19, 19, 25):
        land.plant(m, rng, x, -11, plants.palm, x % 3)
    return (24, -52, 1.6), (-2, 0, 12), 35


def terraced(m, rng):
    _park(m, rng, clearing=0, count=0)
    land.wood(m, rng, (-60, 160), (12, 90), 160)
    with m.at(y=-17.5):
        land.street(m, 500)
    terraces(m, rng, range(-2, 12))
    return (-6.5, -17.5, 1.7), (4.5, -5, 5.4), 30


def terraces(m, rng, houses):
    """The numbered houses of a row along X, 6.42 apart, their front gardens towards -Y down to a street 17.5 away."""
    for i in houses:
        with m.at(i * 6.42):
            m.copy(blocks.terraced_house, (blocks.WHITE, blocks.BRICK, blocks.WHITE, blocks.SAND)[i % 4])
            m.patch(blocks.PAVING, (1.2, 2.7), (-11, -5), 0.02)
            land.border(m, rng, (-2.6, -10), (0.2, -10), ((plants.GREEN, plants.PINK, plants.VIOLET)[i % 3],))
            if i % 2 == 0:
                land.plant(m, rng, -2.9, -8, plants.tree, plants.LIME, 1, size=(0.5, 0.6))


def park(m, rng):
    _park(m, rng, _AUTUMN, 58, 1500)
    for x, y, turn, storeys in ((0, 26, 0, 8), (-34, 2, 55, 5), (35, 4, -50, 6)):
        with m.at(x, y, turn=turn):
            m.patch(blocks.PAVING, (-17, 17), (-12, 10), 0.02)
            blocks.block(m, Style(blocks.BRICK, corner=2), 25, 12, storeys)
    with m.at(y=-10):
        m.drum(blocks.PAVING, 17, (0, 0.03), 64)
        m.drum(land.LAWN, 14.5, (0, 0.04), 64)
        land.pool(m, (-9, 9), (-6, 6), 5.9)
    m.patch(blocks.PAVING, (-1.5, 1.5), (-120, 16), 0.015)
    land.wood(m, rng, (-90, 90), (-90, -18), 130, lambda x, y: abs(x) < 6 or np.hypot(x, y + 14) < 26, _AUTUMN)
    return (9, -58, 15), (0, 16, 14), 36


def quarter(m, rng, walls, storeys, height=lambda x, y: 0, clear=lambda x, y: False, x=(-420, 420), y=(0, 620), lit=0.0):
    """Town houses over a grid of plots, with a tree on some of them, but where `clear` says no."""
    for a in np.arange(*x, 14.5):
        for b in np.arange(*y, 15.5):
            if clear(a, b):
                continue
            if rng.random() < 0.16:
                land.plant(m, rng, a, b, plants.tree, plants.GREEN, 0, size=(1.4, 2), z=height(a, b))
                continue
            turn = 14 * np.sin(a / 70 + b / 90) + 90 * (rng.random() < 0.3)
            with m.at(a + rng.normal(), b + rng.normal(), height(a, b), turn=turn, scale=rng.uniform(0.95, 1.15)):
                m.copy(town.house, walls[rng.integers(len(walls))], int(rng.integers(*storeys)), lit)


def _slope(m, height):
    x, y = np.meshgrid(np.linspace(-600, 600, 120), np.linspace(-10, 800, 90), indexing="ij")
    m.sheet(land.FIELDS, np.stack([x, y, height(x, y) - 0.2], -1))


def coast(m, rng):
    m.patch(blocks.PAVING, (-9000, 9000), (-30, 9000))
    land.sea(m, -26)
    land.hills(m, 480, 520)
    quarter(m, rng, town.PASTELS[:5], (3, 7), clear=lambda x, y: np.hypot(x - 10, y - 70) < 24, x=(-300, 700), y=(24, 520))
    with m.at(10, 70, scale=1.5):
        town.church(m)
    for i, x in enumerate(range(-124, 260, 38)):
        with m.at(x):
            blocks.block(m, Style(wave=0.5), 25, 12, 5 + i % 2 * 2)
    for x in range(-200, 600, 9):
        land.plant(m, rng, x, -22, plants.palm, x % 2, size=(1.1, 1.4))
    for x, y in ((-62, -110), (-20, -100), (-88, -96)):
        with m.at(x, y, turn=x / 3):
            m.copy(town.boat)
    return (-125, -200, 42), (10, 40, 22), 42


def capital(m, rng):
    m.patch(land.LAWN, (-9000, 9000), (-900, 9000))
    land.hills(m, 300, 1500, 3)
    quarter(m, rng, town.PASTELS[:5], (4, 8), clear=lambda x, y: abs(x) < 18, x=(-620, 620), y=(-60, 900), lit=0.2)
    with m.at(y=400, turn=90, scale=(1, 1.6, 1)):
        land.street(m, 1200)
    for y in range(-100, 500, 11):
        for x in (-12, 12):
            land.plant(m, rng, x, y, plants.tree, plants.GREEN, 0, size=(1.3, 1.7))
    for x, y, width, height in ((-95, 330, 30, 135), (-38, 390, 34, 190), (42, 350, 30, 165), (105, 420, 36, 140), (-170, 440, 34, 90)):
        with m.at(x, y, turn=x / 4):
            town.skyscraper(m, width, height)
    with m.at(-48, 70, scale=1.35):
        town.church(m)
    return (8, -150, 62), (-8, 300, 72), 40


def river(m, rng):
    def height(x, y):
        return 4 + 46 * np.exp(-((y - 190) / 115) ** 2 - ((x + 10) / 330) ** 2)

    m.sheet(land.SEA, [[(x, y, 0) for y in (-600, 0)] for x in (-3000, 3000)], tints=patterns.rgb("#2C6F86"))
    m.box(blocks.SAND, (-900, 900), (-16, 3000), (-1, 3.7))
    _slope(m, height)
    land.hills(m, 200, 900, 5)
    quarter(m, rng, town.PASTELS, (3, 6), height, lambda x, y: np.hypot(x, y - 165) < 26, y=(0, 260))
    with m.at(0, 165, height(0, 165), scale=1.4):
        town.church(m, town.ROOF)
    with m.at(52, -116, turn=90):
        town.bridge(m, 200, 9)
    for x, y in ((-32, -70), (4, -45)):
        with m.at(x, y, turn=x):
            m.copy(town.boat)
    return (-62, -190, 20), (22, 60, 36), 40


def sierra(m, rng):
    def height(x, y):
        return 52 * np.exp(-((y - 150) / 95) ** 2 - (x / 130) ** 2)

    def outside(x, y):
        return np.hypot(x / 1.25, y - 115) > 95

    m.patch(land.FIELDS, (-9000, 9000), (-900, 9000), -0.3)
    _slope(m, height)
    land.hills(m, 900, 420, 8)
    quarter(m, rng, town.WHITEWASH, (2, 4), height, lambda x, y: outside(x, y) or np.hypot(x, y - 140) < 20)
    with m.at(6, 140, height(0, 140)):
        town.church(m, town.ROOF)
    for x, y in rng.uniform((-400, -120), (400, 420), (2600, 2)):
        if outside(x, y):
            kind = (plants.cypress,) if rng.random() < 0.2 else (plants.tree, (plants.OLIVE, plants.GREEN)[int(x) % 2], 2)
            land.plant(m, rng, x, y, *kind, size=(1, 1.7), z=height(x, y) - 0.5)
    return (30, -130, 36), (0, 130, 54), 44
