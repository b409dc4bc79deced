#!/usr/bin/env python3
"""Paints the six arenas, one for each chapter: a clearing, and the scenery that frames it."""

import math
import random
from dataclasses import dataclass
from typing import Callable

from svg import circle, clip, ellipse, group, highlight, inked_line, line, linear, mix, path
from svg import polar, polygon, radial, rect, save, shadow, star

# The origin is the middle of the arena. The margin covers a screen shake, and the picture goes on
# downwards for the camera's move during team selection.
WIDTH, HEIGHT, TOP = 1120, 2800, 980
CLEARING = 512, 730
WHITE, BLACK = "#ffffff", "#000000"


def lit(colour):
    return linear(mix(colour, WHITE, 0.35), colour)


def dim(colour, amount=0.25):
    return mix(colour, "#1c2a3a", amount)


# ---- Props. Each stands on the origin and points up.


def leaf(colour):
    veins = "".join(f"M0 {y}L-34 {y - 34}M0 {y}L34 {y - 34}" for y in (-50, -100, -150))
    return group(
        path("M0 0C-84 -50 -74 -170 0 -250C74 -170 84 -50 0 0Z", lit(colour)),
        path("M0 -6C76 -52 68 -166 0 -244Z", dim(colour), ink=0, opacity=0.25),
        line("M0 -4V-212" + veins, dim(colour, 0.35), 4),
        highlight("M-44 -132Q-38 -174 -18 -204"),
    )


def maple(colour):
    half = [(10, -26), (74, -30), (60, -58), (112, -112), (74, -112), (78, -152), (34, -118), (42, -184), (18, -174)]
    outline = half + [(0, -226)] + [(-x, y) for x, y in reversed(half)]
    return group(
        inked_line("M0 6V-30", dim(colour), 7, 4),
        path(polygon(outline), lit(colour)),
        line("M0 -26V-180M0 -44L70 -102M0 -44L-70 -102", dim(colour, 0.3), 4),
    )


def frond(colour):
    blade = path("M0 0C-22 -50 -16 -130 0 -190C16 -130 22 -50 0 0Z", lit(colour), ink=4)
    return group(*(group(blade, line("M0 -8V-150", dim(colour), 3), rotate=turn) for turn in (-38, 34, 0)))


def crystal(colour):
    shard = group(
        path("M-26 0L-36 -140L0 -196L36 -140L26 0Z", lit(colour)),
        path("M4 -3L6 -134L2 -188L33 -139L24 -3Z", dim(colour), ink=0, opacity=0.3),
        highlight("M-20 -128L-16 -60"),
    )
    return group(
        shadow(0, 2, 76, 16),
        group(shard, x=-30, rotate=-26, scale=0.66),
        group(shard, x=30, rotate=28, scale=0.56),
        shard,
    )


def cloud(colour):
    outline = "M-110 0A42 42 0 0 1 -104 -82A58 58 0 0 1 -8 -122A54 54 0 0 1 84 -90A46 46 0 0 1 112 0Q0 22 -110 0Z"
    return group(
        path(outline, linear(WHITE, colour), stroke=dim(colour, 0.45)),
        line("M-62 -34a20 20 0 1 1 28 -18M44 -30a16 16 0 1 0 -14 -24", dim(colour, 0.15), 5),
    )


def flower(colour):
    petals = (group(ellipse(0, -19, 10, 15, lit(colour), ink=3.5), rotate=turn) for turn in range(0, 360, 60))
    return group(*petals, circle(0, 0, 10, "gold", ink=3.5), y=-24)


def toadstool(colour):
    spots = (circle(x, y, r, "#fff8e1", ink=0) for x, y, r in ((-30, -66, 9), (4, -86, 11), (34, -62, 8)))
    return group(
        shadow(0, 0, 44, 11),
        path("M-16 -50Q-24 -10 -18 0Q0 8 18 0Q24 -10 16 -50Z", "egg"),
        path("M-62 -50C-58 -122 58 -122 62 -50Q0 -30 -62 -50Z", lit(colour)),
        *spots,
    )


