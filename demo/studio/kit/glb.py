"""Writes a binary glTF file with one scene, whose root holds one node to a part."""
import json
import struct

import numpy as np

_UNLIT = {"extensions": {"KHR_materials_unlit": {}}}
MATERIALS = {
    "baked": _UNLIT,
    "leaves": {**_UNLIT, "doubleSided": True},
    "glazing": {"pbrMetallicRoughness": {"metallicFactor": 0, "roughnessFactor": 0.12}},
    "glass": {**_UNLIT, "doubleSided": True, "alphaMode": "BLEND", "pbrMetallicRoughness": {"baseColorFactor": [1, 1, 1, 0.3]}},
}
_COMPONENTS = {"uint16": 5123, "uint32": 5125, "float32": 5126}


class Glb:
    def __init__(self, name):
        self.data = bytearray()
        self.document = {
            "asset": {"version": "2.0"}, "extensionsUsed": list(_UNLIT["extensions"]), "scene": 0,
            "scenes": [{"name": name, "nodes": [0]}], "nodes": [{"name": name, "children": []}],
            "materials": [{"name": key, **material} for key, material in MATERIALS.items()],
            "samplers": [{"wrapS": 33071, "wrapT": 33071}],
        }

    def picture(self, content, cut_out=False):
        """Adds a material that shows a JPEG as it is, or the opaque parts of a PNG, and returns its index."""
        image = self._append("images", {"bufferView": self._view(content), "mimeType": "image/png" if cut_out else "image/jpeg"})
        texture = self._append("textures", {"source": image, "sampler": 0})
        more = {"alphaMode": "MASK", "doubleSided": True} if cut_out else {}
        return self._append("materials", {**_UNLIT, **more, "pbrMetallicRoughness": {"baseColorTexture": {"index": texture}}})

    def primitive(self, material, points, normals, triangles, colours=None, coordinates=None):
        """Takes Z-up geometry and linear colours; texture coordinates count from the bottom left."""
        points, normals = ((vectors[:, (0, 2, 1)] * (1, 1, -1)).astype("float32") for vectors in (points, normals))
        attributes = {"POSITION": self._accessor(points, min=points.min(0).tolist(), max=points.max(0).tolist()),
                      "NORMAL": self._accessor(normals)}
        if colours is not None:
            opaque = np.hstack([colours.clip(0, 1), np.ones((len(colours), 1))])
            attributes["COLOR_0"] = self._accessor((opaque * 65535).astype("uint16"), normalized=True)
        if coordinates is not None:
            attributes["TEXCOORD_0"] = self._accessor((coordinates * (1, -1) + (0, 1)).astype("float32"))
        indices = triangles.reshape(-1, 1).astype("uint16" if len(points) < 65535 else "uint32")
        return {"attributes": attributes, "indices": self._accessor(indices), "material": material}

    def node(self, name, primitives):
        mesh = self._append("meshes", {"primitives": primitives})
        self.document["nodes"][0]["children"].append(self._append("nodes", {"name": name, "mesh": mesh}))

    def to_bytes(self):
        text = json.dumps({**self.document, "buffers": [{"byteLength": len(self.data)}]}, separators=(",", ":")).encode()
        text += b" " * (-len(text) % 4)
        chunks = struct.pack("<I4s", len(text), b"JSON") + text + struct.pack("<I4s", len(self.data), b"BIN\0") + self.data
        return struct.pack("<4sII", b"glTF", 2, 12 + len(chunks)) + chunks

    def _append(self, kind, item):
        self.document.setdefault(kind, []).append(item)
        return len(self.document[kind]) - 1

    def _view(self, content):
        view = self._append("bufferViews", {"buffer": 0, "byteOffset": len(self.data), "byteLength": len(content)})
        self.data += content + bytes(-len(content) % 4)
        return view

    def _accessor(self, array, **more):
        kind = "SCALAR" if array.shape[1] == 1 else f"VEC{array.shape[1]}"
        return self._append("accessors", {"bufferView": self._view(array.tobytes()), "count": len(array), "type": kind,
                                          "componentType": _COMPONENTS[array.dtype.name], **more})
