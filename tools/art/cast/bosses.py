"""The six chapter bosses: other beasts, on the joints of a mantis."""

from drawing import WHITE, Path, between, darker, ellipse, lit, polar, star

from .mantis import Mantis, Palette
from .motifs import (
    GOLD,
    IVORY,
    RAGGED,
    SPIKE,
    STEEL,
    ball,
    capsule,
    cloud,
    crystal,
    dots,
    fan,
    feather,
    flame,
    gem,
    leaf,
    shine,
    thorn,
)


class Boss(Mantis):
    """Armoured, scowling and crowned."""

    colours = None
    limb = 22
    lids = (0.36, 22)
    slit_pupils = True
    blush = False
    claw_size = 1.28

    def __init__(self):
        super().__init__(3, Palette(*self.colours))

    def mouth(self):
        self.p.shape("M-28 32Q-4 40 20 30C20 58-26 60-28 32Z", "#5c1a2a", 4)
        self.p.flat("M-24 35L-14 37L-19 49ZM6 37L16 34L12 48ZM-11 37L3 37L-4 43Z", WHITE)

    def crown(self, y, width, colour=GOLD):
        shape = Path("M-42 0L-54-46L-26-26L0-62L26-26L54-46L42 0Q0 10-42 0Z").scaled(width / 100).moved(-3, y)
        self.p.solid(shape, colour, shade=5)
        for x, up in ((-54, 46), (0, 62), (54, 46)):
            ball(self.p, x * width / 100 - 3, y - up * width / 100, 6, self.eye)

    def upper_arm(self, shoulder, elbow):
        super().upper_arm(shoulder, elbow)
        x, y = shoulder
        thorn(self.p, (x + 10, y - 4), (x + 48, y - 26), 22, IVORY)
        self.p.solid(Path("M-22 10C-26-24 30-28 32 14Q6 22-22 10Z").moved(x, y), self.accent, shade=5)

    def shin(self, knee, ankle):
        self.p.shape(capsule(knee, ankle, self.limb + 2, self.limb - 8, 3), lit(self.skin), 5.5)

    def foot(self):
        self.p.shape("M-8-8L8-8L9 10L-24 10Z", lit(self.accent), 5)

    def cape(self, colour):
        folds = lambda: self.p.line("M0-92Q50-96 96-124M4-80Q60-70 104-84", darker(colour, 0.3), 4)
        self.p.solid("M-34-102C16-126 60-122 112-164L106-124L134-118L112-88L130-62C70-30 10-50-20-70Z", colour, folds)


class StagBeetle(Boss):
    colours = ("#9a5a34", "#e0a23c", "#ff9a1f")

    def headgear(self):
        self.p.solid("M-74-24C-70-78 66-78 72-24L24-34L-4-16L-32-34Z", self.deep, shade=5)
        self.crown(-58, 56)

    def antenna(self):
        jaw = "M6 4C30-10 40-30 38-46L16-44L32-64C30-74 24-82 18-88L2-82L4-102L-12-122C50-118 96-54 48 14Z"
        self.p.solid(jaw, "#c9602f", lambda: shine(self.p, "M34-98Q60-76 60-44"))

    def blade(self):
        p = self.p
        edge = lambda: p.line("M-44-26C-78 10-76 56-42 92", WHITE, 20, 0.85)
        p.rope("M6-18L0 74", self.deep, 9)
        p.solid("M2 8Q-26 4-42-24C-74 10-72 58-40 90Q-28 54 0 50Z", STEEL, edge, 5)
        thorn(p, (2, 28), (32, 34), 24, STEEL, SPIKE)
        ball(p, 3, 0, 14, self.accent)

    def behind_torso(self):
        self.cape("#c8352f")

    def tail(self):
        p = self.p

        def shell():
            p.line("M8-40C60-84 136-56 172 6M4-14C56-50 120-30 150 20", self.deep, 4)
            p.line("M-10 16Q80 44 182 14", self.accent, 20)
            shine(p, "M40-72Q76-92 116-76", 8)

        for x, y, degrees in ((70, -92, 96), (116, -84, 66), (152, -54, 40)):
            thorn(p, (x, y + 6), polar(degrees, 38, (x, y)), 28, IVORY)
        p.solid("M-10 6C-14-120 170-140 182 10C140 44 30 44-10 6Z", self.skin, shell, 10)


