"""Smooths the grain out of rendered light without crossing the edges of things or of shadows."""
import numpy as np

from kit.pictures import LUMINANCE

_TAPS = [(dy, dx, 0.5 if dx and dy else 0.75) for dy in (-1, 0, 1) for dx in (-1, 0, 1) if dx or dy]


def _neighbours(plane, step):
    """The eight shifted views of the last two axes. Columns wrap round, as a panorama's do."""
    height, width = plane.shape[-2:]
    lead = [(0, 0)] * (plane.ndim - 2)
    padded = np.pad(np.pad(plane, lead + [(step, step), (0, 0)], "edge"), lead + [(0, 0), (step, step)], "wrap")
    return [padded[..., (dy + 1) * step:, (dx + 1) * step:][..., :height, :width] for dy, dx, _ in _TAPS]


def _soften(plane):
    return (plane + sum(_neighbours(plane, 1))) / 9


def _brightness(planes):
    return np.sqrt(np.tensordot(LUMINANCE, planes, 1).clip(0))


def denoise(light, normal, depth, albedo, steps):
    """Averages over ever wider `steps`, trusting a difference in brightness more as the estimated noise falls."""
    light, normal = (np.ascontiguousarray(picture.transpose(2, 0, 1)) for picture in (light, normal))
    light = np.minimum(light, 1.3 * np.max(_neighbours(light, 1), 0))
    depth = np.log(depth + 0.01)
    slope = np.sort([np.abs(other - depth) for other in _neighbours(depth, 1)], 0)[4]
    tone = _brightness(albedo.transpose(2, 0, 1))
    brightness = _brightness(light)
    variance = _soften(_soften((brightness - _soften(brightness)) ** 2))
    for step in steps:
        brightness = _brightness(light)
        strictness = 1 / (3.5 * np.sqrt(_soften(variance)) + 0.006)
        depth_strictness = 1 / (2.5 * slope * step + 0.004)
        total, weights, spread = light.copy(), np.ones_like(depth), variance.copy()
        views = (_neighbours(plane, step) for plane in (light, normal, depth, tone, brightness, variance))
        for (_, _, share), light2, normal2, depth2, tone2, brightness2, variance2 in zip(_TAPS, *views):
            distance = ((normal2 - normal) ** 2).sum(0) * 22 + ((depth2 - depth) * depth_strictness) ** 2
            distance += ((brightness2 - brightness) * strictness) ** 2 + (tone2 - tone) ** 2 * 40
            weight = share * np.exp(-np.minimum(distance, 30))
            total += light2 * weight
            weights += weight
            spread += variance2 * weight ** 2
        light, variance = total / weights, spread / weights ** 1.75
    return light.transpose(1, 2, 0)
