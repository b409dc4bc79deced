#!/usr/bin/env python3
"""Draws the bullets and blasts of the skills. Bullets point right; each family has its own colours and shape:
blade steel and straight, fire orange and licking, thunder yellow and jagged, wind pale and curling, venom green
and bubbling."""

from svg import circle, ellipse, group, highlight, line, linear, path, polar, radial, rect, save, star

WORLD = "Common/ImageRes/World/"


def centred(name, width, height, *shapes):
    save(WORLD + name, width, height, group(*shapes, x=width / 2, y=height / 2))


def rays(count, inner, outer, colour, width=5, turn=0):
    ends = (polar(inner, turn + i * 360 / count) + polar(outer, turn + i * 360 / count) for i in range(count))
    return (line("M{:.0f} {:.0f}L{:.0f} {:.0f}".format(*end), colour, width) for end in ends)


def speed(colour="#fff", opacity=0.7):
    return line("M-24 -14H-54M-18 0H-66M-24 14H-54", colour, 4, opacity=opacity)


def blade():
    steel = linear("#ffffff", "#9fb8c8")
    knife = path("M-34 -9H22L46 0L22 9H-34Z", steel, ink=4)
    guard = rect(-42, -15, 8, 30, 3, "#5b7590", ink=4)
    centred("skill_blade", 120, 52, speed("#cfe3ff"), knife, line("M-30 -2H28", "#ffffff", 3), guard)
    cross = line("M-36 -36L36 36", "#eaf6ff", 12), line("M36 -36L-36 36", "#eaf6ff", 12)
    edges = line("M-36 -36L36 36", "#5b7590", 3), line("M36 -36L-36 36", "#5b7590", 3)
    centred("skill_blade_hit", 100, 100, *cross, *edges, *rays(4, 40, 48, "#fff", 4, 45))
    wave = path("M-22 -46C44 -30 44 30 -22 46C8 22 8 -22 -22 -46Z", linear("#fffbe6", "#ffd86b"), ink=4)
    centred("skill_sword_wave", 120, 104, speed("#fff3b0"), wave, highlight("M-6 -30C14 -18 14 18 -6 30", 4))


def flame(d, outer="ember"):
    return path(d, outer, ink=4)


def fire():
    tongue = "M40 0C40 22 14 30 -6 22C-22 16 -36 20 -54 10C-40 6 -38 0 -52 -8C-34 -14 -26 -20 -6 -22C14 -30 40 -22 40 0Z"
    core = path("M32 0C32 12 16 16 4 12C-8 8 -16 4 -20 0C-16 -4 -8 -8 4 -12C16 -16 32 -12 32 0Z", "#ffe98a", ink=0)
    centred("skill_fireball", 112, 72, flame(tongue), core)
    burst = path(star(9, 48, 26), linear("#ffe266", "#f0582f"), ink=4), path(star(9, 24, 14), "#fff6c4", ink=0)
    centred("skill_fire_blast", 110, 110, *burst)
    tongues = "".join(
        path(f"M{x - 12} 10Q{x - 8} -{h / 2} {x} -{h}Q{x + 8} -{h / 2} {x + 12} 10Z", "ember", ink=3) for x, h in ((-34, 28), (-12, 40), (12, 34), (34, 24))
    )
    centred("skill_fire_ground", 130, 80, ellipse(0, 16, 58, 18, linear("#ff9b3d", "#c8381e"), ink=4), tongues)
    fuse = line("M34 0Q44 -10 52 -4", "#5a3b1e", 4), path(star(6, 10, 4), "#ffe266", ink=0, transform="translate(54 -6)")
    stick = rect(-34, -12, 68, 24, 8, "red", ink=4), rect(-20, -12, 8, 24, 0, "gold", ink=0), rect(12, -12, 8, 24, 0, "gold", ink=0)
    centred("skill_firecracker", 120, 48, *stick, highlight("M-26 -5H26", 3), *fuse)
    drum = rect(-30, -24, 60, 48, 10, linear("#7fc46b", "#3f7d4b"), ink=4)
    bands = line("M-14 -24V24M14 -24V24", "#23301f", 4)
    drop = path("M0 -12C8 -2 8 6 0 8C-8 6 -8 -2 0 -12Z", "ember", ink=3)
    centred("skill_oil_drum", 80, 64, drum, bands, drop)
    mane = flame("M-60 0C-44 -22 -22 -30 -4 -26C-14 -14 -12 -8 -4 -6C-14 2 -16 12 -6 22C-26 28 -46 20 -60 0Z")
    head = path("M-10 -20C14 -28 40 -18 52 -6L36 0L52 8C40 20 14 26 -10 18C-2 6 -2 -8 -10 -20Z", "red", ink=4)
    eye = circle(18, -8, 5, "#fff6c4", ink=3), circle(19, -8, 2, "#23301f", ink=0)
    horn = path("M4 -22L-6 -38L14 -26Z", "gold", ink=3)
    centred("skill_dragon", 130, 84, mane, horn, head, *eye)


