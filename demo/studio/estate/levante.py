"""Terrazas de Levante: a city block with a penthouse on its roof, its terrace under a pergola, over the streets round it."""
import numpy as np

from estate import blocks, land, seaside, settings, town
from estate.blocks import Style
from flat import finishes, plan
from kit import plants
from kit.model import Model
from kit.surfaces import Surface

STYLE = Style(blocks.WHITE, blocks.WHITE, 1.2, piers=True, planted=0.6)
WIDTH, DEPTH, STOREYS = 17, 13, 5
FLAT = np.array([-7.1, -2.0, STOREYS * blocks.STOREY + 0.04])
"""Where the furnished penthouse has its origin, on the roof, its terrace towards -Y."""
_STREETS = (-21, 19), (-21, 21)
"""Where the streets round the block run: along X, and along Y."""
_BLOCKS = ((-50, -58, 0, 5), (52, -60, 0, 6), (-58, 52, 90, 6), (56, 50, 0, 5), (0, -96, 0, 7))
"""The other blocks of flats of the quarter: place, turn and storeys."""
_CHURCH = -96, -150


def build():
    m, rng = Model(), np.random.default_rng(12)
    blocks.block(m, STYLE, WIDTH, DEPTH, STOREYS, roof=False)
    with m.at(*FLAT):
        seaside.terrace(m)
        plan.build(m, blocks.WHITE)
        seaside.roof(m)
    m.patch(blocks.PAVING, (-9000, 9000), (-9000, 9000))
    for y in _STREETS[0]:
        with m.at(y=y):
            land.street(m, 1200)
    for x in _STREETS[1]:
        with m.at(x, z=0.01, turn=90):
            land.street(m, 1200)
    for x in np.arange(-130, 131, 11):
        for y in _STREETS[0]:
            land.plant(m, rng, x, y + 5.2 * np.sign(y), plants.tree, plants.GREEN, int(x) % 2, size=(0.7, 0.85))
    for x, y, turn, storeys in _BLOCKS:
        with m.at(x, y, turn=turn):
            blocks.block(m, Style(blocks.SAND, corner=1.5, planted=0.7), 25, 12, storeys)
    with m.at(*_CHURCH, scale=1.3):
        town.church(m)
    settings.quarter(m, rng, town.PASTELS, (2, 5), clear=_clear, x=(-440, 440), y=(-440, 440))
    land.hills(m, 260, 800, 6, (0, 360))
    return m


def dressing():
    """Stone underfoot, terracotta in the living room, sage in the bedroom and wooden kitchen fronts."""
    terracotta = Surface(finishes.TINTS["terracota"])
    return {finishes.FLOOR: finishes.OPTIONS["suelo"]["piedra"], finishes.FRONTS: finishes.OPTIONS["frentes"]["madera"],
            finishes.PAINT["salon"]: terracotta, finishes.PAINT["cocina"]: terracotta,
            finishes.PAINT["dormitorio"]: Surface(finishes.TINTS["salvia"])}


def _clear(x, y):
    """No house on the streets, the block's own plot, the other blocks or the church's square."""
    near = min(abs(y - street) for street in _STREETS[0]) < 12 or min(abs(x - street) for street in _STREETS[1]) < 12
    taken = any(np.hypot(x - a, y - b) < 20 for a, b, *_ in _BLOCKS) or np.hypot(x - _CHURCH[0], y - _CHURCH[1]) < 24
    return near or taken or (abs(x) < 21 and abs(y) < 21)
