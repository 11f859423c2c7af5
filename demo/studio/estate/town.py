"""Older buildings, for neighbourhoods and cities."""
import numpy as np

from estate import blocks
from kit import patterns as p
from kit.model import around
from kit.surfaces import Surface

WHITEWASH = (Surface("#F1EEE6"), Surface("#EDE4D2"))
PASTELS = (*WHITEWASH, *(Surface(colour) for colour in ("#E9C57C", "#DFA08A", "#E6D3B0", "#A9C2D2")))
ROOF = Surface(lambda: p.stripes("#B4623D", "#C97C50", 12) * p.mottled("#F4F4F4", 0.12, size=256), 5)
SLATE = Surface("#4E6F94", gloss=0.3)
CURTAIN_WALL = Surface(lambda: p.tiles(p.mottled("#5F88AA", 0.02), 16, 8, "#C5CED6", 0.3, gap=1.5), 28, 0.05, 0.2)


def hipped_roof(m, width, depth, z, rise, surface=ROOF):
    w, d, ridge = width / 2 + 0.4, depth / 2 + 0.4, max(width - depth, 0.01) / 2
    for turn in (0, 180):
        with m.at(turn=turn):
            m.face(surface, [(-w, -d, z), (w, -d, z), (ridge, 0, z + rise), (-ridge, 0, z + rise)])
            m.face(surface, [(w, -d, z), (w, d, z), (ridge, 0, z + rise)])


def house(m, wall, storeys, lit=0.0):
    """12 by 9, with footings deep enough for a slope."""
    rng, top = np.random.default_rng(storeys), storeys * blocks.STOREY
    hipped_roof(m, 12, 9, top, 2.3)
    for length, _ in blocks.sides(m, 12, 9):
        m.face(wall, [(-length / 2, 0, -6 * (not m.grain)), (length / 2, 0, -6 * (not m.grain)), (length / 2, 0, top), (-length / 2, 0, top)])
        for z in np.arange(storeys) * blocks.STOREY:
            for x in np.arange(-length / 2 + 1.5, length / 2, 3):
                pane = blocks.LIT if rng.random() < lit else blocks.WINDOW
                m.face(pane, [(x - 0.5, -0.06, z + 0.7), (x + 0.5, -0.06, z + 0.7), (x + 0.5, -0.06, z + 2.4), (x - 0.5, -0.06, z + 2.4)])
                if not m.grain:
                    m.box(blocks.WHITE, around(x, 1.3), (-0.04, 0), (z + 0.6, z + 2.55))
                    m.box(blocks.WHITE, around(x, 1.5), (-0.35, 0), (z + 0.55, z + 0.68))
    if not m.grain:
        m.box(wall, (2, 2.7), (1, 1.7), (top, top + 2.8))


def church(m, dome=SLATE):
    m.box(blocks.SAND, (-16, 16), (-8, 8), (-8, 18))
    hipped_roof(m, 32, 16, 18, 4)
    with m.at(5):
        m.drum(blocks.SAND, 6.4, (18, 27))
        m.lathe(dome, [(6.6 * np.cos(a), 27 + 7.5 * np.sin(a)) for a in np.linspace(0, np.pi / 2, 10)])
        m.lathe(blocks.SAND, [(1.2, 34), (1.2, 37), (1.5, 37), (0, 39.5)])
    with m.at(-16, -6):
        for width, z in ((8, (-8, 26)), (7, (26, 35)), (5, (35, 42))):
            m.box(blocks.SAND, around(0, width), around(0, width), z)
            m.box(blocks.WHITE, around(0, width + 0.9), around(0, width + 0.9), around(z[1], 0.7))
            for _ in blocks.sides(m, width, width):
                arch = [(np.cos(a), -0.05, z[1] - 2.6 + np.sin(a)) for a in np.linspace(0, np.pi, 9)]
                m.face(blocks.GRAPHITE, [(-1, -0.05, z[1] - 6), (1, -0.05, z[1] - 6), *arch])
        hipped_roof(m, 4.4, 4.4, 42.3, 7, dome)


def skyscraper(m, width, height):
    for share, z in ((1, (0, height * 0.86)), (0.78, (height * 0.86, height))):
        m.box(CURTAIN_WALL, around(0, width * share), around(0, width * share), z, 3)
        m.box(blocks.WHITE, around(0, width * share - 1), around(0, width * share - 1), around(z[1], 2.4))
    for length, _ in blocks.sides(m, width, width):
        for x in (-length / 4, length / 4):
            m.box(blocks.WHITE, around(x, 0.9), (-0.6, 0), (0, height * 0.86))
    m.pipe(blocks.WHITE, [(0, 0, height), (0, 0, height * 1.13)], [0.7, 0.15])


def bridge(m, length, arches):
    """Of stone, along X."""
    x = np.linspace(-length / 2, length / 2, arches * 30 + 1)
    phase = (x / length + 0.5) * arches % 1 * 2 - 1
    under = 8 * np.sqrt(np.clip(1 - (phase / 0.84) ** 2, 0, 1))
    for y, order in ((-4, 1), (4, -1)):
        m.sheet(blocks.SAND, [[(a, y, b), (a, y, 10.5)] for a, b in zip(x, under)][::order])
    m.sheet(blocks.SAND, [[(a, 4, b), (a, -4, b)] for a, b in zip(x, under)])
    m.box(blocks.PAVING, around(0, length), (-4.3, 4.3), (9.2, 9.6))


def boat(m):
    with m.at(scale=(3.4, 1, 1)):
        m.lathe(blocks.WHITE, [(0.9, 0), (1.4, 1), (1.4, 1), (0, 1.1)])
    m.face(blocks.WHITE, [(-4, 0.8, 2), (0.5, 0, 1.8), (0.5, 0, 13)])
    m.face(blocks.WHITE, [(0.8, 0, 1.6), (4.5, 0, 1.3), (0.7, 0, 11.5)])