def rock(colour):
    return group(
        shadow(4, 2, 70, 14),
        path("M-64 0Q-72 -30 -46 -62L-8 -84Q26 -86 50 -56Q72 -24 64 0Q0 14 -64 0Z", lit(colour)),
        path("M22 4L32 -40L49 -53Q68 -24 61 -2Z", dim(colour), ink=0, opacity=0.4),
        highlight("M-46 -42L-34 -56L-12 -68"),
    )


def bamboo(colour):
    joints = (rect(-22, -y - 112, 44, 112, 12, linear(mix(colour, WHITE, 0.4), colour, x2=1, y2=0)) for y in (0, 112, 224))
    return group(shadow(0, 0, 40, 10), *joints, group(frond(colour), y=-224, rotate=62, scale=0.55))


def lily(colour):
    pad = path("M0 -30L34 -70A78 48 0 1 1 -6 -76Z", lit("#58b862"))
    return group(pad, line("M0 -30L-54 -34M0 -30L-16 8M0 -30L52 -10", "#3d8a4c", 3), group(flower(colour), x=-24, y=-20))


def cactus(colour):
    return group(
        shadow(0, 0, 52, 12),
        inked_line("M0 -66H-36Q-54 -66 -54 -86V-120M0 -46H36Q54 -46 54 -66V-96", colour, 26),
        rect(-27, -176, 54, 178, 26, lit(colour)),
        line("M-9 -150V-16M9 -150V-16", dim(colour), 3),
        group(flower("#ff7d9c"), y=-160, scale=0.7),
    )


def pine(colour):
    tier = group(
        path("M0 -96L74 -6Q0 20 -74 -6Z", lit(colour)),
        path("M0 -96L42 -44Q28 -30 14 -44Q0 -26 -14 -44Q-28 -30 -42 -44Z", "steel", ink=4),
    )
    tiers = (group(tier, y=y, scale=size) for y, size in ((-26, 1.15), (-90, 0.95), (-146, 0.72)))
    return group(shadow(0, 0, 66, 14), rect(-13, -34, 26, 36, 6, "trunk"), *tiers)


def pillar(colour):
    return group(
        shadow(0, 0, 56, 12),
        rect(-26, -190, 52, 176, 6, linear(mix(colour, WHITE, 0.3), dim(colour, 0.1), x2=1, y2=0)),
        line("M-24 -50L24 -76M-24 -100L24 -126M-24 -150L24 -176", "#ffd23f", 7),
        rect(-42, -24, 84, 26, 9, "gold"),
        rect(-38, -206, 76, 24, 9, "gold"),
        circle(0, -228, 23, "frost"),
    )


def tuft(colour):
    return line("M0 0Q-4 -14 -15 -24M0 0V-30M0 0Q4 -14 15 -24", colour, 5)


def ripple(colour):
    return line("M-36 0q12 -12 24 0t24 0t24 0", colour, 5)


def sparkle(colour):
    return path(star(4, 15, 4), colour, ink=0)


@dataclass
class Theme:
    """A prop is (drawing, colours to choose from)."""

    outside: tuple[str, str]
    floor: tuple[str, str]
    kerb: str
    texture: tuple[Callable, str]
    frame: tuple[Callable, list[str]]
    props: list[tuple[Callable, list[str]]]
    litter: tuple[Callable, list[str], float]
    # Leaves reach in from the edge of the screen; other frames stand upright.
    leans: bool = False


