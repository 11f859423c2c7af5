"""Doors, windows and the built-in parts of kitchen and bathroom, with their back on y = 0 and facing -Y."""
import numpy as np

from flat import finishes as f
from flat import ornaments as o
from flat.furniture import doors
from kit.model import around

DOOR_HEIGHT = 2.15


def doorway(m, width, surface=f.LACQUER, closed=False):
    """The lining of an opening centred on the origin, in a wall 0.1 thick. An open door has slid into the wall."""
    for side in (-1, 1):
        m.box(surface, (side * (width / 2 - 0.015), side * (width / 2 + 0.06)), (-0.065, 0.065), (0, DOOR_HEIGHT - 0.015), 0.003)
    m.box(surface, around(0, width + 0.12), (-0.065, 0.065), (DOOR_HEIGHT - 0.015, DOOR_HEIGHT + 0.06), 0.003)
    if closed:
        m.box(surface, around(0, width - 0.04), (-0.04, 0.04), (0.006, DOOR_HEIGHT - 0.02), 0.003)
        with m.at(width / 2 - 0.09, -0.04, 1.02):
            m.pipe(f.BLACK, [(0, 0, 0), (0, -0.04, 0), (-0.012, -0.05, 0), (-0.13, -0.05, 0)], 0.009)
            with m.at(tilt=90):
                m.drum(f.BLACK, 0.026, (0, 0.008))


def window(m, x, z, panes):
    for edge in np.linspace(x[0] + 0.025, x[1] - 0.025, panes + 1):
        m.box(f.FRAME, around(edge, 0.05), (-0.035, 0.035), z)
    for level in (z[0] + 0.02, z[1] - 0.02):
        m.box(f.FRAME, x, (-0.033, 0.033), around(level, 0.04))


def tap(m, metal, height=0.3, reach=0.17):
    arc = [(0, -reach / 2 * (1 - np.cos(a)), height + reach / 2 * np.sin(a)) for a in np.linspace(0, np.pi, 18)]
    m.pipe(metal, [(0, 0, 0), (0, 0, height - 0.01), *arc, (0, -reach, height - 0.03)], 0.012, 16)
    m.drum(metal, 0.023, (0, 0.085))
    m.pipe(metal, [(0, 0, 0.055), (0.045, 0, 0.055), (0.056, 0, 0.066), (0.062, 0, 0.14)], [0.011, 0.011, 0.006, 0.005])


