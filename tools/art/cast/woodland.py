"""Families 1 to 6: the mantises of field and forest."""

from drawing import Path, between, darker, ellipse, lighter, lit, polar

from .mantis import Mantis
from .motifs import (
    DROP,
    GOLD,
    IVORY,
    PETAL,
    RAGGED,
    SPIKE,
    ball,
    blossom,
    cloud,
    crystal,
    dots,
    fan,
    leaf,
    petal,
    shine,
    tassel,
    thorn,
    toadstool,
)


class Grass(Mantis):
    palettes = (
        ("#7fcb3f", "#c9ec62", "#6b4a22"),
        ("#3fbf7f", "#ffe066", "#1f7a5a"),
        ("#c2d63c", "#ff8fa8", "#d9762b"),
        ("#27b3a0", "#fff1b0", "#f0a020"),
    )
    limb = 14

    def headgear(self):
        if self.rank >= 2:
            self.p.rope("M-2-54Q-4-66 0-76", "#5cb83a", 4)
            leaf(self.p, (0, -74), (-34, -94), 26, "#6fd043")
            leaf(self.p, (0, -74), (30, -102), 28, "#8be04e")
        for x, y, r in [(62, -48, 25), (-66, -44, 20), (30, -58, 16), (-36, -57, 15)][: (0, 0, 1, 4)[self.rank - 1]]:
            blossom(self.p, x, y, r, self.accent)

    def blade(self):
        self.teeth([(-4, 26), (-9, 45), (-9, 63)], self.pale)
        edge = lambda: self.p.line("M-34-2C-56 30-46 70-10 102", self.accent, 15)
        self.p.solid("M12-8C-2-24-32-14-42 14C-52 44-38 78-8 100C-14 70-8 44 6 20Q18 4 12-8Z", self.skin, edge, 5)
        shine(self.p, "M-12-4Q-26 4-29 24")

    def tail(self):
        p = self.p

        def marks():
            p.flat("M0 12Q96 22 190-72L190 60L0 60Z", self.pale)
            p.line("M36-60Q56-10 44 36M70-70Q94-24 82 30M104-80Q128-40 118 14M138-84Q154-56 148-14", self.deep, 3.5, 0.5)
            if self.rank >= 2:
                dots(p, [(62, -26, 7), (98, -40, 7), (130, -51, 5.5)], self.accent)
            shine(p, "M24-28Q46-50 80-57")

        for degrees, length in self.upto([(62, 62), (12, 54), (104, 50)], first=0):
            leaf(p, (150, -58), polar(degrees, length, (150, -58)), 28, "#7fd648")
        p.solid("M-10-8C16-66 106-80 180-66C162-6 104 40 36 30C10 26-14 14-10-8Z", self.skin, marks)
        if self.rank >= 4:
            blossom(p, 160, -66, 24, self.accent)


class DeadLeaf(Mantis):
    palettes = (
        ("#b98a52", "#8f6238", "#5a3a1a"),
        ("#d9a441", "#a86a2c", "#4f6b22"),
        ("#d9743a", "#c23b2a", "#7a3a14"),
        ("#c8452f", "#ffb52e", "#e09a18"),
    )
    face = Path("M-66-38L-34-54L-4-48L30-56L66-38L76 4L58 22L52 40L22 52L-4 66L-28 52L-56 38L-60 22L-78 4Z")
    lids = (0.3, -10)

    def behind_head(self):
        rays = [(84, 100), (128, 86), (44, 90)][: 1 if self.rank < 3 else 3]
        for degrees, length in reversed(rays):
            leaf(self.p, (-2, -30), polar(degrees, length + 4 * self.rank, (-2, -30)), 58, self.accent, RAGGED)

    def antenna(self):
        self.p.rope("M6 6L22-22L44-28L58-50M44-28L66-24", self.deep, 3)
        if self.rank >= 2:
            leaf(self.p, (64, -24), (88, -2), 20, self.accent)

    def blade(self):
        p = self.p
        veins = lambda: p.line("M-4 0Q-28 40-16 88M-14 20L-40 20M-20 42L-44 50M-19 36L0 44M-20 60L-6 68", self.deep, 3)
        outline = "M12-8L-8-20L-20-10L-44-12L-42 8L-62 22L-48 36L-58 62L-38 66L-14 104L-8 78L8 70L-2 54L14 42L4 26L16 12Z"
        p.solid(outline, (lighter(self.skin), self.skin, self.accent), veins, 5)

    def behind_torso(self):
        leaf(self.p, (-40, -50), (48, -104), 62, self.accent, RAGGED)

    def tail(self):
        p = self.p

        def veins():
            p.line("M0 0Q90-14 176-72M48-9L60-62M48-9L84 24M92-25L112-84M92-25L136 2M132-44L164-34", self.deep, 3.5)
            dots(p, self.upto([(84, -48, 6), (112, -2, 5), (36, -28, 5), (138, -66, 5)]), self.pale, 0.8)

        for degrees, length in self.upto([(66, 140), (84, 112), (6, 160)], first=0):
            leaf(p, (40, -10), polar(degrees, length, (40, -10)), 62, self.accent, RAGGED)
        outline = (
            "M-10-6L14-48L32-42L54-84L78-64L112-106L128-78L192-88L168-48L186-26L148-16L150 16L112 10L92 42L62 24L30 34L-6 16Z"
        )
        p.solid(outline, self.skin, veins)


