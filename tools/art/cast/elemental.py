"""Families 7 to 12: the mantises of fire, frost, wind, thunder, night and the throne."""

from drawing import WHITE, Path, darker, ellipse, lighter, lit, mix, polar, star

from .mantis import Mantis
from .motifs import (
    BOLT,
    FLAME,
    GOLD,
    IVORY,
    ball,
    bolt,
    cloud,
    crystal,
    curl,
    fan,
    feather,
    flame,
    moon,
    scales,
    shine,
    sparkle,
    spike,
    thorn,
)


class Flame(Mantis):
    palettes = (
        ("#ff9a3a", "#ff5a2a", "#b8401a"),
        ("#f0503a", "#ff9a1f", "#e89a10"),
        ("#4f6fe0", "#2fc0ff", "#20b0e8"),
        ("#ffd23f", "#ff3b3b", "#e02828"),
    )
    lids = (0.2, 16)

    def fire(self, p, start, end, width, colour):
        flame(p, start, end, width, colour, mix(lighter(colour, 0.7), "#fff06a", 0.25 if self.rank == 3 else 0.8))

    def behind_head(self):
        if self.rank >= 3:
            fan(self.p, self.fire, (-2, -6), [(16, 122), (164, 122)], 52, self.accent)
        fan(self.p, self.fire, (-2, -24), [(52, 92 + 6 * self.rank), (126, 84 + 6 * self.rank)], 54, self.accent)

    def headgear(self):
        self.fire(self.p, (-4, -34), (6, -124 - 9 * self.rank), 68, self.accent)

    def antenna(self):
        self.p.rope("M10 6C36 0 60-10 70-34", self.skin, 3)
        self.fire(self.p, (69, -30), (78, -66), 22, self.accent)

    def blade(self):
        p = self.p
        self.fire(p, (-20, 30), (-50 - 3 * self.rank, -36), 38, self.accent)
        heat = lambda: p.flat("M-6 4C-28 14-34 50-22 78C-20 52-10 34 2 18Z", "#fff3a0", 0.9)
        outline = "M12-8C-4-24-30-14-40 6L-56 0C-62 20-56 30-54 40L-66 44C-56 74-36 94-6 106C-18 84-14 70-4 58L6 66C0 44 22 18 12-8Z"
        p.solid(outline, (lighter(self.skin), self.skin, self.accent), heat, 5)

    def collar(self):
        if self.rank >= 2:
            fan(self.p, self.fire, (-34, -86), [(4, 64), (-28, 52)], 30, self.accent)

    def tail(self):
        p = self.p
        rays = [(56, 138), (24, 122), (84, 112), (0, 116), (40, 164)]
        fan(p, self.fire, (84, -26), reversed(self.upto(rays, first=2)), 72, self.accent)

        def marks():
            p.flat("M0 14Q90 24 150-50L160 60L0 60Z", self.pale)
            for x, y in ((34, -2), (68, -10), (100, -26)):
                p.flat(FLAME.along((x, y), (x + 12, y - 44), 22), self.accent, 0.85)

        p.solid("M-10-6C10-56 70-50 96-68Q116-78 132-100C158-40 116 38 40 31C10 28-14 16-10-6Z", self.skin, marks)


