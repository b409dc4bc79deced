#!/usr/bin/env python3
"""Draws the sprites of the shared interface kit and the three currency icons."""

from svg import *

# The darker edge under each button colour.
LIPS = {"gold": "#c9761a", "green": "#357d2b", "blue": "#2c62ad", "red": "#a82c26", "grey": "#6c7266", "wood": "#5f3a1c"}
LIP = 10
SINK = 7
DARK = "#3a2a18"


def sprite(name, width, height, *shapes, border=None):
    sides = (border,) * 4 if isinstance(border, int) else border
    save(f"Common/ImageRes/Ui/ui_{name}", width, height, *shapes, border=sides)


def icon(name, size, *shapes, scale=1):
    """A square sprite whose shapes are drawn around the origin."""
    sprite(name, size, size, group(*shapes, x=size / 2, y=size / 2, scale=scale))


def leaf(fill="crown", ink=INK_WIDTH, **placement):
    """A leaf 250 long that grows upwards from the origin."""
    return group(
        path("M0 0C-70 -60 -50 -190 0 -250C50 -190 70 -60 0 0Z", fill, ink),
        line("M0 -8V-200M0 -70l-28 -34M0 -110l26 -34M0 -140l-18 -26", width=4, opacity=0.35),
        **placement,
    )


def slab(x, y, width, height, radius, colour, sunk=0):
    """A glossy face on a darker lip."""
    return group(
        rect(x, y + LIP, width, height, radius, LIPS[colour]),
        rect(x, y + sunk, width, height, radius, colour),
        rect(x + 16, y + sunk + 9, width - 32, 20, 10, "#fff", 0, opacity=0.2 if sunk else 0.4),
    )


def nail(x, y):
    return group(circle(0, 0, 8, "bark", 3), circle(-2, -2, 2.5, "#fff", 0, opacity=0.7), x=x, y=y)


def windows():
    sprite(
        "window", 320, 400,
        rect(4, 4, 312, 392, 56, "wood", 7),
        line("M22 56Q24 22 58 20H262Q296 22 298 56", "#e2b779", 5, opacity=0.6),
        rect(32, 82, 256, 286, 36, "paper"),
        line("M44 118Q46 94 70 94H250Q274 94 276 118", "#fff", 5, opacity=0.8),
        nail(52, 52), nail(268, 52),
        border=(84, 130, 84, 80),
    )
    sprite(
        "ribbon", 560, 140,
        *(leaf(ink=9, x=x, y=y, rotate=turn, scale=size)
          for x, y, turn, size in [(140, 92, -98, 0.4), (420, 92, 98, 0.4), (140, 80, -72, 0.55), (420, 80, 72, 0.55)]),
        slab(120, 8, 320, 110, 35, "green"),
        border=(170, 0, 170, 0),
    )
    sprite("plank", 200, 116, slab(3, 3, 194, 100, 30, "wood"), nail(26, 56), nail(174, 56), border=(48, 40, 48, 44))
    sprite(
        "bar", 200, 200,
        rect(3, 3, 194, 194, 40, "wood", 6),
        line("M36 22H164", "#e2b779", 5, opacity=0.6),
        border=52,
    )
    sprigs = (
        leaf("#4d8f55", 0, x=90 + column * 270 + row % 2 * 135, y=150 + row * 240, rotate=(column * 70 + row * 130) % 360, scale=0.5, opacity=0.4)
        for row in range(8) for column in range(-1, 4)
    )
    fringe = (
        leaf(x=1110 if side else -30, y=420 + row * 300 + side * 130, rotate=(-1 if side else 1) * (40 + row * 17 % 30), scale=0.7)
        for row in range(6) for side in (0, 1)
    )
    sprite("page", 1080, 1920, rect(0, 0, 1080, 1920, 0, "dusk", 0), *sprigs, *fringe)


