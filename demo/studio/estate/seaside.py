"""The sample development: a block with a penthouse, between a street and the beach."""
import numpy as np

from estate import blocks, land, town
from flat import plan
from kit import plants
from kit.model import Model

STYLE = blocks.Style(wave=0.75)
WIDTH, DEPTH, STOREYS = 38, 13, 5
ROOF = STOREYS * blocks.STOREY
FLAT = np.array([-16.8, -2.0, ROOF + 0.04])
"""Where the furnished penthouse has its origin."""
POOL = (-13, 13), (-29, -21)


def build(lit=0.0, furnished=False, grain=None):
    m, rng = Model(grain), np.random.default_rng(3)
    blocks.block(m, STYLE, WIDTH, DEPTH, STOREYS, lit, roof=False)
    _penthouses(m, rng, lit, furnished)
    with m.part("ground"):
        _ground(m)
    _garden(m, np.random.default_rng(4))
    _neighbourhood(m, np.random.default_rng(5), lit)
    return m


def _penthouses(m, rng, lit, furnished):
    for name, x in (("Atico_A", FLAT[0]), ("Atico_B", 2.6)):
        with m.part(name), m.at(x, *FLAT[1:]):
            terrace(m, (2.4, 6.2) if name == "Atico_A" else (9.6, 13.8))
            if furnished and name == "Atico_A":
                plan.build(m, blocks.WHITE)
                roof(m)
            else:
                with m.at(7.1, 3.5):
                    blocks.pavilion(m, 14.7, 7.5, lit * 2)
    with m.part("Cubierta"), m.at(z=ROOF):
        m.box(blocks.TIMBER, (-2.3, 2.3), (-1, 6), (0, 3.7))
        m.box(blocks.WHITE, (-2.5, 2.5), (-1.2, 6.2), (3.7, 3.9))
        for x, y in ((0, (-7.6, -1.8)), (-19.3, (-5, 5)), (19.3, (-5, 5))):
            m.box(blocks.WHITE, (x - 0.6, x + 0.6), np.add(y, (-0.5, 0.5)), (0, 0.5))
            with m.at(z=0.45, scale=(1, 1, 0.8)):
                land.border(m, rng, (x, y[0]), (x, y[1]), (plants.GREEN, plants.PINK, plants.OLIVE))


def roof(m):
    """The furnished flat's roof, in the flat's coordinates, with its solar panels."""
    with m.at(7.1, 3.5):
        blocks.flat_roof(m, 14.7, 7.5)


def terrace(m, pergola=(2.4, 6.2)):
    """A penthouse's terrace, in the flat's coordinates: its deck, a pergola across `pergola` and, but for the app, its furniture."""
    m.box(blocks.DECK, plan.TERRACE.x, plan.TERRACE.y, (-0.04, 0))
    blocks.pergola(m, pergola, (-5.2, -0.75), 3.0)
    if not m.grain:
        plan.TERRACE.furnish(m)


def _ground(m):
    if m.grain:
        return
    m.patch(land.FIELDS, (-9000, 9000), (-60, 9000), -0.03)
    m.patch(land.LAWN, (-220, 220), (-44, 150), -0.01)
    land.sea(m, -52)
    m.patch(blocks.PAVING, (-2000, 2000), (-52, -43), 0.03)
    with m.at(y=27):
        land.street(m, 3000)
    for x in (-51, 51, -141, 141):
        with m.at(x, 157, turn=90):
            land.street(m, 400, 0.008)
    m.patch(blocks.PAVING, (-22, 22), (-11, 9), 0.02)
    m.patch(blocks.PAVING, (-2, 2), (-43, 21), 0.015)
    m.patch(blocks.DECK, (-18.5, 18.5), (-31.5, -15.5), 0.03)
    for x in np.arange(19.5, 43, 1.3):
        for side in (-1, 1):
            m.patch(blocks.PAVING, np.sort([side * x, side * (x + 0.9)]), np.add((-24, -22.4), 2 * np.sin(x / 5)), 0.02)
    land.pool(m, *POOL, 2.5)