class Frost(Mantis):
    palettes = (
        ("#9fd8f5", "#c8f0ff", "#2f7ac8"),
        ("#5fb0f0", "#8ff0e8", "#1f5ab8"),
        ("#c0b8ff", "#9a7fff", "#6a4ae0"),
        ("#eef8ff", "#4fc3ff", "#1f8fff"),
    )
    face = Path("M-64-38L-30-56L28-56L64-38L76 6L48 44L-4 66L-54 42L-78 6Z")
    lids = (0.18, 2)
    lashes = True

    def behind_head(self):
        rays = [(90, 104), (118, 86), (62, 88), (146, 100), (34, 102), (196, 104), (-16, 102)]
        grown = [(degrees, length + 4 * self.rank) for degrees, length in rays[: (3, 5, 5, 7)[self.rank - 1]]]
        fan(self.p, crystal, (-3, -14), reversed(grown), 34, self.accent)

    def face_marks(self):
        self.p.flat("M-30-56L28-56L-4-8Z", WHITE, 0.4)

    def antenna(self):
        p = self.p
        p.rope("M6 0L52-66", WHITE, 2.5)
        p.shape(star(55, -70, 11 + 2 * self.rank, 6 + self.rank, 6), lit(lighter(self.accent, 0.5)), 4)

    def blade(self):
        p = self.p
        fan(p, crystal, (-10, 10), self.upto([(168, 54), (128, 48), (206, 62)]), 22, self.accent)

        def facets():
            p.flat("M-12-20L-44 14L-42 56L-12 110L-24 44L-14 6Z", WHITE, 0.6)
            p.line("M-12-20L-14 6L-24 44L-12 110M-14 6L14 6M-24 44L-44 14", self.deep, 2.5, 0.5)

        p.solid("M12-10L-12-20L-44 14L-42 56L-12 110L-6 68L6 62L0 42L14 30Z", (self.skin, self.accent), facets, 4)

    def collar(self):
        if self.rank >= 2:
            cloud(self.p, [(-66, -86, 11), (-48, -80, 13), (-28, -84, 13), (-14, -96, 11)], "#d8ecff")

    def tail(self):
        p = self.p
        rays = [(42, 150), (72, 122), (14, 146), (96, 96), (57, 178), (27, 184)]
        fan(p, crystal, (36, -6), reversed(self.upto(rays, first=3)), 46, self.accent)

        def facets():
            p.flat("M-10-4L24-48L78-58L56-16Z", WHITE, 0.55)
            p.line("M-10-4L56-16L78-58M56-16L80 28M56-16L136-26", self.deep, 3, 0.5)

        p.solid("M-10-4L24-48L78-58L138-28L82 28L18 28Z", self.skin, facets)


class Cloud(Mantis):
    palettes = (
        ("#9fe0cf", "#cfe6f5", "#2f8a8a"),
        ("#7fc4ff", "#d5e2ff", "#2f62c8"),
        ("#ffc49a", "#ffb8d0", "#d8567a"),
        ("#f5f2ff", "#7fe0d0", "#e8a020"),
    )
    limb = 13

    def behind_head(self):
        rays = [(26, 126), (154, 128), (6, 122), (174, 124), (46, 134), (134, 134)]
        fan(self.p, feather, (-3, -2), reversed(self.upto(rays, first=0, step=2)), 40, self.accent)
        if self.rank >= 4:
            self.p.rope(ellipse(-2, -120, 40, 10), "#ffe066", 6)

    def headgear(self):
        cloud(self.p, [(-54, -48, 18), (52, -50, 19), (-28, -64, 24), (26, -66, 23), (0, -78, 24), (-4, -54, 15)], self.accent)
        self.p.line(curl(0, -72, 13), darker(self.accent, 0.25), 3.5)

    def antenna(self):
        self.p.rope("M6 0C8-40 26-76 56-76C84-76 84-40 60-40C46-40 46-58 58-58", self.skin, 4)

    def blade(self):
        p = self.p
        for degrees, length, colour in ((196, 66, self.accent), (222, 84, lighter(self.skin, 0.4)), (256, 106, self.skin)):
            feather(p, (2, -4), polar(degrees, length), 42, colour)
        cloud(p, [(-14, 0, 12), (4, -4, 13), (-2, 12, 11)], self.accent)

    def foot(self):
        cloud(self.p, [(-12, 2, 7), (0, -1, 9), (9, 3, 6)], self.accent)

    def behind_torso(self):
        if self.rank >= 3:
            ribbon = "M-30-90C10-130 40-96 72-140C74-104 52-92 92-108C60-56 14-94-24-72Z"
            self.p.shape(ribbon, lit(self.eye), 5)

    def tail(self):
        p = self.p
        fan(p, feather, (100, -30), self.upto([(8, 112), (30, 120), (-14, 96)], first=0), 38, self.skin)
        p.solid("M84-50C120-64 122-88 106-98C92-104 86-90 92-84C66-82 68-130 108-132C164-130 172-56 126-16Z", self.skin, shade=6)
        cloud(p, [(18, -2, 27), (50, -36, 35), (98, -34, 34), (128, -8, 25), (92, 8, 26), (54, 8, 26)], self.accent)
        for x, y, size in ((52, -30, 17), (104, -16, 15)):
            p.line(curl(x, y, size), darker(self.accent, 0.25), 4)