def kitchen_run(m):
    """4.3 wide from x = 0: two tall units, then hob and sink under wall cupboards."""
    m.box(f.BLACK, (0, 4.3), (-0.52, 0), (0, 0.1))
    m.box(f.BLACK, (0.01, 4.3), (-0.58, 0), (0.1, 0.86))
    m.box(f.BLACK, (0.01, 1.2), (-0.58, 0), (0.86, 2.4))
    m.box(f.FRONTS, (1.2, 1.22), (-0.6, 0), (0.1, 2.4))
    m.box(f.CEILING, (0, 1.22), (-0.6, 0), (2.4, 2.7))
    m.box(f.CEILING, (1.22, 4.3), (-0.36, 0), (2.4, 2.7))
    doors(m, f.FRONTS, (0, 1.2), -0.58, (0.1, 0.86), 2, 0.78)
    doors(m, f.FRONTS, (0, 0.6), -0.58, (0.86, 2.4), 1, 0.96)
    doors(m, f.FRONTS, (0.6, 1.2), -0.58, (1.82, 2.4), 1, 1.9)
    for z in ((0.86, 1.44), (1.44, 1.82)):
        doors(m, f.SCREEN, (0.6, 1.2), -0.58, z, 1)
        m.box(f.CHROME, (0.66, 1.14), (-0.635, -0.6), around(z[1] - 0.12, 0.016), 0.005)
        m.box(f.BULB, (0.87, 0.93), (-0.601, -0.6), around(z[1] - 0.055, 0.012))
    for z in ((0.1, 0.42), (0.42, 0.68), (0.68, 0.86)):
        doors(m, f.FRONTS, (1.22, 3.06), -0.58, z, 2, z[1] - 0.07)
    doors(m, f.FRONTS, (3.06, 4.3), -0.58, (0.1, 0.86), 2, 0.79)
    m.box(f.MARBLE, (1.22, 4.3), (-0.62, 0), (0.86, 0.9), 0.004)
    m.box(f.MARBLE, (1.22, 4.3), (-0.02, 0), (0.9, 1.56))
    m.box(f.OAK, (1.22, 4.3), (-0.34, 0), (1.56, 2.4))
    doors(m, f.FRONTS, (1.22, 3.54), -0.34, (1.58, 2.4), 4)
    doors(m, f.OAK, (3.54, 4.3), -0.34, (1.58, 2.4), 2)
    m.box(f.BULB, (1.3, 4.2), (-0.1, -0.08), (1.553, 1.56))
    m.box(f.SCREEN, (1.75, 2.5), (-0.56, -0.08), (0.9, 0.906))
    m.box(f.CHROME, (3.1, 3.72), (-0.54, -0.13), (0.9, 0.904))
    m.box(f.FRAME, (3.12, 3.7), (-0.52, -0.15), (0.9, 0.905))
    with m.at(3.41, -0.08, 0.9):
        tap(m, f.BRASS)
    with m.at(1.95, -0.33, 0.906):
        m.lathe(f.CLAY, [(0.1, 0), (0.12, 0.02), (0.12, 0.11), (0.126, 0.115), (0.08, 0.14), (0.012, 0.15), (0.022, 0.18), (0, 0.18)])
    for x, height, surface in ((2.72, 0.4, f.WALNUT), (2.84, 0.3, f.OAK)):
        with m.at(x, -0.09 - (0.4 - height) * 0.3, 0.9, tilt=-8):
            m.box(surface, (-0.11, 0.11), (-0.01, 0.01), (0, height), 0.008)
    for x, height in ((1.36, 0.2), (1.5, 0.14)):
        with m.at(x, -0.16, 0.9):
            m.drum(f.CHALK, 0.055, (0, height))
            m.drum(f.OAK, 0.057, (height, height + 0.018))
    with m.at(4.02, -0.25, 0.9):
        o.vase(m, f.CHALK, 0.2, 0.25)


def island(m):
    """Centred on the origin, with drawers towards +Y and room for stools towards -Y."""
    m.box(f.BLACK, (-0.82, 0.82), (-0.12, 0.4), (0, 0.86))
    for z in ((0.08, 0.47), (0.47, 0.86)):
        with m.at(turn=180):
            doors(m, f.FRONTS, (-0.83, 0.83), -0.4, z, 2, z[1] - 0.07)
    doors(m, f.FRONTS, (-0.83, 0.83), -0.12, (0, 0.86), 14)
    m.box(f.MARBLE, (-0.88, 0.88), (-0.45, 0.45), (0.86, 0.9), 0.004)
    for side in (-1, 1):
        m.box(f.FRONTS, (side * 0.83, side * 0.87), (-0.43, 0.43), (0, 0.86), 0.003)
    with m.at(-0.35, 0.05, 0.9):
        o.bowl(m, f.WALNUT, 0.17, f.LEMON)
    with m.at(0.35, 0, 0.9, turn=20):
        o.pile(m, (0,))


