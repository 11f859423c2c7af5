"""The finishes that a buyer can choose, and the other surfaces of the flat."""
from kit import patterns as p
from kit.surfaces import Surface

OAK = Surface(lambda: p.wood("#C9A578"), 1.6, gloss=0.45)
WALNUT = Surface(lambda: p.wood("#7C5638"), 1.6, gloss=0.4)
LACQUER = Surface("#F1EFEA", gloss=0.35)
BLACK = Surface("#26272A", gloss=0.4)
BRASS = Surface("#DDB872", gloss=0.28, mirror=1)
CHROME = Surface("#DADDE0", gloss=0.16, mirror=1)

OPTIONS = {
    "suelo": {
        "roble": Surface(lambda: p.planks("#C7A67E"), 3.4, gloss=0.33),
        "nogal": Surface(lambda: p.planks("#79553B", 22), 3.4, gloss=0.33),
        "espiga": Surface(lambda: p.herringbone("#B98A57"), 3.2, gloss=0.33),
        "piedra": Surface(lambda: p.tiles(p.mottled("#C4C2BC", 0.06, 7, 1536, 1.2), 4, 4, "#8F8D88", gap=0.8), 3.4, gloss=0.33),
    },
    "frentes": {
        "salvia": Surface("#8C9F8B", gloss=0.4),
        "blanco": Surface("#EFEDE8", gloss=0.4),
        "marino": Surface("#2F435E", gloss=0.4),
        "madera": Surface(lambda: p.wood("#A97C50"), 1.6, gloss=0.4),
    },
    "azulejos": {
        "marmol": Surface(lambda: p.tiles(p.marble(), 2, 4, "#C4C0B8", 0.02), 2.4, gloss=0.25),
        "verde": Surface(lambda: p.tiles(p.mottled("#5F9283", 0.07, 20, 1024, 2), 24, 8, "#DCDDD3", 0.24, gap=1), 1.8, gloss=0.25),
        "terrazo": Surface(lambda: p.tiles(p.terrazzo(), 3, 3, "#CFC7B9", 0.02), 1.8, gloss=0.25),
        "pizarra": Surface(lambda: p.tiles(p.mottled("#5C6168", 0.14, 8, 1024), 2, 6, "#35383C", 0.14, 0.5), 1.8, gloss=0.25),
    },
    "griferia": {"cromo": CHROME, "negro": BLACK, "laton": BRASS},
    "puerta": {"blanca": LACQUER, "roble": OAK, "nogal": WALNUT},
    "focos": {"blanco": LACQUER, "negro": BLACK},
}
TINTS = {"blanco": "#FFFFFF", "arena": "#EBDCC3", "salvia": "#C3D1BC", "niebla": "#BFCEDC", "terracota": "#DDA88C"}

FLOOR, FRONTS, TILES = (next(iter(OPTIONS[category].values())) for category in ("suelo", "frentes", "azulejos"))
PAINT = {room: Surface("#ECEAE5") for room in ("salon", "cocina", "dormitorio", "estudio")}
"""One surface to a room, so that each room's walls have a mask of their own."""

CEILING = Surface("#F2F1EE")
SECTION = Surface("#39414A")
STONE = Surface(lambda: p.tiles(p.mottled("#BDB09C", 0.04, 9, 1024), 4, 4, "#A39A8C", 0.03), 2.4, gloss=0.4)
MARBLE = Surface(p.marble, 1.9, gloss=0.22)
PORCELAIN = Surface("#F5F5F3", gloss=0.12)
MIRROR = Surface("#F0F3F2", gloss=0, mirror=1)
SCREEN = Surface("#101216", gloss=0.15)
GLASS = Surface("#BFDDDA", clear=0.9)
FRAME = Surface("#3A3D40", gloss=0.45)
BULB = Surface("#FFE9C4", glow=2.2)
SHADE = Surface("#F4E6CE", glow=0.35)
SHEER = Surface("#F7F4EE", thin=True, glow=0.16)
LINEN = Surface(lambda: p.weave("#D6CDBE"), 0.7)
COTTON = Surface(lambda: p.weave("#F1EEE8", 0.015), 0.6)
RUST = Surface(lambda: p.weave("#B5633F"), 0.6)
OCHRE = Surface(lambda: p.weave("#D1A04F"), 0.6)
MOSS = Surface(lambda: p.weave("#6D7F68"), 0.6)
NAVY = Surface(lambda: p.weave("#3D5670"), 0.6)
JUTE = Surface(lambda: p.weave("#C4AC86", 0.12), 1.3)
WOOL = Surface(lambda: p.lattice("#E7E1D5", "#6F675E"), 2.6)
LEATHER = Surface("#A6693C", gloss=0.42)
CLAY = Surface("#BE7D5A")
CHALK = Surface("#E6DFD2")
LEMON = Surface("#EBC53A", gloss=0.35)
