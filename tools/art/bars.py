#!/usr/bin/env python3
"""Draws the main screen's bottom bar: each button's picture at rest and lit, and the big round battle button."""

from cast.motifs import GOLD, sparkle
from drawing import WHITE, ellipse, lighter
from icons import achievement, battle, handbook, mantis, placed, save, upgrade

FOLDER = "Scene/MainScene/Res/Bars"
SIDE = 180
BIG = 260
LIGHT = "#fff3a0"


def lit_behind(p, r):
    """A warm glow with a gold ring, behind the icon of the page that is open."""
    p.glow(ellipse(0, 0, r * 1.25), LIGHT, 0.95)
    p.shape(ellipse(0, 4, r * 0.82), lighter(GOLD, 0.55), 4)
    for x, y, size in ((-r * 0.72, -r * 0.6, 15), (r * 0.74, -r * 0.42, 11)):
        sparkle(p, x, y, size, WHITE)


def small(draw, is_lit):
    def picture(p):
        if is_lit:
            lit_behind(p, 70)
        placed(p, draw, 0, -2, 0.92 if is_lit else 0.82)

    return picture


def big(is_lit):
    def picture(p):
        if is_lit:
            p.glow(ellipse(0, 0, 130), LIGHT, 1)
        p.shape(ellipse(0, 8, 108), "#c9761a", 6)
        p.solid(ellipse(0, 0, 108), GOLD, shade=10)
        p.shape(ellipse(0, 0, 90), lighter(GOLD, 0.7 if is_lit else 0.35), 4)
        placed(p, battle, 0, -14, 0.86)

    return picture


BUTTONS = {"mantis": mantis, "handbook": handbook, "upgrade": upgrade, "achievement": achievement}

if __name__ == "__main__":
    for name, draw in BUTTONS.items():
        save(f"{FOLDER}/down_{name}", small(draw, False), SIDE, SIDE)
        save(f"{FOLDER}/down_{name}_light", small(draw, True), SIDE, SIDE)
    save(f"{FOLDER}/down_chapter", big(False), BIG, BIG)
    save(f"{FOLDER}/down_chapter_light", big(True), BIG, BIG)