def _garden(m, rng):
    with m.part("Piscina"):
        for x in (-11, -6, 6, 11):
            with m.at(x, -18.2, 0.03):
                m.copy(land.sunbeds)
    # The app hides a part while the camera is inside its box, so each tree of the garden is a part of its own: a camera
    # that comes down among them hides none that it can see.
    for side, name in ((-1, "Jardin_Oeste"), (1, "Jardin_Este")):
        for i, (x, y) in enumerate(((20.5, -17), (24.5, -13), (21, -33), (27, -28), (33, -38), (38, -16))):
            with m.part(f"{name}_Palmera_{i}"):
                land.plant(m, rng, side * x, y, plants.palm, int(x) % 3)
        for i, (x, y, leaves) in enumerate(((30, 2, plants.GREEN), (37, -6, plants.OLIVE), (36, 12, plants.DARK),
                                            (27, 14, plants.VIOLET))):
            with m.part(f"{name}_Arbol_{i}"):
                land.plant(m, rng, side * x, y, plants.tree, leaves, x % 3)
        with m.part(f"{name}_Cipreses"):
            for y in range(-38, 20, 8):
                land.plant(m, rng, side * 42.5, y, plants.cypress)
    for side in (-1, 1):
        with m.part("Setos"):
            land.border(m, rng, (side * 3.5, -13), (side * 21, -13))
            land.border(m, rng, (side * 3, -41.5), (side * 43, -41.5), (plants.GREEN, plants.DARK, plants.PINK))
            land.border(m, rng, (side * 3, 19), (side * 43, 19), (plants.GREEN, plants.DARK))


def _neighbourhood(m, rng, lit):
    """What lies beyond the nearest plots goes into the part 'far', which the app's model has only as a picture."""
    for x in np.arange(-624, 625, 13):
        if abs(x) > 30 and not (m.grain and abs(x) > 95):
            with m.part("far" if abs(x) > 95 else "Paseo_Oeste" if x < 0 else "Paseo_Este"):
                land.plant(m, np.random.default_rng(abs(x)), x, -50, plants.palm, int(x) % 3)
    for x in np.arange(-615, 616, 22.5) + 7.5:
        for y in (-28, 2, *range(48, 420, 27)):
            far = abs(x) > 135 or y > 110
            if (far and m.grain) or (abs(x) < 60 and y < 20) or min(abs(abs(x) - 51), abs(abs(x) - 141)) < 11:
                continue
            with m.part("far" if far else "Barrio_Norte" if y > 20 else "Barrio_Oeste" if x < 0 else "Barrio_Este"):
                _plot(m, np.random.default_rng([int(x) + 1000, y + 100]), x, y, lit)
    # The parked cars stand in the model, where the ground's picture would flatten them into boxes.
    with m.part("Coches"):
        for x in (-70, -33, -27, -14, 9, 15, 31, 80):
            with m.at(x, 24.5 + 5 * (x % 2)):
                m.copy(land.car, x % 5)
    if m.grain:
        return
    with m.part("far"):
        land.hills(m)
        land.wood(m, rng, (-900, 900), (420, 700), 1800)
        for x, y in ((-160, -330), (90, -420), (-420, -380), (260, -300)):
            with m.at(x, y, turn=x):
                m.copy(town.boat)


def _plot(m, rng, x, y, lit):
    if rng.random() < 0.62:
        with m.at(x + rng.uniform(-2, 2), y + rng.uniform(-2, 2), turn=rng.choice([0, 0, 90])):
            if rng.random() < 0.4:
                m.copy(blocks.villa, lit)
            else:
                m.copy(town.house, town.WHITEWASH[rng.integers(2)], 2, lit / 2)
    else:
        land.wood(m, rng, (x - 7, x + 7), (y - 8, y + 6), 3)
    land.wood(m, rng, (x - 9, x + 9), (y + 9, y + 15), 2)
