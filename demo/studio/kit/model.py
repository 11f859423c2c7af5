"""Builds triangle meshes from simple shapes. Z is up, lengths are metres, angles are degrees."""
from collections import defaultdict, namedtuple
from contextlib import contextmanager

import numpy as np
from mathutils import Euler, Matrix
from mathutils.geometry import tessellate_polygon

Piece = namedtuple("Piece", "surface points normals triangles tints")


def unit(vectors):
    return vectors / np.maximum(np.linalg.norm(vectors, axis=-1, keepdims=True), 1e-12)


def around(centre, width):
    return centre - width / 2, centre + width / 2


class Model:
    """
    Named parts, each a list of pieces. With a `grain` the model is meant for the app: curves are coarse and flat faces are
    cut into cells of that size, so that shade can be baked into their corners. With a `cut`, nothing rises above that height.
    """

    def __init__(self, grain=None, cut=None):
        self.grain, self.cut = grain, cut
        self.parts = defaultdict(list)
        self.copies = []
        self._name, self._matrix = "main", np.eye(4)

    @contextmanager
    def part(self, name):
        before, self._name = self._name, name
        yield
        self._name = before

    @contextmanager
    def at(self, x=0, y=0, z=0, turn=0, tilt=0, roll=0, scale=1):
        """Moves what is built inside: `turn` is about Z, `tilt` about X and `roll` about Y."""
        before = self._matrix
        rotation = Euler(np.radians([tilt, roll, turn]))
        self._matrix = before @ np.array(Matrix.LocRotScale((x, y, z), rotation, np.ones(3) * scale))
        yield
        self._matrix = before

    def copy(self, build, *arguments):
        """Builds something that occurs many times, such as a tree; the renderer keeps a single mesh of it."""
        if self.grain:
            build(self, *arguments)
        else:
            self.copies.append((self._name, build, arguments, self._matrix))

    def add(self, surface, points, normals, triangles, tints=1.0):
        linear = self._matrix[:3, :3]
        points = np.reshape(points, (-1, 3)) @ linear.T + self._matrix[:3, 3]
        normals = unit(np.broadcast_to(np.reshape(normals, (-1, 3)), points.shape) @ np.linalg.inv(linear))
        if self.cut:
            if points[:, 2].min() > self.cut + 0.02:
                return
            points[:, 2] = np.minimum(points[:, 2], self.cut + 0.02 * points[:, 2].min() / self.cut)
        triangles = np.array(triangles)
        a, b, c = points[triangles.T]
        facing = (np.cross(b - a, c - a) * normals[triangles].sum(1)).sum(1)
        triangles = np.where(facing[:, None] < 0, triangles[:, ::-1], triangles)[np.abs(facing) > 1e-12]
        if len(triangles):
            self.parts[self._name].append(Piece(surface, points, normals, triangles, np.broadcast_to(tints, points.shape)))

    def sheet(self, surface, grid, normals=None, tints=1.0):
        """A smooth sheet through rows of points. It faces along (down the rows) x (along a row)."""
        grid = np.array(grid, float)
        if normals is None:
            normals = unit(np.cross(np.gradient(grid, axis=0), np.gradient(grid, axis=1))) + (0, 0, 1e-6)
        index = np.arange(grid.shape[0] * grid.shape[1]).reshape(grid.shape[:2])
        a, b, c, d = (corner.ravel() for corner in (index[:-1, :-1], index[1:, :-1], index[1:, 1:], index[:-1, 1:]))
        triangles = np.concatenate([np.stack([a, b, c], 1), np.stack([a, c, d], 1)])
        self.add(surface, grid, normals, triangles, np.reshape(tints, (-1, 3)) if np.ndim(tints) == 3 else tints)

    def face(self, surface, corners, tints=1.0):
        """A flat convex polygon, anticlockwise seen from its front."""
        corners = np.array(corners, float)
        normal = np.cross(corners[1] - corners[0], corners[2] - corners[0])
        self.add(surface, corners, normal, [(0, i, i + 1) for i in range(1, len(corners) - 1)], tints)

    def patch(self, surface, x, y, z=0.0):
        self.face(surface, [(x[0], y[0], z), (x[1], y[0], z), (x[1], y[1], z), (x[0], y[1], z)])

    def box(self, surface, x, y, z, radius=0.0, tints=1.0):
        """A box over three ranges, with edges rounded by `radius`."""
        low, high = np.sort([x, y, z], axis=1).T.astype(float)
        if self.cut and low[2] < self.cut:
            high[2] = min(high[2], self.cut + 0.02)
        radius = 0 if self.grain and radius < 0.025 else min(radius, (high - low).min() / 2)
        edge = np.array([0] if not radius else [0, 1] if self.grain or radius < 0.015 else [0, 0.3, 0.6, 1]) * radius
        stops = []
        for start, end in zip(low, high):
            cells = int(np.ceil((end - start) / self.grain)) if self.grain else 1
            middle = np.linspace(start + radius, end - radius, cells + 1)[1:-1]
            stops.append(np.concatenate([start + edge, middle, end - edge[::-1]]))
        for axis in range(3):
            for side, level in ((-1, low[axis]), (1, high[axis])):
                lines = [[level] if i == axis else stops[i] for i in range(3)]
                grid = np.stack(np.meshgrid(*lines, indexing="ij"), -1).squeeze(axis)
                normals = np.eye(3)[axis] * side
                if radius:
                    core = np.clip(grid, low + radius, high - radius)
                    normals = unit(grid - core)
                    grid = core + normals * radius
                self.sheet(surface, grid, normals, tints)

    def lathe(self, surface, profile, sides=32):
        """Turns (radius, height) pairs about Z, rising on the outside. A repeated pair makes a sharp edge."""
        profile = np.array(profile, float)
        angle = np.linspace(0, 2 * np.pi, (max(5, sides // 3) if self.grain else sides) + 1)
        steps = unit(np.diff(profile, axis=0))
        slope = unit(np.vstack([steps, [0, 0]]) + np.vstack([[0, 0], steps]))

        def turned(radii, heights):
            return np.stack(np.broadcast_arrays(np.outer(radii, np.cos(angle)), np.outer(radii, np.sin(angle)), heights[:, None]), -1)

        self.sheet(surface, turned(*profile.T), turned(slope[:, 1], -slope[:, 0]))

    def drum(self, surface, radius, z, sides=32):
        low, high = (radius, z[0]), (radius, z[1])
        self.lathe(surface, [(0, z[0]), low, low, high, high, (0, z[1])], sides)

    def ball(self, surface, radius, sides=20):
        angle = np.linspace(0, np.pi, 5 if self.grain else 11)
        self.lathe(surface, np.stack([np.sin(angle), -np.cos(angle)], 1) * radius, sides)

    def pipe(self, surface, path, radius, sides=10):
        """A tube along a path; `radius` is one number or one to each point."""
        path = np.array(path, float)
        ahead = unit(np.gradient(path, axis=0))
        first = unit(np.cross(ahead, np.eye(3)[np.abs(ahead).max(0).argmin()] + 1e-3))
        angle = np.linspace(0, 2 * np.pi, (4 if self.grain else sides) + 1)[None, :, None]
        normals = first[:, None] * np.cos(angle) + np.cross(ahead, first)[:, None] * np.sin(angle)
        self.sheet(surface, path[:, None] + normals * np.reshape(radius, (-1, 1, 1)), normals)

    def band(self, surface, outline, z):
        """An upright strip along an anticlockwise outline."""
        self.sheet(surface, [[(x, y, level) for level in z] for x, y in outline])

    def slab(self, surface, outline, z, top=None):
        """A plate with a smooth, closed, anticlockwise outline."""
        self.band(surface, [*outline, outline[0]], z)
        half = np.ptp(outline, axis=0) / 2
        # A wide plate gets an inner ring of corners to hold the shade of whatever stands on it.
        inner = outline * (1 - 1.7 / half) if self.grain and half.min() > 5 else outline
        triangles = tessellate_polygon([[(x, y, 0) for x, y in inner]])
        for side, level, normal in ((surface, z[0], (0, 0, -1)), (top or surface, z[1], (0, 0, 1))):
            self.add(side, [(x, y, level) for x, y in inner], normal, triangles)
            if inner is not outline:
                self.sheet(side, [[(x, y, level) for x, y in (*ring, ring[0])] for ring in (outline, inner)], normal)

    def cushion(self, surface, width, height, depth):
        """An upright pillow centred on the origin, with pinched corners and a few creases."""
        steps = np.sin(np.linspace(-1, 1, 5 if self.grain else 25) * np.pi / 2)
        u, v = np.meshgrid(steps, steps, indexing="ij")
        swell = ((1 - u ** 2) * (1 - v ** 2)) ** 0.42 * (1 + 0.05 * np.sin(7 * u + 4 * v * v) + 0.04 * np.sin(9 * v * u))
        x, z = u * width / 2 * (0.93 + 0.07 * v * v), v * height / 2 * (0.92 + 0.08 * u * u)
        self.sheet(surface, np.stack([x, -swell * depth / 2, z], -1))
        self.sheet(surface, np.stack([x, swell * depth / 2, z], -1)[::-1])


def rounded(x, y, radius, steps=6, spacing=None):
    """The anticlockwise outline of a rectangle with round corners, with a point every `spacing` along its sides."""
    centres = [(x[1] - radius, y[1] - radius), (x[0] + radius, y[1] - radius), (x[0] + radius, y[0] + radius),
               (x[1] - radius, y[0] + radius)]
    outline = []
    for quarter, centre in enumerate(centres):
        angle = (quarter + np.linspace(0, 1, steps + 1)) * np.pi / 2
        arc = np.array(centre) + radius * np.stack([np.cos(angle), np.sin(angle)], 1)
        side = np.subtract(centres[(quarter + 1) % 4], centre)
        count = max(2, int(np.linalg.norm(side) / spacing)) if spacing else 2
        outline += [*arc, *(arc[-1] + side * share for share in np.linspace(0.02, 0.98, count))]
    return np.array(outline)


def merge(pieces):
    """Points, normals, triangles and tints of several pieces as one mesh."""
    offsets = np.cumsum([0] + [len(piece.points) for piece in pieces])
    return (np.concatenate([piece.points for piece in pieces]), np.concatenate([piece.normals for piece in pieces]),
            np.concatenate([piece.triangles + offset for piece, offset in zip(pieces, offsets)]),
            np.concatenate([piece.tints for piece in pieces]))
