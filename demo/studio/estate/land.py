"""Ground, water, hills and streets."""
import numpy as np

from estate.blocks import PAVING, WHITE
from flat import finishes, furniture
from kit import patterns as p
from kit import plants
from kit.model import around, rounded
from kit.pictures import mix, rgb
from kit.surfaces import Surface

LAWN = Surface(lambda: p.blend("#5C8235", "#7C9B45", 9, roughness=0.75), 30)
FIELDS = Surface(lambda: p.blend("#5F7A3E", "#9C9A60", 12), 420)
BEACH = Surface(lambda: p.blend("#DCC7A0", "#E9D9B6", 14, roughness=0.8), 50)
ASPHALT = Surface(lambda: p.mottled("#74767A", 0.05), 20)
POOL = Surface(p.ripples, 7, gloss=0.03, waves=1.6, glow=0.12)
SEA = Surface(lambda: p.mottled("#E8E8E8", 0.09, 30, roughness=1.1), 110, gloss=0.22, waves=0.5)
SCRUB = Surface(lambda: p.mottled("#DADADA", 0.22, 40), 700)
CANVAS = Surface("#F4EFE4", thin=True)
_PAINTS = [Surface(colour, gloss=0.15) for colour in ("#E8E8E6", "#31465F", "#8E9296", "#9A3B32", "#2B2D30")]


def plant(m, rng, x, y, build, *arguments, size=(0.85, 1.2), z=0):
    with m.at(x, y, z, turn=rng.uniform(0, 360), scale=rng.uniform(*size)):
        m.copy(build, *arguments)


def wood(m, rng, x, y, count, clear=lambda x, y: False, kinds=None):
    """Scatters trees over two ranges, except where `clear` says no."""
    kinds = kinds or [(plants.tree, plants.GREEN, 0), (plants.tree, plants.DARK, 1), (plants.tree, plants.OLIVE, 2), (plants.pine,)]
    for a, b in zip(rng.uniform(*x, count), rng.uniform(*y, count)):
        if not clear(a, b):
            plant(m, rng, a, b, *kinds[rng.integers(len(kinds))], size=(0.8, 1.4))


def border(m, rng, start, end, kinds=(plants.GREEN, plants.DARK, plants.LIME, plants.PINK, plants.OLIVE, plants.VIOLET)):
    """A bed of shrubs along a line."""
    count = int(np.hypot(*np.subtract(end, start)) / (1.1 if m.grain else 0.8))
    for i, (x, y) in enumerate(np.linspace(start, end, count) + rng.normal(size=(count, 2)) * 0.2):
        plant(m, rng, x, y, plants.shrub, kinds[i // 3 % len(kinds)], size=(1.1, 1.7), z=-0.1)


def pool(m, x, y, radius=0.3):
    m.slab(WHITE, rounded(np.add(x, (-0.45, 0.45)), np.add(y, (-0.45, 0.45)), radius + 0.45, 10), (0, 0.07))
    m.slab(POOL, rounded(x, y, radius, 10), (0, 0.075))


def sunbeds(m):
    """Two loungers under a parasol."""
    for x in (-0.75, 0.75):
        with m.at(x):
            furniture.lounger(m)
    m.pipe(finishes.OAK, [(0, 0.7, 0), (0, 0.7, 2.6)], 0.025)
    rim = [(1.5 * np.cos(a), 0.7 + 1.5 * np.sin(a), 2.2) for a in np.linspace(0, 2 * np.pi, 9)]
    for a, b in zip(rim, rim[1:]):
        m.face(CANVAS, [a, b, (0, 0.7, 2.7)])


def sea(m, shore):
    """A beach from `shore` southwards, then water to the horizon."""
    m.patch(BEACH, (-9000, 9000), (shore - 45, shore), 0.005)
    x = np.concatenate([[-20000], np.linspace(-900, 900, 700), [20000]])
    out = np.array([20000, 700, 170, 60, 22, 9, 7.5, 6.8, 5, 1.8, 0.8, 0, -3])
    colours = ("#17558C", "#17608F", "#1A7C9F", "#27A0B0", "#4DBDB9", "#7FCFC2", "#E6F3EE", "#96D3C4", "#A9D6C2", "#C5DCC6",
               "#FFFFFF", "#D5C29E", "#E9D9B6")
    swell = np.sin(x / 23)[:, None] * 1.6 + np.sin(x[:, None] / 5.1 + out // 4) * 0.5
    grid = np.stack(np.broadcast_arrays(x[:, None], shore - 27 - out + swell, 0.02), -1)
    m.sheet(SEA, grid, (0, 0, 1), np.broadcast_to([rgb(colour) for colour in colours], grid.shape))


def hills(m, height=330, near=600, seed=0, bearings=(-100, 100)):
    field = p.noise(512, 7, seed=seed, roughness=2.0)
    radius, angle = np.meshgrid(np.geomspace(near, 5200, 150), np.radians(np.linspace(*bearings, 420)), indexing="ij")
    x, y = radius * np.sin(angle), radius * np.cos(angle)
    relief = field[np.arange(150)[:, None], np.arange(420)[None, :]]
    ends = np.sin(np.linspace(0, np.pi, 420)) ** 0.6
    z = height * np.clip((radius - near) / 2300, 0, 1.5) * np.nan_to_num(ends) * (0.95 - 0.3 * np.abs(relief) + 0.1 * relief) - 1
    m.sheet(SCRUB, np.stack([x, y, z], -1)[::-1], tints=mix(rgb("#55733F"), rgb("#9C9674"), z / height * 0.7 + relief * 0.15)[::-1])


def street(m, length, z=0.02):
    """Along X, 13 wide with its pavements."""
    m.patch(PAVING, around(0, length), (-6.5, 6.5), z)
    m.patch(ASPHALT, around(0, length), (-3.7, 3.7), z + 0.02)
    for x in np.arange(-min(length / 2, 200), min(length / 2, 200), 6):
        m.patch(WHITE, (x, x + 2.5), (-0.07, 0.07), z + 0.025)


def car(m, paint):
    m.box(_PAINTS[paint], (-2.15, 2.15), (-0.88, 0.88), (0.22, 0.92), 0.28)
    m.box(finishes.SCREEN, (-1.6, 0.95), (-0.76, 0.76), (0.6, 1.42), 0.36)
    m.box(_PAINTS[paint], (-1.3, 0.6), (-0.58, 0.58), (1.36, 1.44), 0.04)
    for x in (-1.35, 1.35):
        with m.at(x, 0, 0.33, tilt=90):
            m.drum(finishes.BLACK, 0.33, (-0.9, 0.9), 16)
