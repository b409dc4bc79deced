"""The two paintings of the garden, and the small things that move in them."""

import random

from cast.motifs import DROP, LEAF, ball, blossom, capsule, dots, leaf, shine
from drawing import INK, WHITE, Path, Picture, between, darker, ellipse, lighter, lit, polar, rounded

FOLDER = "Scene/MainScene/Garden"
BARK = "#8f5c33"
GREENS = ("#3f9a48", "#58b04a", "#7cc94f")
PETALS = (WHITE, "#ffb3d4", "#ffe27a", "#c3b2ff")


def puffy(x, y, rx, ry, lobes, chance):
    """An ellipse with a scalloped edge: foliage, moss or a patch of grass."""
    angles = [360 * (i + chance.uniform(-0.2, 0.2)) / lobes for i in range(lobes)]
    ends = angles[1:] + [angles[0] + 360]
    bulge = 1 + 3.4 / lobes
    steps = [
        ("C", [polar(a + (b - a) * 0.08, bulge), polar(b - (b - a) * 0.08, bulge), polar(b, 1)])
        for a, b in zip(angles, ends)
    ]
    return Path([("M", [polar(angles[0], 1)]), *steps, ("Z", [])]).scaled(rx, ry).moved(x, y)


def foliage(p, x, y, rx, ry, colour, chance):
    def marks():
        p.flat(puffy(x - rx * 0.2, y - ry * 0.42, rx * 0.62, ry * 0.42, 9, chance), lighter(colour, 0.4), 0.5)
        for _ in range(int(rx / 16)):
            at = (x + chance.uniform(-0.8, 0.8) * rx, y + chance.uniform(-0.2, 0.75) * ry)
            p.flat(LEAF.along(at, polar(chance.uniform(230, 310), 30, at), 18), lighter(colour, 0.45), 0.6)

    p.solid(puffy(x, y, rx, ry, 13, chance), colour, marks, shade=ry * 0.2)


def tuft(p, x, y, size, colour, opacity=1):
    blades = "M-12 0Q-14-16-26-26Q-10-22-5-10Q-6-28 1-40Q7-26 5-10Q12-22 26-27Q14-14 13 0Z"
    p.flat(Path(blades).scaled(size).moved(x, y), colour, opacity)


def clover(p, x, y, size):
    for degrees in (90, 210, 330):
        p.flat(ellipse(*polar(degrees, size * 0.9, (0, 0)), size).scaled(1, 0.7).moved(x, y), "#4ea84a", 0.55)


def stone(p, x, y, size):
    p.flat(ellipse(x + 3, y, size * 1.15, size * 0.28), "#000", 0.16)
    shape = Path("M-10 0C-12-7-6-12 0-12C8-12 12-6 10 0Q0 2-10 0Z").scaled(size / 10).moved(x, y)
    p.solid(shape, "#b4bab0", shade=size * 0.2)


def mushroom(p, x, y, size, colour):
    place = lambda data: Path(data).scaled(size).moved(x, y)
    spots = [(x + dx * size, y + dy * size, r * size) for dx, dy, r in ((-26, -60, 9), (4, -76, 10), (30, -58, 8))]
    p.flat(ellipse(x, y, 40 * size, 9 * size), "#000", 0.16)
    p.solid(place("M-13-48C-14-28-22-10-17-1Q0 6 17-1C22-10 14-28 13-48Z"), "#f3dfb0", shade=4)
    p.solid(place("M-52-46C-48-108 48-108 52-46Q0-28-52-46Z"), colour, lambda: dots(p, spots, "#fff8e1"), 6)


def _distance(p, chance):
    p.flat(rounded(0, 0, 1080, 600, 0), ("#6fcbff", "#b6ecff", "#f6ffdc"))
    p.glow(ellipse(250, 330, 300, 260), "#ffffff", 0.9)
    p.flat("M0 430C90 350 200 350 300 420C400 370 520 380 640 440C820 340 980 360 1080 420L1080 620L0 620Z", "#b4e3c0")
    for x in range(-20, 1140, 105):
        p.flat(puffy(x, 500 + chance.uniform(-22, 14), 72, 52, 9, chance), "#8fd18b")
    p.flat("M0 540C260 490 820 490 1080 540L1080 1920L0 1920Z", ("#b5e46e", "#8bcf5c", "#5fb04c", "#3f9046"))


