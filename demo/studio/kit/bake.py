"""Works out the light at the corners of a mesh, for the app, which casts no shadows of its own."""
import numpy as np
from mathutils.bvhtree import BVHTree

from kit.model import merge, unit

_RAYS = 28
_SKY, _GROUND, _SUN = np.array([0.66, 0.71, 0.80]), np.array([0.60, 0.56, 0.49]), np.array([0.72, 0.65, 0.53])


class Oven:
    """`reach` is how far away a thing can stand and still darken a corner."""

    def __init__(self, pieces, towards_sun, reach):
        points, _, triangles, _ = merge([piece for piece in pieces if not piece.surface.clear])
        self.tree = BVHTree.FromPolygons(points.tolist(), triangles.tolist())
        self.reach, self.sun = reach, towards_sun
        rank = np.arange(_RAYS) + 0.5
        radius, angle = np.sqrt(rank / _RAYS), rank * 2.39996
        self.dome = np.stack([radius * np.cos(angle), radius * np.sin(angle), np.sqrt(1 - radius ** 2)], 1)
        self.suns = unit(towards_sun + 0.16 * self.dome[::4] * (1, 1, 0)).tolist()

    def light(self, piece):
        normals, starts, openness, facing = self._open(piece)
        sunshine = np.zeros(len(starts))
        for i, start in enumerate(starts.tolist()):
            if facing[i]:
                sunshine[i] = sum(self.tree.ray_cast(start, ray)[3] is None for ray in self.suns) / len(self.suns)
        ambient = _GROUND + (_SKY - _GROUND) * (0.6 + 0.4 * normals[:, 2:])
        return ambient * (0.3 + 0.7 * openness[:, None]) + _SUN * (facing * sunshine)[:, None]

    def shade(self, piece):
        """How much of the light that the app gives a surface reaches its corners: less under a balcony or in a corner."""
        return 0.45 + 0.55 * self._open(piece)[2][:, None]

    def _open(self, piece):
        normals = piece.normals
        if piece.surface.thin:
            normals = unit(normals * (0.6, 0.6, 0) + (0, 0, 0.7))
        starts = self._inset(piece) + normals * self.reach * 0.012
        first = unit(np.cross(normals, (0.31, 0.57, 0.76)))
        rays = self.dome @ np.stack([first, np.cross(normals, first), normals], 1)
        openness = np.empty(len(starts))
        for i, start in enumerate(starts.tolist()):
            hits = (self.tree.ray_cast(start, ray, self.reach)[3] for ray in rays[i].tolist())
            openness[i] = sum(1 if hit is None else hit / self.reach * 0.7 for hit in hits) / _RAYS
        return normals, starts, openness, (normals @ self.sun).clip(0)

    def _inset(self, piece):
        """Corners moved a little into their own faces, out of whatever they touch."""
        inwards = np.zeros_like(piece.points)
        corners = piece.points[piece.triangles]
        np.add.at(inwards, piece.triangles, unit(corners.mean(1, keepdims=True) - corners))
        return piece.points + unit(inwards) * self.reach * 0.012
