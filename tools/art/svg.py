"""Shared drawing helpers: the palette, the ink outline and SVG documents.

Shapes are plain strings. A fill is a colour ("#fff"), the name of a gradient in
GRADIENTS ("wood"), or the result of linear() or radial(); save() writes the
definitions that a picture uses. Extra keywords become attributes (fill_opacity=.5).
"""

import math
import re
import zlib
from pathlib import Path

ASSETS = Path(__file__).resolve().parents[2] / "assets"

INK = "#23301f"
INK_WIDTH = 5
BROWN = "#5a3b1e"

# Top and bottom colour of each vertical gradient.
GRADIENTS = {
    "leaf": ("#c4f26b", "#6cc24a"),
    "orchid": ("#fff0f6", "#ff9cc6"),
    "bark": ("#e2b779", "#a9743f"),
    "ember": ("#ffc247", "#f0582f"),
    "frost": ("#dcf8ff", "#62b6f2"),
    "night": ("#b9a2ff", "#5b45b8"),
    "wood": ("#b98149", "#84552e"),
    "paper": ("#fff8e1", "#f7e7bd"),
    "gold": ("#ffe266", "#ffab2e"),
    "blue": ("#8fdcff", "#4a90e8"),
    "green": ("#a8e65c", "#52ad3f"),
    "red": ("#ff8a75", "#e8443a"),
    "grey": ("#d5d8cf", "#9aa093"),
    "sky": ("#9fe0ff", "#e9fbdc"),
    "grass": ("#a5dc63", "#4f9f45"),
    "trunk": ("#a3713f", "#6f4524"),
    "crown": ("#7fd05a", "#35893f"),
    "steel": ("#ffffff", "#cfe3e8"),
    "egg": ("#fff6dc", "#e9c98b"),
    "arena": ("#d9c07c", "#b58f55"),
    "dusk": ("#3f7d4b", "#2b5c3d"),
}

# Quality 100 is the best.
QUALITIES = dict(
    enumerate(
        ["#ff5d5d", "#ff8fc7", "#ff9d2e", "#ffd23f", "#b07cff", "#4fa8ff", "#6cc24a", "#b7bfae"],
        start=100,
    )
)

_definitions = {}


def number(value):
    return f"{round(value, 2) + 0:g}" if isinstance(value, float) else str(value)


def element(tag, *children, **attributes):
    text = "".join(
        f' {name.replace("_", "-")}="{number(value)}"'
        for name, value in attributes.items()
        if value is not None
    )
    if not children:
        return f"<{tag}{text}/>"
    return "\n".join([f"<{tag}{text}>", *children, f"</{tag}>"])


def mix(colour, other, amount):
    """The colour `amount` (0 to 1) of the way to `other`; both are #rrggbb."""
    pairs = ((int(colour[i : i + 2], 16), int(other[i : i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * amount):02x}" for a, b in pairs)


def _define(tag, children, **attributes):
    name = f"d{zlib.crc32(element(tag, *children, **attributes).encode()):08x}"
    _definitions[name] = element(tag, *children, id=name, **attributes)
    return f"url(#{name})"


def _stops(stops):
    for index, stop in enumerate(stops):
        colour, opacity = (stop, None) if isinstance(stop, str) else stop
        yield element("stop", offset=index / (len(stops) - 1), stop_color=colour, stop_opacity=opacity)


def linear(*stops, x2=0, y2=1, **attributes):
    """An evenly spaced gradient, downwards by default. A stop is a colour or (colour, opacity)."""
    return _define("linearGradient", list(_stops(stops)), x2=x2, y2=y2, **attributes)


def radial(*stops, **attributes):
    return _define("radialGradient", list(_stops(stops)), **attributes)


def clip(*shapes):
    """A value for the clip_path attribute."""
    return _define("clipPath", shapes)


def paint(fill):
    return linear(*GRADIENTS[fill]) if fill in GRADIENTS else fill


def _shape(tag, fill, ink, **attributes):
    outline = dict(stroke=INK, stroke_width=ink, stroke_linejoin="round") if ink else {}
    return element(tag, **{**outline, **attributes, "fill": paint(fill)})


def path(d, fill, ink=INK_WIDTH, **attributes):
    return _shape("path", fill, ink, d=d, **attributes)


def rect(x, y, width, height, radius, fill, ink=INK_WIDTH, **attributes):
    return _shape("rect", fill, ink, x=x, y=y, width=width, height=height, rx=radius, **attributes)


def ellipse(x, y, rx, ry, fill, ink=INK_WIDTH, **attributes):
    return _shape("ellipse", fill, ink, cx=x, cy=y, rx=rx, ry=ry, **attributes)


def circle(x, y, radius, fill, ink=INK_WIDTH, **attributes):
    return _shape("circle", fill, ink, cx=x, cy=y, r=radius, **attributes)


def line(d, colour=INK, width=INK_WIDTH, **attributes):
    ends = dict(stroke_linecap="round", stroke_linejoin="round")
    return element("path", d=d, fill="none", stroke=colour, stroke_width=width, **ends, **attributes)


def inked_line(d, colour, width, ink=INK_WIDTH):
    """A thick stroke with an outline of its own: a limb, a stem, a tick."""
    return line(d, INK, width + 2 * ink) + "\n" + line(d, colour, width)


def highlight(d, width=5):
    return line(d, "#fff", width, opacity=0.55)


def shadow(x, y, rx, ry):
    return ellipse(x, y, rx, ry, "#000", ink=0, opacity=0.2)


def polygon(points):
    """Path data through (x, y) points."""
    return "M" + "L".join(f"{number(x)} {number(y)}" for x, y in points) + "Z"


def polar(radius, degrees):
    """The point at an angle clockwise from straight up."""
    return radius * math.sin(math.radians(degrees)), -radius * math.cos(math.radians(degrees))


def star(tips, outer, inner):
    """Path data of a star around the origin."""
    return polygon(polar(inner if i % 2 else outer, i * 180 / tips) for i in range(2 * tips))


def group(*children, x=0, y=0, rotate=0, scale=1, flip=False, **attributes):
    steps = []
    if x or y:
        steps.append(f"translate({number(x)} {number(y)})")
    if rotate:
        steps.append(f"rotate({number(rotate)})")
    if scale != 1 or flip:
        steps.append(f"scale({number(-scale if flip else scale)} {number(scale)})")
    return element("g", *children, transform=" ".join(steps) or None, **attributes)


def document(width, height, *shapes, pivot=None, border=None):
    """pivot is (x, y) in fractions, y up; border is the nine-slice's (left, top, right, bottom)."""
    used = dict.fromkeys(re.findall(r"url\(#(d[0-9a-f]{8})\)", "".join(shapes)))
    definitions = [element("defs", *(_definitions[name] for name in used))] if used else []
    return element(
        "svg",
        *definitions,
        *shapes,
        xmlns="http://www.w3.org/2000/svg",
        width=width,
        height=height,
        viewBox=f"0 0 {width} {height}",
        data_pivot=pivot and " ".join(map(number, pivot)),
        data_border=border and " ".join(map(number, border)),
    )


def save(name, width, height, *shapes, pivot=None, border=None):
    """Writes assets/NAME.svg."""
    file = ASSETS / f"{name}.svg"
    file.parent.mkdir(parents=True, exist_ok=True)
    file.write_text(document(width, height, *shapes, pivot=pivot, border=border) + "\n", encoding="utf-8")
