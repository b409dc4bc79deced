#!/usr/bin/env python3
"""Draws every mantis and boss into assets/Figures/Mantis, one file for each Mod."""

from cast.bosses import Centipede, Crab, Moth, Scorpion, Spider, StagBeetle
from cast.elemental import Cloud, Dragon, Flame, Frost, Night, Thunder
from cast.mantis import GROUND, SIZE, WINGS
from cast.woodland import Bamboo, DeadLeaf, Grass, Orchid, Rock, Toadstool
from drawing import Picture, ellipse, polar, star

FAMILIES = (Grass, DeadLeaf, Orchid, Bamboo, Rock, Toadstool, Flame, Frost, Cloud, Thunder, Night, Dragon)
RANKS = (1, 2, 3, 4)
BOSSES = (StagBeetle, Spider, Crab, Scorpion, Moth, Centipede)
FOLDER = "Figures/Mantis"

# The ring and the number of stars around each shadow: plain, the player's, the enemy's, and two rare kinds'.
SHADOWS = {1: (None, 0), 2: ("#3f8fff", 0), 3: ("#f0402f", 0), 4: ("#c07cff", 6), 5: ("#ffd23f", 10)}


def shadow(ring, stars):
    p, (x, y) = Picture(SIZE, SIZE), GROUND

    def draw():
        p.flat(ellipse(x, y - 6, 138, 30), "#000000", 0.2)
        if ring:
            p.flat(ellipse(x, y - 6, 138, 30), ring, 0.25)
            p.line(ellipse(x, y - 6, 138, 30), ring, 9)
        for i in range(stars):
            dx, dy = polar(360 * (i + 0.5) / stars, 138)
            p.flat(star(x + dx, y - 6 + dy * 30 / 138, 17, 6, 4), "#ffffff")

    p.piece("yingzi", draw)
    return p


def wingless():
    p = Picture(SIZE, SIZE)
    for wing in WINGS:
        p.piece(wing)
    return p


def main():
    for number, family in enumerate(FAMILIES, 1):
        for rank in RANKS:
            family(rank).draw().save(f"{FOLDER}/{number * 10 + rank}")
    for boss in BOSSES:
        name = f"Boss{boss.__name__}"
        boss().draw().save(f"{FOLDER}/{name}")
        boss().bust(150).save(f"Scene/BattleScene/Image/xuetiao_head_{name}")
        boss().bust(170).save(f"Dialog/ChapterMsgDialog/Res/map_{name}")
    for mod, look in SHADOWS.items():
        shadow(*look).save(f"{FOLDER}/{mod}")
    wingless().save(f"{FOLDER}/0")


if __name__ == "__main__":
    main()
