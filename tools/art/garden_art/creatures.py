"""The garden's guests and thieves. All face left; those that walk share their piece names, and so their motions."""

from cast.motifs import GOLD, IVORY, LEAF, SPIKE, ball, blossom, capsule, dots, leaf, shine, thorn
from drawing import INK, WHITE, Path, Picture, darker, ellipse, lighter, lit, rounded

FOLDER = "Figures/Garden"
BLUSH = "#ff7d8f"
MOUTH = "#7c2335"


def eye(p, x, y, r, lid=None, slant=0):
    """`lid` is the colour of a half-closed lid; a positive `slant` lowers its left end."""
    white = ellipse(x, y, r, r * 1.1)

    def within():
        p.flat(ellipse(x - r * 0.2, y + r * 0.12, r * 0.6, r * 0.7), INK)
        dots(p, [(x - r * 0.42, y - r * 0.08, r * 0.22), (x + r * 0.04, y + r * 0.42, r * 0.1)], WHITE)
        if lid:
            p.shape(rounded(-2 * r, -2.3 * r, 4 * r, 2 * r, 0).turned(-slant).moved(x, y), lid)

    p.flat(white, WHITE)
    p.inside(white, within)
    p.line(white)


def shut_eye(p, x, y, r, colour, crossed=False):
    p.shape(ellipse(x, y, r, r * 1.1), colour)
    mark = "M-5-5L5 5M5-5L-5 5" if crossed else "M-7 0Q0 7 7 0"
    p.line(Path(mark).scaled(r / 11).moved(x, y))


def ground(p, x, y, rx):
    p.piece("shadow", lambda: p.flat(ellipse(x, y, rx, rx * 0.17), "#000", 0.2), (x, y))


