"""Measured facts that the sample documents need, in the app's axes."""
import json

import bpy
import numpy as np
from bpy_extras.object_utils import world_to_camera_view
from mathutils import Vector

import outdoors
from estate import blocks, seaside
from flat import plan
from kit import pictures, stage

_MARKERS = {
    "salon": seaside.FLAT + (6.9, 1, 5.2),
    "terraza": seaside.FLAT + (13, -6.5, 2),
    "atico": (11, -4, seaside.ROOF + 4.5),
    "apartamento": (12, -11.5, 7.8),
    "fachada": (-11, -11.5, 7.8),
    "piscina": (0, -25, 1.5),
    "jardin": (-29, -22, 2),
    "entrada": (0, 10, 2),
    "playa": (12, -60, 1),
}


def _app(point):
    return dict(zip("xzy", np.round(np.array(point, float), 2).tolist()))


def _doors(name, room):
    doors = {}
    for opening in plan.OPENINGS:
        others = set(opening.joins) - {name}
        if name == "terraza" and others == {"dormitorio"} or len(others) > 1 or others & {"calle", "estudio", "entrada"}:
            continue
        offset = plan.centre(opening) - room.eye
        doors[others.pop()] = {"offset": _app(offset), "at80": _app(offset * 80 / np.linalg.norm(offset)),
                               "rotY": round(np.degrees(np.arctan2(*offset[:2])) % 360)}
    return doors


def _aerial_points():
    scene = bpy.context.scene
    scene.render.resolution_x, scene.render.resolution_y = outdoors.WIDE
    stage.camera(*outdoors.AERIAL_VIEW, level=False)
    bpy.context.view_layer.update()
    return {name: dict(zip("xy", (round(share, 3) for share in world_to_camera_view(scene, scene.camera, Vector(place)))))
            for name, place in _MARKERS.items()}


def measure():
    edge = np.concatenate([blocks.outline(seaside.STYLE, seaside.WIDTH, seaside.DEPTH, level) for level in range(seaside.STOREYS)])
    facts = {
        "rooms": {name: {"defaultRotY": room.view, "doors": _doors(name, room)}
                  for name, room in {**plan.ROOMS, "terraza": plan.TERRACE}.items() if room.eye},
        "building": {"min": _app((*edge.min(0), 0)), "max": _app((*edge.max(0), seaside.ROOF + 4))},
        "markers": {name: _app(place) for name, place in _MARKERS.items()},
        "gardenView": {"position": _app((-14, -36, 2.2)), "target": _app((0, 0, 9))},
        # The sphere is small enough that no part of the model reaches into it.
        "terraceOrbitSpace": {"position": _app(seaside.FLAT + plan.TERRACE.eye), "rotationY": 0, "scale": 1.4,
                              "hideObjects": ["Atico_A"]},
        "aerial": _aerial_points(),
        "cutaways": {"centre": _app((0, 0, 0.4)), "width": 14.7, "depth": {"atico": 13.3, "apartamento": 9.5}, "distance": 20},
    }
    pictures.write("layout.json", (json.dumps(facts, indent=2) + "\n").encode())