THEMES = [
    Theme(
        ("#7cc95a", "#3f8f48"), ("#f0d996", "#d3ad6c"), "#c9c2ae", (tuft, "#3d8a40"),
        (leaf, ["#5fbb48", "#7fd04e", "#46a552"]),
        [(flower, [WHITE, "#ffb3d1", "#ffd23f"]), (flower, [WHITE]), (toadstool, ["#f0584a"])],
        (leaf, ["#8fd25c"], 0.16), leans=True,
    ),
    Theme(
        ("#8a8a3c", "#55602f"), ("#e3bd86", "#b98a58"), "#a98d6b", (tuft, "#465226"),
        (maple, ["#f08a2c", "#e2542f", "#f3b732"]),
        [(toadstool, ["#e8443a", "#b07cff", "#c98a4b"]), (rock, ["#93a07a"])],
        (maple, ["#f0a04c", "#e2744f"], 0.2), leans=True,
    ),
    Theme(
        ("#6fd6d2", "#3a9fb8"), ("#e9e4bb", "#bfc08e"), "#a9b9b4", (ripple, "#d6fbf6"),
        (bamboo, ["#63bd4a", "#8ccb45"]),
        [(lily, ["#ffb3d1", WHITE]), (rock, ["#93aaa6"]), (frond, ["#58b862"])],
        (frond, ["#9bd071"], 0.2),
    ),
    Theme(
        ("#cf6a3c", "#8a3a2e"), ("#f7cd8c", "#e09c60"), "#b5624a", (ripple, "#f59a4a"),
        (rock, ["#a8523c", "#c26a45", "#7d4238"]),
        [(cactus, ["#6aa84c"]), (crystal, ["#ff7a33"])],
        (rock, ["#d99562"], 0.22),
    ),
    Theme(
        ("#f1f9ff", "#b5d3ef"), ("#cdeaf8", "#96c4e6"), "#e8f4fc", (sparkle, WHITE),
        (pine, ["#3c8f78", "#2f7a70"]),
        [(crystal, ["#6cc4f5", "#a9b6ff"]), (rock, ["#a5b7cc"])],
        (sparkle, [WHITE], 1),
    ),
    Theme(
        ("#8fa6f5", "#c58be0"), ("#f6ebd2", "#d5c0a4"), "#f5c542", (sparkle, "#fff3b8"),
        (cloud, ["#d8dcff", "#ffd9ee"]),
        [(pillar, ["#e0483c"]), (cloud, ["#d8dcff"])],
        (sparkle, ["#f2c14e"], 0.9),
    ),
]  # fmt: skip


def rim(degrees, grow=0):
    """A point of the clearing's edge: a rounded box, a little uneven."""
    x, y = polar(1, degrees)
    reach = (abs(x) ** 4.5 + abs(y) ** 4.5) ** (-1 / 4.5) * (1 + 0.008 * math.sin(math.radians(degrees * 7)))
    return x * reach * (CLEARING[0] + grow), y * reach * (CLEARING[1] + grow)


def outline(grow=0):
    return polygon(rim(degrees, grow) for degrees in range(0, 360, 3))


def pick(prop, dice):
    return prop[0](dice.choice(prop[1]))


def surroundings(theme, dice):
    yield rect(-WIDTH / 2, -TOP, WIDTH, HEIGHT, 0, linear(*theme.outside, theme.outside[1]), ink=0)
    mark, colour = theme.texture
    for _ in range(170):
        x, y = dice.uniform(-550, 550), dice.uniform(-TOP, HEIGHT - TOP)
        if abs(y) > CLEARING[1] - 120:
            yield group(mark(colour), x=x, y=y, scale=dice.uniform(0.7, 1.2), opacity=0.7)


