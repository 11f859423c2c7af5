"""Renders the stage. A picture is kept as light times surface colour, so that a finish can change under the same light."""
import os
import tempfile
from dataclasses import dataclass
from pathlib import Path

import bpy
import numpy as np

from kit.denoise import denoise
from kit.pictures import encode, mix, roll_off
from kit.surfaces import Surface

DRAFT = bool(os.environ.get("STUDIO_DRAFT"))
_PASSES = {"light": "Image", "albedo": "Denoising Albedo", "normal": "Denoising Normal", "depth": "Denoising Depth",
           "mist": "Mist", "sky": "sky"}
_BLACK = 0.015
"""Added to every surface colour, so that dividing by it is safe."""


@dataclass
class Exposure:
    light: np.ndarray
    albedo: np.ndarray
    distance: np.ndarray
    """0 at the camera and in the sky, 1 at the horizon."""

    def picture(self, haze, albedo=None):
        colour = self.light * ((self.albedo if albedo is None else albedo) + _BLACK)
        return encode(roll_off(mix(colour, haze, self.distance * 0.72)))


def expose(size, samples, steps=(1, 2, 4), bounces=2):
    passes = _render(size, max(6, samples // 4) if DRAFT else samples, bounces, _PASSES)
    albedo = passes["albedo"]
    light = denoise(passes["light"] / (albedo + _BLACK), passes["normal"], passes["depth"][..., 0], albedo, steps)
    return Exposure(light, albedo, np.clip(passes["mist"] - passes["sky"], 0, 1)[..., 0])


def colours(size, samples=8):
    """The unlit surface colours, also of what mirrors and glass show."""
    return _render(size, 2 if DRAFT else samples, 0, ["albedo"])["albedo"]


def sky(size, samples=8):
    """How much of each pixel the sky fills."""
    return _render(size, 2 if DRAFT else samples, 0, ["sky"])["sky"][..., 0]


def masks(size, surfaces):
    """How much of each pixel each of up to three surfaces covers."""
    renders = []
    for strength in (1, 0):
        for surface, channel in zip(surfaces, np.eye(3)):
            surface.dress_as(Surface(tuple(channel * strength)))
        renders.append(colours(size))
    for surface in surfaces:
        surface.dress_as(surface)
    return np.clip(renders[0] - renders[1], 0, 1).transpose(2, 0, 1)[:len(surfaces)]


def _render(size, samples, bounces, wanted):
    scene = bpy.context.scene
    scene.render.engine = "CYCLES"
    scene.render.resolution_x, scene.render.resolution_y = (side // 2 if DRAFT else side for side in size)
    scene.render.use_persistent_data = True
    settings = dict(samples=samples, use_denoising=False, use_adaptive_sampling=False, use_auto_tile=False, filter_width=1.3,
                    max_bounces=4, diffuse_bounces=bounces, glossy_bounces=2, transparent_max_bounces=12,
                    caustics_reflective=False, caustics_refractive=False, sample_clamp_indirect=4,
                    use_fast_gi=True, ao_bounces_render=2)
    for name, value in settings.items():
        setattr(scene.cycles, name, value)
    layer = scene.view_layers[0]
    layer.cycles.denoising_store_passes = layer.use_pass_mist = True
    if not layer.aovs:
        layer.aovs.add().name = "sky"
    with tempfile.TemporaryDirectory() as folder:
        _route_passes(scene, folder, wanted)
        bpy.ops.render.render()
        return {name: _read(next(Path(folder).glob(name + "*"))) for name in wanted}


def _route_passes(scene, folder, wanted):
    scene.use_nodes = True
    tree = scene.node_tree
    tree.nodes.clear()
    source, files = tree.nodes.new("CompositorNodeRLayers"), tree.nodes.new("CompositorNodeOutputFile")
    files.base_path = folder
    files.format.file_format, files.format.color_depth, files.format.exr_codec = "OPEN_EXR", "32", "NONE"
    for name in wanted:
        tree.links.new(source.outputs[_PASSES[name]], files.file_slots.new(name))


def _read(path):
    image = bpy.data.images.load(str(path))
    pixels = np.empty((image.size[1], image.size[0], 4), np.float32)
    image.pixels.foreach_get(pixels.ravel())
    bpy.data.images.remove(image)
    return np.nan_to_num(pixels[..., :3])
