"""The customizer's swatches and product pictures."""
import numpy as np

from estate import blocks
from flat import finishes, fittings, furniture, ornaments, plan
from kit import pictures, plants, render, sky, stage
from kit.model import Model
from kit.surfaces import Surface

SWATCH, EXTENDED = 256, (1200, 800)
_WALL = Surface("#DDD6C9")


def flat_swatches():
    for category in ("suelo", "frentes", "azulejos"):
        for option, surface in finishes.OPTIONS[category].items():
            if surface.texture is None:
                picture = np.broadcast_to(surface.colour, (SWATCH, SWATCH, 3))
            else:
                side = int(len(surface.texture) * (1.1 if category == "suelo" else 0.8) / surface.size)
                picture = surface.texture[-side - 90:-90, 90:side + 90]
            _swatch(category, option, pictures.encode(picture))
    for option, tint in finishes.TINTS.items():
        _swatch("pared", option, np.broadcast_to(pictures.encode(pictures.rgb(tint)) * 0.95, (SWATCH, SWATCH, 3)))


def products():
    for option, metal in finishes.OPTIONS["griferia"].items():
        m = _corner(finishes.OPTIONS["azulejos"]["verde" if option == "cromo" else "marmol"])
        fittings.washstand(m, metal)
        _product("griferia", option, m, (0.55, -1.05, 1.2), (0, -0.15, 1.0), 45, extended=True)
    for option, surface in finishes.OPTIONS["puerta"].items():
        m = _corner(_WALL)
        with m.at(y=0.03):
            fittings.doorway(m, 0.9, surface, closed=True)
        with m.at(-1.35):
            furniture.sideboard(m, 1.1, 0.76, count=2)
            with m.at(z=1.5):
                ornaments.painting(m, 0.6, 0.8, 1)
        with m.at(1.2, -0.4):
            plants.potted(m, finishes.CLAY)
        _product("puerta", option, m, (0.7, -4, 1.2), (0, 0, 1.1), 36, extended=True)
    for option, trim in finishes.OPTIONS["focos"].items():
        m = _corner(_WALL)
        with m.at(z=1, tilt=-90):
            ornaments.downlight(m, trim)
        _product("focos", option, m, (0.05, -0.25, 0.92), (0, 0, 1), 40)
    for option, count in (("basica", 1), ("completa", 3)):
        m = _corner(_WALL)
        _control_panel(m, count)
        _product("domotica", option, m, (0.08, -0.4, 1), (0, 0, 1), 40)


def general():
    """The whole flat from above, for the choices that belong to no one room."""
    m = Model(cut=1.5)
    plan.build(m, blocks.WHITE)
    plan.TERRACE.furnish(m)
    m.box(blocks.DECK, plan.TERRACE.x, plan.TERRACE.y, (-0.2, 0))
    m.patch(Surface("#E4DFD5"), (-90, 90), (-90, 90), -0.2)
    stage.show(m)
    sky.light(sky.SOFTBOX, 215, indoors=True)
    stage.camera((13.5, -18, 25), (8.6, -0.1, 0), 39, level=False)
    pictures.save("finishes/general.jpg", render.expose((1600, 900), 32, (1, 2, 4, 8)).picture(0))


def _corner(wall):
    m = Model()
    m.box(wall, (-5, 5), (0, 0.1), (0, 3.5))
    m.patch(finishes.FLOOR, (-5, 5), (-6, 0))
    return m


def _control_panel(m, dials):
    half = 0.025 + 0.028 * dials
    m.box(finishes.SCREEN if dials > 1 else finishes.LACQUER, (-half, half), (-0.012, 0), (0.945, 1.055), 0.005)
    for dial in range(dials):
        x, arc = (dial - (dials - 1) / 2) * 0.062, np.linspace(-2.4, 2.0 - dial, 30)
        m.pipe(Surface("#FF9933", glow=0.5), [(x + 0.023 * np.sin(a), -0.012, 1 + 0.023 * np.cos(a)) for a in arc], 0.0022)
        with m.at(x, -0.012, 1, tilt=90):
            m.drum(finishes.CHROME, 0.014, (0, 0.004))


def _product(category, option, model, eye, target, lens, extended=False):
    stage.clear()
    stage.show(model)
    sky.light(sky.SOFTBOX, 235, indoors=True)
    stage.camera(eye, target, lens, level=False)
    picture = render.expose(EXTENDED if extended else (600, 400), 32, (1, 2, 4, 8)).picture(0)
    if extended:
        pictures.save(f"finishes/extended_{category}_{option}.jpg", picture)
    margin = (picture.shape[1] - picture.shape[0]) // 2
    _swatch(category, option, picture[:, margin:-margin])


def _swatch(category, option, display):
    pictures.save(f"finishes/swatch_{category}_{option}.jpg", display, "-resize", f"{SWATCH}x{SWATCH}!")