class Orchid(Mantis):
    palettes = (
        ("#ffc2d6", "#ff8fb8", "#b0407a"),
        ("#fff0dc", "#ffc94a", "#3f9a5a"),
        ("#dcb8ff", "#a566f0", "#6a34c0"),
        ("#fff2f4", "#ff4f8b", "#e0306a"),
    )
    limb = 13
    lashes = True

    def behind_head(self):
        rays = [(90, 108), (48, 104), (132, 106), (10, 110), (170, 114), (-24, 92), (204, 96)]
        if self.rank >= 4:
            fan(self.p, petal, (-3, -8), [(68, 132), (112, 132), (28, 128), (152, 130)], 48, GOLD)
        fan(self.p, petal, (-3, -8), reversed(rays[: (3, 5, 7, 7)[self.rank - 1]]), 62, self.accent)

    def antenna(self):
        self.p.rope("M0 6C4-30 20-66 48-84", "#ffe9a0", 2.5)
        ball(self.p, 50, -85, 8, GOLD)

    def blade(self):
        p = self.p
        petal(p, (0, 0), (-62, 30), 38, self.accent)
        heart = lambda: p.flat(PETAL.along((0, -6), (-20, 66), 30), (self.accent, lighter(self.accent, 0.4)))
        p.solid("M10-10C-14-22-48 4-48 40C-48 68-32 84-16 100C-12 78 8 70 12 42Q20 6 10-10Z", self.skin, heart, 5)
        shine(p, "M-30 16Q-38 30-37 46")

    def thigh(self, hip, knee):
        petal(self.p, hip, between(hip, knee, 1.45), 38, self.accent)

    def collar(self):
        fan(self.p, petal, (-42, -96), [(-20, 52), (-150, 44), (-62, 44), (-108, 42)], 28, self.accent)

    def tail(self):
        p = self.p

        def marks():
            p.line("M20 6C74 0 106-40 104-112", self.accent, 11, 0.8)
            p.line("M30 20C96 14 128-34 120-90M30-12C66-20 86-50 90-92", self.accent, 4.5, 0.7)

        rays = [(20, 104), (48, 116), (-8, 88), (70, 138), (34, 136)]
        fan(p, petal, (76, -24), reversed(self.upto(rays, first=2)), 54, self.accent)
        p.solid("M-10-6C14-36 56-26 66-66C72-92 78-122 98-146C140-110 152-50 120-4C90 38 0 44-10-6Z", self.skin, marks)
        if self.rank >= 3:
            blossom(p, 40, -28, 24, self.accent)


