#!/usr/bin/env python3
"""Paints the chapter map, its chapter landmarks and pictures, the road stones and the player's marker."""

import math
import random

from arenas import THEMES, WHITE, dim, lit, pick
from svg import circle, ellipse, group, highlight, line, linear, mix, path, rect, save, shadow, star

MAP = "Dialog/ChapterMapDialog/Res/"
PANEL = "Dialog/ChapterMsgDialog/Res/"

# One region of the map per chapter; the dialog lays them side by side.
REGION = 440, 1500
# Where the road crosses a region's edges, and where its seat lies, from the region's top-left corner.
# Seats are high in odd regions and low in even ones, so that the road winds.
ROAD_EDGE_Y = 760
SEAT_X = 220
SEAT_Y = {1: 560, 0: 960}

# The number of each chapter's landmark; 4 is the landmark that is never shown locked.
LANDMARKS = {1: 0, 2: 1, 3: 2, 4: 5, 5: 3, 6: 4, 7: 5}
GREY = "#9aa093"


def greyed(colour):
    return mix(colour, GREY, 0.8)


def region(number, theme):
    dice = random.Random(100 + number)
    width, height = REGION
    top, bottom = theme.outside
    shapes = [rect(0, 0, width, height, 0, linear(mix(top, WHITE, 0.2), bottom), ink=0)]
    # The ground of the region before fades into this one, so that the map has no seams.
    if number > 1:
        before = mix(mix(*THEMES[number - 2].outside, 0.5), WHITE, 0.1)
        shapes.append(rect(0, 0, 90, height, 0, linear((before, 1), (before, 0), x2=1, y2=0), ink=0))
    mark, colour = theme.texture
    for _ in range(60):
        shapes.append(group(mark(colour), x=dice.uniform(0, width), y=dice.uniform(0, height), opacity=0.6))
    # The road enters and leaves at one height, so that regions join, and bends up past the seat.
    x, y = SEAT_X, SEAT_Y[number % 2] + 40
    road = f"M-20 {ROAD_EDGE_Y}C80 {ROAD_EDGE_Y} 100 {y} {x} {y}S{width - 80} {ROAD_EDGE_Y} {width + 20} {ROAD_EDGE_Y}"
    shapes += [
        line(road, "#23301f", 104),
        line(road, "#e9d49a", 90),
        line(road, "#c9a868", 8, stroke_dasharray="4 40", opacity=0.8),
    ]
    for row, count in ((150, 2), (330, 1), (1170, 2), (1350, 1)):
        for i in range(count):
            px = (i + 0.5) * width / count + dice.uniform(-60, 60)
            prop = pick(dice.choice(theme.props + [theme.frame]), dice)
            shapes.append(group(prop, x=px, y=row + dice.uniform(-30, 30), scale=dice.uniform(0.55, 0.8), flip=dice.random() < 0.5))
    save(f"{MAP}map_region_{number}", width, height, *shapes)


def island(theme, tone):
    """A round patch of the chapter's ground with its landmark on top, 300 wide."""
    floor_light, floor_dark = (tone(c) for c in theme.floor)
    outside = tone(theme.outside[1])
    frame, colours = theme.frame
    prop, prop_colours = theme.props[0]
    return group(
        shadow(150, 244, 128, 26),
        ellipse(150, 206, 132, 52, linear(dim(outside, 0.1), dim(outside, 0.35)), ink=5),
        ellipse(150, 190, 126, 46, linear(floor_light, floor_dark), ink=5),
        highlight("M62 176Q96 158 140 156"),
        group(frame(tone(colours[0])), x=92, y=200, scale=0.62, rotate=-10),
        group(prop(tone(prop_colours[0])), x=208, y=204, scale=0.6),
        group(frame(tone(colours[-1])), x=156, y=196, scale=0.8),
    )


