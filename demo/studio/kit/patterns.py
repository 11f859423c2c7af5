"""Seamless square textures."""
import numpy as np

from kit.pictures import mix, rgb


def noise(size, across, along=None, seed=0, roughness=1.3):
    """Fractal noise of deviation 1 whose largest features repeat `across` times in x and `along` times in y."""
    cycles = np.fft.fftfreq(size) * size
    radius = np.hypot(cycles[None, :] / across, cycles[:, None] / (along or across))
    spectrum = np.fft.fft2(np.random.default_rng(seed).normal(size=(size, size))) / (1 + radius ** 2) ** (roughness / 2)
    field = np.fft.ifft2(spectrum).real
    return ((field - field.mean()) / field.std()).astype(np.float32)


def _grid(size):
    return np.meshgrid((np.arange(size) + 0.5) / size, (np.arange(size) + 0.5) / size)


def _chance(cell, seed=0):
    return np.random.default_rng(seed).random(4096)[cell.astype(int) % 4096]


def _joint(position, half_width):
    """1 on the whole numbers, falling to 0 at twice the half width."""
    return np.clip(2 - np.abs(position - np.round(position)) / half_width, 0, 1)


def _grain(size):
    return 0.075 * noise(size, 70, 2, 1) + 0.05 * np.sin(5 * noise(size, 14, 1.2, 2, 3))


def _boards(colour, board, across, along, joint, size):
    row = ((along + _chance(board, 1)) * size).astype(int) % size
    column = ((across + _chance(board, 2)) * size).astype(int) % size
    shade = (1 + _grain(size)[row, column]) * (0.86 + 0.28 * _chance(board, 3)) * (1 - 0.45 * joint)
    return rgb(colour) * shade[..., None] ** np.array([0.9, 1, 1.15])


def wood(colour, size=1024):
    return rgb(colour) * (1 + _grain(size))[..., None] ** np.array([0.9, 1, 1.15])


def planks(colour, count=18, size=1536):
    u, v = _grid(size)
    column = np.floor(u * count)
    run = (v + _chance(column)) * 2
    joint = np.maximum(_joint(u * count, 0.45 * count / size), _joint(run, 1 / size))
    return _boards(colour, column * 2 + np.floor(run) % 2, u, v, joint, size)


def herringbone(colour, size=1536):
    length, cells = 5, 20
    u, v = _grid(size)
    x, y = (u + v) * cells, (v - u + 1) * cells
    step = (np.floor(x) - np.floor(y)) % (2 * length)
    lying = step < length
    along = np.where(lying, step + x % 1, 2 * length - 1 - step + y % 1)
    across = np.where(lying, y, x) % 1
    start_x = np.floor(x) - np.where(lying, step, 0)
    start_y = np.floor(y) - np.where(lying, 0, 2 * length - 1 - step)
    board = (start_x + start_y) % (2 * cells) * 41 + (start_x - start_y) % (2 * cells)
    joint = np.maximum(_joint(across, 0.014), _joint(along / length, 0.003))
    return _boards(colour, board, across / 30, along / 30, joint, size)


def mottled(colour, amount=0.05, scale=6, size=512, roughness=1.0):
    return rgb(colour) * np.exp(amount * noise(size, scale, seed=4, roughness=roughness))[..., None]


def marble(colour="#F1EFEA", vein="#9C968C", size=1024):
    u, v = _grid(size)
    broad = np.abs(np.sin(np.pi * (3 * u + 2 * v) + 0.8 * noise(size, 2, seed=5, roughness=2.1)))
    fine = np.abs(np.sin(np.pi * (2 * u + 6 * v) + 1.5 * noise(size, 3, seed=6, roughness=2.1)))
    strength = np.clip(0.6 + 0.35 * noise(size, 3, seed=7, roughness=2), 0, 1)
    veins = 0.7 * np.exp(-broad * 22) + 0.28 * np.exp(-broad * 3.5) + 0.35 * np.exp(-fine * 30)
    return mix(rgb(colour), rgb(vein), veins * strength)


def terrazzo(size=1024):
    picture = mottled("#E9E2D6", 0.02, 90, size)
    for seed, colour in enumerate(("#C98B6B", "#8F9C8C", "#FBF8F2", "#66625E", "#D5B98F")):
        picture = mix(picture, rgb(colour), (noise(size, 75 + 14 * seed, seed=seed, roughness=6) - 1.8) * 7)
    return picture


def tiles(body, columns, rows, grout, variation=0.05, stagger=0.0, gap=0.6):
    """Cuts a texture into tiles, each from a place of its own."""
    size = len(body)
    u, v = _grid(size)
    row = np.floor(v * rows)
    x = u * columns + row * stagger
    tile = row * columns + np.floor(x) % columns
    picture = body[((v + _chance(tile, 1)) * size).astype(int) % size, ((u + _chance(tile, 2)) * size).astype(int) % size]
    picture = picture * (1 + variation * (2 * _chance(tile, 3) - 1))[..., None]
    return mix(picture, rgb(grout), np.maximum(_joint(x, gap * columns / size), _joint(v * rows, gap * rows / size)))


def weave(colour, amount=0.045, size=512):
    threads = noise(size, 160, 12, 8, 2) + noise(size, 12, 160, 9, 2)
    return rgb(colour) * (1 + amount * threads)[..., None]


def lattice(colour, line, size=1024):
    """A wool rug with hand-drawn diamonds."""
    u, v = _grid(size)
    wobble = 0.022 * noise(size, 14, seed=3, roughness=1.8)
    lines = np.maximum(_joint(u * 5 + v * 3 + wobble, 0.012), _joint(u * 5 - v * 3 + wobble, 0.012))
    return mix(mottled(colour, 0.06, 150, size), rgb(line), lines * 0.7)


def stripes(first, second, count, size=256):
    return mix(rgb(first), rgb(second), 0.5 + 1.5 * np.sin(_grid(size)[0] * count * 2 * np.pi))


def blend(first, second, scale, size=1024, roughness=1.2):
    return mix(rgb(first), rgb(second), 0.5 + 0.3 * noise(size, scale, seed=11, roughness=roughness))


def ripples(size=512):
    net = sum(np.exp(-np.abs(noise(size, 14, seed=seed, roughness=5)) * 5) for seed in (1, 2))
    return mix(blend("#1BA9CB", "#3FC6D8", 3, size, 2), rgb("#B5F1F2"), net * 0.2)
