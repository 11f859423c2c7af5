"""The penthouse: panoramas, the customizer's pictures and the gallery's interiors; and the show flats of other developments."""
from collections import namedtuple
from contextlib import contextmanager

import numpy as np

from estate import alba, areal, clara, jaras, levante, oldtown, seaside
from flat import finishes, plan
from kit import pictures, render, sky, stage
from kit.surfaces import Surface
from outdoors import CARD, GALLERY

PANORAMA = 4096, 2048
BAKE = 2048, 1024
"""The size of the customizer's bakes, so that a bake leaves its own copy of a room as sharp as it was."""
_SAMPLES = 32
"""For a room; its surface colours are taken again with as many, so that both sample each pixel in the same places."""
SUN = {"salon": 152, "cocina": 212, "dormitorio": 146, "bano": 252, "terraza": 135}
"""The sun's bearing that flatters each room."""
CATEGORIES = {"salon": ("suelo", "frentes"), "cocina": ("suelo", "frentes"), "dormitorio": ("suelo",), "bano": ("azulejos",)}

VIEWS = {
    "promotion/render_salon.jpg": (GALLERY, "salon", (8.9, 4.1, 1.3), (5.3, 1.1, 1.1), 21),
    "promotion/render_cocina.jpg": (GALLERY, "cocina", (10.1, 3.75, 1.4), (13.6, 1.4, 1.25), 20),
    "promotion/render_dormitorio.jpg": (GALLERY, "dormitorio", (3.7, 3.35, 1.3), (0.6, 1.2, 1.1), 20),
    "promotion/render_terraza.jpg": (GALLERY, "terraza", (11.3, -3.7, 1.6), (3, -4.3, 1.2), 22),
    "cards/card_interior.jpg": (CARD, "salon", (7.9, 3.9, 1.25), (5.2, 0.9, 1.15), 29),
}
"""Size, room, eye, target and lens, in the flat's coordinates."""


def _set_up(room, hour=sky.MORNING):
    stage.show(seaside.build(furnished=True))
    sky.light(hour, SUN[room], indoors=room != "terraza")
    plan.light(seaside.FLAT, room)


def _expose(size, room):
    if room == "terraza":
        return render.expose(size, 24, (1, 2, 4, 8))
    exposure = render.expose(size, _SAMPLES, (1, 2, 4, 8, 16, 3, 1))
    # As a photographer would: expose for the walls, and take most of the floor's colour out of them.
    usual = np.median(exposure.light[::8, ::8], (0, 1))
    exposure.light *= 0.8 / usual.mean() * (usual.mean() / usual) ** 0.5
    return exposure


def view(name):
    size, room, eye, target, lens = VIEWS[name]
    _set_up(room)
    stage.camera(seaside.FLAT + eye, seaside.FLAT + target, lens)
    pictures.save(name, _expose(size, room).picture(sky.MORNING.haze))


def terrace():
    _set_up("terraza", sky.NOON)
    stage.panorama(seaside.FLAT + plan.TERRACE.eye)
    pictures.save("rooms/terraza.jpg", _expose(PANORAMA, "terraza").picture(sky.NOON.haze))


def room(name):
    """
    The light is taken on plain surfaces, so that no trace of one finish shows through another. The customizer gets the
    room again at the size of its bakes, with the masks and options to match: each made as the room's own picture is, then
    made smaller, so that it is as clean as that picture and as sharp as its size allows.
    """
    _set_up(name)
    stage.panorama(seaside.FLAT + plan.ROOMS[name].eye)
    options = {category: list(finishes.OPTIONS[category].items()) for category in CATEGORIES[name]}
    fitted = {category: choices[0][1] for category, choices in options.items()}
    for surface in fitted.values():
        surface.dress_as(Surface(tuple(surface.colour * 0.6 + surface.colour.mean() * 0.4), gloss=surface.gloss))
    exposure = _expose(PANORAMA, name)
    painted = {**fitted, "pared": finishes.PAINT[name]} if name in finishes.PAINT else fitted
    masks = dict(zip(painted, render.masks(BAKE, list(painted.values()))))
    for category, mask in masks.items():
        # An option picture holds the right blend at the edges already, so its mask takes those pixels whole.
        pictures.save(f"finishes/{name}_{category}_mask.png", np.clip((mask - 0.02) * (1.08 if category == "pared" else 4), 0, 1))
    smaller = ("-resize", "x".join(map(str, BAKE)))
    for index in range(4):
        for category, choices in options.items():
            fitted[category].dress_as(choices[index][1])
        picture = exposure.picture(sky.MORNING.haze, render.colours(PANORAMA, _SAMPLES))
        if index == 0:
            pictures.save(f"rooms/{name}.jpg", picture, quality=88)
            pictures.save(f"finishes/{name}.jpg", picture, *smaller, quality=90)
        for category, choices in options.items():
            near = np.kron(pictures.grow(masks[category] > 0.02, 24), np.ones((2, 2), bool))
            pictures.save(f"finishes/{name}_{category}_{choices[index][0]}.jpg", np.where(near[..., None], picture, 0.6), *smaller)
    for surface in fitted.values():
        surface.dress_as(surface)