class Spider(Boss):
    colours = ("#54407e", "#d84fc0", "#ff4f7a")
    limb = 15
    lashes = True

    def behind_head(self):
        centre, angles = (-3, 10), range(-10, 191, 25)
        rim = [polar(degrees, 128, centre) for degrees in angles]

        def strand(reach):
            points = [between(centre, point, reach) for point in rim]
            sags = [("Q", [between(centre, between(a, b, 0.5), 0.88), b]) for a, b in zip(points, points[1:])]
            return Path([("M", points[:1]), *sags])

        self.p.shape(strand(1) + Path("L-3 40Z"), ("#efe4ff", "#b9a2ff"), 5)
        spokes = Path([step for point in rim for step in (("M", [centre]), ("L", [point]))])
        self.p.line(spokes + strand(0.8), self.skin, 2.5)

    def headgear(self):
        self.crown(-56, 72, "#dfe3f5")
        for x, y, r in ((-26, -40, 7), (18, -41, 7)):
            ball(self.p, x, y, r, self.eye)

    def antenna(self):
        self.p.rope("M20 0L62-84L96-96", self.skin, 5)
        ball(self.p, 98, -96, 8, self.accent)

    def blade(self):
        p = self.p
        p.solid("M-4-10C-52-8-66 60-24 108C-34 60-20 30 8 14Z", ("#f3ecff", "#b9a2ff", self.accent), shade=4)
        fan(p, thorn, (-4, 2), [(150, 38), (100, 34)], 18, self.accent)
        p.solid(ellipse(-2, 2, 19), self.skin, shade=4)

    def tail(self):
        p = self.p
        for root, knee, toe in (((110, -20), (196, -62), (208, 78)), ((80, 0), (150, -6), (158, 84))):
            p.shape(capsule(knee, toe, 17, 5), lit(self.deep), 5)
            p.shape(capsule(root, knee, 18, 17), lit(self.deep), 5)

        def marks():
            p.flat("M66-116L126-104L100-72L116-34L56-46L84-74Z", lit(self.eye))
            p.line("M6-20Q70 16 150-14M20 4Q76 30 130 10", self.accent, 6)
            shine(p, "M22-84Q34-124 72-136", 8)

        p.solid(ellipse(84, -62, 88, 90), self.skin, marks, 12)


class Crab(Boss):
    colours = ("#ea5a3c", "#9aa5a8", "#ffc531")
    face = Path("M-70-40C-40-62 40-62 70-40L98-26L84-8L96 12L74 22C50 70-56 70-80 22L-100 12L-88-8L-102-26Z")

    def headgear(self):
        p = self.p
        fan(p, feather, (-3, -88), [(50, 60), (116, 52), (82, 66)], 30, "#3fbf7f")
        cracks = lambda: p.line("M-40-78L-28-58L-42-44M30-84L40-60L58-54", darker(self.accent, 0.35), 3.5)
        p.solid("M-82-30L-66-70L-24-94L24-94L62-70L78-30L22-36L-4-20L-30-36Z", self.accent, cracks)
        p.shape(star(-4, -62, 20, 9), lit(GOLD), 4)

    def antenna(self):
        self.p.rope("M30 0C50-20 62-40 62-66M52-30Q74-34 82-52", "#ff9fb0", 8)

    def blade(self):
        p = self.p
        size = 0.66 if self.far else 1.04

        def pincer(outline, marks=None):
            p.solid(Path(outline).scaled(size), self.skin, marks)

        pincer("M4 24C30 44 22 84-8 100C-8 84-10 74-18 68L-10 60L-22 50Z")
        warts = lambda: dots(p, [(x * size, y * size, r) for x, y, r in ((-40, 6, 6), (-54, 28, 5), (-22, -6, 4))], self.pale)
        pincer("M14-6C-6-40-74-22-74 36C-74 70-58 94-36 104C-42 90-42 84-38 78L-46 70L-34 62L-40 52C-10 50 28 30 14-6Z", warts)

    def tail(self):
        p = self.p
        for x, y, degrees in ((124, -100, 62), (70, -104, 84)):
            top = polar(degrees, 104, (x, y))
            p.rope(Path([("M", [(x, y + 20)]), ("L", [top])]), "#b98149", 3)
            p.shape(Path("M0 4L58 26L-2 50Z").turned(90 - degrees).moved(*top), lit("#3fbf7f"), 5)
        for degrees in (-8, 22, 52):
            thorn(p, polar(degrees, 70, (86, -30)), polar(degrees, 124, (86, -30)), 34, self.skin, SPIKE)

        def whorl():
            p.line("M92-36C104-46 112-26 96-18C66-8 58-58 94-66C146-72 150 6 92 10C30 8 22-80 80-98", darker(self.accent, 0.35), 5)
            shine(p, "M20-52Q30-82 56-94", 7)

        p.solid(ellipse(82, -36, 92, 72), self.accent, whorl, 10)
        cloud(p, [(96, -104, 11), (114, -100, 13), (130, -92, 9)], "#7fae4f")


