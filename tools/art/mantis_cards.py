#!/usr/bin/env python3
"""Draws what surrounds a mantis on a card: quality frames and labels, pedestals, badges and talent frames."""

import csv

from cast.motifs import GOLD, STEEL, blossom, cloud, crystal, leaf, shine, sparkle
from drawing import INK, WHITE, Picture, darker, ellipse, lighter, lit, polar, polygon, rounded, star
from lettering import lettering
from svg import ASSETS, QUALITIES

FOLDER = "Common/ImageRes"
CELL = (280, 372)
KINDS = {1: ("珍", "#2fb89a"), 2: ("异", "#a566f0"), 10: ("神", "#ff9d2e")}
GRADES = (("D", 107), ("C", 106), ("B", 105), ("A", 104), ("S", 102), ("SS", 100))
TALENT_LEVELS = {1: 105, 2: 104, 3: 102, 4: 101, 5: 100}
RAYS_FROM, SPARKLES_FROM, GILT_FROM = 105, 103, 101


def word(p, text, x, y, size):
    letters = lettering(text, x, y, size)
    p.line(letters, INK, size / 5)
    p.flat(letters, WHITE)


def backdrop(quality, width, height, focus):
    """The better the quality, the more goes on behind the mantis."""
    p, colour = Picture(width, height), QUALITIES[quality]
    frame, centre = rounded(3, 3, width - 6, height - 6, 28), (width / 2, focus)

    def glow():
        for degrees in range(0, 360, 30) if quality <= RAYS_FROM else ():
            p.flat(polygon([centre, polar(degrees - 7, 500, centre), polar(degrees + 7, 500, centre)]), WHITE, 0.16)
        for reach in (0.42, 0.33):
            p.flat(ellipse(*centre, width * reach), WHITE, 0.22)
        for x, y, r in ((0.12, 0.36, 14), (0.88, 0.42, 11), (0.76, 0.2, 9)) if quality <= SPARKLES_FROM else ():
            p.flat(star(x * width, y * height, r, r * 0.36, 4), WHITE, 0.9)
        p.line(frame, "#ffe266" if quality <= GILT_FROM else lighter(colour, 0.55), 17)

    p.flat(frame, (lighter(colour, 0.15), darker(colour, 0.08)))
    p.inside(frame, glow)
    p.line(frame)
    return p


def quality_name(quality):
    rows = csv.reader((ASSETS / "CSV/Quality.csv").read_text(encoding="utf-8").splitlines())
    return next(row[1] for row in rows if row[0] == str(quality))


def quality_label(quality):
    p, colour = Picture(124, 52, outline=4), QUALITIES[quality]
    p.solid("M18 3L106 3L121 26L106 49L18 49L3 26Z", (lighter(colour, 0.2), darker(colour, 0.1)), shade=5)
    word(p, quality_name(quality), 62, 25, 32)
    return p


def pedestal(side, top, trim=None):
    p = Picture(280, 96)
    p.solid("M22 40L22 60C22 102 258 102 258 60L258 40Z", side, shade=5)
    p.shape(ellipse(140, 40, 118, 30), lit(top))
    for reach in (92, 58):
        p.line(ellipse(140, 40, reach, reach / 4.2), darker(top, 0.16), 3)
    if trim:
        trim(p)
    return p


def pedestals():
    def sprouts(p):
        for x, lean in ((24, -1), (256, 1)):
            leaf(p, (x, 76), (x + lean * 18, 42), 18, "#6fcf4a")
            leaf(p, (x, 76), (x - lean * 14, 52), 15, "#8be04e")

    def flowers(p):
        for x, y, r in ((26, 66, 20), (254, 66, 20), (140, 79, 14)):
            blossom(p, x, y, r, "#ffc2d6")

    def crystals(p):
        for x, lean in ((28, -1), (252, 1)):
            crystal(p, (x, 80), (x + lean * 20, 30), 22, "#c9a2ff")
            crystal(p, (x, 82), (x - lean * 14, 48), 18, "#8ff0e8")

    def clouds(p):
        for x, lean in ((36, 1), (244, -1)):
            cloud(p, [(x - lean * 16, 72, 12), (x + lean * 2, 68, 17), (x + lean * 22, 77, 12)], "#d5e2ff")
        sparkle(p, 140, 80, 11)

    return {
        0: pedestal("#a3713f", "#ecc98a", sprouts),
        1: pedestal("#2fb89a", "#b8f0d8", flowers),
        2: pedestal("#6a4ac0", "#cdb8ff", crystals),
        10: pedestal("#f0a020", "#ffe98a", clouds),
    }


def career(colour, emblem):
    p = Picture(68, 68, outline=4)
    p.solid(rounded(3, 3, 62, 62, 20), colour, shade=5)
    emblem(p)
    return p