def landmarks():
    for number, theme_index in LANDMARKS.items():
        theme = THEMES[theme_index]
        save(f"{MAP}map_zhangjie_{number}_2", 300, 280, island(theme, lambda colour: colour))
        if number != 4:
            padlock = group(
                rect(-30, -6, 60, 48, 10, "grey", ink=4.5),
                path("M-18 -6V-22A18 18 0 0 1 18 -22V-6", "none", ink=0, stroke="#23301f", stroke_width=14),
                path("M-18 -6V-22A18 18 0 0 1 18 -22V-6", "none", ink=0, stroke="#d5d8cf", stroke_width=6),
                circle(0, 16, 7, "#23301f", ink=0),
                x=150, y=120,
            )  # fmt: skip
            save(f"{MAP}map_zhangjie_{number}_1", 300, 280, island(theme, greyed), padlock)


def marker():
    pin = "M60 150C40 112 8 92 8 58A52 52 0 0 1 112 58C112 92 80 112 60 150Z"
    face = group(
        path("M-30 -4C-30 -34 30 -34 30 -4Q30 22 0 30Q-30 22 -30 -4Z", "leaf"),
        circle(-15, -8, 9, "#fff8e1", ink=3.5),
        circle(15, -8, 9, "#fff8e1", ink=3.5),
        circle(-13, -8, 4, "#23301f", ink=0),
        circle(17, -8, 4, "#23301f", ink=0),
        line("M-10 -30Q-22 -56 -38 -60M10 -30Q22 -56 38 -60", "#23301f", 4),
        x=60, y=62,
    )  # fmt: skip
    save(f"{MAP}map_role", 120, 160, shadow(60, 152, 26, 7), path(pin, "red"), highlight("M28 40Q36 22 56 16"), face)


def picture(number, theme):
    """The chapter's picture on its panel: the chapter's ground under a sky, with its scenery."""
    dice = random.Random(200 + number)
    width, height = 860, 360
    sky = linear(mix(theme.outside[0], WHITE, 0.65), mix(theme.outside[0], WHITE, 0.25))
    ground = linear(*theme.floor)
    hills = f"M0 220Q200 150 420 200T860 180V{height}H0Z"
    shapes = [
        rect(0, 0, width, height, 0, sky, ink=0),
        circle(700, 80, 44, linear("#fff6b0", "#ffd23f"), ink=0, opacity=0.9),
        path(f"M0 200Q160 120 330 180T660 150T860 170V{height}H0Z", linear(*theme.outside), ink=0, opacity=0.8),
        path(hills, ground, ink=0),
    ]
    props = [pick(dice.choice(theme.props), dice) for _ in range(4)] + [pick(theme.frame, dice) for _ in range(3)]
    dice.shuffle(props)
    for i, prop in enumerate(props):
        x = 60 + i * 124 + dice.uniform(-20, 20)
        shapes.append(group(prop, x=x, y=300 + dice.uniform(-20, 30), scale=dice.uniform(0.55, 0.8), flip=dice.random() < 0.5))
    save(f"{PANEL}img_guanqia_peitu{number}", width, height, *shapes)


def stones():
    for name, fill in (("img_guanqia_guanqiadian", "gold"), ("img_guanqia_guanqiadian2", "grey")):
        save(
            PANEL + name, 120, 100,
            shadow(60, 80, 48, 12),
            ellipse(60, 62, 50, 26, linear(dim("#ffab2e" if fill == "gold" else GREY, 0.2), dim("#84552e", 0.2)), ink=5),
            ellipse(60, 52, 50, 26, fill, ink=5),
            highlight("M26 46Q40 36 60 34"),
        )  # fmt: skip
    save(PANEL + "road_dot", 30, 30, circle(15, 15, 10, "#e9d49a", ink=4))
    save(PANEL + "road_arrow", 60, 90, path("M14 8L50 45L14 82Z", "paper", ink=5))
    twinkle = path(star(4, 26, 7), "#fff6b0", ink=3)
    save(PANEL + "point_glow", 160, 160, circle(80, 80, 70, "#ffd23f", ink=0, opacity=0.35), group(twinkle, x=80, y=80))


def main():
    for number, theme in enumerate(THEMES, start=1):
        region(number, theme)
        picture(number, theme)
    landmarks()
    marker()
    stones()


if __name__ == "__main__":
    main()