def thunder():
    bolt = "M-50 -6L-6 -14L-12 -2L50 0L4 14L10 2Z"
    centred("skill_bolt", 112, 40, path(bolt, linear("#fff6a0", "#ffc21a"), ink=4))
    centred(
        "skill_thunder_hit", 110, 110,
        circle(0, 0, 40, radial(("#ffffff", 0), ("#b9a2ff", 0.2), ("#7b5cff", 0.8)), ink=0),
        path(star(6, 46, 14), linear("#fff6a0", "#ffc21a"), ink=4),
    )  # fmt: skip
    zig = line("M-16 -4L-4 -12L0 2L14 -6", "#fff6a0", 5)
    centred("skill_thunder_ball", 84, 84, circle(0, 0, 30, linear("#c9b6ff", "#5b45b8"), ink=4), zig, highlight("M-16 -18Q-8 -24 2 -24", 4))
    ring = ellipse(0, 0, 58, 26, radial(("#ffffff", 0), ("#b9a2ff", 0.1), ("#7b5cff", 0.7)), ink=0)
    centred("skill_thunder_mark", 130, 64, ring, ellipse(0, 0, 58, 26, "none", ink=0, stroke="#ffe266", stroke_width=4, stroke_dasharray="10 8"))


def wind():
    curl = linear("#ffffff", "#9ff0d0", fill_opacity=0.9)
    arc = path("M-40 -30C20 -40 50 -4 36 12C30 -6 0 -16 -40 -30Z", curl, ink=4)
    arc2 = path("M-44 6C4 4 30 20 22 34C10 20 -12 16 -44 6Z", curl, ink=4)
    centred("skill_wind_blade", 110, 84, line("M-56 -6Q-30 -14 -8 -8", "#dffff2", 4, opacity=0.8), arc, arc2)
    swirl = "M0 0m-40 0a40 22 0 1 0 80 0a32 17 0 1 0 -64 0a24 12 0 1 0 48 0a14 7 0 1 0 -28 0"
    funnel = path("M-34 -34C-20 -10 -10 20 0 40C10 20 20 -10 34 -34Z", linear("#ffffff", "#9ff0d0", fill_opacity=0.85), ink=4)
    centred("skill_cyclone", 100, 100, funnel, line("M-26 -20Q0 -8 26 -20M-18 0Q0 8 18 0M-10 20Q0 26 10 20", "#5fb89a", 4))
    centred("skill_wind_hit", 100, 100, line(swirl, "#dffff2", 6, transform="translate(0 0)"), line(swirl, "#5fb89a", 2))


def venom():
    blob = path("M38 0C38 20 14 28 -4 24C-26 20 -42 10 -42 0C-42 -12 -28 -24 -4 -24C16 -26 38 -18 38 0Z", linear("#d1ff7a", "#7c3fb8"), ink=4)
    bubbles = circle(12, -8, 7, "#eaffc4", ink=3), circle(-12, 6, 5, "#eaffc4", ink=3), circle(-52, -4, 5, "#b07cff", ink=3), circle(-60, 10, 3, "#b07cff", ink=2)
    centred("skill_venom", 112, 64, blob, *bubbles)
    puffs = (circle(x, y, r, linear("#d9ff9a", "#8a55c8", fill_opacity=0.85), ink=4) for x, y, r in ((-24, 6, 22), (0, -8, 28), (26, 6, 20)))
    centred("skill_venom_cloud", 120, 90, *puffs, circle(-4, -12, 5, "#fff", ink=0, opacity=0.7))


def others():
    wisp = path("M30 0C30 16 12 22 -2 18C-20 14 -32 4 -56 -2C-34 -6 -20 -18 -2 -18C12 -22 30 -16 30 0Z", linear("#e3f4ff", "#6f7dff"), ink=4)
    eyes = circle(10, -4, 4, "#23301f", ink=0), circle(20, -4, 4, "#23301f", ink=0)
    centred("skill_soul", 100, 56, wisp, *eyes)
    centred("skill_orb", 64, 64, circle(0, 0, 22, radial(("#ffffff", 1), ("#bff0ff", 1), ("#4fa8ff", 1)), ink=4), highlight("M-10 -10Q-4 -14 2 -14", 4))
    bomb = circle(0, 4, 24, linear("#ff9bd0", "#b03a7a"), ink=4)
    leaf = path("M0 -20Q10 -34 22 -30Q14 -18 0 -20Z", "leaf", ink=3)
    centred("skill_bomb", 70, 70, bomb, leaf, highlight("M-12 -6Q-6 -12 2 -12", 4), circle(-8, 6, 3, "#23301f", ink=0), circle(8, 6, 3, "#23301f", ink=0))
    dust = ellipse(0, 0, 60, 28, radial(("#ffffff", 0), ("#e2b779", 0.2), ("#a9743f", 0.85)), ink=0)
    centred("skill_quake", 130, 64, dust, *(group(path("M-4 0L0 -8L4 0Z", "bark", ink=2), x=x, y=y) for x, y in ((-40, -10), (36, -12), (-20, 14), (24, 14))))


def main():
    blade()
    fire()
    thunder()
    wind()
    venom()
    others()


if __name__ == "__main__":
    main()
