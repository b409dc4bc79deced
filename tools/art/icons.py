#!/usr/bin/env python3
"""Draws the icons of features, stats, props and upgrades, and the statue. Each is drawn around (0, 0)."""

import random

from cast.motifs import *
from drawing import *
from garden_art.creatures import eye
from garden_art.props import EGG, grub
from garden_art.scenery import puffy
from svg import QUALITIES

SIDE = 140
RED, GREEN, BLUE, PURPLE = "#ee4b3e", "#6cc24a", "#4fa0f0", "#a878f5"
WOOD, PAPER = "#a9743f", "#fdeec4"
HEART = Path("M0 50C-84-6-42-74 0-28C42-74 84-6 0 50Z")


def placed(p, draw, x=0, y=0, scale=1, turn=0):
    """Draws a whole icon as a part of another; its outline thins only half as fast as it shrinks."""
    place, outline = p.place, p.outline
    p.place = lambda path: place(path.scaled(scale).turned(turn).moved(x, y))
    p.outline = outline * min(1, (1 + scale) / 2)
    draw(p)
    p.place, p.outline = place, outline


def save(path, draw, width=SIDE, height=SIDE, scale=1, **data):
    p = Picture(width, height, **data)
    placed(p, draw, width / 2, height / 2, scale)
    p.save(path)


def coin(p, x=0, y=0, r=18):
    p.shape(ellipse(x, y, r), lit(GOLD), 4)
    p.shape(rounded(x - r * 0.28, y - r * 0.28, r * 0.56, r * 0.56, 1), "#c9781a", 2.5)


def diamond(p, x=0, y=0, r=20):
    place = lambda data: Path(data).scaled(r / 20).moved(x, y)
    p.shape(place("M-12-14L12-14L21-3L0 20L-21-3Z"), lit("#4fb8f5"), 4)
    p.line(place("M-17-3L17-3M-5-12L-8-3L0 15L8-3L5-12"), WHITE, 2, 0.7)


def mantis(p, colour=GREEN):
    p.line("M-10-26Q-14-56-40-58M10-26Q14-56 40-58")
    p.solid("M-52-12C-34-38 34-38 52-12C48 18 18 52 0 56C-18 52-48 18-52-12Z", colour, shade=6)
    for x in (-34, 34):
        eye(p, x, -6, 22)
    p.line("M-10 30Q0 39 10 30", width=4)


def handbook(p):
    p.solid(rounded(-62, -36, 124, 86, 10), "#3f9a48")
    for side in (1, -1):
        p.solid(Path("M0-32Q26-52 54-42L54 34Q26 26 0 44Z").scaled(side, 1), PAPER, shade=5)
    p.line("M12-16Q26-26 42-24M12 2Q26-8 42-6M12 20Q22 12 32 12", "#c9a868", 4)
    leaf(p, (-40, 18), (-14, -28), 26, GREEN)


def sword(p):
    p.solid("M-12 20L-14-42L0-64L14-42L12 20Z", STEEL, lambda: p.flat("M0-64L-16-42L-14 22L0 22Z", WHITE), 0)
    p.shape(rounded(-6, 24, 12, 28, 3), WOOD)
    p.shape(rounded(-26, 16, 52, 13, 6), lit(GOLD))
    ball(p, 0, 55, 9, GOLD)


def battle(p):
    for turn in (-42, 42):
        placed(p, sword, scale=1.12, turn=turn)


def upgrade(p):
    p.solid("M0-58L54 4L24 4L24 54L-24 54L-24 4L-54 4Z", GREEN, lambda: shine(p, "M-28-10L-2-40", 6))


def achievement(p):
    p.rope("M-34-38L-54-38C-58-6-40 0-26 2M34-38L54-38C58-6 40 0 26 2", GOLD, 6)
    p.shape("M-8 10L8 10L12 40L-12 40Z", darker(GOLD))
    p.solid("M-38-54L38-54C42 34-42 34-38-54Z", GOLD, lambda: shine(p, "M-26-42Q-26-16-16-6"))
    p.flat(star(2, -24, 17, 8), WHITE, 0.9)
    p.solid(rounded(-32, 36, 64, 22, 6), WOOD, shade=5)