def _fence(p):
    p.rope("M-10 512Q190 490 420 494", "#d9a866", 9)
    for x in range(20, 420, 64):
        top = 462 - x * 0.04
        p.solid(Path("M-15 84L-15 16L0 0L15 16L15 84Z").moved(x, top), "#ecc688", shade=4)


def _lawn(p, chance):
    p.flat(puffy(540, 1090, 500, 330, 34, chance), "#c9ee80", 0.5)
    p.flat(puffy(540, 1085, 400, 250, 26, chance), "#e0f79c", 0.45)
    p.flat(puffy(760, 590, 380, 62, 22, chance), "#3f9046", 0.28)
    for _ in range(110):
        x, y = chance.uniform(10, 1070), chance.uniform(580, 1760)
        is_open = ((x - 540) / 430) ** 2 + ((y - 1085) / 290) ** 2 < 1
        tuft(p, x, y, chance.uniform(0.45, 0.9), "#4c9f42", 0.3 if is_open else 0.7)
    for _ in range(26):
        x, y = polar(chance.uniform(0, 360), chance.uniform(0.95, 1.25))
        clover(p, 540 + x * 450, 1100 + y * 340, chance.uniform(7, 11))
        dots(p, [(580 + y * 440, 1130 + x * 380, 5)], chance.choice(PETALS), 0.9)
    p.flat(ellipse(540, 1590, 215, 66), "#d8c88c")
    ripples = lambda: p.line("M378 1586Q396 1600 426 1602M650 1612Q680 1608 702 1594", WHITE, 5, 0.7)
    p.solid(ellipse(540, 1586, 196, 56), ("#4aa9e0", "#9fe6f5"), ripples, shade=-8)
    p.solid("M540 1548C700 1548 700 1622 566 1622L548 1604L530 1622C380 1622 380 1548 540 1548Z", "#3f9a48", shade=6)
    for x, y, size in ((352, 1606, 22), (386, 1632, 15), (722, 1612, 20), (60, 1010, 26), (1020, 900, 22)):
        stone(p, x, y, size)


def _tree(p, chance):
    def bark():
        p.flat("M820 0L900 0L980 640L790 640C850 480 836 240 820 0Z", darker(BARK, 0.3), 0.45)
        grain = "M622 170Q640 270 620 380M668 180Q676 230 668 286M776 170Q786 230 780 290M822 330Q818 450 858 540M596 470Q586 520 552 556"
        p.line(grain, darker(BARK, 0.35), 6, 0.7)
        p.line("M600 190Q612 290 594 400", lighter(BARK, 0.4), 8, 0.6)

    p.solid(capsule((600, 260), (420, 130), 62, 40), BARK)
    p.solid(
        "M560 0C590 200 590 380 548 480C530 530 480 556 440 574C500 596 560 580 596 566C620 606 680 606 716 582"
        "C760 612 820 604 846 572C890 592 950 596 1000 578C950 552 900 524 880 470C846 360 850 180 880 0Z",
        BARK, bark, shade=10,
    )
    p.solid("M622 500C596 290 836 290 810 500Q716 540 622 500Z", "#d3a064", shade=7)
    p.shape("M646 486C630 324 802 324 786 486Q716 514 646 486Z", ("#20130a", "#5c3516"))
    p.glow(ellipse(716, 478, 56, 24), "#ffc75c", 0.8)
    p.solid(puffy(706, 338, 58, 17, 9, chance), GREENS[2], shade=5)
    for x, y, size in ((858, 300, 1), (864, 336, 0.7)):
        p.solid(Path("M-8-10C20-24 54-10 52 6Q20 16-8 10Z").scaled(size).moved(x, y), "#ffb24a", shade=4)
    for tone, blobs in enumerate(
        (
            ((400, 100, 130, 80), (1040, 190, 130, 90), (700, 130, 170, 90)),
            ((540, 70, 160, 105), (900, 110, 170, 110), (280, 10, 130, 76)),
            ((720, 10, 190, 110), (1060, 10, 160, 110), (430, -20, 140, 80)),
        )
    ):
        for blob in blobs:
            foliage(p, *blob, GREENS[tone], chance)


