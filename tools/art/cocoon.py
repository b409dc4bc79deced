#!/usr/bin/env python3
"""Draws the cocoon dialog's own icons."""

from drawing import Path
from garden_art.props import EGG
from cast.motifs import GOLD
from icons import PAPER, save

FOLDER = "Dialog/CocoonBreakDialog/Res"


def throw_away(p):
    """An egg tipping over, with an arrow that sends it away."""
    cracks = "M-6-82L4-66L-8-52L6-38"
    p.solid(EGG.scaled(0.62).turned(-28).moved(-8, 40), PAPER, lambda: p.line(Path(cracks).turned(-28).moved(-8, 40), width=4))
    p.rope("M-30-48Q20-66 40-18", GOLD, 12)
    p.solid("M24-20L58-30L50 6Z", GOLD, shade=3)


if __name__ == "__main__":
    save(f"{FOLDER}/icon_throw", throw_away)