def floor(theme, dice):
    """Kept quiet: the fighters have to stand out against it."""
    light, dark = theme.floor
    mark = dim(dark, 0.2)
    for _ in range(16):
        x, y, size = dice.uniform(-480, 480), dice.uniform(-700, 700), dice.uniform(60, 150)
        yield ellipse(x, y, size, size * 0.5, dice.choice([light, dark]), ink=0, opacity=0.3)
    yield ellipse(0, -60, 560, 620, radial((WHITE, 0.3), (WHITE, 0)), ink=0)
    yield group(
        ellipse(0, 0, 250, 150, "none", ink=0, stroke=mark, stroke_width=10),
        ellipse(0, 0, 216, 124, "none", ink=0, stroke=mark, stroke_width=4, stroke_dasharray="18 14"),
        line("M-470 0H-270M270 0H470", mark, 8, stroke_dasharray="34 26"),
        *(
            group(path("M-8 62C70 40 100 -30 44 -84C52 -30 20 8 -34 34Z", mark, ink=0), flip=side)
            for side in (False, True)
        ),
        opacity=0.22,
    )
    for _ in range(90):
        x, y, size = dice.uniform(-490, 490), dice.uniform(-710, 710), dice.uniform(3, 10)
        yield ellipse(x, y, size, size * 0.55, dice.choice([mark, WHITE]), ink=0, opacity=0.25)
    for _ in range(7):
        crack = line("M-40 0l24 -9l16 10l30 -8M0 1l8 16", mark, 3.5, opacity=0.3)
        yield group(crack, x=dice.uniform(-420, 420), y=dice.uniform(-660, 660), flip=dice.random() < 0.5)
    for degrees in range(0, 360, 24):
        x, y = rim(degrees + dice.uniform(-9, 9), -dice.uniform(50, 120))
        yield group(pick(theme.litter, dice), x=x, y=y, rotate=dice.uniform(-70, 70), scale=theme.litter[2], opacity=0.6)
    yield path(outline(), "none", ink=0, stroke=mark, stroke_width=56, opacity=0.25)


def clearing(theme, dice):
    yield group(path(outline(16), BLACK, ink=0, opacity=0.2), y=16)
    yield path(outline(), linear(*theme.floor))
    yield group(*floor(theme, dice), clip_path=clip(path(outline(), BLACK, ink=0)))
    last = rim(-3)
    for tenth in range(3600):
        x, y = rim(tenth / 10)
        if math.dist((x, y), last) > 54:
            stone = lit(mix(theme.kerb, dice.choice([WHITE, BLACK]), dice.uniform(0, 0.12)))
            turn = math.degrees(math.atan2(y - last[1], x - last[0])) + dice.uniform(-9, 9)
            yield group(ellipse(0, 0, dice.uniform(25, 31), dice.uniform(15, 19), stone, ink=4), x=x, y=y, rotate=turn)
            last = x, y


def scenery(theme, dice):
    """(y, drawing) of everything that stands around the clearing, clear of the buttons' middle."""
    for y in (-TOP + 130, -CLEARING[1] - 30, CLEARING[1] + 130, *range(1050, HEIGHT - TOP, 210)):
        for x in range(-420, 500, 168):
            place = dict(x=x + dice.uniform(-50, 50), y=y + dice.uniform(-30, 20))
            prop = pick(dice.choice(theme.props), dice)
            yield place["y"], group(prop, **place, scale=dice.uniform(0.6, 0.85), flip=dice.random() < 0.5)
    for side in (-1, 1):
        for y in range(-TOP + 60, HEIGHT - TOP + 200, 125):
            # Beside the grids the frame keeps to the edge; past the clearing's ends it closes in.
            room = min(1, max(0, (abs(y) - 560) / 260))
            if theme.leans:
                turn = -side * (dice.uniform(14, 30) + 34 * room)
                place = dict(x=side * (588 - 20 * room), rotate=turn, scale=0.75 + 0.35 * room)
            else:
                place = dict(x=side * (566 - dice.uniform(30, 110) * room), scale=0.7 + 0.4 * room, flip=side > 0)
            yield y, group(pick(theme.frame, dice), y=y + dice.uniform(-20, 20), **place)


def main():
    for chapter, theme in enumerate(THEMES, start=1):
        dice = random.Random(chapter)
        standing = [drawing for _, drawing in sorted(scenery(theme, dice))]
        picture = group(*surroundings(theme, dice), *clearing(theme, dice), *standing, x=WIDTH / 2, y=TOP)
        save(f"Scene/BattleScene/Image/arena_{chapter}", WIDTH, HEIGHT, picture, pivot=(0.5, 1 - TOP / HEIGHT))


if __name__ == "__main__":
    main()