class Scorpion(Boss):
    colours = ("#c8402f", "#f0c060", "#ffe23f")

    def behind_head(self):
        stripes = lambda: self.p.line("M-120-50L120-50M-120-20L120-20M-120 10L120 10M-120 40L120 40", "#2f5ab8", 12)
        self.p.solid("M-3-88C50-88 84-66 92-34L112 44L64 66L-70 66L-118 44L-98-34C-90-66-56-88-3-88Z", self.accent, stripes)

    def headgear(self):
        flame(self.p, (-3, -70), (4, -146), 50, "#ff5a2a")
        self.crown(-52, 70)

    def antenna(self):
        self.p.solid("M20-10C56-24 66-56 56-92C100-56 92-4 48 14Z", "#4a3038", shade=5)

    def blade(self):
        p = self.p
        glow = lambda: p.line("M-30-10C-66 24-62 70-30 104", "#ffb52e", 14)
        p.solid("M6 20C28 46 18 76-4 90C-2 66-8 54-18 44Z", "#4a3038", shade=4)
        p.solid("M12-8C-10-30-62-6-62 44C-62 72-48 94-26 104L-32 80L-22 76L-30 62L-18 58L-22 44Q22 30 12-8Z", "#5a3a42", glow, 5)
        ball(p, -12, 8, 9, "#ff7a2a")

    def tail(self):
        p = self.p
        flame(p, (120, -226), (150, -296), 56, "#ff5a2a")
        p.solid("M132-240C96-268 50-240 44-186C66-210 88-208 108-194Z", "#4a3038", shade=5)
        rings = [(126, -214, 28, 56), (160, -172, 29, 24), (174, -122, 32, 4), (162, -70, 36, -24), (124, -28, 40, -52)]
        for x, y, r, degrees in rings:
            thorn(p, (x, y), polar(degrees, r + 22, (x, y)), 34, self.accent)
            p.solid(ellipse(x, y, r), self.skin, lambda: p.line(ellipse(x - 6, y + r * 0.8, r), self.accent, 6), 7)
        p.solid(ellipse(52, -6, 66, 44, -6), self.skin, lambda: p.line("M24-60Q44 0 24 50M58-60Q80 0 58 50M92-60Q112 0 92 50", self.accent, 7))


