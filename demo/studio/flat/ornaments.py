"""Small things that make a room look lived in. Those that hang have their back on y = 0 and face -Y."""
import numpy as np

from flat import finishes as f
from kit import plants
from kit.model import around
from kit.surfaces import Surface

_INKS = [Surface(colour) for colour in ("#C4714B", "#DDB06A", "#35506B", "#8C9F8B", "#E3D5BF", "#F0EBE0", "#4A4641")]


def vase(m, surface, height=0.28, branches=0.0):
    share = np.linspace(0, 1, 14)
    radii = np.interp(share, [0, 0.15, 0.35, 0.55, 0.8, 1], [0.17, 0.28, 0.33, 0.28, 0.12, 0.12])
    m.lathe(surface, np.stack([radii, share], 1) * height, 24)
    if branches:
        plants.sprigs(m, height + branches)


def bowl(m, surface, radius=0.15, fruit=None):
    profile = [(0, 0), (0.4, 0), (0.75, 0.17), (1, 0.48), (0.96, 0.48), (0.7, 0.22), (0.35, 0.08), (0, 0.07)]
    m.lathe(surface, np.array(profile) * radius)
    for i in range(6 if fruit else 0):
        with m.at(turn=i * 72), m.at(0.062 * (i < 5), 0, 0.065 + 0.045 * (i == 5), scale=(1, 1.2, 1)):
            m.ball(fruit, 0.034)


def books(m, count, seed=0):
    """A row that grows along +X."""
    rng, x = np.random.default_rng(seed), 0
    for _ in range(count // 2 if m.grain else count):
        width = rng.uniform(0.02, 0.04)
        m.box(_INKS[rng.choice([0, 1, 2, 3, 4, 4, 5, 5, 5, 6])], (x, x + width - 0.002), (-rng.uniform(0.06, 0.09), 0.08),
              (0, rng.uniform(0.19, 0.26)))
        x += width


def pile(m, inks=(2, 4)):
    for level, ink in enumerate(inks):
        with m.at(z=level * 0.03, turn=level * 12):
            m.box(f.COTTON, (-0.137, 0.137), (-0.1, 0.1), (0.003, 0.026))
            for z in (0, 0.026):
                m.box(_INKS[ink], (-0.14, 0.14), (-0.103, 0.103), (z, z + 0.003))


def painting(m, width, height, motif):
    """A framed print centred on the origin: a sun over hills, or nested arches."""
    if m.cut:
        return
    m.box(f.OAK, around(0, width), (-0.03, 0), around(0, height))
    m.box(_INKS[5], around(0, width - 0.04), (-0.032, 0), around(0, height - 0.04))
    w, h = width / 2 - 0.09, height / 2 - 0.09
    x, half_turn = np.linspace(-w, w, 40), np.linspace(0, np.pi, 40)
    if motif % 2:
        for layer, ink in enumerate((0, 4, 1, 5) if motif == 1 else (2, 4, 3, 5)):
            r, y = w * (1 - layer * 0.23), -0.033 - layer * 0.0004
            m.face(_INKS[ink], [(-r, y, -h), (r, y, -h), *((r * np.cos(a), y, h - w + r * np.sin(a)) for a in half_turn)])
        return
    m.box(_INKS[4], (-w, w), (-0.0325, 0), (-h, h))
    with m.at(w * 0.35, -0.033, h * 0.45, tilt=90):
        m.drum(_INKS[0], min(w, h) * 0.32, (0, 0.0002), 48)
    for layer, ink in enumerate((1, 3, 2)):
        crest, y = h * (-0.3 * layer + 0.15 * np.sin(x / w * 2.2 + layer * 2.3 + motif)), -0.034 - layer * 0.0004
        m.sheet(_INKS[ink], [[(a, y, -h), (a, y, b)] for a, b in zip(x, crest)])


def round_mirror(m, radius):
    if m.cut:
        return
    with m.at(tilt=90):
        m.drum(f.BRASS, radius + 0.012, (0, 0.025), 64)
        m.drum(f.MIRROR, radius, (0, 0.027), 64)


def table_lamp(m):
    vase(m, f.CHALK, 0.27)
    with m.at(z=0.26):
        m.lathe(f.SHADE, [(0.16, 0), (0.115, 0.2)])


def pendant(m, surface, z, radius=0.24):
    m.pipe(f.BLACK, [(0, 0, z + radius * 0.8), (0, 0, 2.7)], 0.004, 6)
    m.drum(surface, 0.05, (2.68, 2.7))
    with m.at(z=z):
        m.lathe(surface, [(radius * np.cos(a), radius * 0.85 * np.sin(a)) for a in np.linspace(0, np.pi / 2, 10)])
        with m.at(z=0.03):
            m.ball(f.BULB, 0.04)


def downlight(m, trim=f.LACQUER):
    """Set into a ceiling at z = 0."""
    m.lathe(trim, [(0.032, -0.002), (0.038, -0.008), (0.052, -0.008), (0.055, 0)])
    m.drum(f.BULB, 0.033, (-0.003, 0))


def curtain(m, x, y):
    across, z = np.meshgrid(np.linspace(*x, 13 if m.grain else 90), np.linspace(0.02, 2.68, 2 if m.grain else 10), indexing="ij")
    folds = np.sin(across * 52 + 0.9 * np.sin(across * 13 + z * 0.9)) * (0.045 - 0.006 * z)
    m.sheet(f.SHEER, np.stack([across, y + folds, z], -1))


def cloth(m, surface, half_width, y, top, drop, seed=0):
    """Lies over something `half_width` to each side of x = 0 and hangs down by `drop`, in soft creases."""
    rng, bend = np.random.default_rng(seed), min(0.09, half_width)
    run = half_width - bend + bend * np.pi / 2 + drop
    s, v = np.meshgrid(np.linspace(-run, run, 15 if m.grain else 130), np.linspace(*y, 4 if m.grain else 60), indexing="ij")
    past = (np.abs(s) - half_width + bend).clip(0)
    angle, hang = np.minimum(past / bend, np.pi / 2), (past - bend * np.pi / 2).clip(0)
    crease = sum(np.sin(s * a + v * b + 1.5 * np.sin(s * c + v * a * 0.4)) for a, b, c in rng.normal(size=(7, 3)) * (5, 11, 4))
    lift = bend + 0.028 * bend * crease * (not m.grain) + hang * 0.04 * (1 + np.sin(v * 21))
    x = np.sign(s) * (np.minimum(np.abs(s), half_width - bend) + lift * np.sin(angle))
    m.sheet(surface, np.stack([x, v, top - bend + lift * np.cos(angle) - hang], -1))
