"""Drawing for creatures: paths that can be moved and measured, shaded shapes, and the pieces of a figure."""

import colorsys
import math
import re
from typing import NamedTuple

from svg import ASSETS, INK, mix

WHITE = "#ffffff"


def _channels(colour):
    return [int(colour[i : i + 2], 16) / 255 for i in (1, 3, 5)]


def _hex(channels):
    return "#" + "".join(f"{round(min(1, max(0, c)) * 255):02x}" for c in channels)


def _turn_hue(hue, target, step):
    gap = (target - hue + 0.5) % 1 - 0.5
    return (hue + max(-step, min(step, gap))) % 1


def lighter(colour, amount=0.3):
    """Lights lean to yellow and shades to blue, which keeps both from turning grey."""
    h, l, s = colorsys.rgb_to_hls(*_channels(colour))
    return _hex(colorsys.hls_to_rgb(_turn_hue(h, 1 / 6, amount * 0.07), l + (1 - l) * amount, s))


def darker(colour, amount=0.2):
    h, l, s = colorsys.rgb_to_hls(*_channels(colour))
    return _hex(colorsys.hls_to_rgb(_turn_hue(h, 0.7, amount * 0.1), l * (1 - amount), s * (1 - amount * 0.6)))


def number(value):
    return f"{round(value, 1) + 0:g}"


def polar(degrees, length, origin=(0, 0)):
    """The point `length` away from `origin`. 0 degrees is right and 90 is up."""
    angle = math.radians(degrees)
    return origin[0] + length * math.cos(angle), origin[1] - length * math.sin(angle)


def between(a, b, amount):
    return a[0] + (b[0] - a[0]) * amount, a[1] + (b[1] - a[1]) * amount


class Path:
    """An outline of absolute M, L, Q, C and Z commands."""

    def __init__(self, data):
        self.steps = data if isinstance(data, list) else list(self._parse(data))

    @staticmethod
    def _parse(text):
        for command, arguments in re.findall(r"([MLQCZ])([^MLQCZ]*)", text):
            values = [float(v) for v in re.findall(r"-?\d*\.?\d+", arguments)]
            yield command, list(zip(values[::2], values[1::2]))

    def __str__(self):
        return "".join(c + " ".join(f"{number(x)} {number(y)}" for x, y in points) for c, points in self.steps)

    def __add__(self, other):
        return Path(self.steps + other.steps)

    def map(self, change):
        return Path([(c, [change(x, y) for x, y in points]) for c, points in self.steps])

    def moved(self, dx, dy):
        return self.map(lambda x, y: (x + dx, y + dy))

    def scaled(self, sx, sy=None):
        return self.map(lambda x, y: (x * sx, y * (sx if sy is None else sy)))

    def turned(self, degrees):
        """Clockwise about (0, 0)."""
        cos, sin = math.cos(math.radians(degrees)), math.sin(math.radians(degrees))
        return self.map(lambda x, y: (x * cos - y * sin, x * sin + y * cos))

    def mirrored(self):
        return self.scaled(-1, 1)

    def along(self, start, end, width):
        """Lays a shape drawn from (0, 0) to (100, 0), and 100 wide, between two points."""
        dx, dy = end[0] - start[0], end[1] - start[1]
        shape = self.scaled(math.hypot(dx, dy) / 100, width / 100)
        return shape.turned(math.degrees(math.atan2(dy, dx))).moved(*start)

    def samples(self):
        """Points on the outline, close enough together to measure it."""
        pen = None
        for command, points in self.steps:
            order = {"Q": 2, "C": 3}.get(command, 1)
            for i in range(0, len(points), order):
                curve = [pen or points[i], *points[i : i + order]]
                pen = curve[-1]
                if command != "M":
                    yield from (_on_curve(curve, t / 8) for t in range(9))


def _on_curve(points, t):
    while len(points) > 1:
        points = [between(a, b, t) for a, b in zip(points, points[1:])]
    return points[0]


_UNIT_CIRCLE = Path("M1 0C1 .552 .552 1 0 1C-.552 1-1 .552-1 0C-1-.552-.552-1 0-1C.552-1 1-.552 1 0Z")


def ellipse(x, y, rx, ry=None, turn=0):
    return _UNIT_CIRCLE.scaled(rx, ry).turned(turn).moved(x, y)


def polygon(points):
    return Path([("M", points[:1]), ("L", points[1:]), ("Z", [])])


def rounded(x, y, width, height, radius):
    left, top, right, bottom, r, k = x, y, x + width, y + height, radius, radius * 0.448
    return Path(
        f"M{left + r} {top}L{right - r} {top}C{right - k} {top} {right} {top + k} {right} {top + r}"
        f"L{right} {bottom - r}C{right} {bottom - k} {right - k} {bottom} {right - r} {bottom}"
        f"L{left + r} {bottom}C{left + k} {bottom} {left} {bottom - k} {left} {bottom - r}"
        f"L{left} {top + r}C{left} {top + k} {left + k} {top} {left + r} {top}Z"
    )


def star(x, y, outer, inner, points=5):
    return polygon([polar(90 + 180 * i / points, inner if i % 2 else outer, (x, y)) for i in range(points * 2)])


def lit(colour):
    """The house gradient of a colour, for any `fill`."""
    return lighter(colour, 0.35), colour


