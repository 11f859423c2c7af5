"""The pictures taken out of doors."""
from dataclasses import replace

import bpy
import numpy as np

from estate import blocks, land, oldtown, seaside, settings
from kit import pictures, render, sky, stage
from kit.model import Model
from kit.surfaces import Surface

WIDE, GALLERY, CARD, CITY = (1920, 1080), (1600, 900), (1200, 1200), (1200, 900)
AERIAL_VIEW = (-74, -150, 66), (-2, -24, 2), 42

SEASIDE = {
    "promotion/intro.jpg": (WIDE, sky.MORNING, 228, (-15.5, -39, 2.6), (-1, -6, 9), 22),
    "promotion/render_piscina.jpg": (GALLERY, sky.NOON, 150, (15.5, -31, 1.6), (-4, -10, 8), 19),
    "promotion/render_fachada.jpg": (GALLERY, sky.NOON, 215, (4, -42, 2.2), (0, -6, 9.5), 22),
    "promotion/render_atardecer.jpg": (GALLERY, sky.DUSK, 250, (9, -37, 1.7), (2, -6, 9.3), 19),
    "cards/card_mar.jpg": (CARD, sky.NOON, 150, (11.5, -31, 1.7), (9, -8, 10), 27),
}
"""Size, hour, the sun's bearing, eye, target and lens."""

ELSEWHERE = {
    "cards/card_torre.jpg": (settings.tower, sky.NOON, 150),
    "cards/card_ladrillo.jpg": (settings.brick, sky.MORNING, 195),
    "cards/card_villas.jpg": (settings.villas, sky.GOLDEN, 215),
    "cards/card_pinar.jpg": (settings.pines, sky.MORNING, 160),
    "cards/card_noche.jpg": (settings.night, sky.DUSK, 260),
    "cards/card_adosados.jpg": (settings.terraced, sky.NOON, 210),
    "cards/card_parque.jpg": (settings.park, sky.GOLDEN, 215),
    "cities/city_costa.jpg": (settings.coast, sky.NOON, 160),
    "cities/city_capital.jpg": (settings.capital, sky.GOLDEN, 235),
    "cities/city_rio.jpg": (settings.river, sky.MORNING, 235),
    "cities/city_sierra.jpg": (settings.sierra, sky.NOON, 125),
}


def shoot(name, size, hour):
    land.POOL.dress_as(replace(land.POOL, glow=0.4) if hour is sky.DUSK else land.POOL)
    pictures.save(name, render.expose(size, 24).picture(hour.haze), quality=82)
    land.POOL.dress_as(land.POOL)


def seaside_view(name):
    size, hour, bearing, *view = SEASIDE[name]
    stage.show(seaside.build(lit=0.7 if hour is sky.DUSK else 0))
    sky.light(hour, bearing)
    stage.camera(*view)
    shoot(name, size, hour)


def other_view(name):
    build, hour, bearing = ELSEWHERE[name]
    model = Model()
    stage.camera(*build(model, np.random.default_rng(len(name))))
    stage.show(model)
    sky.light(hour, bearing, seed=len(name))
    shoot(name, CITY if name.startswith("cities") else CARD, hour)


def telar_card():
    """Casa del Telar from across its street, with the furnished flat's windows on the second floor."""
    stage.show(oldtown.build())
    sky.light(sky.GOLDEN, 200)
    stage.camera((-7, -15, 1.7), (7, 0, 7.5), 24)
    shoot("cards/card_telar.jpg", CARD, sky.GOLDEN)


def aerial():
    stage.show(seaside.build())
    sky.light(sky.NOON, 150)
    stage.camera(*AERIAL_VIEW, level=False)
    shoot("promotion/aerial.jpg", WIDE, sky.NOON)
    sleeves, markers = Model(), [Surface("#000000") for _ in range(3)]
    outline = blocks.outline(blocks.Style(), seaside.WIDTH, seaside.DEPTH, 0, 0.15)
    outline[outline[:, 1] < -7, 1] -= 1.15
    with sleeves.part("sleeves"):
        sleeves.band(markers[0], [*outline, outline[0]], (0, blocks.STOREY - 0.4))
        sleeves.band(markers[1], [*outline, outline[0]], (blocks.STOREY - 0.4, seaside.ROOF - 0.3))
        sleeves.slab(markers[2], outline, (seaside.ROOF - 0.3, seaside.ROOF + 1.2))
        sleeves.box(markers[2], (-17.7, 17.7), (-2.9, 6.3), (seaside.ROOF, seaside.ROOF + 4))
    stage.show(sleeves)
    for name, mask in zip(("bajos", "plantas", "aticos"), _facing_masks(markers)):
        rim = np.clip(pictures.grow(mask, 2) - mask, 0, 1)
        colour = pictures.mix(np.array([1, 0.6, 0.2]), np.ones(3), rim)
        pictures.save(f"promotion/aerial_{name}.png", np.dstack([colour, np.maximum(mask * 0.55, rim * 0.9)]))


def _facing_masks(markers):
    """The sleeves where they can be seen: the trees and palms before them cut them off, and nothing mirrors them."""
    for thing in bpy.data.objects:
        if thing.get("part") == "sleeves":
            thing.visible_glossy = thing.visible_transmission = thing.visible_shadow = False
    return render.masks(WIDE, markers)