def buttons():
    for colour in ("gold", "green", "blue", "red", "grey"):
        for suffix, sunk in (("", 0), ("_pressed", SINK)):
            sprite(f"button_{colour}{suffix}", 160, 112, slab(3, 3, 154, 96, 28, colour, sunk), border=(36, 34, 36, 40))
    for colour, lip in {**LIPS, "paper": "#c9a868"}.items():
        icon(
            f"round_{colour}", 140,
            circle(0, 4, 62, lip), circle(0, -4, 62, colour), highlight("M-44 -26Q-34 -48 -10 -52", 7),
        )
    for name, colour, glyph in [
        ("close", "red", line("M-18 -18L18 18M18 -18L-18 18", "#fff", 12)),
        ("plus", "green", line("M-22 0H22M0 -22V22", "#fff", 13)),
        ("back", "gold", path("M-28 0L-2 -25V-11H25V11H-2V25Z", "#fff", 4)),
        ("help", "blue", line("M-14 -13C-14 -32 16 -32 15 -13C14 -2 0 -3 0 8M0 26v.1", "#fff", 11)),
        ("info", "blue", line("M0 -3V24M0 -23v.1", "#fff", 13)),
    ]:
        icon(name, 112, circle(0, 2, 50, LIPS[colour], 6), circle(0, -2, 48, colour, 0), circle(0, 2, 50, "none", 6),
             highlight("M-36 -16Q-28 -36 -10 -39"), glyph)
    sprite("tab_on", 160, 100, slab(3, 3, 154, 84, 26, "gold"), border=(36, 34, 36, 38))
    sprite("tab_off", 160, 100, rect(3, 9, 154, 88, 26, "bark"), highlight("M26 22H134", 4), border=(36, 34, 36, 38))
    icon("check_box", 72, rect(-31, -31, 62, 62, 16, "#fffdf4"), line("M-18 -21H18", "#e6cf95", 6))
    for name, fill, x in (("switch_on", "green", 116), ("switch_off", "grey", 44)):
        sprite(name, 160, 88, rect(4, 4, 152, 80, 40, fill), circle(x, 44, 30, "paper"), highlight(f"M{x - 19} 36q5 -12 17 -13"))


def panels():
    sprite("inset", 120, 120, rect(0, 0, 120, 120, 28, "#dcc288", 0), rect(0, 6, 120, 114, 28, "#ecd9a6", 0), border=36)
    sprite("strip", 80, 58, rect(0, 0, 80, 58, 18, "#ecd9a6", 0), border=20)
    sprite("card", 120, 128, rect(3, 11, 114, 114, 26, "#d9bd80"), rect(3, 3, 114, 114, 26, linear("#fffdf4", "#fbf0cf")), border=(34, 34, 34, 42))
    sprite("tile", 120, 120, rect(3, 3, 114, 114, 26, linear("#ffffff", "#e4e4e4")), border=34)
    sprite("selection", 120, 120, rect(8, 8, 104, 104, 32, "none", 15), rect(8, 8, 104, 104, 32, "none", 8, stroke="#fff6b0"), border=44)
    sprite("pill", 100, 68, rect(3, 3, 94, 62, 31, DARK, fill_opacity=0.8), border=(34, 33, 34, 33))
    sprite("dark", 120, 120, rect(3, 3, 114, 114, 28, DARK, fill_opacity=0.88), border=34)
    sprite("field", 100, 100, rect(3, 3, 94, 94, 20, "#fffdf4", 4), line("M20 11H80", "#ecd9a6", 7), border=28)
    sprite("toast", 160, 92, rect(3, 3, 154, 86, 43, DARK, fill_opacity=0.92), rect(9, 9, 142, 74, 37, "none", 3, stroke="#e2b779"), border=(46, 45, 46, 45))
    sprite("bubble", 140, 140, rect(3, 3, 134, 134, 36, linear("#ffffff", "#fff8e1")), border=42)
    sprite("bubble_tail", 56, 40, path("M4 0H52V6L28 35L4 6Z", "#fff8e1", 0), line("M4 8L28 35L52 8"))
    sprite("track", 60, 40, rect(2, 2, 56, 36, 18, BROWN, 4), border=(20, 19, 20, 19))
    for colour in ("gold", "green", "blue", "red"):
        sprite(f"fill_{colour}", 48, 32, rect(0, 0, 48, 32, 16, colour, 0), rect(10, 4, 28, 8, 4, "#fff", 0, opacity=0.45), border=(16, 15, 16, 15))
    sprite("rounded", 80, 80, rect(0, 0, 80, 80, 24, "#fff", 0), border=26)
    icon("circle", 256, circle(0, 0, 127, "#fff", 0))


