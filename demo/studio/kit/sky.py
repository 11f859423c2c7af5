"""The hours of the day: a painted sky and a sun to match."""
from dataclasses import dataclass

import bpy
import numpy as np

from kit import stage
from kit.patterns import noise
from kit.pictures import mix, rgb
from kit.surfaces import node, to_image


@dataclass(frozen=True)
class Hour:
    zenith: str
    middle: str
    horizon: str
    cloud: str
    sun: str
    power: float
    height: float
    fill: tuple
    """The sky as a source of light, paler than the sky that is seen, as the eye judges shade."""

    @property
    def haze(self):
        return rgb(self.horizon) * 0.6 + rgb(self.middle) * 0.3


NOON = Hour("#2F6FC4", "#6FAAE6", "#D9E9F4", "#FFFFFF", "#FFF3E0", 3.6, 42, (0.60, 0.69, 0.84))
MORNING = Hour("#4A86CC", "#93BFE6", "#F3EDE0", "#FFFBF2", "#FFE8C6", 3.9, 26, (0.58, 0.66, 0.80))
GOLDEN = Hour("#3F7CC2", "#93BCDC", "#FFDDAE", "#FFE8CE", "#FFD29E", 4.4, 15, (0.56, 0.60, 0.72))
DUSK = Hour("#16336E", "#4570B0", "#F9BE94", "#B99AAE", "#FFB88C", 0.7, 5, (0.25, 0.32, 0.54))
SOFTBOX = Hour("#FFFFFF", "#D8D8D8", "#808080", "#FFFFFF", "#FFF6E8", 1.5, 46, (0.82, 0.82, 0.84))
"""For things shown on their own."""


def direction(bearing, height):
    """Towards a point of the sky; bearings run clockwise from +Y."""
    bearing, height = np.radians([bearing, height])
    return np.array([np.sin(bearing) * np.cos(height), np.cos(bearing) * np.cos(height), np.sin(height)])


def light(hour, bearing, indoors=False, seed=0):
    """Sets the sky and the sun. Indoors, light that has bounced twice is stood in for by an even, neutral glow."""
    sun = stage.lamp("SUN", (0, 0, 0), hour.power, hour.sun, -direction(bearing, hour.height), angle=np.radians(1.4))
    sun.visible_glossy = False
    world = bpy.context.scene.world = bpy.data.worlds.new("sky")
    world.use_nodes = True
    world.cycles.sampling_method = "NONE"
    world.light_settings.distance = 0.7 if indoors else 2.5
    world.mist_settings.start, world.mist_settings.depth, world.mist_settings.falloff = 70, 2600, "LINEAR"
    tree = world.node_tree
    tree.nodes.clear()
    path = node(tree, "LightPath").node.outputs
    seen = node(tree, "TexEnvironment", image=to_image(paint(hour, seed)))
    bounced = np.array([0.56, 0.56, 0.57]) if indoors else np.mean(hour.fill) * np.array([0.72, 0.66, 0.62])
    deep = node(tree, "Math", {0: path["Ray Depth"], 1: 1.5}, operation="GREATER_THAN")
    fill = node(tree, "MixRGB", {0: deep, 1: (*hour.fill, 1), 2: (*bounced, 1)})
    colour = node(tree, "MixRGB", {0: node(tree, "Math", {0: path["Diffuse Depth"], 1: 1}, operation="MINIMUM"), 1: seen, 2: fill})
    node(tree, "OutputWorld", {0: node(tree, "Background", {0: colour})})
    node(tree, "OutputAOV", {"Color": (1, 1, 1, 1)}, name="sky")


def paint(hour, seed=0):
    """The sky in linear light, bearing across and height up from the nadir, 3072x1536."""
    height, bearing = np.meshgrid(np.linspace(-np.pi / 2, np.pi / 2, 1536), np.linspace(0, 2 * np.pi, 3072), indexing="ij")
    up = np.sin(height).clip(0)
    picture = mix(mix(rgb(hour.middle), rgb(hour.zenith), (up - 0.12) / 0.62), rgb(hour.horizon), np.exp(-up * 7.5))
    field = noise(1024, 5, 9, seed + 20, 1.75)
    reach = np.cos(height) / (up + 0.16) * 105
    x, y = reach * np.cos(bearing) + 4096, reach * np.sin(bearing) + 4096
    density = sum(field[(y.astype(int) + dy) % 1024, (x.astype(int) + dx) % 1024] * np.abs(1 - dx - x % 1) * np.abs(1 - dy - y % 1)
                  for dx in (0, 1) for dy in (0, 1))
    cover = np.clip((density - 0.35) / 1.7, 0, 1)
    return mix(picture, rgb(hour.cloud) * 1.15, cover * cover * (3 - 2 * cover) * np.clip(up * 9, 0, 0.9))