class Thunder(Mantis):
    palettes = (
        ("#8fa0d0", "#ffe23f", "#3a4ab8"),
        ("#3f9af5", "#ffb52e", "#e8a010"),
        ("#9a62e8", "#6ff0ff", "#18b0d8"),
        ("#3f4670", "#ffd52e", "#ffb400"),
    )
    lids = (0.22, 18)
    fangs = True

    def behind_head(self):
        fan(self.p, spike, (-3, 0), [(-14, 108), (194, 112), (16, 114), (164, 118)], 50, self.skin)
        fan(self.p, spike, (-3, -30), [(112, 58), (68, 60), (90, 68 + 5 * self.rank)], 40, self.accent)

    def face_marks(self):
        self.p.flat(BOLT.along((0, -58), (-6, 14), 30), self.accent)

    def antenna(self):
        bolt(self.p, (4, 8), (52 + 3 * self.rank, -72 - 6 * self.rank), 46, self.accent)

    def blade(self):
        p = self.p
        core = lambda: p.line("M-8-4L-34 30L-10 32L-30 62L-14 64L-18 86", WHITE, 4, 0.85)
        outline = "M14-10L-18-20L-60 40L-32 42L-52 74L-28 73L-26 116L10 54L-10 54L18 20L-2 20Z"
        p.solid(outline, self.accent, core, 5)
        ball(p, 0, -2, 13, self.skin)

    def behind_torso(self):
        if self.rank < 3:
            return
        self.p.rope("M-20-84C60-60 100-120 86-200", GOLD, 5)
        for x, y in [(86, -198), (84, -140), (50, -96)][: self.rank - 1]:
            self.p.shape(ellipse(x, y, 20), lit("#e8493a"), 5)
            self.p.shape(ellipse(x, y, 13), IVORY, 3)
            self.p.line(curl(x, y, 7), width=3)

    def tail(self):
        p = self.p
        if self.rank >= 2:
            bolt(p, (100, -10), (196, 8), 46, self.accent)
        bolt(p, (96, -30), (196, -128 - 6 * self.rank), 92, self.accent)

        def stripes():
            for x in (26, 62, 98):
                p.line(Path("M0-80L14-44L-2-30L18-6L4 8L18 44").moved(x, 0), self.accent, 11)
            shine(p, "M14-26L34-46L60-52")

        p.solid("M-10-6L16-50L42-48L56-70L82-58L106-76L136-46C132 4 86 36 36 30C10 26-14 14-10-6Z", self.skin, stripes)


class Night(Mantis):
    palettes = (
        ("#7a68c8", "#d8dcf5", "#e8b020"),
        ("#3f5a9e", "#8fe8ff", "#30c8e8"),
        ("#8a3560", "#ff6a7a", "#ff4a4a"),
        ("#40356a", "#ffd23f", "#c86aff"),
    )
    lids = (0.28, 14)
    slit_pupils = True
    fangs = True

    def headgear(self):
        moon(self.p, -3, -78 - 3 * self.rank, 36 + 4 * self.rank, self.accent)
        if self.rank >= 3:
            sparkle(self.p, -3, -104, 15, WHITE)

    def face_marks(self):
        self.p.flat("M-90-30Q0-16 90-30L90 18Q30 26-4 8Q-40 26-90 18Z", self.deep)

    def antenna(self):
        self.p.shape("M14 10C40-2 62-22 80-56C88-20 70 14 40 26Z", lit(self.skin), 5)
        self.p.flat("M40 10Q62-2 75-28Q72 2 48 16Z", self.accent)

    def blade(self):
        p = self.p
        edge = lambda: p.line("M-2-46C-70-30-84 70 8 108", lighter(self.accent, 0.3), 22)
        p.solid("M4-44C-70-34-84 74 10 106C-34 70-34 36-22 16L8 12L12-8L-16-10Q-12-30 4-44Z", self.skin, edge, 4)
        ball(p, 2, 1, 11, self.deep)

    def behind_torso(self):
        if self.rank >= 2:
            scarf = "M-30-96C10-112 36-92 70-112L58-90L78-80C44-66 10-80-24-76Z"
            self.p.shape(scarf, lit(self.eye), 5)

    def collar(self):
        if self.rank >= 2:
            self.p.shape("M-68-98Q-44-88-20-104L-14-84Q-42-66-68-78Z", lit(self.eye), 5)

    def tail(self):
        p = self.p
        joints = [(128, -166, 19, 0), (152, -134, 22, 20), (160, -96, 25, -4), (148, -56, 29, -30), (116, -24, 33, -56)]
        p.solid("M134-186C110-214 70-200 56-160C76-176 92-172 112-152Z", self.accent, shade=4)
        for x, y, r, degrees in joints:
            if self.rank >= 3:
                thorn(p, (x, y), polar(degrees + 16, r + 22, (x, y)), 26, self.accent)
            p.solid(ellipse(x, y, r), self.skin, shade=6)
            p.flat(ellipse(x - r * 0.25, y - r * 0.4, r * 0.3, r * 0.18, -30), WHITE, 0.55)

        def stars():
            for x, y, r in self.upto([(52, -12, 12), (82, -4, 8), (26, -8, 7), (68, -28, 6)]):
                p.flat(star(x, y, r, r * 0.4, 4), self.accent)

        p.solid(ellipse(50, -4, 60, 37, -6), self.skin, stars)


