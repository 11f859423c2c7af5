"""Torre Alba: the tall tower of the card in its park, with a furnished flat high up, over the pool."""
import numpy as np

from estate import blocks, land, settings
from flat import finishes, plan
from kit.model import Model, around
from kit.surfaces import Surface

LEVEL = 13
"""The flat's storey, four from the top."""
_LIFT = 0.3
"""How much taller the flat's storey is than the others, to hold the flat's ceiling under the balcony above."""
FLAT = np.array([-7.1, -settings.TOWER[2] / 2 + 0.25, LEVEL * blocks.STOREY + 0.04])
"""Where the furnished flat has its origin: in the middle of the tower's front, its windows on the balcony towards -Y."""


def build():
    # The card's seed, so that the park's trees and palms stand where the card shows them.
    m, rng = Model(), np.random.default_rng(20)
    settings.tower(m, rng, _tall)
    # Beyond the pool, where the card looks from: more of the park, and hills on the horizon.
    land.wood(m, rng, (-600, 600), (-700, -85), 1400)
    land.hills(m, 300, 700, 4, (95, 265))
    return m


def dressing():
    """Stone underfoot, misty blue walls and white kitchen fronts."""
    mist = Surface(finishes.TINTS["niebla"])
    return {finishes.FLOOR: finishes.OPTIONS["suelo"]["piedra"], finishes.FRONTS: finishes.OPTIONS["frentes"]["blanco"],
            **{finishes.PAINT[room]: mist for room in ("salon", "cocina", "dormitorio")}}


def _tall(m, style, width, depth, storeys):
    """The tower in three parts: the storeys below the flat, the flat's storey, and those above it with the roof."""
    blocks.block(m, style, width, depth, LEVEL, roof=False)
    top = blocks.STOREY + _LIFT
    with m.at(*FLAT):
        plan.build(m, blocks.GRAPHITE)
    east, back = FLAT[0] + 14.47, FLAT[1] + 7.27
    with m.at(z=LEVEL * blocks.STOREY):
        # West of the flat the storey is a loggia, on which the bathroom's window opens.
        m.box(style.wall, (east, width / 2), (-depth / 2, back), (0, top - 0.1))
        m.box(style.wall, around(0, width), (back, depth / 2), (0, top - 0.1))
        with m.at(y=-depth / 2):
            rng = np.random.default_rng(LEVEL)
            for bay in blocks.bays(width):
                blocks.bay_front(m, style, bay, rng)
        with m.at(z=top):
            blocks.balcony(m, style, width, depth, LEVEL)
            blocks.block(m, style, width, depth, storeys - LEVEL - 1)
