"""Trees, palms and pot plants, each standing on the origin. A model meant for the app gets cut-out sprays instead of single leaves."""
import numpy as np

from kit import patterns
from kit.model import unit
from kit.surfaces import Surface

BARK = Surface(lambda: patterns.mottled("#7A6652", 0.2, 20))
SOIL = Surface("#3E3128")
GREEN = Surface("#6F9440", thin=True)
DARK = Surface("#4A7038", thin=True)
OLIVE = Surface("#8FA172", thin=True)
LIME = Surface("#9AB04A", thin=True)
AMBER = Surface("#DDA03C", thin=True)
VIOLET = Surface("#A58BD0", thin=True)
PINK = Surface("#DB4F93", thin=True)
FROND = Surface("#668C38", thin=True)
SPRAY = Surface("#FFFFFF", thin=True)
"""Squares that each show the picture of `spray()`."""
HOUSE_LEAF = Surface("#47773F", gloss=0.35, thin=True)


def spray(size=256):
    """A round tuft of grey leaves on nothing, with alpha."""
    rng = np.random.default_rng(0)
    x, y = np.meshgrid(np.linspace(-1, 1, size), np.linspace(-1, 1, size))
    picture = np.zeros((size, size, 4)) + (0.85, 0.85, 0.85, 0)
    for radius, angle, turn, shade in rng.random((260, 4)) * (0.74, 6.28, 3.14, 1):
        dx, dy = x - radius ** 0.6 * np.cos(angle), y - radius ** 0.6 * np.sin(angle)
        along, across = dx * np.cos(turn) + dy * np.sin(turn), dy * np.cos(turn) - dx * np.sin(turn)
        picture[np.abs(across) < 0.055 * (1 - (along / 0.12) ** 2)] = (*[0.68 + 0.32 * shade] * 3, 1)
    return picture


def foliage(m, surface, centre, radii, count, leaf, rng):
    """A clump of leaves over an ellipsoid."""
    shade = rng.uniform(0.75, 1.25) * np.array([rng.uniform(0.88, 1.12), 1, 1])
    depth, breadth = (0.25, 1.25), 0.5
    if m.grain:
        surface, shade, count, leaf, depth, breadth = SPRAY, shade * surface.colour * 1.5, 7, radii.mean() * 1.3, (0.1, 0.4), 1
    out = unit(rng.normal(size=(count, 3)))
    middle = centre + out * radii * rng.uniform(*depth, (count, 1)) ** 0.5
    normal = unit(out + (0, 0, 0.6) + 0.55 * rng.normal(size=(count, 3)))
    along = unit(np.cross(normal, rng.normal(size=(count, 3)))) * leaf
    across = np.cross(normal, along) * breadth
    corners = np.stack([middle - along, middle + across, middle + along, middle - across], 1)
    triangles = (np.arange(count)[:, None, None] * 4 + [(0, 1, 2), (0, 2, 3)]).reshape(-1, 3)
    m.add(surface, corners, np.repeat(normal, 4, 0), triangles, np.repeat(shade * rng.uniform(0.8, 1.2, (count, 1)), 4, 0))


def _crown(m, surface, seed, fork, centre, spread, clump, leaf):
    rng = np.random.default_rng(seed)
    m.pipe(BARK, [(0, 0, 0), (0.06, 0.03, fork / 2), (0, 0, fork)], [0.22, 0.16, 0.14])
    for branch in range(13 if m.grain else 44):
        tip = (0, 0, centre) + unit(rng.normal(size=3)) * spread * rng.uniform(0.55, 1) * (0.8 if m.grain else 1)
        if not m.grain or branch < 3:
            m.pipe(BARK, [(0, 0, fork - 0.2), (tip + (0, 0, fork)) / 2 * (0.8, 0.8, 1), tip], [0.08, 0.045, 0.015], 5)
        foliage(m, surface, tip, np.array(clump) * rng.uniform(0.75, 1.2) * (1.5 if m.grain else 1), 420, leaf, rng)


def tree(m, surface=GREEN, seed=0):
    _crown(m, surface, seed, 2.3, 4.9, (2.5, 2.5, 2.0), (0.9, 0.9, 0.7), 0.125)


def pine(m, seed=0):
    _crown(m, DARK, seed, 6.5, 9.2, (3.9, 3.9, 1.0), (1.15, 1.15, 0.55), 0.13)


