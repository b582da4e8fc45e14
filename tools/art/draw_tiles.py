"""Floor tiles of 120 x 120 that lie seamlessly in a grid."""

import random

from ink import *

T = 120


def wrapped(make, x, y, margin=30):
    """Draws an element again across each edge it comes near, so the tile repeats without a seam."""
    out = []
    for dx in (-T, 0, T):
        for dy in (-T, 0, T):
            nx, ny = x + dx, y + dy
            if -margin <= nx <= T + margin and -margin <= ny <= T + margin:
                out.append(make(nx, ny))
    return out


def base(fill):
    return rect(0, 0, T, T, fill, 0, 0)


def planks(fill, seam, grain, light):
    return j(
        base(fill),
        line("M0 1.5h120M0 61.5h120", seam, 3),
        line("M40 1.5v60M100 61.5v60", seam, 3),
        line("M8 24h22M54 40h36M16 88h40M70 104h22", grain, 3, 0.7),
        ell(86, 22, 4, 2.5, grain, 0, 0.8),
    )


def checker(a, b):
    return j(base(a), rect(60, 0, 60, 60, b, 0, 0), rect(0, 60, 60, 60, b, 0, 0))


def cobble():
    rng = random.Random(3)
    stones = []
    rows = [(0, 0), (40, 30), (80, 12)]
    widths = [(44, 36, 40), (38, 44, 38), (40, 40, 40)]
    tones = ["#E3D6C0", "#D9CAB0", "#EADFCB"]
    for r, (y, off) in enumerate(rows):
        x = off
        for i, w in enumerate(widths[r]):
            tone = tones[(r + i) % 3]

            def mk(nx, ny, w=w, tone=tone):
                return j(
                    rect(nx + 3, ny + 4, w - 6, 34, "#B8A68C", 12, 0),
                    rect(nx + 3, ny + 3, w - 6, 31, tone, 12, 0),
                    line(f"M{nx + 10} {ny + 10}h{max(w - 26, 4)}", WHITE, 3, 0.45),
                )
            stones.append(wrapped(mk, x, y, 50))
            x += w
    return j(base("#C9B8A0"), stones)


def tuft(x, y, c="#8CC474"):
    return line(f"M{x} {y}l-6-12M{x + 8} {y}l3-15", c, 4)


def grass(flowers=False):
    pts = [(14, 30), (70, 18), (44, 74), (96, 62), (22, 104), (84, 108)]
    out = [base(LEAF)]
    out += [tuft(x, y) for x, y in pts]
    out += [ell(60, 48, 14, 5, "#9ACD7C", 0, 0.8), ell(12, 70, 10, 4, "#9ACD7C", 0, 0.8)]
    if flowers:
        for (x, y, c) in [(36, 44, WHITE), (92, 30, "#F7A8A8"), (70, 94, GOLD)]:
            out.append(j(
                [circ(x + dx, y + dy, 4, c, 2) for dx, dy in ((0, -5), (5, -1), (3, 5), (-3, 5), (-5, -1))],
                circ(x, y, 3, GOLD if c != GOLD else CORAL, 0),
            ))
    return j(out)


def path_dirt():
    out = [base("#E6C591")]
    out += [ell(x, y, rx, ry, "#D6AF78", 0) for x, y, rx, ry in
            [(20, 24, 7, 4), (78, 14, 5, 3), (52, 62, 8, 4), (100, 84, 6, 3.5), (28, 96, 5, 3)]]
    out += [ell(x, y - 1.5, rx * 0.7, ry * 0.5, "#F3DAB0", 0) for x, y, rx, ry in
            [(20, 24, 7, 4), (52, 62, 8, 4), (100, 84, 6, 3.5)]]
    out += [circ(x, y, 1.8, "#C89C64", 0) for x, y in [(40, 12), (66, 36), (10, 58), (88, 52), (60, 104), (112, 110)]]
    return j(out)


ASPHALT = "#948682"


def road_asphalt():
    out = [base(ASPHALT)]
    out += [circ(x, y, 2, c, 0) for (x, y, c) in
            [(12, 18, "#84766F"), (48, 8, "#A89A94"), (90, 30, "#84766F"), (30, 60, "#A89A94"),
             (74, 70, "#84766F"), (104, 96, "#A89A94"), (20, 104, "#84766F"), (60, 110, "#A89A94")]]
    out += [ell(66, 40, 16, 5, "#8A7C78", 0, 0.8), ell(20, 84, 12, 4, "#8A7C78", 0, 0.8)]
    return out


def wall_brick():
    out = [base("#EBDDC4")]
    # Two rows of bricks half a brick apart; each brick is 108 wide with 12 of mortar.
    bricks = [(6, 5, "#F5EAD6"), (66, 65, "#F0E2CA")]
    for x, y, c in bricks:
        def mk(nx, ny, c=c):
            return j(rect(nx, ny, 108, 50, c, 14, 0), line(f"M{nx + 14} {ny + 10}h30", WHITE, 4, 0.5))
        out.append(wrapped(mk, x, y, 110))
    return j(out)


def terracotta(fill, grout, light):
    """Square clay tiles, four to a tile, each with a soft light on its upper edge."""
    out = [base(grout)]
    for x in (0, 60):
        for y in (0, 60):
            out += [rect(x + 3, y + 3, 54, 54, fill, 8, 0), line(f"M{x + 12} {y + 12}h24", light, 4, 0.55)]
    return j(out)


def parquet(a, b, seam):
    """Honey parquet laid in squares of four slats, each square turned against its neighbours."""
    out = [base(a)]
    for x in (0, 60):
        for y in (0, 60):
            turned = (x + y) % 120 == 0
            for k in range(4):
                if turned:
                    out.append(rect(x, y + 15 * k, 60, 15, a if k % 2 == 0 else b, 0, 0))
                else:
                    out.append(rect(x + 15 * k, y, 15, 60, a if k % 2 == 0 else b, 0, 0))
    out.append(line("M0 1.5h120M0 61.5h120M1.5 0v120M61.5 0v120", seam, 3))
    return j(out)


def build():
    d = "StageResources/Tile/"
    tiles = {
        "wood_light": planks(SAND, "#DDAA6E", "#E3B37A", WHITE),
        "checker_mint": checker(CREAM, "#CDE9DD"),
        "cobble": cobble(),
        "grass": grass(),
        "grass_flowers": grass(True),
        "path_dirt": path_dirt(),
        "road_asphalt": j(road_asphalt()),
        "wall_brick_cream": wall_brick(),
        "kitchen_terracotta": terracotta("#F2BE98", "#DDA07C", "#FBDCC4"),
        "parquet_honey": parquet("#E8B277", "#DDA264", "#C98A52"),
    }
    for name, body in tiles.items():
        write(d + name, body, 0, 0, T, T)


if __name__ == "__main__":
    build()