def _stump(p):
    grain = lambda: p.line("M906 1476L902 1520M956 1486L956 1532M1006 1476L1012 1520", darker(BARK, 0.35), 5, 0.7)
    p.flat(ellipse(960, 1532, 112, 26), "#000", 0.18)
    p.solid("M872 1450C874 1490 866 1510 850 1528Q956 1566 1062 1528C1046 1510 1038 1490 1040 1450Z", BARK, grain)
    p.shape(ellipse(956, 1450, 84, 27), lit("#ecc688"))
    p.line(ellipse(956, 1450, 56, 16), "#c99559", 4)


def _undergrowth(p, chance):
    for blob in ((10, 590, 90, 56), (1070, 600, 100, 66), (-20, 1230, 66, 52), (1104, 1130, 70, 56)):
        foliage(p, *blob, GREENS[1], chance)
    for x, y, size, colour in ((484, 590, 0.62, "#f0503c"), (446, 600, 0.4, "#f0503c"), (1028, 1290, 0.8, "#f0503c"), (982, 1306, 0.45, "#ff9d2e")):
        mushroom(p, x, y, size, colour)
    for x, y, r in ((24, 566, 17), (66, 596, 14), (1030, 580, 17), (1066, 622, 14), (18, 1222, 15), (1064, 1122, 15)):
        blossom(p, x, y, r, chance.choice(PETALS))
    for side in (lambda x: x, lambda x: 1080 - x):
        for tone, (start, end, width) in enumerate((((-30, 1800), (40, 1540), 130), ((-20, 1830), (190, 1640), 130), ((40, 1960), (300, 1760), 130))):
            leaf(p, (side(start[0]), start[1]), (side(end[0]), end[1]), width, GREENS[tone])


def clearing():
    p, chance = Picture(1080, 1920), random.Random(3)
    _distance(p, chance)
    _fence(p)
    _lawn(p, chance)
    _tree(p, chance)
    _stump(p)
    _undergrowth(p, chance)
    p.save(f"{FOLDER}/clearing")


def _doorway(p, chance):
    def outside():
        p.flat(puffy(480, 530, 50, 20, 7, chance), WHITE)
        p.flat("M380 660Q480 600 560 640Q640 610 700 640L700 780L380 780Z", ("#b5e46e", "#7cc94f"))

    opening = Path("M410 740C380 380 700 380 670 740Z")
    p.solid("M372 752C330 320 750 320 708 752Z", "#d3a064", shade=0)
    p.flat(opening, ("#8fd8ff", "#f6ffdc"))
    p.inside(opening, outside)
    p.line(opening)
    p.solid(puffy(524, 432, 84, 22, 10, chance), GREENS[2], shade=6)
    p.solid(rounded(356, 732, 368, 42, 18), "#c99559")
    p.flat("M420 778L660 778L860 1420Q540 1520 220 1420Z", ("#fff6c0", "#f0cf8e"), 0.26)


def _lanterns(p):
    for left, right in (((-10, 210), (540, 180)), ((540, 180), (1090, 210))):
        sag = ((left[0] + right[0]) / 2, 390)
        p.rope(Path([("M", [left]), ("Q", [sag, right])]), GREENS[1], 7)
        for step, colour in zip((0.2, 0.4, 0.6, 0.8), ("#ffd23f", "#ff9d8a", "#ffd23f", "#a6ec8a")):
            x, y = between(between(left, sag, step), between(sag, right, step), step)
            p.glow(ellipse(x, y + 44, 84, 84), "#ffe9a0", 0.6)
            p.shape(DROP.along((x, y + 2), (x, y + 68), 46), (WHITE, colour))
            leaf(p, (x, y), (x + 44, y - 22), 24, GREENS[2])


