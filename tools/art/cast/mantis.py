"""The plain mantis: its joints, the order of its pieces, and what every family starts from."""

import math
from collections import namedtuple

from drawing import INK, WHITE, Path, Picture, between, darker, ellipse, lighter, lit, mix, number, polar, rounded

from .motifs import DROP, GOLD, IVORY, SPIKE, ball, capsule, gem, shine, sparkle, thorn

SIZE = 480
GROUND = (236, 440)
HIP = (238, 352)
NECK = (196, 262)
HEAD = (186, 200)
HEAD_SIZE = 1.14
TAIL = (252, 348)
ANTENNAE = {1: (208, 150), 2: (158, 150)}
WINGS = [f"chibang{number}" for number in range(1, 5)]

# Shoulder, elbow and wrist; hip, knee and ankle. The near limb comes first.
ARMS = ((212, 292), (192, 334), (146, 306)), ((192, 284), (152, 312), (104, 282))
FRONT_LEGS = ((230, 362), (200, 386), (206, 430)), ((222, 356), (170, 376), (164, 420))
HIND_LEGS = ((256, 364), (300, 384), (312, 430)), ((246, 360), (268, 384), (264, 420))

# Centre and radius, from the centre of the head. The far eye is the smaller.
EYES = ((-53, -6, 31), (45, -6, 34))
FACE = Path("M-64-36C-40-62 40-62 64-36C82-14 72 24 46 42C28 56 12 63-4 63C-20 63-36 55-52 41C-76 20-82-14-64-36Z")

Palette = namedtuple("Palette", "skin accent eye")