class Bamboo(Mantis):
    palettes = (
        ("#9ccb5a", "#e8c877", "#4a5a22"),
        ("#e0c25a", "#b98149", "#7a4a1a"),
        ("#8a6ab8", "#e8d9a8", "#2f9a6a"),
        ("#2fae7a", "#ffd23f", "#d8402f"),
    )
    limb = 12
    lids = (0.22, 4)
    claw_turn = -6

    def headgear(self):
        p = self.p

        def weave():
            p.line("M-2-104L-62-30M-2-104L-22-30M-2-104L22-30M-2-104L62-30", darker(self.accent, 0.25), 3)
            if self.rank >= 2:
                p.line("M-70-68Q0-54 70-68", "#d8402f", 8)

        p.solid("M-2-106Q44-66 112-42Q0-24-116-42Q-48-66-2-106Z", self.accent, weave, 5)
        if self.rank >= 3:
            ball(p, -2, -108, 9, "#e8493a")
        if self.rank >= 4:
            for x in (-106, 102):
                p.line(f"M{x}-40L{x}-20", width=3)
                p.shape(DROP.along((x, -24), (x, 10), 15), lit("#e8493a"), 4)

    def antenna(self):
        self.p.rope("M0 0Q14-36 34-56", "#6fb83f", 2.5)
        fan(self.p, leaf, (32, -54), self.upto([(10, 50), (56, 44), (-30, 42)]), 17, "#6fcf4a")

    def cane(self, start, end, width, joints):
        for i in range(joints):
            a, b = between(start, end, i / joints), between(start, end, (i + 1) / joints)
            stalk = Path("M0-50Q50-32 100-50Q106 0 100 50Q50 32 0 50Q-6 0 0-50Z").along(a, b, width)
            self.p.shape(stalk, (lighter(self.skin, 0.45), self.skin, darker(self.skin, 0.12)), 5)
            shine(self.p, Path("M24-18Q50-14 76-18").along(a, b, width), width / 9)

    def shin(self, knee, ankle):
        self.cane(knee, ankle, 17, 2)

    def blade(self):
        p = self.p
        self.cane((6, -26), (-14, 56), 20, 3)
        fan(p, tassel, (-13, 52), [(200, 30), (-50, 30)], 15, "#e8493a" if self.rank > 1 else self.accent)
        leaf(p, (-13, 52), (-28, 118), 40, GOLD if self.rank == 4 else "#dff0d8")
        leaf(p, (-6, 4), (-44, -8), 16, "#6fcf4a")

    def tail(self):
        p = self.p
        sprigs = [((112, -46), (84, 124)), ((62, -20), (96, 70)), ((150, -62), (-36, -70)), ((104, -36), (-24, -56))]
        for root, degrees in self.upto(sprigs):
            fan(p, leaf, root, [(degrees[0], 84), (degrees[1], 70)], 24, "#6fcf4a")
        thorn(p, (150, -68), (208, -100), 40, self.accent, SPIKE)
        self.cane((156, -71), (104, -44), 46, 1)
        self.cane((104, -44), (-4, 8), 56, 2)


class Rock(Mantis):
    palettes = (
        ("#a9a79c", "#7fae4f", "#6a4a2a"),
        ("#d2a56a", "#b5683a", "#2f7a8a"),
        ("#7d8fa8", "#4fd8c8", "#1f9ab8"),
        ("#5f5a6e", "#ffc531", "#ff8a1f"),
    )
    face = Path("M-62-44L-30-56L34-56L64-42L76 8L60 44L26 60L-34 60L-64 44L-78 8Z")
    limb = 22
    lids = (0.26, 8)

    def boulder(self, outline, facet, cracks, colour=None):
        colour = colour or self.skin

        def marks():
            self.p.flat(facet, lighter(colour, 0.5), 0.8)
            self.p.line(cracks, self.accent if self.rank >= 3 else darker(colour, 0.35), 4)

        self.p.solid(outline, colour, marks, 10)

    def headgear(self):
        if self.rank >= 3:
            fan(self.p, crystal, (-2, -56), self.upto([(90, 66), (122, 56), (58, 58)], first=-1, step=1)[::-1], 26, self.accent)
        outline = "M-72-30L-62-66L-26-84L30-82L64-64L72-30L20-36L-4-24L-28-36Z"
        self.boulder(outline, "M-62-66L-26-84L30-82L12-64L-40-56Z", "M34-80L26-60L38-48", darker(self.skin, 0.12))
        if self.rank <= 2:
            cloud(self.p, [(-36, -80, 9), (-22, -84, 11), (-8, -82, 7)], self.accent)

    def antenna(self):
        thorn(self.p, (28, -8), (66 + 3 * self.rank, -40 - 4 * self.rank), 30, IVORY)

    def blade(self):
        outline = "M-16-26L20-14L26 40L6 76L-18 92L-46 68L-58 30L-50-12Z"
        self.boulder(outline, "M-16-26L-50-12L-58 30L-38 24L-32 0L-10-8Z", "M22 36L2 44L-4 62M-44 62L-28 54")
        if self.rank >= 2:
            self.p.line("M-16-14L10-5L15 38L0 67L-18 79L-38 61L-47 29L-41-4Z", self.accent, 4.5)
        ball(self.p, -16, 30, 12, self.accent)

    def tail(self):
        p = self.p
        peaks = [((96, -84), 78, 62), ((136, -56), 44, 58), ((56, -78), 108, 50), ((116, -72), 62, 84)]
        for root, degrees, length in reversed(self.upto(peaks)):
            crystal(p, root, polar(degrees, length, root), 36, self.accent if self.rank >= 3 else darker(self.skin, 0.12))
        outline = "M-8 0L6-58L44-96L104-104L150-70L170-16L152 22L84 34L20 28Z"
        cracks = "M6-56L50-44L66-2L42 28M50-44L96-62L104-102M96-62L128-24L168-18M128-24L112 8L66-2M112 8L118 28"
        self.boulder(outline, "M6-58L44-96L104-104L96-62L50-44Z", cracks)
        if self.rank <= 2:
            cloud(p, [(46, -94, 11), (64, -99, 13), (82, -99, 9)], self.accent)


