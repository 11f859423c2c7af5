"""Casa del Telar: an old textile mill of brick in the heart of a town, turned into flats, one of them furnished."""
import numpy as np

from estate import blocks, land, town
from flat import finishes, plan
from kit import plants
from kit.model import Model
from kit.surfaces import Surface

FLAT = np.array([0.0, 0.0, 2 * blocks.STOREY + 0.04])
"""Where the furnished flat has its origin: on the second floor, its windows over the street towards -Y."""
_TOP = FLAT[2] + plan.HEIGHT + 0.35
_IRON = blocks.GRAPHITE


def build():
    m, rng = Model(), np.random.default_rng(11)
    with m.at(*FLAT):
        plan.build(m, blocks.BRICK)
        _railings(m)
    _mill(m)
    m.patch(blocks.PAVING, (-600, 600), (-600, 600))
    with m.at(7, -7.5):
        land.street(m, 600)
    for i, x in enumerate(np.arange(-40, 60, 12.5)):
        with m.at(x, -20.5, turn=180):
            m.copy(town.house, town.PASTELS[i % len(town.PASTELS)], 3 + i % 2)
        if i % 2:
            land.plant(m, rng, x + 6, -13.4, plants.tree, plants.LIME, i % 3, size=(0.7, 0.85))
    with m.at(30, -60, turn=90):
        m.copy(town.church)
    return m


def dressing():
    """Bare brick in the living room, herringbone underfoot and sand in the bedroom."""
    return {finishes.PAINT["salon"]: blocks.BRICK, finishes.FLOOR: finishes.OPTIONS["suelo"]["espiga"],
            finishes.PAINT["dormitorio"]: Surface(finishes.TINTS["arena"])}


def _railings(m):
    """Iron railings across the tall windows, which open on nothing but the street."""
    for opening in plan.OPENINGS:
        if opening.axis == 0 and opening.level < 0 and opening.z == (0, 2.45):
            span = np.add(opening.span, (-0.1, 0.1))
            m.pipe(_IRON, [(span[0], -0.4, 1.0), (span[1], -0.4, 1.0)], 0.025, 6)
            m.pipe(_IRON, [(span[0], -0.4, 0.1), (span[1], -0.4, 0.1)], 0.02, 6)
            for x in np.arange(span[0], span[1] + 0.01, 0.13):
                m.pipe(_IRON, [(x, -0.4, 0.1), (x, -0.4, 1.0)], 0.009, 5)


def _mill(m):
    """The mill around the flat: brick below, above and to both sides, with tall windows in rows."""
    west, east, back = FLAT[0] - 0.25, FLAT[0] + 14.45, 14
    for x, z in (((west - 22, west), (0, _TOP)), ((east, east + 22), (0, _TOP)), ((west, east), (0, FLAT[2])),
                 ((west, east), (FLAT[2] + plan.HEIGHT + 0.05, _TOP))):
        # Below the flat the brick stops short of its floor, so that the two never share a plane.
        z = (z[0], min(z[1], FLAT[2] - 0.02)) if z[1] == FLAT[2] else z
        m.box(blocks.BRICK, x, (-0.25, back), z)
    for storey in range(3):
        z = storey * blocks.STOREY
        beside = (*np.arange(west - 20, west - 1, 3.2), *np.arange(east + 1.6, east + 21, 3.2))
        for x in beside if storey == 2 else np.arange(west - 20, east + 21, 3.2):
            m.face(blocks.WINDOW, [(x, -0.27, z + 0.9), (x + 1.4, -0.27, z + 0.9), (x + 1.4, -0.27, z + 2.7), (x, -0.27, z + 2.7)])
            m.box(blocks.WHITE, (x - 0.1, x + 1.5), (-0.4, -0.25), (z + 0.78, z + 0.9))
    m.box(blocks.WHITE, (west - 22.2, east + 22.2), (-0.5, back + 0.2), (_TOP, _TOP + 0.35))
    # The flat's outer wall stops at its floor and ceiling, a little short of the brick below and above it.
    for z in (FLAT[2] - 0.03, FLAT[2] + plan.HEIGHT - 0.01):
        m.box(blocks.BRICK, (west, east), (-0.25, -0.05), (z, z + 0.07))