def sign_in(p):
    p.solid(rounded(-52, -46, 104, 102, 16), PAPER, lambda: p.shape(rounded(-60, -60, 120, 44, 0), lit(RED)))
    p.rope("M-26-56L-26-36M26-56L26-36", STEEL, 7)
    p.rope("M-22 16L-6 32L24 0", GREEN, 10)


def medal(p, colour=GOLD):
    for side, ribbon in ((1, RED), (-1, BLUE)):
        p.solid(Path("M-6 10L18 62L28 46L46 50L22 0Z").scaled(side, 1), ribbon, shade=0)
    p.solid(star(0, -12, 50, 42, 12), colour, shade=5)
    p.shape(ellipse(0, -12, 32), lighter(colour, 0.55), 3.5)


def challenge(p):
    medal(p)
    p.rope("M-13-28L14-28L-3 7", RED, 8)


def challenge_point(p):
    medal(p, PURPLE)
    p.shape(star(0, -11, 25, 12), lit(GOLD), 3.5)


def _chest_box(p):
    bands = lambda: p.line("M-36-4L-36 56M36-4L36 56", GOLD, 12)
    p.solid("M-56 0L56 0L52 52L-52 52Z", WOOD, bands)
    p.shape(rounded(-13, -10, 26, 32, 7), lit(GOLD))
    p.line("M0 2L0 11", width=6)


def chest(p):
    bands = lambda: (p.line("M-36-50L-36 4M36-50L36 4", GOLD, 12), shine(p, "M-20-34L14-34"))
    p.solid("M-56 0C-60-40-44-46-30-46L30-46C44-46 60-40 56 0Z", lighter(WOOD, 0.12), bands, 0)
    _chest_box(p)


def chest_open(p):
    p.solid("M-50 0L-56-44Q0-74 56-44L50 0Z", darker(WOOD, 0.4), shade=0)
    for x, y in ((0, -28), (-22, -18), (22, -18), (-38, -4), (38, -4), (-8, -6), (14, -4)):
        coin(p, x, y, 16)
    _chest_box(p)
    sparkle(p, 48, -46, 15)


def _pouch(p, colour, content):
    for x, y in ((-16, -44), (16, -42)):
        content(p, x, y, 17)
    p.solid("M-22-18C-72 16-62 58 0 58C62 58 72 16 22-18L38-38Q0-26-38-38Z", colour)
    p.rope("M-24-16Q0-8 24-16", GOLD, 6)
    content(p, 0, 25, 20)


def settings(p):
    teeth = [polar(45 * i + turn, r) for i in range(8) for turn, r in ((-17, 42), (-10, 58), (10, 58), (17, 42))]
    p.solid(polygon(teeth), "#93a8bb", shade=6)
    p.shape(ellipse(0, 0, 19), lit(GOLD))


def quest(p):
    p.solid(rounded(-42, -46, 84, 92, 4), PAPER, lambda: p.line("M-24-20L24-20M-24-2L24-2M-24 16L0 16", "#c9a868", 5))
    for y in (-58, 38):
        p.solid(rounded(-54, y, 108, 20, 10), "#e0b56e", shade=4)
    ball(p, 28, 24, 14, RED)


def event(p):
    p.solid(rounded(-58, -36, 116, 82, 10), PAPER, lambda: p.line("M-56 44L-14 4M56 44L14 4", "#c9a868", 4))
    p.shape("M-54-34L0 16L54-34Z", lit(PAPER))
    ball(p, 0, 10, 17, RED)
    p.flat(star(0, 11, 10, 5), WHITE)
    leaf(p, (26, -30), (62, -60), 24, GREEN)


