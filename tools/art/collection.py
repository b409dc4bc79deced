#!/usr/bin/env python3
"""Draws the frames of goods cards, and the tabs, plates, arrows and padlock of the mantis list and the handbook."""

from drawing import INK, WHITE, Picture, darker, ellipse, lighter, lit, rounded, star
from mantis_cards import GILT_FROM, backdrop, quality_name, word
from svg import QUALITIES

HANDBOOK = "Dialog/MantisHandbook/Res"
ARROW = "M0-22L19 0L8 0L8 22L-8 22L-8 0L-19 0Z"


def goods_frame(quality):
    p, colour = Picture(160, 160), QUALITIES[quality]
    frame = rounded(3, 3, 154, 154, 26)

    def glow():
        for reach in (62, 46):
            p.flat(ellipse(80, 78, reach), WHITE, 0.2)
        p.line(frame, "#ffe266" if quality <= GILT_FROM else lighter(colour, 0.55), 15)

    p.flat(frame, (lighter(colour, 0.2), darker(colour, 0.08)))
    p.inside(frame, glow)
    p.line(frame)
    return p


def change_arrow(colour, degrees):
    p = Picture(48, 52, outline=4)
    p.place = lambda path: path.turned(degrees).moved(24, 26)
    p.shape(ARROW, lit(colour))
    return p


def order_toggle(sign):
    """Bars that shrink downwards for the descending order, and grow for the ascending one."""
    p = Picture(112, 96)
    p.solid(rounded(3, 5, 106, 86, 26), "#62aef0", shade=9)
    for row, width in enumerate((44, 32, 20)[::-sign]):
        p.shape(rounded(18, 22 + row * 18, width, 12, 6), WHITE, 3)
    p.place = lambda path: path.scaled(0.85, 1.1).turned(0 if sign > 0 else 180).moved(82, 46)
    p.shape(ARROW, WHITE, 3.5)
    return p


def quality_tab(quality, is_on):
    """A bookmark; the open one stands taller."""
    p, colour = Picture(122, 124), QUALITIES[quality]
    top = 4 if is_on else 30
    outline = f"M4 121L4 {top + 26}Q4 {top} 30 {top}L92 {top}Q118 {top} 118 {top + 26}L118 121Z"
    p.flat(outline, (lighter(colour, 0.35), colour) if is_on else (darker(colour, 0.1), darker(colour, 0.35)))
    if is_on:
        p.inside(outline, lambda: p.line(outline, WHITE, 14, 0.8))
        p.shape(star(61, 32, 16, 8), WHITE, 3)
    p.line(outline)
    word(p, quality_name(quality), 61, 78, 42 if is_on else 36)
    return p


def bonus_state(text, colour):
    p = Picture(150, 52, outline=4)
    p.solid(rounded(3, 3, 144, 46, 23), colour, shade=5)
    word(p, text, 75, 25, 30)
    return p


def padlock():
    p = Picture(360, 440, outline=6)

    def shackle():
        p.rope("M112 250L112 160C112 70 248 70 248 160L248 250", "#cfe3e8", 34)
        p.line("M116 140Q128 104 166 96", WHITE, 7, 0.8)

    def body():
        p.solid(rounded(60, 210, 240, 200, 46), "#ffc83a", lambda: p.line("M92 236L230 236", WHITE, 9, 0.6), 16)
        p.flat(ellipse(180, 294, 26), INK)
        p.flat("M168 300L192 300L200 360L160 360Z", INK)

    p.piece("shackle", shackle, joint=(248, 210), parent="body")
    p.piece("body", body, joint=(180, 310))
    return p


def main():
    for quality in QUALITIES:
        goods_frame(quality).save(f"Common/ImageRes/GoodQuality/img_tongyong_daojudi{quality}")
        backdrop(quality, 300, 372, 160).save(f"{HANDBOOK}/img_tujian_pindi{quality}")
        for is_on in (0, 1):
            quality_tab(quality, is_on).save(f"{HANDBOOK}/btn_tujian_pin_{quality}_{is_on}")
    change_arrow("#73e596", 0).save("Dialog/Common/Res/img_fanyu_jiantou")
    change_arrow("#f94e4a", 180).save("Dialog/Common/Res/img_fanyu_jiantou1")
    for sign in (-1, 1):
        order_toggle(sign).save(f"Dialog/MyMantis/Res/btn_liebiao_zhengxu{sign}")
    bonus_state("已激活", "#52ad3f").save(f"{HANDBOOK}/txt_tujian_tujianshuxing2")
    bonus_state("未激活", "#9aa093").save(f"{HANDBOOK}/txt_tujian_tujianshuxing3")
    padlock().save("Figures/Padlock")


if __name__ == "__main__":
    main()
