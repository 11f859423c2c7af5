"""The 3D models. Their light is baked in: into a picture for the ground or floor, and into the corners of everything else."""
from collections import defaultdict

import numpy as np

from estate import blocks, land, seaside, settings
from flat import finishes, plan
from kit import pictures, plants, render, sky, stage
from kit.bake import Oven
from kit.glb import MATERIALS, Glb
from kit.model import Model, merge

SUN = 219
"""The bearing of the app's own sun."""
CUTAWAYS = {"atico": tuple(plan.ROOMS), "apartamento": ("salon", "cocina", "dormitorio", "bano")}
_NEAR, _MIDDLE, _FAR, _SKY = 70, 240, 800, 900
_HORIZON = pictures.encode(pictures.rgb(sky.NOON.horizon))
"""Where the ground has faded to at its far edge: the colour of the painted sky at the horizon."""
_SKY_RINGS = (-12, -4, 0, 2, 5, 9, 14, 20, 28, 38, 50, 64, 78, 90)
_EYE = 30
"""How high above the middle of the ground the sky's hills are seen from: about where the orbit looks from."""
_PLOT = 30
ESTATES = {"encinar": (settings.villas, 21), "pineiral": (settings.pines, 20), "alameda": (settings.park, 21),
           "riberas": (settings.terraced, 23), "hilanderas": (settings.brick, 23), "atlantico": (settings.night, 20),
           "aurora": (settings.tower, 20)}
"""The other developments that have a model of their own, and the seed of the picture on their card."""


def building():
    glb, model = Glb("BUILDING_3D"), seaside.build(grain=3.3)
    stage.show(seaside.build())
    stage.only_shadows(lambda part: part in ("ground", "far"))
    sky.light(sky.NOON, SUN)
    ground = _ground(glb)
    _sky(glb)
    _add_parts(glb, model, ground, reach=4)
    pictures.write("models/building.glb", glb.to_bytes())