def mutation(p):
    potion = lambda: (p.flat("M-60 8Q-30-6 0 6Q30 18 60 2L60 70L-60 70Z", lit(PURPLE)), dots(p, [(-14, 30, 7), (14, 38, 4), (6, -12, 5)], WHITE, 0.8))
    p.solid("M-15-46L15-46L15-20L48 36Q54 58 32 58L-32 58Q-54 58-48 36L-15-20Z", "#d6f3ff", potion, 0)
    p.shape(rounded(-22, -60, 44, 18, 7), lit(WOOD))
    sparkle(p, 46, -24, 17)
    sparkle(p, -44, -14, 11)


def health(p, colour=RED):
    p.solid(HEART.scaled(1.15), colour, lambda: shine(p, "M-42-14Q-40-34-22-34", 7))


def auto_breed(p):
    for turn in (0, 180):
        p.rope(Path("M-50-14C-38-54 18-64 42-34").turned(turn), GREEN, 9)
        p.shape(Path("M54-48L56-14L26-26Z").turned(turn), GREEN, 4.5)
    placed(p, lambda p: health(p, "#ff6fa5"), 0, 2, 0.52)


def _bubble(p, colour):
    p.solid("M-36-46L36-46Q58-46 58-24L58 10Q58 32 36 32L-6 32L-34 56L-30 32Q-58 32-58 10L-58-24Q-58-46-36-46Z", colour)


def chat(p):
    _bubble(p, BLUE)
    dots(p, [(x, -7, 9) for x in (-28, 0, 28)], WHITE)


def feedback(p):
    _bubble(p, PAPER)
    p.line("M-36-22L10-22M-36-4L-6-4", "#c9a868", 5)
    feather(p, (6, 14), (60, -62), 34, BLUE)


def gm(p):
    wrench = "M-10 50L-10-8C-40-20-36-56-12-62L-12-36L0-28L12-36L12-62C36-56 40-20 10-8L10 50C10 66-10 66-10 50Z"
    p.solid(Path(wrench).turned(40), "#93a8bb", shade=5)
    sparkle(p, 38, 34, 18)


def music(p):
    p.solid("M-26-42L50-58L50 26C50 54 4 54 6 30C8 16 26 12 36 16L36-28L-12-18L-12 38C-12 66-58 66-56 42C-54 28-36 24-26 28Z", PURPLE, shade=5)


def sound(p):
    p.solid("M-56-20L-32-20L4-50L4 50L-32 20L-56 20Z", "#ffab2e")
    p.rope("M22-18Q34 0 22 18M40-36Q66 0 40 36", BLUE, 7)


def attack(p):
    placed(p, sword, scale=1.15, turn=42)


def speed(p):
    p.solid("M-6-60L34-60L14-16L44-16L-24 62L-8 6L-38 6Z", GOLD, lambda: shine(p, "M0-50L-22-4"), 5)


def power(p):
    p.solid("M0 60C-58 60-58 4-34-24Q-32-6-22-2C-26-30-8-52 12-62C8-34 26-26 28-14Q36-20 38-32C62 4 58 60 0 60Z", (RED, "#ff8a2e"), shade=0)
    p.flat("M0 52C-30 52-28 24-14 10Q-10 20-4 20Q-6 2 6-10C8 10 28 18 24 36Q20 52 0 52Z", lit("#ffd23f"))


def aptitude(p):
    p.rope("M0 50Q-4 20 2-4", darker(GREEN), 7)
    leaf(p, (0, 6), (-60, -26), 48, GREEN)
    leaf(p, (2, -4), (52, -56), 52, "#8fd94f")
    p.solid("M-38 58C-30 28 30 28 38 58Z", WOOD, shade=0)


def hunger(p):
    leaf(p, (64, 26), (-64, 22), 66, GREEN)
    grub(p, 0, -4, 1.7)


def clock(p):
    p.solid(ellipse(0, 0, 56), BLUE)
    p.shape(ellipse(0, 0, 41), WHITE, 4)
    p.line("M0-26L0 0L20 12", width=7)