ShowFlat = namedtuple("ShowFlat", "setting hour sun views", defaults=[{}])
"""
A development's furnished flat, in the penthouse's plan: the module that builds its surroundings (with `build()`, the flat's
origin `FLAT` and `dressing()`, the finishes that it wears instead of the penthouse's), the hour, the sun's bearing for each
room that gets a panorama, and its other pictures: size, room, eye, target and lens, in the flat's coordinates.
"""

def _renders(name):
    """The gallery's living room and bedroom, framed as the penthouse's are."""
    return {f"{name}/render_{name}_{room}.jpg": VIEWS[f"promotion/render_{room}.jpg"] for room in ("salon", "dormitorio")}


SHOW_FLATS = {
    "telar": ShowFlat(oldtown, sky.GOLDEN, {"salon": 200, "dormitorio": 190},
                      {"telar/render_telar.jpg": (GALLERY, "salon", (8.9, 4.6, 1.4), (5.0, 0.2, 1.3), 21)}),
    "clara": ShowFlat(clara, sky.MORNING, {"salon": 160, "dormitorio": 150},
                      {"cards/card_clara.jpg": (CARD, "salon", (9.3, 6.4, 1.5), (6.2, 0.0, 1.25), 24)}),
    "areal": ShowFlat(areal, sky.GOLDEN, {"salon": 200, "dormitorio": 205}, _renders("areal")),
    "jaras": ShowFlat(jaras, sky.MORNING, {"salon": 200, "dormitorio": 210}, _renders("jaras")),
    "alba": ShowFlat(alba, sky.MORNING, {"salon": 175, "dormitorio": 185}, _renders("alba")),
    "levante": ShowFlat(levante, sky.GOLDEN, {"salon": 165, "terraza": 140},
                        {"cards/card_levante.jpg": (CARD, "terraza", (8.2, -1.2, 1.5), (3.4, -4.6, 1.3), 27)}),
}
"""
All face south: Casa del Telar and Casa Clara over streets that run east and west, Villas do Areal and Las Jaras over a
garden, as on their cards. Torre Alba has a morning sun low enough to reach under the balcony above; Terrazas de Levante
a low sun from the south-east, behind the card's camera.
"""
FLAT_ROOMS = {f"{name}/{name}_{room}.jpg": (name, room) for name, flat in SHOW_FLATS.items() for room in flat.sun}
FLAT_VIEWS = {view: name for name, flat in SHOW_FLATS.items() for view in flat.views}


@contextmanager
def _in_show_flat(name, room):
    """The flat on the stage, lit for the room and in its own finishes, which the penthouse's surfaces take back after."""
    flat = SHOW_FLATS[name]
    stage.show(flat.setting.build())
    sky.light(flat.hour, flat.sun[room], indoors=room != "terraza")
    plan.light(flat.setting.FLAT, room)
    dressed = flat.setting.dressing()
    for surface, finish in dressed.items():
        surface.dress_as(finish)
    try:
        yield flat
    finally:
        for surface in dressed:
            surface.dress_as(surface)


def flat_room(job):
    name, room = FLAT_ROOMS[job]
    with _in_show_flat(name, room) as flat:
        stage.panorama(flat.setting.FLAT + (plan.TERRACE if room == "terraza" else plan.ROOMS[room]).eye)
        pictures.save(job, _expose(PANORAMA, room).picture(flat.hour.haze), quality=88)


def flat_view(job):
    name = FLAT_VIEWS[job]
    size, room, eye, target, lens = SHOW_FLATS[name].views[job]
    with _in_show_flat(name, room) as flat:
        stage.camera(flat.setting.FLAT + eye, flat.setting.FLAT + target, lens)
        pictures.save(job, _expose(size, room).picture(flat.hour.haze))
