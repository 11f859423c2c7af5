"""Furniture, centred on x = 0 and facing -Y. What stands against a wall has its back on y = 0."""
import numpy as np

from flat import finishes as f
from flat import ornaments as o
from kit.model import around, rounded


def legs(m, surface, x, y, height, radius=0.018, splay=0.03):
    for a in x:
        for b in y:
            foot = (a + np.sign(a - np.mean(x)) * splay, b + np.sign(b - np.mean(y)) * splay, 0)
            m.pipe(surface, [foot, (a, b, height)], [radius * 0.65, radius])


def sofa(m, width, cover=f.LINEN, pillows=(f.RUST, f.COTTON, f.MOSS), seats=3):
    half = width / 2
    legs(m, f.WALNUT, (-half + 0.1, half - 0.1), (-0.85, -0.1), 0.14, 0.025, 0.01)
    m.box(cover, (-half + 0.02, half - 0.02), (-0.93, -0.03), (0.13, 0.3), 0.03)
    m.box(cover, (-half + 0.02, half - 0.02), (-0.2, -0.02), (0.13, 0.74), 0.06)
    for side in (-1, 1):
        m.box(cover, (side * half, side * (half - 0.19)), (-0.96, -0.02), (0.13, 0.6), 0.07)
    edges = np.linspace(-half + 0.19, half - 0.19, seats + 1)
    for left, right in zip(edges, edges[1:]):
        m.box(cover, (left, right), (-0.98, -0.2), (0.29, 0.46), 0.06)
        with m.at((left + right) / 2, -0.29, 0.44, tilt=-12):
            m.box(cover, around(0, right - left), (-0.09, 0.09), (0, 0.44), 0.08)
    for surface, (x, turn, size) in zip(pillows, ((-half + 0.42, 24, 0.48), (-half + 0.76, 8, 0.4), (half - 0.43, -24, 0.48))):
        with m.at(x, -0.47 - (0.48 - size) * 0.6, 0.44 + size / 2, turn=turn, tilt=-20):
            m.cushion(surface, size, size, 0.17)


def armchair(m, cover=f.LEATHER):
    for x in (-0.33, 0.33):
        m.pipe(f.WALNUT, [(x, -0.36, 0), (x, -0.3, 0.54)], [0.014, 0.021])
        m.pipe(f.WALNUT, [(x, 0.42, 0), (x, 0.26, 0.54)], [0.014, 0.021])
        m.box(f.WALNUT, around(x, 0.06), (-0.36, 0.34), (0.53, 0.56), 0.012)
    with m.at(z=0.33, tilt=-6):
        m.box(f.WALNUT, (-0.33, 0.33), (-0.33, 0.3), (-0.06, -0.02))
        m.box(cover, (-0.3, 0.3), (-0.37, 0.26), (-0.02, 0.11), 0.05)
    with m.at(0, 0.25, 0.36, tilt=-17):
        m.box(cover, (-0.3, 0.3), (-0.06, 0.06), (0, 0.5), 0.05)


def chair(m, seat=f.LINEN):
    legs(m, f.OAK, (-0.19, 0.19), (-0.18, 0.18), 0.44)
    m.box(seat, (-0.225, 0.225), (-0.22, 0.21), (0.42, 0.48), 0.028)
    angle = np.linspace(0.05, np.pi - 0.05, 6 if m.grain else 16)
    outer = np.stack([np.cos(angle), np.sin(angle)], 1)
    for radius, order in ((0.255, 1), (0.237, -1)):
        m.band(f.OAK, outer[::order] * radius, (0.68, 0.78))
    m.sheet(f.OAK, [[(*point * 0.237, 0.78), (*point * 0.255, 0.78)] for point in outer[::-1]])
    for x in (-1, 1):
        m.pipe(f.OAK, [(x * 0.19, 0.18, 0.43), (x * 0.168, 0.168, 0.74)], 0.015)


def stool(m):
    legs(m, f.BLACK, (-0.11, 0.11), (-0.11, 0.11), 0.63, 0.012, 0.06)
    m.pipe(f.BLACK, [(0.21 * np.cos(a), 0.21 * np.sin(a), 0.24) for a in np.linspace(0, 2 * np.pi, 25)], 0.007)
    m.lathe(f.LEATHER, [(0, 0.62), (0.16, 0.62), (0.18, 0.64), (0.18, 0.665), (0.16, 0.685), (0, 0.69)])


def dining_set(m, length=1.9):
    m.slab(f.OAK, rounded(around(0, length), (-0.47, 0.47), 0.2), (0.715, 0.75))
    legs(m, f.OAK, around(0, length - 0.3), (-0.32, 0.32), 0.72, 0.034, 0.05)
    for x in (-0.4, 0.4):
        for side in (-1, 1):
            with m.at(x, side * 0.56, turn=90 - side * 90 + x * 12):
                chair(m)
            with m.at(x, side * 0.27, 0.75):
                m.drum(f.JUTE, 0.17, (0, 0.004))
                with m.at(z=0.005, scale=(1, 1, 0.4)):
                    o.bowl(m, f.PORCELAIN, 0.12)
    with m.at(z=0.75):
        o.vase(m, f.CLAY, 0.24, 0.36)


