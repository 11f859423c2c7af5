"""Modern housing: blocks of flats in several styles, and villas. Each is centred on the origin with its front towards -Y."""
from dataclasses import dataclass

import numpy as np

from kit import patterns as p
from kit import plants
from kit.model import around, rounded
from kit.pictures import mix, rgb
from kit.surfaces import Surface

STOREY = 3.1


def _lit_room(size=256):
    height = np.linspace(0, 1, size)[:, None] + np.zeros(size)
    picture = mix(rgb("#C9803F"), rgb("#FFDDA0"), height * 1.25 + 0.1 * p.noise(size, 3, 0.3, 1, 3))
    furniture = np.repeat(np.random.default_rng(2).choice([0.05, 0.05, 0.2, 0.27, 0.32], 8), size // 8)
    return mix(picture, rgb("#6B4226"), (height < furniture) * 0.65)


WHITE = Surface("#EFEDE8")
SAND = Surface(lambda: p.tiles(p.mottled("#D3C3A8", 0.04), 3, 6, "#B3A58D", 0.07, 0.5), 3.1)
BRICK = Surface(lambda: p.tiles(p.mottled("#A3705A", 0.06), 10, 30, "#BFB2A2", 0.3, 0.5, 1), 3.1)
TIMBER = Surface(lambda: p.planks("#AE8760", 22, 512), 3.1)
GRAPHITE = Surface("#3C4045")
DECK = Surface(lambda: p.planks("#B59A7B", 24), 3.4)
PAVING = Surface(lambda: p.tiles(p.mottled("#D5CCBC", 0.035, 9, 1024), 4, 8, "#A9A090", 0.05, 0.5), 4.8)
GRAVEL = Surface(lambda: p.mottled("#BDB8AE", 0.08, 60), 6)
RAILING = Surface("#A9D2DC", clear=0.85)
WINDOW = Surface(lambda: mix(rgb("#22303A"), rgb("#4F6D82"), np.linspace(0, 1, 64)[:, None] + np.zeros(64)), STOREY, 0.02, 0.2)
CURTAINED = Surface(lambda: p.stripes("#8E9496", "#B4B6B2", 6), 1, 0.02, 0.1)
LIT = Surface(_lit_room, STOREY, glow=1.5)
SOLAR = Surface(lambda: p.tiles(p.mottled("#23395C", size=128), 2, 2, "#AEB6C0"), 2, 0.2)


@dataclass(frozen=True)
class Style:
    wall: Surface = SAND
    band: Surface = WHITE
    corner: float = 3.2
    wave: float = 0.0
    """How far the front of the balconies swings in and out."""
    piers: bool = False
    """A frame of piers in front of the balconies, with iron railings."""
    planted: float = 0.45


def glazing(m, x, rng, lit, z=(0.05, 2.6)):
    """Sliding panes on the plane y = 0; `lit` is the chance that the lamps are on."""
    edges = np.linspace(*x, max(2, round((x[1] - x[0]) / 1.3)) + 1)
    on, shade = rng.random() < lit, rng.uniform(0.6, 1.15)
    for i, (left, right) in enumerate(zip(edges, edges[1:])):
        drawn = i in (0, len(edges) - 2) and rng.random() < 0.35
        corners = [(left, -0.04, z[0]), (right, -0.04, z[0]), (right, -0.04, z[1]), (left, -0.04, z[1])]
        m.face(LIT if on else CURTAINED if drawn else WINDOW, corners, shade)
    # In the app's model the frames stay a pixel and a half wide from the orbit, and boxes keep them so seen askew.
    width = 0.12 if m.grain else 0.08
    for edge in edges:
        m.box(GRAPHITE, around(edge, width), (-0.08, -0.01), z)
    m.box(GRAPHITE, x, (-0.08, -0.01), (z[1], z[1] + width))


def sides(m, width, depth):
    """Visits the four faces of a box, each as the plane y = 0, and yields its length and whether it is the front."""
    for turn, length, reach in ((0, width, depth), (90, depth, width), (180, width, depth), (270, depth, width)):
        with m.at(turn=turn), m.at(y=-reach / 2):
            yield length, turn == 0


def outline(style, width, depth, level, margin=0.0, spacing=0.7):
    """The edge of a storey's balcony."""
    points = rounded(around(0, width + 4 + 2 * margin), (-depth / 2 - 2.8 - margin, depth / 2 + 1.4 + margin),
                     style.corner + margin, 6, spacing)
    front = np.clip(-points[:, 1] / (depth / 2 + 2.8), 0, 1) ** 2
    points[:, 1] -= front * style.wave * (0.6 + np.sin(points[:, 0] * 0.3 + level * 1.15))
    return points


def block(m, style, width, depth, storeys, lit=0.0, roof=True):
    rng = np.random.default_rng(storeys)
    for level in range(storeys):
        with m.part(f"Planta_{level}"), m.at(z=level * STOREY):
            m.box(style.wall, around(0, width), around(0, depth), (0, STOREY - 0.1))
            for length, front in sides(m, width, depth):
                for bay in bays(length):
                    _bay(m, style, bay, front, rng, lit)
            with m.at(z=STOREY):
                balcony(m, style, width, depth, level)
    if roof:
        with m.part("Cubierta"), m.at(z=storeys * STOREY):
            pavilion(m, width * 0.62, depth * 0.62, lit)


def bays(length, spacing=6.3):
    """The spans of the bays along a side."""
    edges = np.linspace(-length / 2, length / 2, max(2, round(length / spacing)) + 1)
    return list(zip(edges, edges[1:]))


def _bay(m, style, x, front, rng, lit):
    margin = 0.6 if front else 1.35
    glazing(m, (x[0] + margin, x[1] - margin), rng, lit)
    if front:
        bay_front(m, style, x, rng)


def bay_front(m, style, x, rng):
    """What stands on the balcony before a bay of the front: a fin at its edge, and a planter or a table for two."""
    if not style.piers:
        m.box(TIMBER, around(x[0] + 0.1, 0.16), (-2.1, 0), (0, STOREY - 0.3))
    if rng.random() < style.planted:
        start = rng.uniform(x[0] + 0.6, x[1] - 2.8)
        m.box(style.band, (start, start + 2.2), (-2.25, -1.75), (0, 0.5))
        for offset in (0.4, 1.1, 1.8):
            with m.at(start + offset, -2.05, 0.45, turn=rng.uniform(0, 360), scale=rng.uniform(0.75, 1.25)):
                m.copy(plants.shrub, rng.choice([plants.GREEN, plants.GREEN, plants.LIME, plants.PINK]))
    elif not m.grain:
        with m.at(np.mean(x), -1.3):
            m.drum(WHITE, 0.42, (0.68, 0.72), 12)
            m.drum(GRAPHITE, 0.04, (0, 0.68), 6)
            for side in (-1, 1):
                m.box(TIMBER, (side * 0.6, side * 1.1), (-0.25, 0.25), (0.1, 0.44), 0.01)
                m.box(TIMBER, (side * 1.05, side * 1.12), (-0.25, 0.25), (0.1, 0.85), 0.01)


def balcony(m, style, width, depth, level):
    edge, rail = (outline(style, width, depth, level, margin, 1.3 if m.grain else 0.7) for margin in (0, -0.1))
    m.slab(style.band, edge, (-0.55, 0), PAVING)
    loop = [*rail, rail[0]]
    # The handrail of the app's model is thick enough to stay a pixel and a half high at the orbit's distance.
    m.pipe(GRAPHITE if style.piers else WHITE, [(x, y, 1.05) for x, y in loop], 0.065 if m.grain else 0.025, 5)
    if not style.piers:
        m.band(RAILING, loop, (0, 1.05))
        return
    for x, y in outline(style, width, depth, level, -0.1, 0.16):
        m.pipe(GRAPHITE, [(x, y, 0), (x, y, 1.05)], 0.012, 3)
    (west, south), (east, north) = edge.min(0) - 0.03, edge.max(0) + 0.03
    for x in np.linspace(west + 0.4, east - 0.4, round(width / 4) + 1):
        for y in np.linspace(south + 0.4, north - 0.4, 5):
            if abs(x) > width / 2 or abs(y) > depth / 2:
                m.box(style.wall, around(x, 0.8), around(y, 0.8), (-STOREY, 0.01))


def pavilion(m, width, depth, lit, wall=WHITE, seed=1):
    """One glazed storey under an overhanging roof."""
    rng = np.random.default_rng(seed)
    m.box(wall, around(0, width), around(0, depth), (0, 2.75))
    for length, front in sides(m, width, depth):
        bays = np.linspace(-length / 2, length / 2, max(1, round(length / 4.8)) + 1)
        for left, right in zip(bays, bays[1:]):
            glazing(m, np.add((left, right), (0.6, -0.6) if front else (1.3, -1.3)), rng, lit, (0.05, 2.4))
    flat_roof(m, width, depth)


def flat_roof(m, width, depth):
    m.box(WHITE, around(0, width + 1), around(0, depth + 1), (2.76, 3.15))
    m.box(GRAVEL, around(0, width + 0.3), around(0, depth + 0.3), (3.1, 3.19))
    for y in (-depth / 5, depth / 5):
        with m.at(0, y, 3.45, tilt=14):
            m.box(SOLAR, around(0, width * 0.6), (-0.8, 0.8), (0, 0.05))


def pergola(m, x, y, height=2.8):
    for a in x:
        m.box(WHITE, around(a, 0.16), y, (height - 0.2, height))
        m.box(WHITE, around(a, 0.158), (y[0], y[0] + 0.16), (0, height - 0.2))
    m.box(WHITE, x, (y[0] + 0.001, y[0] + 0.16), (height - 0.199, height - 0.001))
    for b in np.arange(y[0] + 0.45, y[1], 0.6 if m.grain else 0.36):
        m.box(TIMBER, x, around(b, 0.12 if m.grain else 0.06), (height - 0.17, height - 0.02))


def villa(m, lit=0.0):
    pavilion(m, 13, 8, lit, SAND)
    villa_upstairs(m, lit)


def villa_upstairs(m, lit=0.0):
    """A villa's upper storey, its roof terrace and the pergola before it, over a ground floor 13 by 8."""
    with m.at(-2.2, -0.9, 3.1):
        pavilion(m, 9.5, 8, lit, WHITE, 3)
        m.box(TIMBER, (-0.6, 0.6), (-4.1, -4), (0, 2.75))
    m.band(RAILING, [(2.6, -4.4), (6.9, -4.4), (6.9, 4.4)], (3.15, 4.15))
    pergola(m, (1.5, 6.8), (-7.5, -4.5), 3.1)


def terraced_house(m, wall, lit=0.0):
    """6.4 wide, with its gable to the street."""
    rng = np.random.default_rng(4)
    m.box(wall, (-3.2, 3.2), (-5, 5), (0, 6))
    with m.at(z=6):
        gable(m, wall)
    with m.at(y=-5):
        glazing(m, (-2.5, 0.7), rng, lit, (0.1, 2.4))
        m.box(TIMBER, (1.4, 2.5), (-0.07, 0), (0, 2.4))
        m.box(WHITE, (-2.8, 2.8), (-1.1, 0), (2.85, 3.1))
        m.band(RAILING, [(-2.75, -1.05), (2.75, -1.05)], (3.1, 4.1))
        m.box(TIMBER, (0.8, 2.3), (-0.06, 0), (3.1, 5.57))
        with m.at(z=3.1):
            glazing(m, (-2.3, 0.8), rng, lit, (0.05, 2.4))


def gable(m, wall):
    """A terraced house's pitched roof, over walls 6.4 wide and 10 deep and its gable to the front."""
    m.face(wall, [(-3.2, -5, 0), (3.2, -5, 0), (0, -5, 2.5)])
    for side in (-1, 1):
        with m.at(0, 0, 2.5, roll=side * 38):
            m.box(GRAPHITE, (0, side * 4.08), (-5.35, 5.2), (0, 0.16))