class Moth(Boss):
    colours = ("#e4f0ff", "#5fb8f5", "#2f7ae8")
    limb = 15
    lashes = True
    lids = (0.36, 14)
    slit_pupils = False

    def mouth(self):
        self.p.shape("M-16 40Q-10 32-4 36Q2 32 8 40Q-4 52-16 40Z", self.accent, 3.5)

    def behind_head(self):
        fan(self.p, crystal, (-3, -30), [(140, 80), (40, 80), (116, 88), (64, 88), (90, 112)], 30, self.accent)

    def antenna(self):
        leaf(self.p, (20, 0), (92, -96), 58, "#c8ecff", RAGGED)

    def blade(self):
        p = self.p
        fan(p, crystal, (0, 0), [(196, 58), (226, 82), (258, 106)], 28, self.accent)
        cloud(p, [(-12, 0, 12), (4, -5, 13), (0, 10, 11)], "#d8ecff")

    def wing(self, end, width):
        p, root = self.p, (-14, -66)
        outline = Path("M0 0C16-50 70-72 98-44Q90-26 102-12Q90 2 100 18Q84 24 84 44C50 52 16 34 0 0Z").along(root, end, width)

        def marks():
            p.line(outline, WHITE, 26, 0.85)
            p.line(Path("M0 0L96-40M0 0L96 16").along(root, end, width), "#3f7ad8", 3, 0.6)
            x, y = between(root, end, 0.64)
            for size, colour in ((0.19, WHITE), (0.145, "#3a4ab8"), (0.07, "#c8f8ff")):
                p.flat(ellipse(x, y - 6, width * size), colour)

        p.solid(outline, ("#9fe8ff", "#7f9ff5"), marks)

    def behind_torso(self):
        self.wing((196, -74), 104)
        self.wing((168, -226), 150)

    def collar(self):
        cloud(self.p, [(-76, -82, 16), (-54, -68, 19), (-26, -70, 19), (-4, -86, 17)], "#c8dcf8")

    def upper_arm(self, shoulder, elbow):
        Mantis.upper_arm(self, shoulder, elbow)

    def tail(self):
        crystal(self.p, (130, 12), (196, 28), 32, self.accent)
        for x, y, r in ((128, 10, 22), (96, 4, 30), (60, 0, 35), (24, -2, 33)):
            self.p.solid(ellipse(x, y, r), self.skin, lambda: self.p.line(ellipse(x - 8, y, r), self.accent, 6))


class Centipede(Boss):
    colours = ("#3c3a52", "#ffc531", "#ff3b3b")

    def behind_head(self):
        rays = [(-32, 112), (212, 116), (-6, 128), (186, 132), (22, 126), (158, 130), (50, 116), (130, 118)]
        fan(self.p, flame, (-3, 0), rays, 52, "#e8402f")

    def face_marks(self):
        self.p.line("M-70 20Q-40 44-34 64M62 20Q32 44 26 64", self.accent, 6)

    def headgear(self):
        self.crown(-48, 104)

    def antenna(self):
        self.p.rope("M24 0C44-30 66-56 66-112M44-30Q76-34 92-62M62-70Q44-84 44-106", self.accent, 11)

    def blade(self):
        p = self.p
        edge = lambda: p.line("M-34-34C-78 10-70 76-18 110", WHITE, 16, 0.85)
        p.solid("M6 2L-14-8L-34-34C-76 10-68 76-18 108L-24 82L-8 84L-18 60L0 62L-8 40L10 40Z", self.accent, edge, 5)
        gem(p, -30, 26, 9, self.eye)
        p.solid(ellipse(0, 2, 17), self.skin, shade=4)

    def tail(self):
        p = self.p
        fan(p, flame, (152, -226), [(40, 76), (112, 76)], 40, "#e8402f")
        rings = [(152, -222, 20, 0), (134, -190, 23, 10), (132, -152, 26, -10), (152, -116, 28, -24), (168, -76, 30, 0)]
        rings += [(156, -34, 32, -36), (120, -6, 34, -70), (74, 2, 36, -90), (28, -2, 36, -90)]
        for x, y, r, degrees in rings:
            for side in (degrees, degrees + 180):
                thorn(p, (x, y), polar(side, r + 26, (x, y)), 26, self.accent)
            p.solid(ellipse(x, y, r), self.skin, lambda: p.line(ellipse(x, y, r - 8), self.accent, 3.5), 6)
            p.flat(ellipse(x, y, r * 0.2), self.eye)
