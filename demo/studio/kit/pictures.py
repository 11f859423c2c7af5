"""Colours and picture files. A picture is a float array of rows, bottom row first, in linear light unless said otherwise."""
import os
import subprocess
from pathlib import Path

import numpy as np

MEDIA = Path(os.environ.get("STUDIO_OUTPUT") or Path(__file__).resolve().parents[2] / "content" / "media")
LUMINANCE = np.array([0.2126, 0.7152, 0.0722], np.float32)


def rgb(text):
    """The linear colour of '#RRGGBB'."""
    value = np.array([int(text[i:i + 2], 16) for i in (1, 3, 5)], np.float32) / 255
    return np.where(value < 0.04045, value / 12.92, ((value + 0.055) / 1.055) ** 2.4)


def encode(linear):
    linear = np.clip(linear, 0, 1)
    return np.where(linear < 0.0031308, linear * 12.92, 1.055 * linear ** (1 / 2.4) - 0.055)


def roll_off(light):
    """Brings scene light under 1: untouched up to a knee, then bending so that sunlit white keeps its shape."""
    knee = 0.5
    over = np.maximum(light - knee, 0) / (1 - knee)
    return np.minimum(light, knee) + (1 - knee) * over / (1 + over ** 1.8) ** (1 / 1.8)


def mix(a, b, amount):
    """Blends two colours or pictures by a single-channel amount."""
    amount = np.clip(amount, 0, 1)[..., None]
    return a * (1 - amount) + b * amount


def grow(mask, pixels):
    for _ in range(pixels):
        for axis in (0, 1):
            mask = np.maximum(mask, np.maximum(np.roll(mask, 1, axis), np.roll(mask, -1, axis)))
    return mask


def compress(display, kind, *options, quality=86):
    """The bytes of a 'jpg' or 'png' file for display values with one, three or four channels."""
    layout = "gray" if display.ndim == 2 else {3: "rgb", 4: "rgba"}[display.shape[2]]
    pixels = (np.clip(display[::-1], 0, 1) * 255 + 0.5).astype(np.uint8)
    packing = ["-quality", str(quality), "-sampling-factor", "4:2:0"] if kind == "jpg" else ["-quality", "95"]
    command = ["convert", "-size", f"{display.shape[1]}x{display.shape[0]}", "-depth", "8", f"{layout}:-"]
    # With four channels the alpha is written out as such, never as one transparent grey that some tools do not read.
    kind = "png32" if kind == "png" and layout == "rgba" else kind
    command += [*options, "-strip", *packing, f"{kind}:-"]
    return subprocess.run(command, input=pixels.tobytes(), stdout=subprocess.PIPE, check=True).stdout


def write(name, data):
    path = MEDIA / name
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_bytes(data)
    print(f"made {name} ({len(data) // 1024} kB)", flush=True)


def save(name, display, *options, quality=86):
    write(name, compress(display, name[-3:], *options, quality=quality))