def cypress(m):
    rng = np.random.default_rng(1)
    for share in np.linspace(0.08, 0.96, 10 if m.grain else 16):
        radius = 0.75 * (1.02 - share ** 2.2)
        foliage(m, DARK, (0, 0, share * 7), np.array([radius, radius, 0.7]), 520, 0.085, rng)


def shrub(m, surface=GREEN, seed=0):
    rng = np.random.default_rng(seed)
    if m.grain:
        foliage(m, surface, (0, 0, 0.35), np.array([0.65, 0.65, 0.55]), 0, 0, rng)
        return
    for i in range(9):
        leaves = DARK if surface in (PINK, VIOLET) and i % 3 == 0 else surface
        foliage(m, leaves, rng.uniform((-0.35, -0.35, 0.2), (0.35, 0.35, 0.6)), np.full(3, 0.3), 420, 0.04, rng)


def palm(m, seed=0):
    rng = np.random.default_rng(seed)
    rise = np.linspace(0, 1, 4 if m.grain else 50)
    trunk = np.stack([rise ** 2 * rng.uniform(0.3, 1), 0 * rise, rise * 8], 1)
    m.pipe(BARK, trunk, 0.15 + 0.12 * (1 - rise) ** 4 + 0.014 * (np.arange(len(rise)) % 2))
    count = 24 if m.grain else 40
    for i in range(count):
        share = np.linspace(0, 1, 5 if m.grain else 34)
        lift = np.radians(80 - 100 * i / count) - share ** 1.5 * 1.25
        ahead = np.stack([np.cos(lift), 0 * lift, np.sin(lift)], 1)
        rib = (np.cumsum(ahead, 0) - ahead[0]) * rng.uniform(2.6, 3.2) / len(share)
        reach = 0.62 * np.sin(0.25 + share * 2.7)[:, None] ** 0.7
        shade = np.array([1 + 0.35 * i / count, 1, 0.9]) * rng.uniform(0.75, 1.2)
        with m.at(*trunk[-1], turn=i * 137.5):
            if m.grain:
                m.sheet(FROND, np.stack([rib + reach * (0, -0.42, -0.26), rib, rib + reach * (0, 0.42, -0.26)], 1), tints=shade)
                continue
            for side in (-1, 1):
                tips = rib + reach * (ahead * 0.45 + (0, side * 0.85, -0.35) + 0.06 * rng.normal(size=rib.shape))
                for root, following, tip in zip(rib[2:], rib[3:], tips[2:]):
                    m.face(FROND, [root, following, tip], shade)


def potted(m, pot, height=1.6, seed=0):
    """A broad-leaved house plant in a pot."""
    rng = np.random.default_rng(seed)
    m.lathe(pot, [(0, 0), (0.14, 0), (0.2, 0.14), (0.21, 0.3), (0.19, 0.42), (0.175, 0.42), (0.175, 0.36)])
    m.drum(SOIL, 0.18, (0.3, 0.37))
    count = 12 if m.grain else 30
    for i in range(count):
        top, out = 0.55 + (height - 0.85) * i / count, rng.uniform(0.06, 0.2)
        share = np.linspace(0, 1, 4 if m.grain else 11)[:, None]
        across = np.linspace(-1, 1, 3 if m.grain else 5)[None, :]
        width = 0.1 * np.sin(np.pi * (0.02 + 0.96 * share)) ** 0.7
        blade = np.stack(np.broadcast_arrays(share * 0.38, across * width, np.abs(across) * width * 0.35 - 0.14 * share ** 2), -1)
        with m.at(turn=i * 137.5):
            m.pipe(DARK, [(0.02, 0, 0.36), (out * 0.4, 0, (top + 0.5) / 2), (out, 0, top)], 0.005, 5)
            with m.at(out, 0, top, roll=-rng.uniform(15, 40) - 30 * i / count, tilt=rng.uniform(-25, 25)):
                m.sheet(HOUSE_LEAF, blade, tints=rng.uniform(0.7, 1.4))


def sprigs(m, height=0.5, seed=0):
    """Cut branches for a vase."""
    rng = np.random.default_rng(seed)
    for _ in range(0 if m.grain else 8):
        share = np.linspace(0, 1, 8)[:, None]
        stem = share * (0, 0, height * rng.uniform(0.7, 1)) + share ** 2 * (*rng.normal(size=2) * height * 0.2, 0)
        m.pipe(BARK, stem, 0.002, 4)
        for point in stem[4:]:
            foliage(m, OLIVE, point, np.full(3, 0.025), 4, 0.026, rng)
