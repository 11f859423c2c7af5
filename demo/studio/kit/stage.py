"""Puts models, lamps and the camera into Blender's scene."""
import bpy
import numpy as np
from mathutils import Matrix, Vector

from kit.model import Model, merge, unit
from kit.pictures import rgb

_shared_meshes = {}


def clear():
    for thing in list(bpy.data.objects):
        bpy.data.objects.remove(thing)


def show(model):
    """Adds a model; each object remembers its part's name under 'part'."""
    for name, pieces in model.parts.items():
        if pieces:
            _link(_mesh(pieces))["part"] = name
    for name, build, arguments, matrix in model.copies:
        if (build, arguments) not in _shared_meshes:
            single = Model()
            build(single, *arguments)
            _shared_meshes[build, arguments] = _mesh(single.parts["main"])
        thing = _link(_shared_meshes[build, arguments])
        thing.matrix_world = Matrix(matrix.tolist())
        thing["part"] = name


def only_shadows(keep):
    """Leaves the parts that `keep` refuses as shadows only."""
    for thing in bpy.data.objects:
        if "part" in thing and not keep(thing["part"]):
            thing.visible_camera = thing.visible_glossy = False


def lamp(kind, place, power, colour="#FFFFFF", towards=(0, 0, -1), **settings):
    light = bpy.data.lights.new("lamp", kind)
    light.energy, light.color = power, rgb(colour)
    for name, value in settings.items():
        setattr(light, name, value)
    thing = _link(light)
    _aim(thing, place, towards)
    return thing


def camera(place, target, lens=28, level=True):
    """A level camera shifts its frame instead of tilting, which keeps walls upright."""
    towards = np.subtract(target, place).astype(float)
    data = _camera(place, (*towards[:2], 0) if level else towards)
    data.lens = lens
    if level:
        data.shift_y = towards[2] / np.hypot(*towards[:2]) * lens / 36


def panorama(place):
    data = _camera(place, (0, 1, 0))
    data.type = "PANO"
    data.cycles.panorama_type = "EQUIRECTANGULAR"


def overhead(x, y):
    """Looks straight down on a rectangle that is at least as wide as it is deep."""
    data = _camera((np.mean(x), np.mean(y), 60), (0, 0, -1))
    data.type, data.ortho_scale = "ORTHO", x[1] - x[0]
    bpy.context.scene.camera.rotation_euler = (0, 0, 0)


def _camera(place, towards):
    data = bpy.data.cameras.new("camera")
    data.clip_start, data.clip_end = 0.05, 40000
    bpy.context.scene.camera = _link(data)
    _aim(bpy.context.scene.camera, place, towards)
    return data


def _aim(thing, place, towards):
    thing.location = place
    thing.rotation_euler = Vector(towards).to_track_quat("-Z", "Y").to_euler()


def _link(data):
    thing = bpy.data.objects.new("thing", data)
    bpy.context.scene.collection.objects.link(thing)
    return thing


def _mesh(pieces):
    points, normals, triangles, tints = merge(pieces)
    mesh = bpy.data.meshes.new("mesh")
    mesh.from_pydata(points.tolist(), [], triangles.tolist())
    slots = {surface: slot for slot, surface in enumerate(dict.fromkeys(piece.surface for piece in pieces))}
    for surface in slots:
        mesh.materials.append(surface.material)
    counts = [len(piece.triangles) for piece in pieces]
    mesh.polygons.foreach_set("material_index", np.repeat([slots[piece.surface] for piece in pieces], counts).tolist())
    mesh.polygons.foreach_set("use_smooth", [True] * len(triangles))
    mesh.uv_layers.new().data.foreach_set("uv", _box_mapping(points[triangles]).ravel())
    colours = mesh.color_attributes.new("tint", "FLOAT_COLOR", "POINT")
    colours.data.foreach_set("color", np.hstack([tints, np.ones((len(tints), 1))]).ravel())
    mesh.use_auto_smooth = True
    mesh.normals_split_custom_set_from_vertices(normals.tolist())
    return mesh


def _box_mapping(corners):
    """Texture coordinates in metres, from the side that each triangle faces most."""
    facing = np.abs(unit(np.cross(corners[:, 1] - corners[:, 0], corners[:, 2] - corners[:, 0]))).argmax(1)
    return np.take_along_axis(corners, np.array([(1, 2), (0, 2), (0, 1)])[facing][:, None, :], 2)