def sword(p):
    p.place = lambda path: path.turned(45).moved(34, 34)
    p.shape(rounded(-3.5, 10, 7, 18, 3), "#b98149", 3)
    p.shape("M0-30L8-20L7 10L-7 10L-8-20Z", (WHITE, STEEL), 3)
    p.shape(rounded(-14, 8, 28, 8, 4), GOLD, 3)


def shield(p):
    p.shape("M34 11Q43 18 53 17C54 38 48 50 34 57C20 50 14 38 15 17Q25 18 34 11Z", (WHITE, STEEL), 3)
    p.flat(star(34, 33, 12, 5.5), "#f0a020")


def bow(p):
    p.place = lambda path: path.turned(45).moved(34, 34)
    p.line("M-23 4L0 14L23 4", WHITE, 2.5)
    p.rope("M-23 4Q0-24 23 4", GOLD, 3.5)
    p.rope("M0 25L0-16", WHITE, 2)
    p.shape("M0-30L8-16L-8-16Z", WHITE, 3)


def kind_badge(character, colour):
    p = Picture(76, 76, outline=4)
    p.solid(star(38, 38, 35, 29, 12), colour, shade=4)
    word(p, character, 38, 37, 36)
    return p


def grade_badge(letters, quality):
    p = Picture(60, 64, outline=4)
    p.solid("M30 3L56 13L56 38Q52 54 30 61Q8 54 4 38L4 13Z", QUALITIES[quality], shade=5)
    word(p, letters, 30, 31, 40 if len(letters) == 1 else 32)
    return p


def talent_frame(level, quality):
    """A plaque for the talent's name, with a star for each level."""
    p = Picture(200, 84, outline=4)
    outline = "M26 4L174 4Q178 18 196 20L196 52Q178 54 174 68L26 68Q22 54 4 52L4 20Q22 18 26 4Z"
    p.solid(outline, QUALITIES[quality], lambda: shine(p, "M34 13L166 13", 4), 6)
    for i in range(level):
        p.shape(star(100 + (i - (level - 1) / 2) * 25, 70, 13, 6.5), lit(GOLD), 3)
    return p


def empty_cell():
    p = Picture(*CELL)
    p.shape(rounded(3, 3, CELL[0] - 6, CELL[1] - 6, 28), ("#d9c393", "#ecdcb0"))
    p.flat(ellipse(140, 140, 46, 60), "#c4aa74")
    p.line("M102 118Q140 134 178 118M96 146Q140 164 184 146M104 174Q140 188 176 174", "#e0cda0", 5)
    return p


def caption_band():
    p = Picture(CELL[0], 98)
    p.flat("M5 0L275 0L275 67C275 82 264 93 249 93L31 93C16 93 5 82 5 67Z", INK, 0.72)
    return p


def small_icon(emblem):
    p = Picture(68, 68, outline=4)
    emblem(p)
    return p


def aptitude(p):
    p.shape(star(34, 36, 31, 16), lit(GOLD), 4)


def cast_skin(p):
    p.solid(ellipse(34, 34, 20, 28, 30), "#c4f26b", lambda: p.line("M16 18L54 40M10 32L48 54M28 10L58 27", "#52ad3f", 3), 4)


def main():
    empty_cell().save(f"{FOLDER}/MantisCard/card_empty")
    caption_band().save(f"{FOLDER}/MantisCard/card_band")
    for name, emblem in (("power", sword), ("aptitude", aptitude), ("molt", cast_skin)):
        small_icon(emblem).save(f"{FOLDER}/MantisCard/card_{name}")
    for quality in QUALITIES:
        backdrop(quality, *CELL, 160).save(f"{FOLDER}/MantisQuality/img_tongyong_pinzhi{quality}")
        backdrop(quality, 380, 380, 190).save(f"{FOLDER}/MantisQuality/img_xiaoban_pinzhi{quality}")
        quality_label(quality).save(f"{FOLDER}/MantisQuality/txt_tongyong_pinzhi{quality}")
    for kind, picture in pedestals().items():
        picture.save(f"{FOLDER}/MantisQuality/img_dizuo_dizuo{kind}")
    for kind, look in KINDS.items():
        kind_badge(*look).save(f"{FOLDER}/MantisQuality/img_liebiao_{kind}")
    for number, look in enumerate((("#e8443a", sword), ("#4a90e8", shield), ("#52ad3f", bow)), 1):
        career(*look).save(f"{FOLDER}/MantisCareer/img_liebiao_zhanshi{number}")
    for grade, look in enumerate(GRADES):
        grade_badge(*look).save(f"{FOLDER}/ZhiZiQuality/img_liebiao_zizhidi{grade}")
    for level, quality in TALENT_LEVELS.items():
        talent_frame(level, quality).save(f"{FOLDER}/SkillQuality/img_liebiao_tianfudi{level}")


if __name__ == "__main__":
    main()
