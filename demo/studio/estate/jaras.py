"""Las Jaras: a row of terraced houses on a street, all sold, and the show house at the row's west end."""
import numpy as np

from estate import blocks, land, settings
from flat import finishes, plan
from kit import plants
from kit.model import Model
from kit.surfaces import Surface

FLAT = np.array([-30.51, -4.75, 0.15])
"""Where the furnished flat has its origin: the show house's ground floor, its front flush with the row's, towards -Y."""
_WIDTH, _DEPTH = 14.7, 7.5
_WEST, _FRONT = FLAT[0] - 0.25, FLAT[1] - 0.25


def build():
    m = Model()
    # The card's seed, so that the row and its gardens are those of the card.
    settings.terraced(m, np.random.default_rng(len("cards/card_adosados.jpg")))
    rng = np.random.default_rng(8)
    with m.at(*FLAT):
        plan.build(m, blocks.WHITE)
    _house(m)
    _garden(m, rng)
    # Across the street, the row's other side, its gardens towards the show house.
    with m.at(20, -35, turn=180):
        settings.terraces(m, rng, range(14))
    land.hills(m, seed=6, bearings=(95, 265))
    land.wood(m, rng, (-200, 120), (-130, -46), 260)
    return m


def dressing():
    """Walnut underfoot, sage walls in the living room and terracotta in the bedroom, oak fronts in the kitchen."""
    return {finishes.FLOOR: finishes.OPTIONS["suelo"]["nogal"], finishes.PAINT["salon"]: Surface(finishes.TINTS["salvia"]),
            finishes.PAINT["dormitorio"]: Surface(finishes.TINTS["terracota"]), finishes.FRONTS: finishes.OPTIONS["frentes"]["madera"]}


def _house(m):
    """Over the flat, an upper storey and two gables like the row's, each the width of half the house."""
    east, back = _WEST + _WIDTH, _FRONT + _DEPTH
    m.box(blocks.WHITE, (_WEST, east), (_FRONT, back), (0, FLAT[2] - 0.02))
    m.box(blocks.WHITE, (_WEST, east), (_FRONT, back), (FLAT[2] + plan.HEIGHT + 0.06, 6))
    rng, half = np.random.default_rng(4), _WIDTH / 4
    for centre in (_WEST + half, east - half):
        with m.at(centre, _FRONT):
            m.box(blocks.WHITE, (-half + 0.35, half - 0.35), (-1.1, 0), (2.95, 3.2))
            m.band(blocks.RAILING, [(-half + 0.4, -1.05), (half - 0.4, -1.05)], (3.2, 4.2))
            with m.at(z=3.2):
                blocks.glazing(m, (-half + 0.8, half - 1.6), rng, 0, (0.05, 2.4))
            m.box(blocks.TIMBER, (half - 1.45, half - 0.6), (-0.06, 0), (3.2, 5.6))
        with m.at(centre, _FRONT + _DEPTH / 2, 6, scale=(half / 3.2, _DEPTH / 10, half / 3.2)):
            blocks.gable(m, blocks.WHITE)


def _garden(m, rng):
    """The show house's front garden: a paved strip under its windows, an open lawn down to the street and a path with a bed."""
    east = _WEST + _WIDTH
    m.patch(blocks.PAVING, (_WEST, east), (_FRONT - 1.6, _FRONT), 0.02)
    m.patch(blocks.PAVING, (east - 4.2, east - 2.7), (-11, _FRONT - 1.6), 0.02)
    land.border(m, rng, (east - 4.8, -10.4), (east - 4.8, _FRONT - 2.2), (plants.PINK, plants.GREEN, plants.VIOLET))
    land.border(m, rng, (_WEST - 2.5, -10), (_WEST - 2.5, 2), (plants.GREEN, plants.DARK))
    for x, y in ((_WEST + 0.8, -8.6), (east - 1.4, -8.2), (_WEST - 4, -1)):
        land.plant(m, rng, x, y, plants.tree, plants.LIME, 1, size=(0.5, 0.6))