def gold_star(p):
    p.solid(star(0, 5, 63, 33), GOLD, lambda: shine(p, "M-12-16L-2-36"))


def gift(p):
    ribbon = lambda: p.line("M0-40L0 60", GOLD, 20)
    for side in (1, -1):
        p.solid(DROP.along((0, -28), (side * 42, -54), 32), GOLD, shade=4)
    p.solid(rounded(-46, -6, 92, 62, 8), RED, ribbon)
    p.solid(rounded(-54, -30, 108, 28, 8), lighter(RED, 0.15), ribbon, 4)


def sort(p):
    placed(p, upgrade, -28, -6, 0.66)
    p.solid(Path("M0-58L54 4L24 4L24 54L-24 54L-24 4L-54 4Z").scaled(0.66).turned(180).moved(28, 10), BLUE)


def sell(p):
    p.solid(Path("M-28-30L0-60L28-30L28 50L-28 50Z").turned(-35).moved(-8, -4), "#ff8a5c")
    p.shape(ellipse(-28, -32, 6), WHITE, 4)
    coin(p, 26, 26, 30)


def fence(p):
    p.rope("M-58-4L58-4M-58 26L58 26", WOOD, 8)
    for x in (-38, 0, 38):
        p.solid(Path("M-14 52L-14-30L0-50L14-30L14 52Z").moved(x, 0), "#ecc688", shade=5)
    blossom(p, 40, 40, 20, "#ffb3d4")


def tree_hole(p):
    p.solid("M-34-30Q-30 30-56 58L56 58Q30 30 34-30Z", WOOD)
    p.shape("M-18 46C-24-4 24-4 18 46Z", "#2b1a0e")
    p.solid(puffy(0, -30, 50, 26, 9, random.Random(1)), GREEN)


def tap(p):
    p.shape(star(-8, -34, 32, 15, 8), lit(GOLD), 4)
    hand = "M-20 14L-20-30C-20-46 4-46 4-30L4-4Q16-10 22 0Q34-4 38 6Q54 4 52 22C50 70-14 72-28 44L-42 22C-46 8-30 4-20 22Z"
    p.solid(hand, "#fff0dc", shade=6)


def beetle(p):
    p.solid(ellipse(0, 22, 52, 38), "#4f7fe0")
    p.solid("M-11 6L-8-30L-28-48L-16-60L0-46L16-60L28-48L8-30L11 6Z", GOLD, shade=4)
    for x in (-22, 22):
        eye(p, x, 20, 16)
    p.line("M-8 44Q0 50 8 44", width=4)


def snail(p):
    p.rope("M-42 0L-48-28M-32 0L-24-30", "#ffe0a0", 6)
    p.solid("M-56 20C-62-20-14-20-18 24L40 30L62 48L-36 50Q-56 48-56 20Z", "#ffe0a0", shade=5)
    p.solid(ellipse(18, 2, 38), "#ff8a5c", lambda: p.line("M16 4C8-4 20-14 28-4C38 12 12 24 2 8C-10-14 20-30 38-14", darker("#ff8a5c", 0.3)))
    for x in (-48, -23):
        eye(p, x, -34, 11)


def food_bag(p):
    _pouch(p, "#e0b56e", lambda p, x, y, r: grub(p, x, y, r / 24))


def food_time(p):
    placed(p, hunger, -10, -6, 0.9)
    placed(p, clock, 32, 32, 0.52)


def coins(p):
    for x, y, r in ((-28, 26, 29), (28, 26, 29), (0, -18, 34)):
        coin(p, x, y, r)
    sparkle(p, 44, -38, 16)


def nest(p):
    p.solid(EGG.scaled(0.72).moved(0, 30), PAPER, lambda: dots(p, [(-14, -20, 6), (12, -32, 5), (14, -4, 7)], GREEN))
    p.solid("M-60 10Q0 36 60 10C62 72-62 72-60 10Z", "#d9a85c", lambda: p.line("M-52 28Q-10 52 40 36M-20 52Q24 54 52 26", WOOD, 4))


