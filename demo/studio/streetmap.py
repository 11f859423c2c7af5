"""The drawn map of an invented seaside town, with the development at its origin. Y runs down the page."""
import os
import subprocess
import tempfile
from pathlib import Path

import numpy as np

from kit import pictures

_COLUMN, _ROW = 128, 92
_PARKS = {(-3, 2), (-2, 2), (-3, 3), (-2, 3), (3, 1), (5, 6), (6, 6), (5, 7), (6, 7), (-8, 5), (-7, 5), (0, 0), (-4, 9), (9, 2)}
_STREETS = {0: "Paseo Marítimo", 1: "Camino del Faro Viejo", 2: "Calle de las Velas", 4: "Avenida del Mediterráneo",
            5: "Calle de los Naranjos", 7: "Calle del Molino"}
_PLACES = [
    ("Parque de los Pinos", -2, 3.1, "#5E9455", "M0 7V3M-6 3L0-7L6 3Z"),
    ("Colegio", 2.5, 2.6, "#4E6F94", "M-7-2L0-6L7-2L0 2ZM-4 1V5Q0 7 4 5V1"),
    ("Mercado", -0.5, 3.5, "#B5633F", "M-7-2H7L5 6H-5ZM-3-2L0-7L3-2"),
    ("Centro de salud", -2.5, 1.5, "#B3453E", "M0-6V6M-6 0H6"),
    ("Estación", 1.5, 4.6, "#1C232B", "M-5-6H5V4H-5ZM-5-1H5M-3 4L-5 7M3 4L5 7"),
    ("Puerto deportivo", 2.9, -1.9, "#3D7FA6", "M0-7V6M-3-3H3M-6 1Q-5 6 0 6Q5 6 6 1"),
    ("Polideportivo", 3.5, 1.55, "#5E9455", "M-7-5H7V5H-7ZM0-5V5"),
]


def _point(column, row):
    """The street grid, bent to follow the bay."""
    x = (column - 0.5) * _COLUMN + row * 11 + 14 * np.sin(row * 0.6)
    return x, 44 - row * _ROW + 95 * (1 - np.cos(column * 0.36)) * np.exp(-max(row, 0) / 9) - column * 11


def _line(cells):
    return "M" + "L".join("%.0f %.0f" % _point(*cell) for cell in cells)


def _along(row, columns=(-16, 16)):
    return [(column, row) for column in np.arange(columns[0], columns[1] + 0.1, 0.5)]


def _plot(column, row, width, depth):
    return _line([(column, row), (column + width, row), (column + width, row + depth), (column, row + depth)]) + "Z"


def _fill(colour, *paths):
    return f'<path fill="{colour}" d="{"".join(paths)}"/>'


def _stroke(colour, width, *paths, more=""):
    return f'<path fill="none" stroke="{colour}" stroke-width="{width}" stroke-linejoin="round" {more} d="{"".join(paths)}"/>'


def _label(text, column, row, style):
    (x, y), (x2, y2) = _point(column, row), _point(column + 0.3, row)
    return f'<text {style} transform="translate({x:.0f} {y:.0f}) rotate({np.degrees(np.arctan2(y2 - y, x2 - x)):.0f})">{text}</text>'


def _drawing():
    rng = np.random.default_rng(2)
    for row, colour in ((0, "#F3E5C0"), (-0.85, "#C4E2EA"), (-1.15, "#ABD4E4")):
        yield _fill(colour, _line(_along(row)), "V1200H-2200Z")
    yield _fill("#E3DDD1", *(_plot(column + 0.11 + i * 0.27, row + 0.16 + j * 0.37, rng.uniform(0.18, 0.24), rng.uniform(0.22, 0.31))
                             for column in range(-14, 13) for row in range(14) if (column, row) not in _PARKS
                             for i in range(3) for j in range(2) if rng.random() < 0.86))
    yield _fill("#CBDFB8", *(_plot(*cell, 1, 1) for cell in sorted(_PARKS)))
    for column, row in sorted(_PARKS - {(0, 0)}):
        for offset in rng.uniform(0.17, 0.83, (9, 2)):
            yield '<circle cx="%.0f" cy="%.0f" r="6" fill="#B3D09E"/>' % _point(column + offset[0], row + offset[1])
    lanes = [_line(_along(row)) for row in range(15)] + [_line((column, row) for row in range(15)) for column in range(-14, 14)]
    avenues = [_line(_along(0)), _line(_along(4)), *(_line((column, row) for row in range(15)) for column in (-4, 2, 8))]
    yield from (_stroke("#DDD7CB", 17, *lanes), _stroke("#FFFFFF", 15, *lanes))
    yield from (_stroke("#EBCF9C", 23, *avenues), _stroke("#FDEBC6", 20, *avenues))
    yield _stroke("#8B929B", 3, _line(_along(4.72)), more='stroke-dasharray="12 6"')
    yield _stroke("#E3DDD1", 13, _line([(3.9, -0.12), (3.9, -2.6), (2.2, -2.9)]), _line([(2, -0.12), (2, -2.1)]))
    yield _stroke("#F7F5F1", 4, *(_line([(3.85, row), (3.35, row)]) for row in (-1.3, -1.65, -2, -2.3)))
    for row, name in _STREETS.items():
        yield from (_label(name, column, row, 'class="street"') for column in (-7.5, (-1.2, -0.9, 1)[row % 3], 5.5))
    yield _label("PLAYA DEL FARO", -0.6, -0.58, 'class="area" fill="#B09660"')
    yield _label("MAR MEDITERRÁNEO", -0.3, -2.5, 'class="area" fill="#5C96B0"')
    for name, column, row, colour, icon in _PLACES:
        yield '<g transform="translate(%.0f %.0f)">' % _point(column, row)
        yield f'<circle r="15" fill="{colour}" stroke="#FFFFFF" stroke-width="2"/><path class="icon" d="{icon}"/>'
        yield f'<text class="place" y="33">{name}</text></g>'
    yield '<circle r="46" fill="#FF9933" opacity=".2"/><ellipse rx="11" ry="4" fill="#1C232B" opacity=".3"/>'
    yield '<path fill="#FF9933" stroke="#FFFFFF" stroke-width="3" d="M0 0C-8-16-24-26-24-44A24 24 0 0 1 24-44C24-26 8-16 0 0Z"/>'
    yield _fill("#1C232B", "M-10-34V-46L0-55L10-46V-34H3V-42H-3V-34Z")


def draw():
    page = Path(__file__).with_suffix(".html").read_text("utf-8").replace("<!-- drawing -->", "\n".join(_drawing()))
    pictures.write("map/map.html", page.encode())
    with tempfile.TemporaryDirectory() as folder:
        flags = ["--headless", "--disable-gpu", "--no-first-run", "--disable-background-networking", "--disable-component-update",
                 "--disable-sync", "--disable-quic", *(["--no-sandbox"] if os.geteuid() == 0 else [])]
        subprocess.run(["chromium", *flags, f"--user-data-dir={folder}", "--window-size=1400,1000", f"--screenshot={folder}/map.png",
                        (pictures.MEDIA / "map/map.html").as_uri()], check=True, capture_output=True)
        crop = ["convert", f"{folder}/map.png", "-crop", "1200x800+100+30", "-strip", "-quality", "86", "jpg:-"]
        pictures.write("map/map.jpg", subprocess.check_output(crop))