def estate(name):
    """
    Another development. Its ground is a picture of all of it from above, trees and roofs too, which the nearest things
    stand on in 3D, in parts of a plot each.
    """
    build, seed = ESTATES[name]
    glb, model, detail, beyond = Glb("BUILDING_3D"), Model(grain=3.3), Model(), Model()
    for each in (model, detail):
        build(each, np.random.default_rng(seed))
    # The hills would stand above the camera that takes the ground: they go into the sky instead.
    for part, pieces in detail.parts.items():
        beyond.parts[part] = [piece for piece in pieces if np.hypot(*piece.points.mean(0)[:2]) >= _FAR]
        pieces[:] = [piece for piece in pieces if np.hypot(*piece.points.mean(0)[:2]) < _FAR]
    stage.show(detail)
    sky.light(sky.NOON, SUN)
    ground = _ground(glb)
    _sky(glb, beyond)
    plots = Model(grain=model.grain)
    for piece in (piece for pieces in model.parts.values() for piece in pieces):
        middle = piece.points.mean(0)
        if np.hypot(*middle[:2]) < _NEAR - 5 and piece.points[:, 2].max() > 0.12:
            plots.parts["Parcela_{}_{}".format(*(middle[:2] // _PLOT + 3).astype(int))].append(piece)
    _add_parts(glb, plots, ground, reach=4)
    pictures.write(f"models/{name}.glb", glb.to_bytes())


def _ground(glb):
    """
    The ground near, around it and far, as pictures from above of what the stage shows, fading into the haze; returns the
    near part. Each ring is about as sharp as the orbit sees the ground where it begins, so that no edge shows a jump.
    """
    near, middle, far = Model(), Model(), Model()
    near.patch(land.LAWN, (-_NEAR, _NEAR), (-_NEAR, _NEAR))
    for ring, inner, outer in ((middle, _NEAR, _MIDDLE), (far, _MIDDLE, _FAR)):
        for turn in range(0, 360, 90):
            with ring.at(turn=turn):
                ring.face(land.LAWN, [(-outer, -outer, 0), (outer, -outer, 0), (inner, -inner, 0), (-inner, -inner, 0)])
    primitives = []
    for ground, reach in ((near, _NEAR), (middle, _MIDDLE), (far, _FAR)):
        picture = _from_above((-reach, reach), (-reach, reach), 1536 if ground is far else 2048)
        across = np.linspace(-reach, reach, len(picture))
        fade = np.clip((np.hypot(*np.meshgrid(across, across)) - 100) / 380, 0, 1)
        picture = pictures.mix(picture, _HORIZON, fade * (2 - fade))
        primitives.append(_pictured(glb, ground.parts["main"], picture, (-reach, reach), (-reach, reach)))
    glb.node("Terreno", primitives)
    return near.parts["main"]


def _sky(glb, beyond=None):
    """
    The painted sky of the renders, on a dome that reaches down to where the ground fades out, and that stays inside the
    backdrop that the app draws halfway to the far end of its view. The app hides a part while the camera is inside its box,
    so the dome comes in pieces whose boxes all keep well away from the building. What lies `beyond` the ground, such as
    hills, is painted into it as seen from above the middle of the ground.
    """
    painted = pictures.encode(sky.paint(sky.NOON))
    if beyond is not None:
        painted = _in_front(painted, beyond)
    picture = painted[round((90 + _SKY_RINGS[0]) / 180 * len(painted)):]
    material = glb.picture(pictures.compress(picture, "jpg", quality=84))
    rings = np.array(_SKY_RINGS)
    for piece, bearings in enumerate(np.arange(0, 360, 45)[:, None] + np.linspace(0, 45, 7)):
        glb.node(f"Cielo_{piece}", [_dome(glb, material, rings[rings <= 64], bearings)])
    glb.node("Cielo_8", [_dome(glb, material, rings[rings >= 64], np.linspace(0, 360, 49))])


def _in_front(painted, things):
    """The painted sky with `things` before it, from the height that the orbit looks from."""
    stage.clear()
    stage.show(things)
    sky.light(sky.NOON, SUN)
    stage.panorama((0, 0, _EYE))
    size = painted.shape[1], painted.shape[0]
    seen, cover = render.expose(size, 16, (1, 2, 4)).picture(sky.NOON.haze), 1 - render.sky(size)
    # A panorama's middle column looks along +Y, where the dome's first one lies; a draft is rendered at half the size.
    scale = len(painted) // len(seen)
    seen, cover = (np.roll(plane.repeat(scale, 0).repeat(scale, 1), size[0] // 2, 1) for plane in (seen, cover))
    # Below the horizon lie only the feet of things, flat and cut off at their ends; the ground's haze stands there instead.
    height = (np.arange(len(painted)) + 0.5) / len(painted) * 180 - 90
    return pictures.mix(painted, seen, cover * np.clip(height / 0.5, 0, 1)[:, None])


def _dome(glb, material, rings, bearings):
    height, bearing = np.meshgrid(np.radians(rings), np.radians(bearings), indexing="ij")
    outwards = np.stack([np.cos(height) * np.sin(bearing), np.cos(height) * np.cos(bearing), np.sin(height)], -1).reshape(-1, 3)
    index = np.arange(height.size).reshape(height.shape)
    a, b, c, d = (corner.ravel() for corner in (index[:-1, :-1], index[:-1, 1:], index[1:, 1:], index[1:, :-1]))
    # Anticlockwise as seen from inside.
    triangles = np.concatenate([np.stack([a, b, c], 1), np.stack([a, c, d], 1)])
    lowest = _SKY_RINGS[0]
    coordinates = np.stack([np.degrees(bearing).ravel() / 360, (np.degrees(height).ravel() - lowest) / (90 - lowest)], 1)
    return glb.primitive(material, outwards * _SKY, -outwards, triangles, coordinates=coordinates)


def cutaway(name):
    glb, model = Glb(name), Model(grain=0.7, cut=1.5)
    south = plan.TERRACE.y[0] if name == "atico" else -2.2
    x, y = (-7.4, 7.4), np.array([-1, 1]) * (7.3 - south) / 2
    with model.at(-7.1, y[0] - south):
        plan.build(model, blocks.WHITE, CUTAWAYS[name])
        with model.part("terraza"):
            _open_air(model, south, furnished=name == "atico")
    floor = [piece for pieces in model.parts.values() for piece in pieces if _lies_on_floor(piece)]
    for part, pieces in model.parts.items():
        pieces[:] = [piece for piece in pieces if not _lies_on_floor(piece)]
    ground, model.parts["floor"] = [piece for piece in floor if np.allclose(piece.points[:, 2], 0)], floor
    stage.show(model)
    stage.only_shadows(lambda part: part == "floor")
    sky.light(sky.SOFTBOX, SUN, indoors=True)
    facing_up = [piece for piece in ground if piece.normals[0, 2] > 0.5]
    glb.node("suelo", [_pictured(glb, facing_up, _from_above(x, y, 1600), x, y)])
    del model.parts["floor"]
    _add_parts(glb, model, facing_up, reach=0.6)
    pictures.write(f"models/{name}.glb", glb.to_bytes())


def _open_air(m, south, furnished):
    x = -0.25, 14.45
    m.patch(blocks.DECK, x, (south, -0.05))
    m.box(finishes.SECTION, x, (south, 4.55), (-0.25, -0.02))
    m.box(finishes.SECTION, (x[0], x[1] if furnished else 9.95), (4.55, 7.25), (-0.25, -0.02))
    corners = [(x[0], -0.25), (x[0], south), (x[1], south), (x[1], -0.25)]
    m.band(blocks.RAILING, corners, (0, 1.05))
    for start, end in zip(corners, corners[1:]):
        m.pipe(blocks.WHITE, [(*start, 1.05), (*end, 1.05)], 0.025)
    (plan.TERRACE.furnish if furnished else plan.rooms.balcony)(m)


def _lies_on_floor(piece):
    return -0.001 < piece.points[:, 2].min() and piece.points[:, 2].max() < 0.016


def _from_above(x, y, width):
    stage.overhead(x, y)
    return render.expose((width, round(width * np.ptp(y) / np.ptp(x))), 12, (1, 2, 4, 8)).picture(0)


def _pictured(glb, pieces, picture, x, y):
    points, normals, triangles, _ = merge(pieces)
    coordinates = (points[:, :2] - (x[0], y[0])) / (np.ptp(x), np.ptp(y))
    return glb.primitive(glb.picture(pictures.compress(picture, "jpg", quality=78)), points, normals, triangles, coordinates=coordinates)


def _add_parts(glb, model, ground, reach):
    oven = Oven([*ground, *(piece for pieces in model.parts.values() for piece in pieces)], sky.direction(SUN, 44), reach)
    spray = glb.picture(pictures.compress(plants.spray(), "png"), cut_out=True)
    total = 0
    for name, pieces in model.parts.items():
        batches = defaultdict(list)
        for piece in pieces:
            if (piece.normals[:, 2] < -0.99).all() and piece.points[:, 2].max() < 1.5:
                continue
            kind = _kind(piece.surface)
            colours = piece.surface.colour * piece.tints
            if kind in ("baked", "leaves", "spray"):
                colours = pictures.roll_off(colours * (oven.light(piece) + piece.surface.glow))
            elif kind == "glazing":
                colours = colours * oven.shade(piece)
            batches[kind].append(piece._replace(tints=colours))
            total += len(piece.triangles)
        if batches:
            glb.node(name, [_primitive(glb, kind, merge(batch), spray) for kind, batch in batches.items()])
    print(f"made {total} triangles")


def _primitive(glb, kind, mesh, spray):
    if kind == "spray":
        return glb.primitive(spray, *mesh, np.tile([(0, 0), (1, 0), (1, 1), (0, 1)], (len(mesh[0]) // 4, 1)))
    return glb.primitive(list(MATERIALS).index(kind), *mesh)


def _kind(surface):
    if surface is plants.SPRAY:
        return "spray"
    if surface.clear:
        return "glass"
    if surface in (blocks.WINDOW, blocks.CURTAINED):
        return "glazing"
    return "leaves" if surface.thin else "baked"