def statue_pieces(colour):
    """A seated mantis on a plinth, 200 by 260: each piece by its slot's name, from back to front."""
    deep = darker(colour, 0.25)

    def base(p):
        p.solid("M-66 84L66 84L78 122L-78 122Z", deep, shade=6)
        p.solid(rounded(-74, 72, 148, 20, 8), colour, shade=4)
        gem(p, 0, 106, 11, GOLD)

    def body(p):
        for side in (1, -1):
            p.solid(LEAF.along((0, -20), (side * 66, 66), 56), deep, shade=5)
        ribs = lambda: p.line("M-26 18Q0 28 26 18M-30 42Q0 54 30 42", deep, 4)
        p.solid("M-14-44C-14-10-36 20-32 52Q0 92 32 52C36 20 14-10 14-44Z", colour, ribs)

    def claws(p):
        for side in (1, -1):
            p.rope(Path("M20-16L48 8L68-36").scaled(side, 1), colour, 12)
            p.solid(Path("M62-44C92-56 104-6 84 28L80 10L74 12L74-6L66-6Q58-26 62-44Z").scaled(side, 1), colour, shade=5)

    def head(p):
        p.rope("M-10-96Q-14-120-36-122M10-96Q14-120 36-122", colour, 3)
        p.solid("M-44-84C-28-106 28-106 44-84C40-58 16-32 0-28C-16-32-40-58-44-84Z", colour, shade=6)
        for x in (-29, 29):
            ball(p, x, -80, 18, lighter(colour, 0.6))
        p.line("M-8-50Q0-43 8-50", width=4)
        gem(p, 0, -94, 8, GOLD)

    return {"base": base, "body": body, "claws": claws, "head": head}


def statue(p):
    for piece in statue_pieces(GOLD).values():
        placed(p, piece, scale=0.52)


ICONS = {
    draw.__name__: draw
    for draw in (
        *(mantis, handbook, battle, upgrade, achievement, sign_in, challenge, chest, chest_open, settings, quest),
        *(event, mutation, statue, auto_breed, chat, feedback, gm, music, sound, attack, health, speed, power),
        *(aptitude, hunger, clock, gold_star, gift, sort, sell, nest),
    )
}
PROPS = {
    "challenge_point": challenge_point,
    "gold_pouch": lambda p: _pouch(p, RED, coin),
    "gold_chest": chest_open,
    "diamond_pouch": lambda p: _pouch(p, PURPLE, diamond),
}
UPGRADES = {
    **{1: health, 2: attack, 6: fence, 7: tree_hole, 8: tap, 9: beetle},
    **{10: snail, 11: food_bag, 12: food_time, 13: coins, 14: nest},
}
STATUE_SETS = dict(zip(("moss", "sapphire", "amethyst", "topaz", "amber", "rose", "ruby"), range(106, 99, -1)))

# The height of each piece's middle in the whole statue, and the scale at which it fills an icon.
SHARD_VIEWS = {"base": (97, 0.8), "body": (14, 0.95), "claws": (-10, 0.68), "head": (-76, 1.2)}

if __name__ == "__main__":
    for name, draw in ICONS.items():
        save(f"Common/ImageRes/Icons/icon_{name}", draw)
    for name, draw in PROPS.items():
        save(f"Common/ImageRes/Props/{name}", draw)
    for kind, draw in UPGRADES.items():
        save(f"Dialog/EnvironmentalUP/Res/img_shuxing_{kind}", draw)
    for name, quality in STATUE_SETS.items():
        for slot, piece in statue_pieces(QUALITIES[quality]).items():
            middle, scale = SHARD_VIEWS[slot]
            save(f"Scene/MainScene/Res/statue_{name}_{slot}", piece, 200, 260, pivot="0.5 0.04")
            save(f"Common/ImageRes/Props/statue_{name}_{slot}", lambda p: placed(p, piece, 0, -middle * scale, scale))
