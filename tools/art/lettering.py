"""Words as outlines, for the few pictures that carry them. Needs rsvg-convert and Noto Sans CJK."""

import re
import subprocess

from drawing import Path

_EM = 100


def lettering(text, x, y, size):
    """The outline of `text` in bold, centred on (x, y)."""
    source = (
        '<svg xmlns="http://www.w3.org/2000/svg" width="1000" height="200">'
        f'<text x="10" y="140" font-family="Noto Sans CJK SC" font-weight="bold" font-size="{_EM}">{text}</text></svg>'
    )
    drawn = subprocess.run(["rsvg-convert", "-f", "svg"], input=source, capture_output=True, text=True, check=True).stdout
    outline = Path("".join(re.findall(r' d="([^"]*)"', drawn)))
    xs, ys = zip(*outline.samples())
    return outline.moved(-(min(xs) + max(xs)) / 2, -(min(ys) + max(ys)) / 2).scaled(size / _EM).moved(x, y)
