#!/usr/bin/env python3
"""Draws what a battle shows besides its arena and its fighters: cells, bars, bubbles, shots and sparks."""

from svg import INK, QUALITIES, circle, group, highlight, inked_line, line, linear, mix, path
from svg import polar, radial, rect, save, star

SCENE = "Scene/BattleScene/Image/"
WORLD = "Common/ImageRes/World/"
HEART = "M0 26C-46 -4 -26 -42 0 -16C26 -42 46 -4 0 26Z"


def centred(name, width, height, *shapes):
    save(name, width, height, group(*shapes, x=width / 2, y=height / 2))


def cell(name, light, dark):
    corners = (group(line("M-50 -30V-38Q-50 -50 -38 -50H-30", "#fff", 5), rotate=turn) for turn in (0, 90, 180, 270))
    centred(
        SCENE + name, 140, 140,
        rect(-64, -64, 128, 128, 24, linear((light, 0.7), (dark, 0.6)), ink=0, stroke=dark, stroke_width=4),
        group(*corners, opacity=0.75),
    )  # fmt: skip


def bars():
    save(SCENE + "tiao_track", 84, 18, rect(1.5, 1.5, 81, 15, 7.5, "#3b2a1a", ink=3))
    for name, fill in (("tiao_pic_8", "green"), ("tiao_pic_1", "red"), ("tiao_trail", "paper")):
        save(SCENE + name, 78, 12, rect(0, 0, 78, 12, 6, fill, ink=0), highlight("M7 3.5H71", 2))


def sword():
    return group(
        path("M-11 30V-62L0 -82L11 -62V30Z", "steel"),
        line("M0 -60V26", "#a9c3cc", 3),
        rect(-7, 36, 14, 30, 5, "wood", ink=4),
        rect(-27, 26, 54, 14, 7, "gold", ink=4),
        circle(0, 70, 9, "gold", ink=4),
    )


def emblems():
    swords = group(sword(), rotate=-42), group(sword(), rotate=42)
    centred(SCENE + "crossed_swords", 150, 150, *swords)
    for name, fill in (("power_player", "blue"), ("power_enemy", "red")):
        banner = path("M4 32Q4 4 32 4H228L206 60H32Q4 60 4 32Z", fill, ink=4), highlight("M28 13H206", 4)
        save(SCENE + name, 232, 64, group(*banner, x=232, flip=True) if fill == "red" else group(*banner))
    arrow = "M-14 -22L16 0L-14 22Z"
    centred(SCENE + "speed_1", 72, 56, path(arrow, "steel"))
    centred(SCENE + "speed_2", 72, 56, *(group(path(arrow, "steel"), x=x) for x in (-14, 14)))
    dots = (circle(x, 0, 7, "gold", ink=3) for x in (-58, -34, -10))
    centred(SCENE + "move_hint", 144, 72, *dots, path("M10 -12H32V-28L66 0L32 28V12H10Z", "gold", ink=4))
    for level, quality in enumerate((106, 105, 104, 102, 100), start=1):
        colour = QUALITIES[quality]
        gem = path(star(4, 19, 10), linear(mix(colour, "#ffffff", 0.55), colour), ink=3.5)
        centred(f"Common/ImageRes/TalentTag/race_tianfu_colour_{level}", 44, 44, gem)


def expressions():
    centred(WORLD + "status_talk", 72, 72, *(circle(x, 0, 7, "wood", ink=3) for x in (-21, 0, 21)))
    centred(WORLD + "status_love", 72, 72, path(HEART, "red", ink=4), highlight("M-19 -10Q-17 -18 -10 -16", 4))
    broken = path(HEART, "grey", ink=4), line("M0 -16L-7 -4L6 5L0 24", INK, 4)
    centred(WORLD + "status_heartbreak", 72, 72, *broken)
    # Not now: an hourglass whose sand is running, for a mantis that cannot court yet.
    glass = "M-14 -21C-14 -8 -5 -5 -4 0C-5 5 -14 8 -14 21H14C14 8 5 5 4 0C5 -5 14 -8 14 -21Z"
    hourglass = (
        path(glass, linear(("#f4fdff", 0), ("#bfe9ff", 1)), ink=4),
        path("M-9 -13H9L2 -5H-2Z", "gold", ink=0),
        line("M0 -4V13", "#ffab2e", 3),
        path("M-11 19Q0 7 11 19Z", "gold", ink=0),
        highlight("M-9 -17Q-9 -11 -6 -8", 3),
        rect(-21, -30, 42, 9, 4, "wood", ink=4),
        rect(-21, 21, 42, 9, 4, "wood", ink=4),
    )
    centred(WORLD + "status_not_now", 72, 72, *hourglass)


def strikes():
    """Shots point right."""
    trails = line("M-20 -16H-50M-14 0H-62M-20 16H-50", "#fff", 4, opacity=0.7)
    blade = path("M-14 -34C40 -24 40 24 -14 34C10 16 10 -16 -14 -34Z", linear("#f2ffd9", "#5fd0c0"), ink=4)
    centred(WORLD + "shot_blade", 132, 76, trails, blade)
    spark = path(star(8, 46, 22), "gold", ink=4), path(star(8, 24, 13), "#fffbe0", ink=0)
    centred(WORLD + "hit_spark", 100, 100, *spark)
    rays = (line("M{:.0f} {:.0f}L{:.0f} {:.0f}".format(*polar(44, turn), *polar(58, turn)), "#fff", 5) for turn in range(20, 380, 45))
    centred(WORLD + "hit_ring", 128, 128, circle(0, 0, 38, radial(("#ffffff", 0), ("#ffffff", 0), ("#d9fff0", 0.9)), ink=0), *rays)


def main():
    cell("img_guanqia_hongdi2", "#8fdcff", "#3f86e0")
    cell("img_guanqia_hongdi", "#ff9a85", "#dc4a3c")
    bars()
    emblems()
    expressions()
    strikes()


if __name__ == "__main__":
    main()