class Dragon(Mantis):
    palettes = (
        ("#3fbfa0", "#ffd96a", "#e88a10"),
        ("#e8483f", "#ffd23f", "#f0a800"),
        ("#eef0fa", "#5fa8ff", "#2f6ae8"),
        ("#ffc531", "#f0402f", "#d82020"),
    )
    limb = 17
    lids = (0.16, 12)
    slit_pupils = True
    fangs = True

    def behind_head(self):
        if self.rank >= 4:
            fan(self.p, thorn, (-3, -6), [(-20, 126), (200, 128), (8, 134), (172, 136), (36, 126), (144, 128)], 54, IVORY)
        rays = [(-34, 100), (214, 104), (-8, 116), (188, 120), (20, 114), (160, 118)]
        fan(self.p, thorn, (-3, 0), rays, 50, self.accent)

    def face_marks(self):
        scales(self.p, (-40, -58, 40, -22), self.deep, 16)

    def headgear(self):
        p = self.p
        if self.rank >= 2:
            p.solid("M-34-46L-42-86L-20-70L-3-104L14-70L36-86L28-46Q-3-38-34-46Z", GOLD, shade=5)
            ball(p, -3, -60, 8, self.eye)
        else:
            fan(p, thorn, (-3, -44), [(112, 38), (68, 38), (90, 50)], 24, self.accent)
        whisker = Path("M26 42C54 58 70 36 92 50C102 58 98 70 88 68")
        p.rope(whisker, IVORY, 2.5)
        p.rope(whisker.mirrored().moved(-8, 0), IVORY, 2.5)

    def antenna(self):
        antler = Path("M12 4C24-26 42-52 48-96M28-30Q52-34 70-54M42-62Q26-72 22-90")
        if self.rank >= 3:
            antler += Path("M46-78Q64-84 72-102")
        self.p.rope(antler, IVORY if self.rank == 4 else "#ffd96a", 10)

    def blade(self):
        p = self.p
        edge = lambda: p.line("M-48 0C-72 44-52 90-4 116", WHITE, 18, 0.8)
        outline = "M4 4L-36-12C-70 30-58 88-4 114C-16 92-14 80-6 68L10 70L0 50L16 42Z"
        p.solid(outline, GOLD if self.rank in (2, 3) else self.accent, edge, 5)
        fan(p, thorn, (-6, 0), [(120, 46), (160, 54)], 24, self.accent)
        p.solid(ellipse(-8, 4, 27, 21, 20), self.skin, lambda: scales(p, (-40, -16, 24, 26), self.deep, 14), 5)

    def hip(self):
        self.p.shape("M-15-12L15-12L14 8L0 18L-14 8Z", lit(GOLD), 5)

    def tail(self):
        p = self.p
        fan(p, feather, (166, -134), reversed(self.upto([(62, 66), (110, 62), (24, 52), (86, 88)], first=2)), 36, self.accent)
        for x, y, degrees in ((26, -38, 110), (58, -48, 96), (92, -46, 104), (118, -66, 146), (128, -102, 156)):
            thorn(p, (x, y + 8), polar(degrees, 32, (x, y)), 30, self.accent)

        def marks():
            scales(p, (-10, -150, 190, 20), self.deep)
            p.line("M0 30C70 44 150 30 172-40C182-80 166-100 178-140", self.pale, 30)
            p.line("M36 18L34 40M66 18L68 40M96 12L104 34M124 0L138 20M144-20L166-8M156-46L180-42M158-76L182-76", self.deep, 3, 0.5)

        p.solid("M-10-6C6-54 60-50 92-46C132-46 112-116 168-146C166-110 188-76 172-32C150 30 80 38 36 32C10 28-14 16-10-6Z", self.skin, marks, 5)
