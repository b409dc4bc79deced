"""Nests, eggs, the food bag, food and the coin."""

from cast.motifs import GOLD, ball, blossom, dots, gem, leaf, moon, shine, sparkle
from drawing import INK, WHITE, Path, Picture, darker, ellipse, lighter, lit, polar, polygon, rounded, star
from svg import QUALITIES

from .creatures import FOLDER, ground
from .scenery import FOLDER as SCENERY

STRAW = "#d9a85c"
EGG = Path("M0-122C34-122 54-66 50-36C46 10-46 10-50-36C-54-66-34-122 0-122Z")


def nest():
    p = Picture(190, 110)
    p.flat(ellipse(95, 90, 90, 18), "#000", 0.18)
    leaf(p, (60, 56), (6, 22), 32, "#58b04a")
    leaf(p, (130, 56), (184, 26), 30, "#7cc94f")
    p.shape(ellipse(95, 50, 74, 24), lit(STRAW))
    p.shape(ellipse(95, 53, 58, 15), ("#4a2b14", "#8f5c33"), 3)
    p.save(f"{SCENERY}/nest_back")

    def weave():
        p.line("M22 62Q70 92 130 76M50 90Q110 92 168 60M30 78Q60 74 84 70M104 92Q134 90 156 78", darker(STRAW, 0.35), 4)
        p.line("M36 66Q64 80 96 80M112 70Q140 70 160 60", lighter(STRAW, 0.6), 4)

    p = Picture(190, 110)
    p.solid("M21 50C40 72 150 72 169 50C176 114 14 114 21 50Z", STRAW, weave)
    p.line("M26 70L10 66M162 76L180 74", INK, 4)
    p.save(f"{SCENERY}/nest_front")


def _shell(p, rank, colour):
    """An egg standing on the origin. Each rank, from 1 to 8, has a pattern of its own."""
    deep, pale = darker(colour, 0.22), lighter(colour, 0.7)
    ribs = lambda: p.line("M-40-92Q0-76 40-92M-54-62Q0-42 54-62M-54-30Q0-10 54-30", deep, 4, 0.7)
    zigzag = "M-56-52L-38-68L-19-48L0-68L19-48L38-68L56-52"
    patterns = (
        ribs,
        lambda: (ribs(), dots(p, [(-22, -68, 7), (16, -66, 6), (-4, -36, 8), (32, -40, 6), (6, -100, 6)], pale)),
        lambda: p.line("M-56-76Q-28-96 0-76Q28-56 56-76M-56-38Q-28-58 0-38Q28-18 56-38", pale, 10),
        lambda: (moon(p, 0, -56, 22, "#ffe98a", 40), dots(p, [(-28, -32, 4), (28, -84, 4), (32, -34, 3)], WHITE)),
        lambda: (p.line(zigzag, deep, 16), p.line(zigzag, WHITE, 7)),
        lambda: p.flat("M-56 4L-54-56L-34-38L-24-74L-8-48L6-88L20-46L38-70L42-38L56-50L56 4Z", ("#ffe45c", "#f0582f")),
        lambda: (ribs(), blossom(p, 0, -54, 27, WHITE)),
        lambda: (p.rope("M-54-62Q0-36 54-62", GOLD, 12), p.shape("M-40-124L40-124L34-92L16-102L0-84L-16-102L-34-92Z", GOLD, 4), gem(p, 0, -50, 17, "#5fe0ff")),
    )
    p.solid(EGG, (pale, colour), lambda: (patterns[rank - 1](), shine(p, "M-32-78Q-26-102-12-110", 6)))


def _halo(p, colour, radius):
    p.glow(ellipse(0, -58, radius, radius), lighter(colour, 0.6), 1)
    for degrees in range(0, 360, 36):
        ray = [(0, -58), polar(degrees - 7, radius, (0, -58)), polar(degrees + 7, radius, (0, -58))]
        p.flat(polygon(ray), "#fffbd0", 0.5)


def _egg_picture(side, scale, foot):
    p = Picture(side, side, outline=5 if scale == 1 else 8)
    p.place = lambda path: path.scaled(scale).moved(side / 2, foot)
    return p


def egg(rank, quality):
    colour = QUALITIES[quality]

    p = _egg_picture(220, 1, 168)
    p.piece("luan3", lambda: _halo(p, colour, 104), (110, 110))
    p.piece("luan", lambda: _shell(p, rank, colour), (110, 164))
    p.piece("luan2", lambda: (sparkle(p, 50, -104, 15), sparkle(p, -56, -70, 10)), (110, 90))
    p.save(f"{FOLDER}/Egg/{rank}")

    cracks = "M-2-120L8-100L-8-84L10-66L-6-48L8-30M10-66L30-72L48-58M-8-84L-26-76L-40-86M-6-48L-26-44L-44-30"
    p = _egg_picture(640, 2.4, 460)
    p.piece("guangquan", lambda: _halo(p, colour, 130), (320, 320))
    p.piece("luan", lambda: _shell(p, rank, colour), (320, 450))
    p.piece("lianghen", lambda: (p.line(cracks, INK, 13), p.line(cracks, "#fffbd0", 6)), (320, 300), "luan")
    p.piece("liangguang", lambda: (p.glow(ellipse(0, -58, 120, 120), WHITE, 1), p.flat(star(0, -58, 126, 34, 8), WHITE)), (320, 320))
    p.save(f"{FOLDER}/Hatching/{rank}")

    p = _egg_picture(320, 2.4, 306)
    _shell(p, rank, colour)
    p.save(f"Dialog/CocoonBreakDialog/Res/img_fanyu_chongjian{quality}")