def legs(p, name, hips, floor, colour, width=7):
    def draw():
        for x, y, reach in hips:
            p.rope(f"M{x} {y}L{x + reach} {(y + floor) / 2 - 4}L{x + reach * 1.1} {floor}L{x + reach * 1.1 - 8} {floor}", colour, width)

    p.piece(name, draw, hips[len(hips) // 2][:2], "body")


def face(p, draw, joint, eyes, colour):
    p.piece("head", draw, joint, "body")
    p.piece("head-blink", lambda: [shut_eye(p, *each, colour) for each in eyes], hidden=True)
    p.piece("head-dead", lambda: [shut_eye(p, *each, WHITE, crossed=True) for each in eyes], hidden=True)


def toad():
    p, skin = Picture(300, 260), "#7cc23f"
    eyes = [(104, 70, 23), (196, 70, 23)]

    def body():
        for side in (1, -1):
            p.solid(ellipse(88, 190, 42, 38, 20).scaled(side, 1).moved(150, 0), darker(skin, 0.1))
            p.solid(Path("M70 214L122 212Q142 216 134 224Q144 234 126 234Q120 244 104 236L70 234Z").scaled(side, 1).moved(150, 0), skin, shade=4)
        p.solid("M66 196C56 110 244 110 234 196C230 246 70 246 66 196Z", skin, lambda: p.flat(ellipse(150, 204, 54, 46), "#fff3c8"))
        for side in (1, -1):
            p.solid(Path("M72 170Q70 204 58 222Q70 236 54 238Q46 246 38 238Q20 238 32 224Q44 204 44 180").scaled(side, 1).moved(150, 0), skin, shade=4)
        p.line("M104 156Q150 206 196 156", "#d8352f", 6)
        ball(p, 150, 196, 19, GOLD)
        p.shape(rounded(144, 190, 12, 12, 2), "#b97a1a", 3)

    def head():
        def marks():
            dots(p, [(140, 76, 5), (158, 84, 4), (152, 68, 3), (70, 104, 5), (230, 104, 5)], darker(skin, 0.2))
            for x in (82, 218):
                p.flat(ellipse(x, 128, 14, 8), BLUSH, 0.6)

        outline = "M52 122C52 102 60 92 72 84C64 26 134 24 138 62L162 62C166 24 236 26 228 84C240 92 248 102 248 122C248 180 52 180 52 122Z"
        p.solid(outline, skin, marks)
        for each in eyes:
            eye(p, *each)
        dots(p, [(142, 106, 2.5), (158, 106, 2.5)], INK)
        p.line("M100 124Q150 152 200 124")

    def gape():
        mouth = Path("M84 116Q150 102 216 116C216 204 84 204 84 116Z")
        p.flat(mouth, MOUTH)
        p.inside(mouth, lambda: p.flat(ellipse(150, 176, 44, 28), "#ff8f9f"))
        p.line(mouth)

    def snore():
        for x, y, size in ((238, 44, 1), (266, 18, 0.7)):
            letter = Path("M-10-10L10-10L-10 10L10 10").scaled(size).moved(x, y)
            p.rope(letter, WHITE, 5)

    p.piece("body", body, (150, 236))
    face(p, head, (150, 160), eyes, skin)
    p.piece("head-gape", gape, hidden=True)
    p.piece("head-asleep", lambda: ([shut_eye(p, *each, skin) for each in eyes], snore()), hidden=True)
    p.save(f"{FOLDER}/Toad")


def snail():
    p, skin = Picture(170, 150, outline=4.5), "#ffe0a0"
    eyes = [(26, 34, 13), (56, 30, 13)]

    def shell():
        spiral = lambda: (p.line("M104 84C96 76 108 66 116 76C126 92 100 106 88 90C74 66 106 46 128 62C142 74 140 96 132 108", darker("#ff8a5c", 0.3)), shine(p, "M80 62Q88 48 104 45"))
        p.solid(ellipse(106, 80, 44, 42), "#ff8a5c", spiral)
        blossom(p, 124, 42, 14, WHITE)

    def head():
        p.rope("M36 74L27 40M48 72L55 38", skin, 6)
        p.solid("M22 110C8 56 74 52 66 110Z", skin, shade=0)
        p.flat(rounded(25, 100, 39, 16, 0), skin)
        for each in eyes:
            eye(p, *each)
        p.line("M31 88Q39 96 48 87", width=3.5)
        dots(p, [(57, 90, 5)], BLUSH, 0.6)

    ground(p, 90, 132, 72)
    p.piece("body", lambda: p.solid("M21 104L130 104Q144 122 164 128Q150 136 40 134Q18 132 21 104Z", (skin, "#f5c477"), shade=5), (40, 132))
    for name in ("legs1", "legs2"):
        p.piece(name, parent="body")
    face(p, head, (44, 112), eyes, skin)
    p.piece("back", shell, (104, 118), "body")
    p.save(f"{FOLDER}/Snail")


def beetle():
    p, armour = Picture(260, 210, outline=6), "#4f7fe0"
    eyes = [(62, 128, 16), (98, 130, 18)]

    def shell():
        marks = lambda: (p.line("M112 112Q180 84 236 140", darker(armour, 0.35), 5), p.line("M100 160Q170 176 244 156", GOLD, 14), shine(p, "M138 84Q170 68 200 84", 8))
        p.solid("M104 156C92 40 244 36 240 154Q170 176 104 156Z", armour, marks, 10)

    def head():
        horn = "M62 110C42 92 36 70 36 52L16 30L28 22L46 38L56 12L70 18L58 52C64 76 80 90 96 102Z"
        p.solid(horn, GOLD, lambda: shine(p, "M46 56Q48 76 58 90"), 5)
        p.solid(ellipse(84, 136, 46, 40), darker(armour, 0.12))
        for each in eyes:
            eye(p, *each)
        p.line("M68 158Q78 166 90 158", width=4.5)
        p.solid("M120 112Q138 140 116 172L134 176L150 190L152 170Q156 134 134 106Z", "#e8443a", shade=4)

    ground(p, 145, 194, 100)
    legs(p, "legs1", [(118, 156, -16), (166, 156, -4), (206, 156, 16)], 190, "#2c3f7c", 9)
    p.piece("body", lambda: p.solid(ellipse(164, 150, 64, 24), "#2c3f7c"), (150, 190))
    legs(p, "legs2", [(134, 164, -12), (180, 164, 4), (216, 160, 18)], 196, "#3f5fb0", 9)
    p.piece("back", shell, (112, 150), "body")
    face(p, head, (116, 150), eyes, armour)
    p.save(f"{FOLDER}/Beetle")


def ant():
    p, skin = Picture(190, 160, outline=3.2), "#e2503a"
    eyes = [(34, 62, 11), (60, 62, 12)]

    def body():
        p.solid(ellipse(144, 106, 34, 24, 14), skin, lambda: p.line("M134 82Q144 104 130 128M154 86Q164 108 150 130", darker(skin, 0.3)), 5)
        p.solid(ellipse(92, 102, 24, 16, 20), skin, shade=4)

    def sack():
        patch = lambda: (p.shape(rounded(126, 44, 18, 16, 2), "#b98149", 2), p.line("M100 62Q110 56 120 60", "#b98149", 2.5))
        p.solid("M92 72L80 62L82 82L92 78C104 96 158 92 156 54C154 16 96 24 92 72Z", "#ecd29a", patch, 6)
        p.rope("M90 76L72 98L84 104", skin, 4)

    def head():
        p.line("M40 38L30 18L14 16M58 36L66 14L82 12")
        for x, y in ((14, 16), (82, 12)):
            p.shape(ellipse(x, y, 4), skin)
        p.shape("M76 56L94 44L90 58L98 68L76 66Z", "#33303f")
        p.solid(ellipse(48, 66, 33, 31), skin, lambda: p.flat("M10 48L86 46L86 74Q60 80 46 72Q30 80 10 74Z", "#33303f"), 5)
        for each, slant in zip(eyes, (-20, 20)):
            eye(p, *each, lid="#33303f", slant=slant)
        p.shape("M32 82Q46 86 62 79C58 95 38 94 32 82Z", WHITE, 2.5)
        p.line("M42 84L42 91M52 83L52 90", width=1.6)

    ground(p, 104, 146, 68)
    legs(p, "legs1", [(84, 108, -24), (96, 110, 4), (104, 110, 34)], 142, darker(skin, 0.3), 4.5)
    p.piece("body", body, (100, 144))
    legs(p, "legs2", [(86, 112, -12), (96, 114, 18), (106, 112, 46)], 147, skin, 4.5)
    p.piece("back", sack, (92, 84), "body")
    face(p, head, (70, 90), eyes, skin)
    p.save(f"{FOLDER}/IntruderAnt")


def wasp():
    p, skin, dark = Picture(190, 160, outline=3.2), "#ffc928", "#3a3026"
    eyes = [(32, 62, 12), (58, 62, 13)]

    def wings():
        for end, width in (((112, 6), 34), ((152, 26), 38)):
            p.shape(LEAF.along((92, 72), end, width), (WHITE, "#bfeaff"))
            p.line(Path("M8 0L70 0M36 0L58-22M44 0L64 20").along((92, 72), end, width), "#7fb8dc", 1.8)

    def body():
        stripes = lambda: p.line("M130 62Q132 100 104 116M154 72Q156 108 126 130", dark, 11)
        thorn(p, (156, 116), (182, 138), 14, IVORY, SPIKE)
        p.solid(ellipse(134, 100, 38, 27, 32), skin, stripes, 5)
        p.solid(ellipse(88, 84, 23, 20), "#7c5a34", shade=4)

    def head():
        p.line("M38 38Q32 14 14 16M56 36Q60 12 78 12")
        p.solid("M30 42L34 24L42 34L48 18L54 34L64 26L64 42Z", dark, shade=0)
        p.solid(ellipse(46, 66, 33, 30), skin, shade=5)
        for each, slant in zip(eyes, (-26, 26)):
            eye(p, *each, lid=darker(skin, 0.25), slant=slant)
        p.shape("M32 88Q44 76 60 86Q46 92 32 88Z", MOUTH, 2.5)
        p.flat("M37 84L43 82L41 89ZM49 82L55 84L51 89Z", WHITE)

    ground(p, 100, 148, 48)
    p.piece("back", wings, (92, 72), "body")
    legs(p, "legs1", [(78, 98, -8), (92, 100, 2)], 122, dark, 3)
    p.piece("body", body, (100, 100))
    legs(p, "legs2", [(84, 100, -4), (98, 100, 6)], 126, dark, 3)
    face(p, head, (70, 80), eyes, skin)
    p.save(f"{FOLDER}/IntruderWasp")


def mouse():
    p, fur, pink = Picture(190, 160, outline=3.2), "#a3a3b3", "#ffb0bd"
    eyes = [(42, 72, 10), (66, 72, 11)]

    def paws(name, xs):
        p.piece(name, lambda: [p.shape(capsule((x, 132), (x - 12, 142), 13, 10), pink) for x in xs], (100, 110), "body")

    def head():
        for x, y, r in ((36, 38, 20), (86, 38, 24)):
            p.solid(ellipse(x, y, r), fur, lambda: p.flat(ellipse(x, y + 2, r * 0.62), pink), 3)
        p.shape("M30 102L30 116L44 116L44 102Z", WHITE, 2.5)
        p.solid("M12 90C24 76 26 48 60 48C102 48 104 106 62 108C42 110 20 102 12 90Z", fur, lambda: p.flat(ellipse(76, 92, 9, 5), BLUSH, 0.6), 4)
        for each, slant in zip(eyes, (-12, 12)):
            eye(p, *each, lid=darker(fur, 0.15), slant=slant)
        p.shape(ellipse(13, 88, 7, 6), "#ff7d8f")
        p.line("M28 99Q46 104 58 94M37 110L37 116", width=2.5)
        p.line("M46 90L72 86M48 94L74 99M22 80L4 72", width=1.6)

    def body():
        p.solid("M62 118C50 60 156 50 160 112C162 148 70 146 62 118Z", fur, lambda: (p.flat(ellipse(92, 128, 34, 20), "#f3ecdf"), p.line("M144 108C124 98 114 118 122 134", darker(fur, 0.3))), 6)
        p.shape("M62 104L96 100L80 130Z", lit("#e8443a"))
        dots(p, [(76, 111, 2.5), (85, 108, 2.5), (80, 119, 2.5)], WHITE)

    ground(p, 104, 144, 66)
    p.piece("back", lambda: p.rope("M154 120C190 118 184 84 172 72C164 60 172 50 180 54", pink, 4.5), (154, 120), "body")
    paws("legs1", (78, 130))
    p.piece("body", body, (104, 142))
    paws("legs2", (94, 146))
    face(p, head, (76, 100), eyes, fur)
    p.save(f"{FOLDER}/IntruderMouse")
