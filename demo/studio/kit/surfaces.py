"""What things are made of, and the Blender materials for it."""
from dataclasses import dataclass
from functools import cached_property
from typing import Callable

import bpy
import numpy as np

from kit.pictures import rgb


@dataclass(eq=False)
class Surface:
    look: str | tuple | Callable
    """'#RRGGBB', a linear colour, or a function that gives a texture."""
    size: float = 1.0
    """Metres that the texture covers."""
    gloss: float | None = None
    """Roughness of the reflection; None is matt."""
    mirror: float = 0.0
    """Share of light reflected head on, beyond that of a varnish; 1 is metal."""
    clear: float = 0.0
    glow: float = 0.0
    waves: float = 0.0
    """Ripples per metre in the reflection."""
    thin: bool = False
    """A leaf or a cloth: seen from both sides, and light shines through."""

    @cached_property
    def texture(self):
        return np.clip(self.look(), 0, 1).astype(np.float32) if callable(self.look) else None

    @cached_property
    def colour(self):
        if self.texture is not None:
            return self.texture.mean((0, 1))
        return rgb(self.look) if isinstance(self.look, str) else np.array(self.look)

    @cached_property
    def image(self):
        return to_image(self.texture)

    @cached_property
    def material(self):
        material = bpy.data.materials.new("surface")
        material.use_nodes = True
        material.cycles.sample_as_light = False
        self._wire(material.node_tree)
        return material

    def dress_as(self, other):
        """Gives everything made of this surface the look of another."""
        other._wire(self.material.node_tree)

    def _wire(self, tree):
        tree.nodes.clear()
        colour = (*self.colour, 1)
        if self.texture is not None:
            place = node(tree, "VectorMath", {0: node(tree, "UVMap"), 3: 1 / self.size}, operation="SCALE")
            colour = node(tree, "TexImage", {0: place}, image=self.image)
        tint = node(tree, "VertexColor", layer_name="tint")
        colour = node(tree, "MixRGB", {0: 1, 1: colour, 2: tint}, blend_type="MULTIPLY")
        shader = node(tree, "BsdfDiffuse", {0: colour})
        if self.thin:
            shader = node(tree, "MixShader", {0: 0.35, 1: shader, 2: node(tree, "BsdfTranslucent", {0: colour})})
        if self.clear:
            # A faint veil stands in for reflections, which would make all that lies behind the glass grainy.
            veil = node(tree, "Emission", {0: colour, 1: 0.55})
            shader = node(tree, "MixShader", {0: self.clear, 1: veil, 2: node(tree, "BsdfTransparent")})
        if self.glow:
            shader = node(tree, "AddShader", {0: shader, 1: node(tree, "Emission", {0: colour, 1: self.glow})})
        if self.mirror == 1:
            shader = node(tree, "BsdfGlossy", {0: colour, 1: self.gloss})
        elif self.gloss is not None:
            shader = self._varnish(tree, shader)
        node(tree, "OutputMaterial", {0: shader})

    def _varnish(self, tree, shader):
        inputs = {0: (1, 1, 1, 1), 1: self.gloss}
        if self.waves:
            height = node(tree, "TexNoise", {0: node(tree, "NewGeometry"), "Scale": self.waves, "Detail": 1.5})
            inputs["Normal"] = node(tree, "Bump", {"Height": height, "Distance": 0.05 / self.waves})
        grazing = node(tree, "Math", {0: node(tree, "LayerWeight").node.outputs["Facing"], 1: 5}, operation="POWER")
        share = node(tree, "Math", {0: grazing, 1: 0.55 - 0.7 * self.gloss, 2: 0.03 + self.mirror}, operation="MULTIPLY_ADD")
        return node(tree, "MixShader", {0: share, 1: shader, 2: node(tree, "BsdfGlossy", inputs)})


def node(tree, kind, inputs=None, **settings):
    """Adds a shader node, links or sets its inputs and returns its first output."""
    made = tree.nodes.new("ShaderNode" + kind)
    for name, value in settings.items():
        setattr(made, name, value)
    for key, value in (inputs or {}).items():
        if isinstance(value, bpy.types.NodeSocket):
            tree.links.new(value, made.inputs[key])
        else:
            made.inputs[key].default_value = value
    return made.outputs[0] if made.outputs else None


def to_image(picture):
    height, width = picture.shape[:2]
    image = bpy.data.images.new("texture", width, height, float_buffer=True)
    image.pixels.foreach_set(np.dstack([picture, np.ones((height, width))]).astype(np.float32).ravel())
    return image
