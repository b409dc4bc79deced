"""Shapes that many creatures share. Those in capitals run from (0, 0) to (100, 0), for `Path.along`."""

import math

from drawing import INK, WHITE, Path, between, darker, ellipse, lighter, lit, mix, polar, polygon, star

GOLD = "#ffc531"
STEEL = "#c3d2e0"
IVORY = "#fff3d0"

LEAF = Path("M0 0C14-62 62-62 100 0C62 62 14 62 0 0Z")
PETAL = Path("M0 0C20-44 62-72 86-26Q92-8 100 0Q92 8 86 26C62 72 20 44 0 0Z")
DROP = Path("M0 0C30-12 52-50 76-50C108-50 108 50 76 50C52 50 30 12 0 0Z")
THORN = Path("M0-50Q52-44 100-44Q62 26 0 50Z")
SPIKE = Path("M0-50Q50-36 100 0Q50 36 0 50Z")
CRYSTAL = Path("M0-30L68-50L100 0L68 50L0 30Z")
FLAME = Path("M0 0C0-52 34-60 66-54Q56-38 54-24C68-14 84-14 100-30C98 4 84 18 68 24Q72 38 80 48C44 60 0 58 0 0Z")
BOLT = Path("M0-16L52-52L46-12L100-22L38 52L44 14L0 22Z")
FEATHER = Path("M0 0C20-50 66-62 100-14C96 22 82 36 70 42L64 22L56 48C34 52 14 36 0 0Z")
RAGGED = Path("M0 0L10-36L24-28L34-54L50-32L64-44L72-18L100 0L72 18L64 44L50 32L34 54L24 28L10 36Z")
STEM = Path("M4 0L76 0")
CRESCENT = Path("M-32-38C-66-8-46 48 0 48C46 48 66-8 32-38C42-8 26 18 0 18C-26 18-42-8-32-38Z").scaled(0.02)


def capsule(start, end, start_width, end_width, bulge=0):
    """A limb with round ends."""
    length = math.dist(start, end)
    a, b = start_width / 2, end_width / 2
    waist = (a + b) / 2 + bulge
    shape = Path(
        f"M0 {-a}Q{length / 2} {-waist} {length} {-b}C{length + b * 1.33} {-b} {length + b * 1.33} {b} {length} {b}"
        f"Q{length / 2} {waist} 0 {a}C{-a * 1.33} {a} {-a * 1.33} {-a} 0 {-a}Z"
    )
    return shape.scaled(100 / length, 1).along(start, end, 100)


def shine(p, path, width=5):
    p.line(path, WHITE, width, 0.7)


def leaf(p, start, end, width, colour, form=LEAF):
    p.shape(form.along(start, end, width), lit(colour), 5)
    p.line(STEM.along(start, end, width), darker(colour, 0.25), 3)


def petal(p, start, end, width, colour):
    p.shape(PETAL.along(start, end, width), lighter(colour, 0.6), 5)
    p.flat(PETAL.along(between(start, end, 0.08), between(start, end, 0.72), width * 0.52), colour)


def thorn(p, start, end, width, colour, form=THORN):
    p.shape(form.along(start, end, width), lit(colour), 5)


def spike(p, start, end, width, colour):
    thorn(p, start, end, width, colour, SPIKE)


def tassel(p, start, end, width, colour):
    thorn(p, start, end, width, colour, DROP)


def bolt(p, start, end, width, colour):
    thorn(p, start, end, width, colour, BOLT)


def feather(p, start, end, width, colour):
    leaf(p, start, end, width, colour, FEATHER)


def crystal(p, start, end, width, colour):
    body = CRYSTAL.along(start, end, width)
    p.flat(body, colour)
    p.flat(Path("M0-30L68-50L100 0L64 4L0 0Z").along(start, end, width), lighter(colour, 0.65))
    p.flat(Path("M64 4L100 0L68 50Z").along(start, end, width), lighter(colour, 0.3))
    p.line(body, width=5)


def flame(p, start, end, width, colour, core="#ffe45c"):
    p.shape(FLAME.along(start, end, width), (colour, lighter(colour, 0.22)), 5)
    p.flat(FLAME.along(between(start, end, 0.07), between(start, end, 0.66), width * 0.54), core)


def fan(p, motif, centre, rays, width, colour):
    """A motif at each (degrees, length) of `rays`."""
    for degrees, length in rays:
        motif(p, centre, polar(degrees, length, centre), width, colour)


def cloud(p, puffs, colour):
    """Circles (x, y, radius) under one outline."""
    for x, y, r in puffs:
        p.shape(ellipse(x, y, r), INK, 11)
    for x, y, r in puffs:
        p.flat(ellipse(x, y, r), colour)
    for x, y, r in puffs:
        p.flat(ellipse(x - r * 0.07, y - r * 0.15, r * 0.83), lighter(colour, 0.75))


def curl(x, y, size):
    return Path("M-14 8C-18-12 10-18 13-2C15 10-2 13-3 3Q-3-2 3-1").scaled(size / 14).moved(x, y)


def ball(p, x, y, r, colour):
    p.shape(ellipse(x, y, r), lit(colour), 4.5)
    p.flat(ellipse(x - r * 0.3, y - r * 0.35, r * 0.28), WHITE, 0.9)


def gem(p, x, y, r, colour):
    def diamond(size):
        return polygon([(x, y - size * 1.25), (x + size, y), (x, y + size * 1.25), (x - size, y)])

    p.shape(diamond(r + 4), lit(GOLD), 4)
    p.flat(diamond(r - 1), (lighter(colour, 0.4), darker(colour, 0.1)))
    p.flat(ellipse(x - r * 0.2, y - r * 0.3, r * 0.24), WHITE)


def blossom(p, x, y, r, colour, heart=GOLD):
    for degrees in range(18, 360, 72):
        p.shape(DROP.along((x, y), polar(degrees, r, (x, y)), r * 0.85), lit(colour), 4)
    p.shape(ellipse(x, y, r * 0.28), heart, 3.5)


def sparkle(p, x, y, r, colour="#fff6a8"):
    p.line(star(x, y, r, r * 0.36, 4), "#f0a020", 4)
    p.flat(star(x, y, r, r * 0.36, 4), colour)


def moon(p, x, y, r, colour, turn=0):
    p.shape(CRESCENT.scaled(r).turned(turn).moved(x, y), lit(colour), 5)


def dots(p, spots, colour, opacity=1):
    for x, y, r in spots:
        p.flat(ellipse(x, y, r), colour, opacity)


def toadstool(p, foot, degrees, size, colour):
    top = polar(degrees, size, foot)
    p.shape(capsule(foot, between(foot, top, 0.6), size * 0.36, size * 0.28), IVORY, 4.5)
    p.shape(Path("M50-50C112-52 112 52 50 50Q40 0 50-50Z").along(foot, top, size * 1.1), lit(colour), 4.5)
    for across, height in ((-22, 68), (18, 76)):
        p.flat(ellipse(height, across, 9).along(foot, top, size), WHITE)


def scales(p, area, colour, size=22):
    left, top, right, bottom = area
    rows = enumerate(range(top, bottom, size * 2 // 3))
    corners = [(x, y) for row, y in rows for x in range(left + row % 2 * size // 2, right, size)]
    scale = Path(f"M0 0Q{size / 2} {size * 0.8} {size} 0")
    net = Path([step for corner in corners for step in scale.moved(*corner).steps])
    p.line(net, mix(colour, INK, 0.1), 2.5, 0.6)
