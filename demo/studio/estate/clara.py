"""Casa Clara: a stone building of a hundred years on a tree-lined avenue, its first floor restored with mouldings."""
import numpy as np

from estate import blocks, land, town
from flat import finishes, plan
from kit import plants
from kit.model import Model
from kit.surfaces import Surface

FLAT = np.array([0.0, 0.0, 1.3 * blocks.STOREY + 0.04])
"""Where the furnished flat has its origin: on the first floor, over a tall ground floor, its balconies over the avenue."""
_STOREYS = 5
_TOP = _STOREYS * blocks.STOREY + 1
_IRON = blocks.GRAPHITE
_STONE = blocks.SAND
_BALCONY = 0.75
"""How far a balcony stands out from the front."""


def build():
    m, rng = Model(), np.random.default_rng(17)
    with m.at(*FLAT):
        plan.build(m, _STONE)
        _mouldings(m)
        for opening in _tall_windows():
            _balcony(m, np.add(opening.span, (-0.25, 0.25)))
    _front(m)
    m.patch(blocks.PAVING, (-600, 600), (-600, 600))
    with m.at(7, -11):
        land.street(m, 600)
    for x in np.arange(-60, 80, 9):
        for y in (-5.5, -16.5):
            land.plant(m, rng, x + 4.5 * (y < -10), y, plants.tree, plants.GREEN if x % 2 else plants.DARK, int(x) % 3,
                       size=(1.05, 1.25))
    for i, x in enumerate(np.arange(-50, 70, 12.5)):
        with m.at(x, -24, turn=180):
            m.copy(town.house, town.PASTELS[(i + 2) % len(town.PASTELS)], 4 + (i % 3 == 1))
    return m


def dressing():
    """Walnut underfoot, white walls in the living room and kitchen, and a blue grey in the bedroom."""
    return {finishes.FLOOR: finishes.OPTIONS["suelo"]["nogal"], finishes.PAINT["salon"]: Surface(finishes.TINTS["blanco"]),
            finishes.PAINT["cocina"]: Surface(finishes.TINTS["blanco"]),
            finishes.PAINT["dormitorio"]: Surface(finishes.TINTS["niebla"])}


def _tall_windows():
    return [opening for opening in plan.OPENINGS if opening.axis == 0 and opening.level < 0 and opening.z == (0, 2.45)]


def _mouldings(m):
    """A cornice of two steps round the top of each painted room, and a ceiling rose in the living room."""
    for name, room in plan.ROOMS.items():
        if name not in finishes.PAINT or not room.eye:
            continue
        x, y = room.x, room.y
        for depth, z in ((0.08, (plan.HEIGHT - 0.09, plan.HEIGHT)), (0.04, (plan.HEIGHT - 0.15, plan.HEIGHT - 0.09))):
            for run in ((x, (y[0], y[0] + depth)), (x, (y[1] - depth, y[1])), ((x[0], x[0] + depth), y), ((x[1] - depth, x[1]), y)):
                m.box(finishes.CEILING, *run, z)
    with m.at(np.mean(plan.ROOMS["salon"].x), 2.2, plan.HEIGHT - 0.03):
        m.drum(finishes.CEILING, 0.32, (0, 0.03), 32)


def _balcony(m, span, z=0.0):
    """A stone slab with an iron railing, before one tall window."""
    m.box(_STONE, span, (-_BALCONY - 0.25, -0.25), (z - 0.16, z))
    front = -_BALCONY - 0.2
    for level in (1.0, 0.12):
        m.pipe(_IRON, [(span[0] + 0.05, -0.3, z + level), (span[0] + 0.05, front, z + level), (span[1] - 0.05, front, z + level),
                       (span[1] - 0.05, -0.3, z + level)], 0.022, 6)
    for x in np.arange(span[0] + 0.05, span[1] - 0.04, 0.12):
        m.pipe(_IRON, [(x, front, z + 0.12), (x, front, z + 1.0)], 0.009, 5)
    for y in np.arange(-0.3, front, -0.12):
        for x in (span[0] + 0.05, span[1] - 0.05):
            m.pipe(_IRON, [(x, y, z + 0.12), (x, y, z + 1.0)], 0.009, 5)


def _front(m):
    """The building round the flat: stone below, above and to both sides, with balconies at every tall window."""
    west, east, back = FLAT[0] - 0.25, FLAT[0] + 14.45, 14
    for x, z in (((west - 24, west), (0, _TOP)), ((east, east + 24), (0, _TOP)), ((west, east), (0, FLAT[2] - 0.02)),
                 ((west, east), (FLAT[2] + plan.HEIGHT + 0.05, _TOP))):
        m.box(_STONE, x, (-0.25, back), z)
    floors = [FLAT[2] + (storey - 1) * blocks.STOREY for storey in range(_STOREYS)]
    for z in floors[1:]:
        for x in (*np.arange(west - 22, west - 1, 3.3), *np.arange(east + 1.5, east + 22, 3.3),
                  *(() if z == FLAT[2] else np.arange(west + 1, east - 1, 3.3))):
            m.face(blocks.WINDOW, [(x, -0.27, z), (x + 1.3, -0.27, z), (x + 1.3, -0.27, z + 2.45), (x, -0.27, z + 2.45)])
            m.box(blocks.WHITE, (x - 0.12, x + 1.42), (-0.34, -0.25), (z + 2.45, z + 2.62))
            _balcony(m, (x - 0.2, x + 1.5), z)
    # The tall ground floor: shop fronts under a stone band.
    for x in np.arange(west - 22, east + 22, 4.4):
        m.face(blocks.WINDOW, [(x, -0.27, 0.2), (x + 3.2, -0.27, 0.2), (x + 3.2, -0.27, 3.3), (x, -0.27, 3.3)])
    m.box(blocks.WHITE, (west - 24.2, east + 24.2), (-0.45, -0.25), (FLAT[2] - 0.5, FLAT[2] - 0.3))
    m.box(blocks.WHITE, (west - 24.4, east + 24.4), (-0.8, back + 0.2), (_TOP, _TOP + 0.4))
    for z in (FLAT[2] - 0.03, FLAT[2] + plan.HEIGHT - 0.01):
        m.box(_STONE, (west, east), (-0.25, -0.05), (z, z + 0.07))
