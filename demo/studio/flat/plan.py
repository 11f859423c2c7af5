"""The flat's rooms, walls and openings. Its south-west inner corner is the origin, and the terrace lies towards -Y."""
from collections import namedtuple

import numpy as np

from flat import finishes as f
from flat import fittings, ornaments, rooms
from kit import stage
from kit.model import around

HEIGHT = 2.7
Room = namedtuple("Room", "x y furnish eye view")
"""`eye` is where the panorama is taken, and `view` the bearing of its best side."""
Opening = namedtuple("Opening", "axis level span z joins panes", defaults=[0])
"""A hole in the wall that runs along `axis` (0 is X) at `level` on the other axis. With panes it is a window."""

ROOMS = {
    "salon": Room((4.1, 9.7), (0, 7), rooms.living_room, (7.1, 3.45, 1.4), 228),
    "cocina": Room((9.8, 14.2), (0, 4.3), rooms.kitchen, (11.2, 2.85, 1.5), 112),
    "dormitorio": Room((0, 4), (0, 4.3), rooms.bedroom, (2.8, 2.6, 1.4), 243),
    "bano": Room((0, 4), (4.4, 7), rooms.bathroom, (2.35, 5.35, 1.45), 318),
    "estudio": Room((9.8, 14.2), (4.4, 7), rooms.study, None, None),
}
TERRACE = Room((0, 14.2), (-6, -0.25), rooms.terrace, (6.9, -3.6, 1.55), 235)
_DOOR, _TALL = (0, fittings.DOOR_HEIGHT), (0, 2.45)
OPENINGS = [
    Opening(1, 4.05, (3.3, 4.15), _DOOR, ("salon", "dormitorio")),
    Opening(1, 4.05, (4.6, 5.45), _DOOR, ("salon", "bano")),
    Opening(1, 9.75, (2.7, 4.15), _DOOR, ("salon", "cocina")),
    Opening(1, 9.75, (4.6, 5.45), _DOOR, ("salon", "estudio")),
    Opening(0, 7.05, (4.5, 5.4), _DOOR, ("salon", "entrada")),
    Opening(0, -0.1, (4.7, 9.1), _TALL, ("salon", "terraza"), 3),
    Opening(0, -0.1, (10.5, 13.2), _TALL, ("cocina", "terraza"), 2),
    Opening(0, -0.1, (0.9, 3.5), _TALL, ("dormitorio", "terraza"), 2),
    Opening(1, -0.1, (4.95, 6.45), (1.0, 2.3), ("bano", "calle"), 2),
    Opening(0, 7.1, (10.2, 11.6), (1.0, 2.3), ("estudio", "calle"), 2),
]


def centre(opening):
    place = [opening.level, opening.level, np.mean(opening.z)]
    place[opening.axis] = np.mean(opening.span)
    return np.array(place)


def build(m, facade, names=tuple(ROOMS)):
    """The named rooms, furnished, inside outer walls of `facade`."""
    openings = [opening for opening in OPENINGS if all(name in names or name not in ROOMS for name in opening.joins)]
    for name in names:
        room = ROOMS[name]
        x, y = np.add(room.x, (-0.05, 0.05)), np.add(room.y, (-0.05, 0.05))
        with m.part("floor"):
            m.patch(f.STONE if name == "bano" else f.FLOOR, x, y)
        with m.part(name):
            room.furnish(m)
            _ceiling(m, x, y)
            for axis, span, sides in ((0, room.x, room.y), (1, y, room.x)):
                for level, out in zip(sides, (-1, 1)):
                    _wall(m, f.PAINT.get(name, f.TILES), axis, span, (level, level + out * 0.05), openings)
                    if name in f.PAINT and not m.grain:
                        _wall(m, f.LACQUER, axis, span, (level - out * 0.012, level), openings, 0.09)
    east = 7.05 if "estudio" in names else 4.35
    with m.part("walls"):
        _wall(m, facade, 0, (-0.25, 14.45), (-0.25, -0.05), openings)
        _wall(m, facade, 1, (-0.05, 7.05), (-0.25, -0.05), openings)
        _wall(m, facade, 1, (-0.05, east), (14.25, 14.45), openings)
        _wall(m, facade, 0, (-0.25, 9.95), (7.05, 7.25), openings)
        _wall(m, facade, 0, (9.95, 14.45), (east, east + 0.2), openings)
        if "estudio" not in names:
            _wall(m, facade, 1, (east, 7.05), (9.75, 9.95), openings)
        for opening in openings:
            _fill(m, opening)


def light(origin, name):
    """Daylight from the room's window, and a soft lamp in it and in each room that it looks into."""
    seen = {name}
    for opening in OPENINGS:
        if name not in opening.joins:
            continue
        seen.update(opening.joins)
        if opening.panes and name in ROOMS:
            inwards = np.eye(3)[1 - opening.axis]
            width, height = np.ptp(opening.span) - 0.5, np.ptp(opening.z) - 0.1
            stage.lamp("AREA", origin + centre(opening) + inwards * 0.32, 8.5 * width * height + 12, "#F4F8FF", inwards,
                       shape="RECTANGLE", size=width, size_y=height)
    for other, room in ROOMS.items():
        if other in seen and room.eye:
            power = np.ptp(room.x) * np.ptp(room.y) * (0.5 if other == name else 2.2)
            place = origin + (np.mean(room.x), room.y[0] + 0.62 * np.ptp(room.y), 1.85)
            stage.lamp("POINT", place, power, "#FFFAF3", shadow_soft_size=0.3).visible_glossy = False


def _ceiling(m, x, y):
    m.box(f.CEILING, x, y, (HEIGHT, HEIGHT + 0.05))
    for a in (x[0] + 1.1, x[1] - 1.1):
        for b in np.linspace(y[0] + 0.9, y[1] - 0.9, int(np.ptp(y) / 2.2) + 1):
            with m.at(a, b, HEIGHT):
                ornaments.downlight(m)


def _wall(m, surface, axis, span, thickness, openings, height=HEIGHT):
    holes = sorted((hole for hole in openings if hole.axis == axis and abs(hole.level - np.mean(thickness)) < 0.2
                    and span[0] < np.mean(hole.span) < span[1]), key=lambda hole: hole.span)
    edges = [span[0], *(edge for hole in holes for edge in hole.span), span[1]]
    blocks = [(run, (0, height)) for run in zip(edges[::2], edges[1::2])]
    blocks += [(hole.span, z) for hole in holes for z in ((0, min(hole.z[0], height)), (hole.z[1], height)) if z[1] > z[0]]
    for run, z in blocks:
        ground = (run, thickness) if axis == 0 else (thickness, run)
        m.box(surface, *ground, z)
        if m.cut and z[0] < m.cut < z[1]:
            m.patch(f.SECTION, *np.sort(ground), m.cut + 0.015)


def _fill(m, opening):
    width = np.ptp(opening.span)
    with m.at(*centre(opening)[:2], turn=-90 * opening.axis):
        if opening.panes:
            fittings.window(m, around(0, width), opening.z, opening.panes)
        elif "entrada" in opening.joins:
            fittings.doorway(m, width, f.OAK, closed=True)
        else:
            fittings.doorway(m, width, closed="estudio" in opening.joins and not m.cut)