def washstand(m, metal=f.CHROME):
    m.box(f.BLACK, (-0.63, 0.63), (-0.46, 0), (0.41, 0.8))
    for x in (-0.64, 0.64):
        m.box(f.OAK, around(x, 0.02), (-0.48, 0), (0.4, 0.8))
    doors(m, f.OAK, (-0.63, 0.63), -0.46, (0.4, 0.79), 2, 0.72)
    m.box(f.PORCELAIN, (-0.66, 0.66), (-0.5, 0), (0.8, 0.825), 0.005)
    with m.at(0, -0.29, 0.825, scale=(1.35, 0.95, 1)):
        m.lathe(f.PORCELAIN, [(0.11, 0), (0.16, 0.03), (0.185, 0.08), (0.19, 0.125), (0.184, 0.13), (0.178, 0.125),
                              (0.168, 0.075), (0.13, 0.035), (0, 0.02)], 64)
    with m.at(0, -0.07, 0.825):
        tap(m, metal, 0.24)
    with m.at(-0.47, -0.16, 0.825):
        o.vase(m, f.CLAY, 0.16, 0.24)
    with m.at(0.33, -0.14, 0.825):
        m.lathe(f.LEATHER, [(0.03, 0), (0.03, 0.11), (0.024, 0.125), (0.01, 0.135), (0.01, 0.15)])
        m.pipe(f.BLACK, [(0, 0, 0.14), (0, 0, 0.175), (0, -0.035, 0.175)], 0.006)
    for level, surface in enumerate((f.COTTON, f.MOSS)):
        m.box(surface, (0.41, 0.62), (-0.42, -0.16), (0.825 + level * 0.04, 0.867 + level * 0.04), 0.02)
    with m.at(z=1.68):
        o.round_mirror(m, 0.42)
    for x in (-0.6, 0.6):
        with m.at(x, -0.09, 1.72):
            m.ball(f.SHADE, 0.07)
            m.pipe(f.BRASS, [(0, 0, 0), (0, 0.09, 0)], 0.025)


def bathtub(m):
    with m.at(0, -0.47, scale=(2.1, 1, 1)):
        m.lathe(f.PORCELAIN, [(0.26, 0), (0.31, 0.06), (0.36, 0.28), (0.39, 0.56), (0.385, 0.58), (0.372, 0.58), (0.365, 0.55),
                              (0.33, 0.28), (0.26, 0.14), (0, 0.12)], 64)
    m.box(f.OAK, (0.1, 0.32), (-0.87, -0.07), (0.58, 0.6), 0.004)
    with m.at(0.21, -0.5, 0.6):
        m.drum(f.CHALK, 0.04, (0, 0.09))
    with m.at(-0.75, -0.12, turn=50):
        tap(m, f.CHROME, 0.8, 0.24)


def toilet(m):
    with m.at(0, -0.27, scale=(1, 1.45, 1)):
        m.lathe(f.PORCELAIN, [(0, 0.1), (0.1, 0.11), (0.16, 0.22), (0.182, 0.4), (0.17, 0.402), (0.184, 0.41), (0.184, 0.435),
                              (0.17, 0.445), (0, 0.45)])
    m.box(f.PORCELAIN, (-0.16, 0.16), (-0.24, 0), (0.13, 0.43), 0.03)
    m.box(f.CHROME, (-0.11, 0.11), (-0.01, 0), (0.95, 1.09), 0.004)


def shower(m):
    """A tray 1 wide from x = 0, with a glass screen on that side."""
    m.box(f.PORCELAIN, (0, 1), (-1.1, 0), (0, 0.025), 0.006)
    m.face(f.GLASS, [(0, 0, 0), (0, -1.0, 0), (0, -1.0, 2.1), (0, 0, 2.1)])
    for y, z in (((-1.008, -0.992), (0, 2.1)), ((-1, 0), (2.09, 2.106)), ((-0.016, 0), (0, 2.1))):
        m.box(f.BLACK, (-0.008, 0.008), y, z)
    m.pipe(f.CHROME, [(0.5, -0.05, 1.05), (0.5, -0.05, 2.1), (0.5, -0.07, 2.16), (0.5, -0.13, 2.18), (0.5, -0.4, 2.18)], 0.011)
    m.box(f.CHROME, (0.36, 0.64), (-0.075, 0), (1.02, 1.07), 0.02)
    with m.at(0.5, -0.4):
        m.drum(f.CHROME, 0.13, (2.15, 2.17))