def marks():
    icon("red_dot", 44, circle(0, 0, 18, "red", 4), circle(-6, -6, 4, "#fff", 0, opacity=0.8))
    icon("tick", 88, inked_line("M-28 2L-9 22L29 -22", "#7ed348", 16), highlight("M-7 14L26 -23", 4))
    icon(
        "lock", 96,
        inked_line("M-18 0V-18A18 18 0 0 1 18 -18V0", "#dfe9ec", 9),
        rect(-32, -8, 64, 50, 12, "gold"), path("M-4 17A8 8 0 1 1 4 17L6 30H-6Z", BROWN, 0), highlight("M-22 2V18"),
    )
    for name, turn, colour in (("up", 0, "green"), ("right", 90, "gold"), ("down", 180, "red"), ("left", 270, "gold")):
        icon(f"arrow_{name}", 88, group(path("M0 -37L35 2H16V35H-16V2H-35Z", colour), highlight("M-18 -6L-1 -25"), rotate=turn))
    icon(
        "advert", 80,
        path("M18 -6L35 -18V22L18 10Z", "night"), rect(-35, -24, 58, 52, 13, "night"),
        path("M-14 -11L8 2L-14 15Z", "#fff", 3, stroke="#fff"),
    )
    icon("star", 88, group(path(star(5, 39, 20), "gold"), highlight("M-7 -10L0 -23", 4), y=3))
    icon("clock", 80, circle(0, 0, 34, "blue"), circle(0, 0, 24, "paper", 3), line("M0 -14V0L11 7"))


def lights():
    icon("glow", 256, circle(0, 0, 128, radial(("#fff", 1), ("#fff", 0.45), ("#fff", 0)), 0))
    fade = radial(("#fff", 0.95), ("#fff", 0.5), ("#fff", 0), cx=0, cy=0, r=256, gradientUnits="userSpaceOnUse")
    rays = "".join(polygon([(0, 0), polar(256, turn - 8), polar(256, turn + 8)]) for turn in range(0, 360, 30))
    icon("rays", 512, path(rays, fade, 0))
    icon("sparkle", 64, path("M0 -30Q4 -4 30 0Q4 4 0 30Q-4 4 -30 0Q-4 -4 0 -30Z", "#fff", 0))
    petals = (leaf("leaf" if turn % 90 else "green", 18, rotate=turn, scale=0.27) for turn in range(0, 360, 45))
    icon("spinner", 150, *petals, circle(0, 0, 15, "gold"))


def currencies():
    coin = [
        circle(0, 3, 43, "#c9761a"), circle(0, -2, 42, "gold"),
        circle(0, -2, 29, "none", 5, stroke="#d98a1f"), rect(-10, -12, 20, 20, 3, "#c9761a", 0),
        line("M-31 -17Q-24 -33 -7 -36", "#fff", opacity=0.85),
    ]
    outline = "M-44 -12L-24 -37H24L44 -12L0 42Z"
    diamond = [
        path(outline, "blue", 0), path("M-44 -12L-24 -37H24L44 -12Z", "#c5f0ff", 0),
        path("M-16 -12L0 -37L16 -12L0 42Z", "#8fdcff", 0), path("M16 -12H44L0 42Z", "#3f7fd6", 0),
        line("M-42 -12H42M-24 -35L-16 -12L0 38L16 -12L24 -35", "#fff", 3, opacity=0.7), path(outline, "none"),
    ]
    dew = [
        path("M0 -45C20 -17 34 -3 34 14A34 31 0 0 1 -34 14C-34 -3 -20 -17 0 -45Z", "green"),
        highlight("M-21 9q0 17 13 22", 6), circle(11, -4, 5, "#fff", 0, opacity=0.6),
    ]
    for name, shapes in (("gold", coin), ("zuanshi", diamond), ("icon_daoju_jingyan", dew)):
        save(f"Common/ImageRes/Props/{name}", 120, 120, group(*shapes, x=60, y=60, scale=1.2))


if __name__ == "__main__":
    for draw in (windows, buttons, panels, marks, lights, currencies):
        draw()