class Mantis:
    """Draws one family at one rank, 1 to 4. A family overrides the parts that make it what it is."""

    palettes = ()
    face = FACE
    limb = 15
    claw_turn = 0
    # How far the lids are lowered (0 to 1), and their slope in degrees: fierce above 0, gentle below.
    lids = (0, 0)
    lashes = False
    slit_pupils = False
    fangs = False
    blush = True
    claw_size = 1

    def __init__(self, rank, palette=None):
        self.rank = rank
        self.palette = palette or Palette(*self.palettes[rank - 1])
        self.p = Picture(SIZE, SIZE, outline=6)
        self._use_palette(far=False)

    def _use_palette(self, far):
        """The limbs on the far side lie in shade."""
        self.far = far
        self.skin, self.accent, self.eye = (darker(c, 0.13) if far else c for c in self.palette)
        self.pale = mix(lighter(self.skin, 0.62), IVORY, 0.55)
        self.deep = darker(self.skin, 0.3)

    def upto(self, items, first=1, step=1):
        """The leading items: `first` at rank 1, and `step` more with each rank."""
        return items[: first + step * (self.rank - 1)]

    # Assembly, from back to front.

    def draw(self):
        self.p.piece("yingzi", joint=GROUND)
        self.p.piece("root", joint=GROUND)
        self.p.piece("body", joint=HIP, parent="root")
        self._legs(far=True)
        self._arm(far=True)
        self._piece("weiba", self._tail, TAIL, "body", origin=TAIL)
        self._piece("shenti", self._torso, HIP, "body", origin=HIP)
        for wing in WINGS:
            self.p.piece(wing, joint=NECK, parent="shenti")
        self._legs(far=False)
        self._arm(far=False)
        faces = dict(shut=self._shut, joy=self._joy, love=self._love, sad=self._sad, out=self._out)
        self._head(faces | dict(hungry=self._hungry))
        return self.p

    def bust(self, size):
        """The head alone, as an icon."""
        self.p = Picture(size, size, outline=6)
        zoom = size / 320
        self.p.raw(f'<g transform="scale({zoom:.3f}) translate({162 - HEAD[0]} {214 - HEAD[1]})">')
        self._head(expressions={})
        self.p.raw("</g>")
        return self.p

    def _piece(self, name, draw, joint=None, parent=None, origin=(0, 0), shape=lambda path: path, hidden=False):
        self.p.place = lambda path: shape(path).moved(*origin)
        self.p.piece(name, draw, joint, parent, hidden)

    def _legs(self, far):
        self._use_palette(far)
        for stem, legs in (("hou", HIND_LEGS), ("qian", FRONT_LEGS)):
            hip, knee, ankle = legs[far]
            thigh, shin = f"{stem}tui{1 + 2 * far}", f"{stem}tui{2 + 2 * far}"
            self._piece(shin, lambda: self.shin(knee, ankle), knee, thigh)
            self._piece(f"{stem}jiao{1 + far}", self.foot, ankle, shin, origin=ankle)
            self._piece(thigh, lambda: self.thigh(hip, knee), hip, "root")
            if not far:
                self._piece(f"{stem}tui5", self.hip, hip, "body", origin=hip)

    def _arm(self, far):
        self._use_palette(far)
        shoulder, elbow, wrist = ARMS[far]
        upper, fore = f"qianbi{1 + 2 * far}", f"qianbi{2 + 2 * far}"
        size = self.claw_size * ((0.9 if far else 0.97) + 0.04 * self.rank)

        def pose(path):
            return path.scaled(size).turned(self.claw_turn + (14 if far else 0))

        self._piece(upper, lambda: self.upper_arm(shoulder, elbow), shoulder, "shenti")
        self._piece(fore, lambda: self.forearm(elbow, wrist), elbow, upper)
        self._piece(f"dao{1 + far}", self._claw, wrist, fore, origin=wrist, shape=pose)
        self._use_palette(far=False)

    def _head(self, expressions):
        def sized(side=1):
            return lambda path: path.scaled(side * HEAD_SIZE, HEAD_SIZE)

        for number, side in ((2, -1), (1, 1)):
            root = ANTENNAE[number]
            self._piece(f"chujiao{number}", self.antenna, root, "tou", origin=root, shape=sized(side))
        self._piece("tou", self._face, NECK, "shenti", origin=HEAD, shape=sized())
        for name, draw in expressions.items():
            self._piece(f"tou-{name}", draw, origin=HEAD, shape=sized(), hidden=True)

    # The head, about its centre.

    def behind_head(self):
        pass

    def face_marks(self):
        pass

    def headgear(self):
        pass

    def antenna(self):
        """The near one, about its root; the far one is its mirror image."""
        self.p.rope("M0 6C2-30 18-56 46-62", self.skin, 3)
        ball(self.p, 48, -62, 7 + self.rank, self.accent)

    def _face(self):
        p = self.p

        def marks():
            p.flat(ellipse(-4, 52, 44, 32), self.pale)
            self.face_marks()
            for x in (-40, 34) if self.blush else ():
                p.flat(ellipse(x, 37, 12, 7), "#ff6f8b", 0.6)
            shine(p, "M-26-42Q-12-47 2-46")

        self.behind_head()
        p.solid(self.face, self.skin, marks, shade=6)
        self.headgear()
        if self.rank >= 3:
            gem(p, -5, -26, 4 + self.rank, self.eye)
        self.mouth()
        for eye, inward in zip(EYES, (1, -1)):
            self._eye(*eye, inward)

    def mouth(self):
        p = self.p
        if self.fangs and self.rank % 2:
            p.shape(SPIKE.along((4, 39), (5, 49), 9), WHITE, 3)
            p.line("M-19 35Q-4 45 13 33", width=4.5)
        elif self.fangs:
            p.shape("M-19 34Q-4 38 12 31C12 54-17 56-19 34Z", "#8c2b3a", 4)
            p.flat(ellipse(-3, 46, 6.5, 3), "#ff8fa0")
            p.flat("M-16 36L-8 37L-12 44ZM1 36L9 34L6 43Z", WHITE)
        elif self.rank % 2:
            p.line("M-18 33Q-5 47 9 33", width=4.5)
        else:
            p.shape("M-17 32Q-5 35 8 32C8 53-17 53-17 32Z", "#8c2b3a", 4)
            p.flat(ellipse(-4.5, 43, 6.5, 3.5), "#ff8fa0")

    def _eye(self, x, y, r, inward, lids=None):
        p, white = self.p, ellipse(x, y, r, r * 1.08)
        drop, slope = lids or self.lids
        cx, cy = x - 4 + inward * 2, y + 2

        def within():
            p.flat(ellipse(cx, cy, r * 0.74, r * 0.84), (darker(self.eye, 0.62), self.eye, lighter(self.eye, 0.45)))
            p.flat(ellipse(cx, cy - 1, r * (0.2 if self.slit_pupils else 0.42), r * 0.52), "#1a1c24")
            p.flat(ellipse(cx - r * 0.27, cy - r * 0.26, r * 0.24), WHITE)
            p.flat(ellipse(cx + r * 0.3, cy + r * 0.34, r * 0.11), WHITE)
            if drop:
                lid = Path("M-50-60L50-60L50 4Q0-6-50 4Z").turned(slope * inward).moved(x, y - r + drop * 2 * r)
                p.shape(lid, self.skin, 5)

        if self.lashes:
            for degrees in (35, 58):
                side = degrees if inward < 0 else 180 - degrees
                p.shape(SPIKE.along(polar(side, r, (x, y)), polar(side + inward * 8, r + 15, (x, y)), 7), INK, 3)
        p.flat(white, (WHITE, WHITE, "#dfe9f2"))
        p.inside(white, within)
        p.line(white)

    # Expressions, drawn over the face.

    def _lidded(self, mark):
        for x, y, r in EYES:
            self.p.shape(ellipse(x, y, r, r * 1.08), lit(lighter(self.skin, 0.15)))
            self.p.line(Path(mark).scaled(r / 32).moved(x, y))

    def _shut(self):
        self._lidded("M-22 5Q0 22 22 5")

    def _joy(self):
        self._lidded("M-19 9Q0-20 19 9")

    def _love(self):
        heart = Path("M0 22C-38-4-18-32 0-12C18-32 38-4 0 22Z")
        for x, y, r in EYES:
            self.p.shape(ellipse(x, y, r, r * 1.08), WHITE)
            self.p.flat(heart.scaled(r / 30).moved(x, y + 1), ("#ff8fa8", "#f0305f"))
            self.p.flat(ellipse(x - 11, y - 8, 4.5), WHITE)

    def _sad(self):
        for eye, inward in zip(EYES, (1, -1)):
            self._eye(*eye, inward, lids=(0.42, -18))
        self._other_mouth("M-16 44Q-4 31 8 44")
        self.p.shape(DROP.along((66, 16), (70, 48), 17), lit("#6fc8ff"), 3.5)

    def _hungry(self):
        """Weary eyes on food that is not there, the mouth hanging open and drooling."""
        for eye, inward in zip(EYES, (1, -1)):
            self._eye(*eye, inward, lids=(0.5, -10))
        self.p.flat(rounded(-24, 27, 41, 30, 8), self.pale)
        self.p.shape(ellipse(-4, 43, 13, 11), "#8c2b3a", 4)
        self.p.flat(ellipse(-4, 49, 7, 4), "#ff8fa0")
        self.p.shape(DROP.along((7, 50), (9, 82), 14), lit("#bfe9ff"), 3)

    def _out(self):
        self._lidded("M-13-13L13 13M13-13L-13 13")
        self._other_mouth("M-18 42L-11 36L-4 43L3 36L10 42")

    def _other_mouth(self, line):
        self.p.flat(rounded(-23, 28, 39, 26, 7), self.pale)
        self.p.line(line, width=4.5)

    # The claw: the blade hangs from the wrist, at (0, 0).

    def upper_arm(self, shoulder, elbow):
        self.p.shape(capsule(shoulder, elbow, self.limb + 6, self.limb, 2), lit(self.skin), 5.5)

    def forearm(self, elbow, wrist):
        self.p.shape(capsule(elbow, wrist, self.limb + 1, self.limb + 8, 6), lit(self.skin), 5.5)
        if self.rank >= 2:
            self.band(elbow, wrist, 0.42, self.limb + 13)

    def band(self, start, end, at, width):
        """A bracelet across a limb, the fraction `at` of the way along it."""
        ring = capsule((0, -width / 2 + 3), (0, width / 2 - 3), 8, 8)
        direction = between(start, end, at + 100 / math.dist(start, end))
        colour = GOLD if self.rank >= 3 else self.accent
        self.p.shape(ring.along(between(start, end, at), direction, 100), lit(colour), 4)

    def blade(self):
        raise NotImplementedError

    def _claw(self):
        self.blade()
        if self.rank >= 4:
            gem(self.p, -3, 0, 9, self.eye)

    def teeth(self, roots, colour, length=17):
        for x, y in roots:
            thorn(self.p, (x - 4, y), (x + length, y + 7), 15, colour, SPIKE)

    # The body: the torso stands on the hip, and the tail starts at its own joint.

    def behind_torso(self):
        pass

    def collar(self):
        pass

    def tail(self):
        raise NotImplementedError

    def _tail(self):
        self.tail()
        if self.rank >= 4:
            for x, y, r in ((204, -6, 15), (182, 26, 10)):
                sparkle(self.p, x, y, r)

    def _torso(self):
        p = self.p

        def chest():
            p.flat("M-70-100L-50-100C-46-60-22-30-8 30L-70 30Z", self.pale)
            p.line("M-60-52L-38-60M-52-32L-27-41M-42-12L-18-21", self.deep, 3, 0.5)

        self.behind_torso()
        p.solid("M-62-104C-66-60-52-20-30 8C-14 28 28 26 32-2C34-30-6-56-24-108Z", self.skin, chest)
        self.collar()

    def thigh(self, hip, knee):
        self.p.shape(capsule(hip, knee, self.limb + 5, self.limb, 3), lit(self.skin), 5.5)

    def shin(self, knee, ankle):
        self.p.shape(capsule(knee, ankle, self.limb, self.limb - 3), lit(self.skin), 5.5)
        if self.rank >= 3:
            self.band(knee, ankle, 0.55, self.limb + 4)

    def foot(self):
        boot = Path("M-7-7C0-12 9-9 9 0Q10 9 3 9L-15 9C-24 9-21-4-7-7Z").scaled(max(1, self.limb / 16))
        self.p.shape(boot, lit(self.accent if self.rank >= 2 else self.skin), 5)

    def hip(self):
        """Covers the thigh's outline where it meets the body."""
        self.p.flat(ellipse(0, -4, self.limb * 0.5 + 6), lighter(self.skin, 0.1))
