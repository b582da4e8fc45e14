"""Lays sprites out on a contact sheet and renders it with Render/ (build it first:
dotnet build -c Release tools/art/Render), or with the renderer named by $STAGE_RENDER.

Usage: python3 sheet.py OUT.png COLUMNS CELL SCALE NAME... (NAME = path under content/art, without .svg)
A red dot marks each sprite's pivot."""

import os
import re
import subprocess
import sys
import tempfile

from ink import ROOT


def size_of(name):
    text = open(os.path.join(ROOT, name + ".svg")).read()
    m = re.search(r'viewBox="([-\d. ]+)"', text)
    return [float(v) for v in m.group(1).split()][2:]


def pivot_of(name):
    text = open(os.path.join(ROOT, name + ".svg")).read()
    m = re.search(r'data-pivot="([^"]+)"', text)
    return [float(v) for v in m.group(1).split()] if m else [0.5, 0.5]


def render(scene_lines, out, w, h, bg="#FFF7E8"):
    here = os.path.dirname(os.path.abspath(__file__))
    built = os.path.join(here, "Render", "bin", "Release", "net10.0", "Render")
    renderer = os.environ.get("STAGE_RENDER", built)
    with tempfile.NamedTemporaryFile("w", suffix=".txt", delete=False) as f:
        f.write(f"{w} {h} {bg}\n" + "\n".join(scene_lines) + "\n")
    subprocess.run([renderer, f.name, out], check=True, stdout=subprocess.DEVNULL)


def sheet(out, names, cols, cell, scale=1.0, bg="#FFF7E8", label=True):
    rows = (len(names) + cols - 1) // cols
    lab = 28 if label else 0
    w, h = cols * cell, rows * (cell + lab)
    lines = []
    for i, name in enumerate(names):
        cx = (i % cols) * cell + cell / 2
        top = (i // cols) * (cell + lab)
        sw, sh = size_of(name)
        px, py = pivot_of(name)
        s = min(scale, (cell - 16) / max(sw, sh))
        # Place the box centred in the cell, then find where its pivot lands.
        x0, y0 = cx - sw * s / 2, top + cell / 2 - sh * s / 2
        x, y = x0 + px * sw * s, y0 + (1 - py) * sh * s
        lines.append(f"rect {cx - cell / 2 + 2} {top + 2} {cell - 4} {cell - 4} #F3E6CF")
        lines.append(f"svg {os.path.join(ROOT, name + '.svg')} {x:.1f} {y:.1f} {s:.3f}")
        lines.append(f"rect {x - 3:.1f} {y - 3:.1f} 6 6 #FF0000")
        if label:
            lines.append(f"text {cx} {top + cell + 20} 18 {name.split('/')[-1]}")
    render(lines, out, w, h, bg)


if __name__ == "__main__":
    sheet(sys.argv[1], sys.argv[5:], int(sys.argv[2]), int(sys.argv[3]), float(sys.argv[4]))
