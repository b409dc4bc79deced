#!/usr/bin/env python3
"""Draws the tutorial's pointing hand and its ripple."""

import math

from svg import *

FOLDER = "Common/ImageRes/Guide/"
WIDTH, HEIGHT = 150, 170
TIP = (40, 30)
TILT = -18


def hand():
    """A gloved hand whose fingertip lies at the picture's pivot, pointing up and to the left."""
    cuff = rect(14, 96, 66, 34, 12, "blue")
    palm = path(
        "M6 44C6 28 26 26 30 40L30 10C30 -6 52 -6 52 10L52 38C56 28 74 30 74 44C80 36 96 40 96 54"
        "L96 86C96 104 84 112 66 112L36 112C20 112 8 100 6 86Z",
        linear("#ffffff", "#dde7ea"),
    )
    knuckles = line("M52 40V58M74 46V62", width=4, opacity=0.5)
    shine = highlight("M38 4V30", 6)
    ripple = circle(41, -2, 22, "none", 5, stroke="#fff", opacity=0.8)
    # The fingertip, at (41, -2) before the tilt, lands on TIP, which is the pivot.
    turn = math.radians(TILT)
    tip = (41 * math.cos(turn) + 2 * math.sin(turn), 41 * math.sin(turn) - 2 * math.cos(turn))
    shapes = group(ripple, cuff, palm, knuckles, shine, rotate=TILT)
    save(
        FOLDER + "guide_hand",
        WIDTH,
        HEIGHT,
        group(shapes, x=TIP[0] - tip[0], y=TIP[1] - tip[1]),
        pivot=(TIP[0] / WIDTH, 1 - TIP[1] / HEIGHT),
    )


def ring():
    save(FOLDER + "guide_ring", 120, 120, circle(60, 60, 50, "none", 8, stroke="#fff", opacity=0.9))


if __name__ == "__main__":
    hand()
    ring()