def _acorn(p, x, y, turn):
    place = lambda data: Path(data).turned(turn).moved(x, y)
    p.solid(place("M-26-8C-30 22-10 36 0 42C10 36 30 22 26-8Z"), "#d9913f", lambda: shine(p, place("M-15 6Q-14 20-6 27")), 5)
    p.solid(place("M-32-4C-32-34-8-32-4-34L-2-46L6-44L5-34C16-32 32-30 32-4Q0 6-32-4Z"), "#7c4f2a", shade=4)


def hole():
    p, chance = Picture(1080, 1920), random.Random(5)
    p.flat(rounded(0, 0, 1080, 1920, 0), ("#4a2b14", "#96612f", "#6f4524", "#3a2110"))
    for x in range(-40, 1160, 80):
        wall = f"M{540 + (x - 540) * 0.5} 0Q{x + chance.uniform(-30, 30)} 330 {x} 1100"
        p.line(wall, "#3a2110", chance.uniform(4, 9), 0.35)

    def rings():
        for ring in range(1, 9):
            p.line(ellipse(540 + chance.uniform(-8, 8), 1230, ring * 72, ring * 52), "#b98149", 5, 0.45)
        p.line("M800 1060L880 1020L960 1010M300 1430L230 1480L210 1530", "#a06d3a", 5, 0.7)

    p.solid(ellipse(540, 1240, 660, 490), ("#c99559", "#ecc688", "#d3a064"), rings, shade=-30)
    _doorway(p, chance)
    _lanterns(p)
    for x, y, rx in ((130, 880, 130), (950, 880, 130), (30, 1540, 120), (1050, 1550, 130)):
        p.solid(puffy(x, y, rx, 44, 13, chance), GREENS[1])
    for x, y, size, colour in ((170, 880, 1.25, "#4fc8e8"), (262, 872, 0.7, "#4fc8e8"), (990, 1560, 1.2, "#b07cff"), (910, 1590, 0.7, "#b07cff")):
        p.glow(ellipse(x, y - 60 * size, 120 * size, 110 * size), lighter(colour, 0.5), 0.55)
        mushroom(p, x, y, size, colour)
    for x, y, turn in ((900, 800, -12), (866, 852, -60), (938, 856, 30), (110, 1530, 40)):
        _acorn(p, x, y, turn)
    for x, y, degrees, colour in ((150, 1620, 20, "#f0a23c"), (290, 1680, 160, "#e0703a"), (700, 1690, 10, "#f0c04c")):
        leaf(p, (x, y), polar(degrees, 110, (x, y)), 56, colour)
    p.save(f"{FOLDER}/hole")


def trimmings():
    p = Picture(240, 100)
    p.flat("M30 92C-4 92 0 48 38 52C36 4 106-6 120 34C146 10 192 26 186 56C240 44 250 92 212 92Z", WHITE, 0.85)
    p.save(f"{FOLDER}/cloud")

    p = Picture(48, 48)
    p.glow(ellipse(24, 24, 24, 24), "#fff3a0", 1)
    dots(p, [(24, 24, 4)], WHITE)
    p.save(f"{FOLDER}/firefly")

    p = Picture(76, 64, outline=3.5)
    for side in (1, -1):
        for wing, colour in (("M0 2C20 0 32 26 12 26Q2 22 0 2Z", "#ffe9a8"), ("M0 0C8-34 44-32 32-6Q20 6 0 0Z", WHITE)):
            p.shape(Path(wing).scaled(side, 1).moved(38, 32), colour)
        dots(p, [(38 + side * 21, 19, 5)], "#ffb24a")
    p.line("M38 22L38 44M38 22L32 10M38 22L44 10", INK, 4)
    p.save(f"{FOLDER}/butterfly")

    for number, colour in enumerate(PETALS):
        p = Picture(90, 124, outline=4, pivot="0.5 0.04")
        p.rope("M45 118Q40 80 45 40", GREENS[1], 5)
        leaf(p, (44, 108), (80, 78), 22, GREENS[2])
        leaf(p, (43, 100), (12, 78), 18, GREENS[2])
        blossom(p, 45, 38, 28, colour)
        p.save(f"{FOLDER}/flower{number}")
