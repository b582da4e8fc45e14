"""Shared drawing words for the orchard-village art: one ink, a 5 px line, round joins, flat fills."""

import os
import re

INK = "#4A3228"
BROWN = "#8A5A3C"
SAND = "#EFC48E"
CREAM = "#FFF7E8"
CORAL = "#F2706B"
GOLD = "#FFCD35"
GREEN = "#7CD067"
LEAF = "#A9D88B"
MINT = "#7CCBA2"
SKY = "#6DBBE8"
LILAC = "#A37BF2"
BERRY = "#C0608A"

# Colours the floor already uses, taken from the look sheet.
WOOD = "#C98A52"
WOOD_LIGHT = "#E0A467"
WOOD_TOP = "#FFE9C4"
TRUNK = "#A9713F"
TREE = "#62B06A"
TREE_LIGHT = "#9AD88A"
BUSH = "#6DBB6A"
BUSH_LIGHT = "#A5DE8C"
PLUM = "#9B5FB5"
PLUM_DARK = "#7A4596"
PLUM_LIGHT = "#C79BE0"
STEEL = "#E8EEF2"
STEEL_DARK = "#8D93A3"
STEEL_MID = "#C9CDD6"
PAN = "#6B5A55"
PINK = "#F7A8A8"
RED = "#F0545E"
WHITE = "#FFFFFF"

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", "..", "content", "art"))

_STROKE = 'stroke="{c}" stroke-width="{w}" stroke-linejoin="round" stroke-linecap="round"'


def _n(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return "0" if s == "-0" else s
    return str(v)


def _stroke(sw, color=INK):
    return " " + _STROKE.format(c=color, w=_n(sw)) if sw else ""


def _op(op):
    return f' opacity="{_n(op)}"' if op is not None and op != 1 else ""


def path(d, fill="none", sw=5, op=None, color=INK):
    return f'<path d="{d}" fill="{fill}"{_stroke(sw, color)}{_op(op)}/>'


def line(d, color=INK, sw=5, op=None):
    return f'<path d="{d}" fill="none"{_stroke(sw, color)}{_op(op)}/>'


def ell(cx, cy, rx, ry, fill, sw=5, op=None, color=INK):
    if rx == ry:
        return f'<circle cx="{_n(cx)}" cy="{_n(cy)}" r="{_n(rx)}" fill="{fill}"{_stroke(sw, color)}{_op(op)}/>'
    return (
        f'<ellipse cx="{_n(cx)}" cy="{_n(cy)}" rx="{_n(rx)}" ry="{_n(ry)}" fill="{fill}"'
        f"{_stroke(sw, color)}{_op(op)}/>"
    )


def circ(cx, cy, r, fill, sw=5, op=None, color=INK):
    return ell(cx, cy, r, r, fill, sw, op, color)


def rect(x, y, w, h, fill, rx=0, sw=5, op=None, color=INK):
    r = f' rx="{_n(rx)}"' if rx else ""
    return (
        f'<rect x="{_n(x)}" y="{_n(y)}" width="{_n(w)}" height="{_n(h)}"{r} fill="{fill}"'
        f"{_stroke(sw, color)}{_op(op)}/>"
    )


def shadow(cx, cy, rx, ry, op=0.16):
    return ell(cx, cy, rx, ry, INK, 0, op)


def shine(d, sw=5, op=0.8):
    """The one light: a short white stroke."""
    return line(d, WHITE, sw, op)


def group(body, tx=0, ty=0, s=1, rot=0, op=None, flip=False):
    parts = []
    if tx or ty:
        parts.append(f"translate({_n(tx)} {_n(ty)})")
    if rot:
        parts.append(f"rotate({_n(rot)})")
    if flip:
        parts.append("scale(-1 1)")
    if s != 1:
        parts.append(f"scale({_n(s)})")
    t = f' transform="{" ".join(parts)}"' if parts else ""
    return f"<g{t}{_op(op)}>{''.join(body) if isinstance(body, list) else body}</g>"


def j(*parts):
    out = []
    for p in parts:
        if isinstance(p, (list, tuple)):
            out.append(j(*p))
        elif p:
            out.append(p)
    return "".join(out)


def lin_grad(gid, stops, x1=0, y1=0, x2=0, y2=1):
    s = "".join(f'<stop offset="{_n(o)}" stop-color="{c}" stop-opacity="{_n(a)}"/>' for o, c, a in stops)
    return (
        f'<linearGradient id="{gid}" x1="{_n(x1)}" y1="{_n(y1)}" x2="{_n(x2)}" y2="{_n(y2)}">{s}</linearGradient>'
    )


def rad_grad(gid, stops, cx=0.5, cy=0.5, r=0.5):
    s = "".join(f'<stop offset="{_n(o)}" stop-color="{c}" stop-opacity="{_n(a)}"/>' for o, c, a in stops)
    return f'<radialGradient id="{gid}" cx="{_n(cx)}" cy="{_n(cy)}" r="{_n(r)}">{s}</radialGradient>'


_ALLOWED = {"svg", "g", "path", "circle", "ellipse", "rect", "defs", "linearGradient", "radialGradient", "stop"}
WRITTEN = []


def write(name, body, x0, y0, w, h, pivot=None, slice_=None, defs=""):
    """Writes content/art/NAME.svg with viewBox (x0 y0 w h). pivot='origin' puts the pivot at (0, 0)."""
    attrs = ""
    if pivot == "origin":
        px, py = (0 - x0) / w, (y0 + h) / h
        attrs += f' data-pivot="{px:.3f} {py:.3f}"'
    elif pivot:
        attrs += f' data-pivot="{pivot[0]:.3f} {pivot[1]:.3f}"'
    if slice_:
        attrs += ' data-slice="{} {} {} {}"'.format(*[_n(v) for v in slice_])
    d = f"<defs>{defs}</defs>" if defs else ""
    svg = (
        f'<svg xmlns="http://www.w3.org/2000/svg" width="{_n(w)}" height="{_n(h)}" '
        f'viewBox="{_n(x0)} {_n(y0)} {_n(w)} {_n(h)}"{attrs}>\n{d}{body}\n</svg>\n'
    )
    for tag in re.findall(r"<([a-zA-Z]+)", svg):
        if tag not in _ALLOWED:
            raise ValueError(f"{name}: <{tag}> is not drawn by the engine")
    out = os.path.join(ROOT, name + ".svg")
    os.makedirs(os.path.dirname(out), exist_ok=True)
    with open(out, "w") as f:
        f.write(svg)
    WRITTEN.append((name, w, h, attrs.strip()))
    return out


def write_foot(name, body, w, h, foot=10, defs=""):
    """A thing that stands: (0, 0) is its foot, centred, with `foot` px of room below for the shadow."""
    return write(name, body, -w / 2, -(h - foot), w, h, pivot="origin", defs=defs)


def write_centred(name, body, w, h, defs="", slice_=None):
    return write(name, body, -w / 2, -h / 2, w, h, defs=defs, slice_=slice_)