def grub(p, x, y, size=1):
    for dx, dy in ((24, 2), (12, -5), (-2, -4)):
        p.shape(ellipse(x + dx * size, y + dy * size, 11 * size), lit("#ffd98a"), 3.5)
    p.shape(ellipse(x - 17 * size, y, 14 * size), lit("#ff9d5c"), 3.5)
    dots(p, [(x - 22 * size, y - 2 * size, 2.4), (x - 12 * size, y - 2 * size, 2.4)], INK)


def food():
    p = Picture(96, 64)
    p.flat(ellipse(48, 52, 42, 9), "#000", 0.18)
    leaf(p, (90, 46), (6, 42), 34, "#58b04a")
    grub(p, 46, 30)
    p.save(f"{SCENERY}/food")


def food_thought():
    """What a hungry mantis thinks of: a grub on a leaf in a cloud, which trails two puffs down to the right, to its head."""
    p = Picture(132, 120, outline=4)
    cloud = "M30 70C10 70 8 44 28 40C26 18 54 12 62 26C72 8 102 14 102 34C122 36 124 64 104 70Z"
    p.shape(ellipse(110, 108, 7), "#ffffff")
    p.shape(ellipse(96, 90, 10), "#ffffff")
    p.solid(cloud, ("#ffffff", "#e3f1ff"), lambda: shine(p, "M34 36Q40 28 50 28", 4), shade=5)
    leaf(p, (40, 58), (100, 48), 22, "#58b04a")
    grub(p, 68, 46, 0.78)
    p.save(f"{FOLDER}/food_thought")


def food_bag():
    """Tied shut with a bow; open, its mouth spreads over a heap of grubs and it glows."""
    p, cloth, cord = Picture(190, 210), "#e0b56e", "#d8553f"

    def halo():
        p.glow(ellipse(95, 118, 96, 96), "#fff1a0", 1)

    def sack():
        def marks():
            p.shape(ellipse(95, 146, 32, 28), "#fff3d0", 3.5)
            grub(p, 93, 148, 0.72)
            p.line("M66 100L56 122M124 100L134 122", darker(cloth, 0.3), 4)

        p.solid("M62 88C10 130 14 196 95 196C176 196 180 130 128 88Z", cloth, marks, 10)
        p.solid("M68 92L60 68Q68 58 77 66Q86 54 95 64Q104 54 113 66Q122 58 130 68L122 92Z", cloth, shade=4)
        p.rope("M62 93Q95 103 128 93", cord, 7)
        p.rope("M95 98C76 80 66 104 95 98C124 80 134 104 95 98M95 98L84 118M95 98L106 118", cord, 6)

    def mouth():
        p.solid("M58 94L28 62Q60 44 95 50Q130 44 162 62L132 94Z", cloth, shade=4)
        p.shape(ellipse(95, 62, 52, 11), ("#4a2b14", "#8f5c33"), 3.5)
        grub(p, 76, 58, 0.8)
        grub(p, 112, 56, 0.8)
        p.rope("M56 96Q95 108 134 96M132 98L150 120", cord, 7)

    def filling():
        leaf(p, (86, 74), (50, 22), 30, "#58b04a")
        leaf(p, (104, 74), (140, 24), 30, "#7cc94f")
        grub(p, 96, 54)

    def lock():
        p.rope("M80 130C76 96 114 96 110 130", "#c3d2e0", 7)
        p.solid(rounded(66, 122, 58, 50, 10), "#9aa5b0", shade=6)
        p.line("M95 140L95 154", INK, 9)

    p.piece("halo", halo, (95, 118))
    ground(p, 95, 192, 80)
    p.piece("filling", filling, (95, 84), "sack")
    p.piece("sack", sack, (95, 196))
    p.piece("sack-locked", lock, hidden=True)
    p.piece("sack-open", mouth, hidden=True)
    p.save(f"{FOLDER}/FoodBag")


def coin():
    p = Picture(100, 110, outline=4.5)

    def disc():
        p.solid(ellipse(50, 54, 33), GOLD, lambda: (p.line(ellipse(50, 54, 23), "#e08a1a", 3.5), shine(p, "M26 46Q30 32 42 28")), 5)
        p.shape(rounded(41, 45, 18, 18, 3), "#c9781a", 3.5)

    ground(p, 50, 96, 28)
    p.piece("coin", disc, (50, 54))
    p.piece("glint", lambda: sparkle(p, 76, 28, 14, WHITE), (76, 28), "coin")
    p.save(f"{FOLDER}/Coin")