class Toadstool(Mantis):
    palettes = (
        ("#c9c98a", "#e8503f", "#7a3a22"),
        ("#9fd04a", "#a055d8", "#7a2fb0"),
        ("#6fb8b0", "#3f6fe8", "#20a0c8"),
        ("#7a4a9e", "#ff4fa0", "#7ad82a"),
    )
    fangs = True
    lids = (0.2, -6)

    def headgear(self):
        p = self.p
        spots = [(-58, -68, 13), (-8, -92, 16), (46, -74, 14), (86, -48, 8), (-90, -44, 7), (4, -56, 7)]
        if self.rank >= 3:
            toadstool(p, (44, -92), 62, 46, lighter(self.accent, 0.2))
        if self.rank >= 4:
            toadstool(p, (-46, -92), 118, 38, self.eye)
        cap = "M-102-34C-104-86-52-114-2-114C50-114 102-86 100-34C98-18 60-42-2-42C-62-42-100-18-102-34Z"
        p.solid(cap, self.accent, lambda: dots(p, spots, IVORY))

    def antenna(self):
        self.p.rope("M10 0C50-20 78-22 86-48", self.skin, 3)
        ball(self.p, 87, -52, 8, self.eye if self.rank > 1 else self.accent)

    def blade(self):
        p = self.p
        for root, degrees in self.upto([((-34, 4), 150), ((-44, 34), 186), ((-14, -10), 108), ((-36, 62), 216)], first=2):
            thorn(p, root, polar(degrees, 28, root), 20, self.accent)
        tip = lambda: p.flat("M-70 52Q-40 66-10 50L40 60L40 120L-70 120Z", lit(self.accent))
        p.solid("M12-8C-4-26-40-14-48 20C-56 58-30 96 16 90C-10 76-18 56-8 34Q20 12 12-8Z", self.skin, tip, 5)
        shine(p, "M-14-4Q-30 4-34 22")
        if self.rank >= 2:
            p.shape(DROP.along((14, 96), (14, 116), 13), lit("#a6f03a"), 3.5)

    def collar(self):
        self.p.shape("M-70-96L-82-70L-60-74L-52-58L-36-72L-16-64L-16-80L2-84L-20-104Z", lit(IVORY), 5)

    def tail(self):
        p, centre = self.p, (74, -34)
        for degrees in (-28, 4, 36, 68, 100, 132):
            thorn(p, polar(degrees, 60, centre), polar(degrees - 4, 104, centre), 28, self.accent)
        for degrees, size in self.upto([(84, 62), (50, 54), (18, 50)], first=0):
            toadstool(p, polar(degrees, 62, centre), degrees, size, self.accent)

        def marks():
            p.flat(ellipse(70, 44, 84, 40), self.pale)
            dots(p, [(52, -52, 14), (100, -60, 10), (116, -24, 13), (76, -18, 9), (26, -18, 8)], self.accent, 0.85)
            shine(p, "M26-62Q40-84 66-88")

        p.solid(ellipse(*centre, 80, 68, -12), self.skin, marks)
