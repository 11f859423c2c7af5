"""Villas do Areal: white villas on both sides of a lane, each with its garden and pool; one holds the furnished flat."""
import numpy as np

from estate import blocks, land, seaside, settings
from flat import finishes, plan
from kit.model import Model
from kit.surfaces import Surface

FLAT = np.array([-7.1, -3.75, 0.15])
"""Where the furnished flat has its origin: the ground floor of the middle villa, its tall windows over its pool towards -Y."""


def build():
    m = Model()
    # The card's seed, so that the plots and their planting are those of the card.
    rng = np.random.default_rng(len("cards/card_villas.jpg"))
    settings.villas(m, rng, _villa)
    # Across the lane, the other three of the six, their gardens towards it.
    rng = np.random.default_rng(9)
    with m.at(13, -62, turn=180):
        settings.villa_plots(m, rng)
    land.hills(m, seed=6, bearings=(95, 265))
    land.wood(m, rng, (-300, 300), (-220, -90), 400)
    return m


def dressing():
    """Stone underfoot, a bedroom of blue-grey mist and navy fronts in the kitchen."""
    return {finishes.FLOOR: finishes.OPTIONS["suelo"]["piedra"], finishes.PAINT["dormitorio"]: Surface(finishes.TINTS["niebla"]),
            finishes.FRONTS: finishes.OPTIONS["frentes"]["marino"]}


def _villa(m):
    """The flat as the villa's ground floor, on a low plinth, with the villa's upper storey and pergola over it."""
    with m.at(*FLAT):
        plan.build(m, blocks.SAND)
        seaside.roof(m)
        # The plinth stops short of the flat's floor, so that the two never share a plane.
        m.box(blocks.WHITE, (-0.4, 14.6), (-0.4, 7.4), (-FLAT[2], -0.02))
    blocks.villa_upstairs(m)