def round_table(m, surface, radius, height):
    m.drum(surface, radius, (height - 0.03, height), 48)
    m.drum(f.OAK, radius * 0.46, (0, height - 0.03))
    for angle in np.arange(0, 0 if m.grain else 360, 10):
        with m.at(turn=angle):
            m.pipe(f.OAK, [(radius * 0.46, 0, 0), (radius * 0.46, 0, height - 0.03)], radius * 0.04, 6)


def doors(m, surface, x, y, z, count, handle=None):
    """A row of fronts on the plane `y`, with shadow gaps, and a bar at height `handle` on each."""
    edges = np.linspace(*x, count + 1)
    for left, right in zip(edges, edges[1:]):
        m.box(surface, (left + 0.003, right - 0.003), (y - 0.02, y), (z[0] + 0.003, z[1] - 0.003), 0.003)
        if handle:
            m.box(f.BRASS, around((left + right) / 2, 0.18), (y - 0.042, y - 0.02), around(handle, 0.012), 0.004)


def sideboard(m, width, height, surface=f.WALNUT, depth=0.42, count=4):
    legs(m, f.BLACK, around(0, width - 0.16), (-depth + 0.06, -0.08), 0.17, 0.014, 0.01)
    m.box(surface, around(0, width), (-depth, -0.02), (0.16, height), 0.006)
    m.box(f.BLACK, around(0, width - 0.04), (-depth - 0.001, -0.1), (0.18, height - 0.02))
    doors(m, surface, around(0, width - 0.04), -depth, (0.18, height - 0.02), count, height - 0.09)


def bookcase(m, width):
    for x in around(0, width):
        m.box(f.OAK, around(x, 0.03), (-0.3, 0), (0, 2.12))
    for level, z in enumerate(np.arange(0.1, 2.2, 0.4)):
        m.box(f.OAK, around(0, width - 0.03), (-0.298, 0), (z - 0.01, z + 0.02))
        with m.at(-width / 2 + 0.03 if level % 2 else width / 2 - 0.48, -0.16, z + 0.02):
            o.books(m, 14 * (level < 5), level)
        with m.at(width * (0.27 if level % 2 else -0.27), -0.16, z + 0.02):
            if level % 3 == 1:
                o.pile(m, (0, 4, 3))
            else:
                o.vase(m, (f.CHALK, f.CLAY, f.BLACK)[level // 2], 0.24)


def bed(m, width=1.6, throw=f.MOSS, accent=f.RUST):
    half = width / 2
    legs(m, f.WALNUT, (-half + 0.05, half - 0.05), (-2, -0.2), 0.12, 0.03, 0)
    m.box(f.LINEN, (-half - 0.03, half + 0.03), (-2.12, -0.08), (0.1, 0.32), 0.04)
    for side in (-1, 1):
        m.box(f.LINEN, (0, side * (half + 0.08)), (-0.14, -0.04), (0.1, 1.12), 0.04)
    m.box(f.COTTON, (-half, half), (-2.1, -0.13), (0.3, 0.54), 0.07)
    m.box(f.COTTON, (-half - 0.03, half + 0.03), (-2.15, -0.8), (0.27, 0.565), 0.09)
    o.cloth(m, f.COTTON, half + 0.05, (-2.06, -0.72), 0.582, 0.24)
    o.cloth(m, f.COTTON, half + 0.07, (-1.02, -0.68), 0.61, 0.2, 1)
    o.cloth(m, throw, half + 0.085, (-1.98, -1.4), 0.612, 0.32)
    for x in ((-half / 2, half / 2) if width > 1.2 else (0,)):
        with m.at(x, -0.28, 0.75, tilt=-24):
            m.cushion(f.COTTON, 0.74, 0.5, 0.22)
        with m.at(x * 0.8, -0.49, 0.72, tilt=-28, turn=x * 12):
            m.cushion(accent, 0.48, 0.42, 0.17)


def floor_lamp(m):
    m.drum(f.BLACK, 0.13, (0, 0.02))
    m.pipe(f.BRASS, [(0, 0, 0), (0, 0, 1.3)], 0.01)
    m.lathe(f.SHADE, [(0.21, 1.24), (0.17, 1.54)])


def lounger(m, cover=f.COTTON, accent=f.NAVY):
    legs(m, f.OAK, (-0.3, 0.3), (-0.85, 0.7), 0.22, 0.03, 0)
    m.box(f.OAK, (-0.36, 0.36), (-1, 0.95), (0.2, 0.26))
    m.box(cover, (-0.33, 0.33), (-0.98, 0.28), (0.26, 0.35), 0.024)
    with m.at(0, 0.28, 0.26, tilt=30):
        m.box(cover, (-0.33, 0.33), (0, 0.72), (0, 0.09), 0.024)
        m.box(accent, (-0.22, 0.22), (0.42, 0.64), (0.08, 0.15), 0.024)
