"""Run by ./make inside Blender: does every job whose name holds one of the words after '--', or all of them."""
import sys
import time
from functools import partial
from pathlib import Path

sys.path.insert(0, str(Path(__file__).parent))

import bundles
import indoors
import layout
import outdoors
import samples
import streetmap
from kit import stage

JOBS = {
    **{f"rooms/{name}": partial(indoors.room, name) for name in indoors.CATEGORIES},
    "rooms/terraza": indoors.terrace,
    **{name: partial(indoors.view, name) for name in indoors.VIEWS},
    **{name: partial(indoors.flat_room, name) for name in indoors.FLAT_ROOMS},
    **{name: partial(indoors.flat_view, name) for name in indoors.FLAT_VIEWS},
    **{name: partial(outdoors.seaside_view, name) for name in outdoors.SEASIDE},
    **{name: partial(outdoors.other_view, name) for name in outdoors.ELSEWHERE},
    "cards/card_telar.jpg": outdoors.telar_card,
    "promotion/aerial": outdoors.aerial,
    "finishes/swatches": samples.flat_swatches,
    "finishes/products": samples.products,
    "finishes/general": samples.general,
    "models/building": bundles.building,
    **{f"models/{name}": partial(bundles.cutaway, name) for name in bundles.CUTAWAYS},
    **{f"models/{name}": partial(bundles.estate, name) for name in bundles.ESTATES},
    "map": streetmap.draw,
    "layout": layout.measure,
}

words = sys.argv[sys.argv.index("--") + 1:]
for name, job in JOBS.items():
    if not words or any(word in name for word in words):
        started = time.monotonic()
        stage.clear()
        job()
        print(f"made all of {name} in {time.monotonic() - started:.0f} s", flush=True)