class Picture:
    """An SVG file in the making. A fill is a colour, or a tuple of colours from top to bottom."""

    def __init__(self, width, height, outline=5, **data):
        self.width, self.height, self.outline, self.data = width, height, outline, data
        self._gradients, self._clips = {}, 0
        self._lines, self._extent = [], []
        self.place = lambda path: path

    def _paint(self, fill):
        if isinstance(fill, str):
            return fill
        return f"url(#g{self._gradients.setdefault(fill, len(self._gradients))})"

    def _trace(self, path, margin):
        path = self.place(Path(path) if isinstance(path, str) else path)
        self._extent += [(x + side * margin, y + side * margin) for x, y in path.samples() for side in (-1, 1)]
        return path

    def raw(self, markup):
        self._lines.append(markup)

    def flat(self, path, fill, opacity=1):
        """A fill without outline."""
        self.raw(f'<path d="{self._trace(path, 0)}" fill="{self._paint(fill)}"{_opacity("fill", opacity)}/>')

    def glow(self, path, colour, opacity):
        """A light that fades from the middle of `path` to its edge."""
        fill = self._paint(_Light(colour))
        self.raw(f'<path d="{self._trace(path, 0)}" fill="{fill}"{_opacity("fill", opacity)}/>')

    def line(self, path, colour=INK, width=None, opacity=1):
        width = width or self.outline
        stroke = f'stroke="{colour}" stroke-width="{number(width)}"{_opacity("stroke", opacity)}'
        self.raw(f'<path d="{self._trace(path, width / 2)}" fill="none" {stroke}/>')

    def shape(self, path, fill, outline=None):
        """A fill with the ink outline."""
        width = outline or self.outline
        stroke = f'stroke="{INK}" stroke-width="{number(width)}"'
        self.raw(f'<path d="{self._trace(path, width / 2)}" fill="{self._paint(fill)}" {stroke}/>')

    def rope(self, path, colour, width):
        """A thick line with the ink outline."""
        self.line(path, INK, width + self.outline * 1.7)
        self.line(path, colour, width)

    def inside(self, path, draw):
        """Calls `draw`, keeping only what falls within `path`."""
        self._clips += 1
        self.raw(f'<clipPath id="c{self._clips}"><path d="{self._trace(path, 0)}"/></clipPath>')
        self.raw(f'<g clip-path="url(#c{self._clips})">')
        extent = list(self._extent)
        draw()
        self._extent = extent
        self.raw("</g>")

    def solid(self, path, colour, marks=None, shade=8):
        """A rounded-looking shape: gradient, a shade along its lower edge, then `marks` within it."""
        path = Path(path) if isinstance(path, str) else path
        fill = lit(colour) if isinstance(colour, str) else colour

        def surface():
            self.flat(path.moved(-shade * 0.3, -shade), fill)
            if marks:
                marks()

        self.flat(path, darker(fill[-1], 0.17))
        self.inside(path, surface)
        self.line(path)

    def piece(self, name, draw=None, joint=None, parent=None, hidden=False):
        """A named piece of a figure: what `draw` adds, turning about `joint` and carried by `parent`."""
        start, self._extent = len(self._lines), []
        if draw:
            draw()
        attributes = f'id="{name}"'
        if joint:
            attributes += f' data-joint="{number(joint[0])} {number(joint[1])}"'
        if parent:
            attributes += f' data-parent="{parent}"'
        if self._extent:
            xs, ys = zip(*self._extent)
            left, top = math.floor(min(xs)) - 2, math.floor(min(ys)) - 2
            attributes += f' data-box="{left} {top} {math.ceil(max(xs)) + 2 - left} {math.ceil(max(ys)) + 2 - top}"'
        if hidden:
            attributes += ' display="none"'
        self._lines.insert(start, f"<g {attributes}>")
        self.raw("</g>")

    def __str__(self):
        data = "".join(f' data-{key}="{value}"' for key, value in self.data.items())
        head = (
            f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.width}" height="{self.height}"'
            f' viewBox="0 0 {self.width} {self.height}" stroke-linejoin="round" stroke-linecap="round"{data}>'
        )
        gradients = [_gradient(index, colours) for colours, index in self._gradients.items()]
        return "\n".join([head, "<defs>", *gradients, "</defs>", *self._lines, "</svg>", ""])

    def save(self, path):
        """Writes the picture to `path` under assets/, given without extension."""
        file = ASSETS / f"{path}.svg"
        file.parent.mkdir(parents=True, exist_ok=True)
        file.write_text(str(self), encoding="utf-8")


def _opacity(kind, value):
    return "" if value == 1 else f' {kind}-opacity="{value:g}"'


class _Light(NamedTuple):
    colour: str


def _gradient(index, colours):
    if isinstance(colours, _Light):
        stop = f'<stop stop-color="{colours.colour}"'
        return f'<radialGradient id="g{index}">{stop} offset="0"/>{stop} offset="1" stop-opacity="0"/></radialGradient>'
    stops = "".join(f'<stop offset="{i / (len(colours) - 1):.2g}" stop-color="{c}"/>' for i, c in enumerate(colours))
    return f'<linearGradient id="g{index}" x2="0" y2="1">{stops}</linearGradient>'
