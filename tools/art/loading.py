#!/usr/bin/env python3
"""Paints the loading screen and the signboard that carries the title."""

import random

from svg import *
from ui import leaf, nail

FINE = 4


def flower(fill, **placement):
    petals = (group(ellipse(0, -24, 14, 19, fill, 4), rotate=turn) for turn in range(0, 360, 72))
    return group(*petals, circle(0, 0, 12, "gold", 4), **placement)


def toadstool(**placement):
    return group(
        shadow(0, 0, 60, 12),
        path("M-20 -70C-22 -40 -32 -14 -26 -2Q0 8 26 -2C32 -14 22 -40 20 -70Z", "egg"),
        path("M-76 -66C-70 -156 70 -156 76 -66Q0 -40 -76 -66Z", "red"),
        *(ellipse(x, y, r, r * 0.75, "#fff8e1", 0) for x, y, r in [(-40, -86, 13), (2, -112, 15), (42, -82, 12), (0, -72, 8)]),
        **placement,
    )


def nest(**placement):
    return group(
        shadow(0, 26, 105, 18),
        ellipse(0, -14, 90, 26, "#5f3a1c"),
        path("M0 -136C40 -136 62 -70 56 -36C48 6 -48 6 -56 -36C-62 -70 -40 -136 0 -136Z", "egg"),
        line("M-38 -98Q0 -84 38 -98M-52 -68Q0 -50 52 -68M-54 -38Q0 -20 54 -38", "#c9a868", 4),
        highlight("M-28 -104q8 -16 20 -19", 6),
        path("M-92 -14Q0 22 92 -14C92 44 -92 44 -92 -14Z", "wood"),
        line("M-68 8l34 12M-18 12l40 8M34 20l34 -14", "#e2b779", 4),
        **placement,
    )


def cloud(**placement):
    return group(path("M-130 30C-170 30 -164 -24 -118 -20C-116 -76 -40 -88 -14 -46C20 -84 92 -60 88 -14C150 -30 164 30 120 30Z", "#fff", 0), **placement)


def crown(x, y, size):
    return group(
        ellipse(x, y, size, size * 0.72, "crown", 6),
        line(f"M{x - size * 0.6:g} {y + size * 0.25:g}q{size * 0.3:g} {size * 0.26:g} {size * 0.66:g} {size * 0.24:g}", "#b6ee7c", 7, opacity=0.55),
    )


def distance():
    beams = "".join(polygon([(0, 0), polar(1300, turn - 5), polar(1300, turn + 5)]) for turn in range(0, 360, 24))
    return [
        rect(0, 0, 1080, 1200, 0, linear("#6fcbff", "#b6ecff", "#fbffd9"), 0),
        group(path(beams, "#fff", 0, opacity=0.2), circle(0, 0, 520, radial(("#fffbd0", 0.95), ("#fffbd0", 0)), 0), x=500, y=900),
        cloud(x=150, y=720, opacity=0.95), cloud(x=720, y=790, scale=0.7, opacity=0.85),
        path("M0 930C140 830 300 880 440 940C620 840 860 850 1080 930V1200H0Z", "#bfe8b0", 0),
        *(circle(x, y, r, "#93d277", 0) for x, y, r in [(20, 1010, 90), (140, 1030, 80), (250, 1050, 62), (640, 1040, 64), (750, 1020, 84)]),
        path("M0 1080C260 1000 800 1000 1080 1080V1920H0Z", "grass", 0),
        ellipse(540, 1370, 520, 210, "#d4f396", 0, opacity=0.5),
    ]


def tree():
    return [
        path("M900 0C920 400 926 800 860 1010C840 1066 800 1090 770 1106C850 1126 900 1104 930 1096C970 1140 1050 1136 1100 1110V0Z", "trunk", 6),
        line("M960 260q14 190 -2 380M1046 420q-12 160 6 300M912 900q-8 70 -34 130", "#5a3519", 6, opacity=0.5),
        path("M946 1020C930 820 1110 820 1100 1020C1060 1044 986 1044 946 1020Z", "#c99559", 6),
        path("M968 1008C958 856 1090 856 1080 1008C1050 1024 1000 1024 968 1008Z", "#2b1a0e"),
        *(crown(*blob) for blob in [(420, -30, 170), (190, 20, 170), (-10, 90, 160), (650, 20, 180), (1060, 210, 150), (900, 70, 200)]),
    ]


def meadow():
    chance = random.Random(7)
    spots = [dict(x=chance.randrange(30, 1050), y=chance.randrange(1120, 1880), scale=chance.uniform(0.7, 1.3)) for _ in range(44)]
    tuft = line("M0 0q-4 -20 -18 -30M0 0q2 -26 0 -40M0 0q8 -18 20 -28", "#3f8f3f", 6, opacity=0.7)
    return [
        *(group(tuft, **spot) for spot in spots),
        toadstool(x=960, y=1560, scale=0.9), toadstool(x=880, y=1580, scale=0.5),
        flower("orchid", x=1010, y=1400, scale=0.8), flower("#fff", x=70, y=1400, scale=0.7),
        nest(x=170, y=1510, scale=0.95),
    ]


def foreground():
    fan = [(-20, 1800, 28, 1.2), (-30, 1930, 52, 1.25), (20, 1980, 16, 1.3), (90, 1990, 62, 0.95)]
    return [
        *(leaf(x=x, y=y, rotate=turn, scale=size) for x, y, turn, size in fan),
        *(leaf(x=1080 - x, y=y, rotate=-turn, scale=size) for x, y, turn, size in fan),
        flower("orchid", x=90, y=1850, scale=1.3), flower("#fff", x=990, y=1860, scale=1.2),
        *(circle(x, y, r, radial(("#fff", 1), ("#fff9b0", 0.5), ("#fff9b0", 0)), 0)
          for x, y, r in [(90, 860, 22), (330, 780, 16), (700, 920, 24), (800, 700, 16), (760, 1130, 18), (960, 1520, 20)]),
    ]


def signboard():
    """Hangs from vines that leave the top of the picture."""
    board = "M96 250Q470 196 844 250Q890 256 886 306L876 380L890 470Q892 516 846 522Q470 566 94 522Q48 516 52 468L64 396L52 304Q50 256 96 250Z"
    vines = (
        group(
            inked_line("M0 -10C-18 80 18 160 0 262", "#6cc24a", 12),
            leaf("leaf", 14, x=-4, y=110, rotate=-64, scale=0.3), leaf("leaf", 14, x=6, y=176, rotate=60, scale=0.32), x=x,
        )
        for x in (200, 740)
    )
    sprays = [(120, 280, -52, 0.55), (110, 300, -96, 0.42), (820, 280, 52, 0.55), (830, 490, 112, 0.44), (130, 500, -128, 0.46)]
    return [
        *(leaf("leaf", 9, x=x, y=y, rotate=turn, scale=size) for x, y, turn, size in sprays),
        group(path(board, "#5f3a1c", 7), y=18),
        path(board, "wood", 7),
        line("M70 336Q470 300 872 336M70 436Q470 452 874 436", "#5f3a1c", 5, opacity=0.45),
        line("M110 268Q470 216 830 268", "#e2b779", 6, opacity=0.7),
        *vines, nail(200, 262), nail(740, 262),
        flower("orchid", x=86, y=262, scale=1.1), flower("#fff", x=856, y=510),
    ]


if __name__ == "__main__":
    save("Common/ImageRes/Loading/loading_garden", 1080, 1920, *distance(), *tree(), *meadow(), *foreground())
    save("Common/ImageRes/Loading/loading_signboard", 940, 600, *signboard(), pivot=(0.5, 1))
