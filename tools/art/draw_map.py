"""The world-map picture of the orchard village: a winding path with seven clear stops for the stage cards."""

import math
import random

from ink import *
import draw_props as P

W, H = 1080, 1920
# The stage cards rest on the same places whatever the stage (a whole card apart), so the map is laid out for
# them: the top room under the title, and the three gaps between the four cards in view, each 120 px tall with the
# stepping stones down their middle. The landmarks stand there and only there; the rest lies under the cards.
TOP_ROOM = (0, 326)
GAPS = [(632, 748), (1052, 1168), (1472, 1588)]
# What the screen keeps in its top room: the title ribbon, the stage counter and the two round buttons.
TOP_UI = [(170, 0, 910, 182), (430, 182, 650, 268), (20, 40, 150, 170), (930, 40, 1062, 170)]
STONES_X = (470, 610)
DIRT = "#E6C591"


def bez(p0, p1, p2, p3, t):
    u = 1 - t
    return tuple(u ** 3 * a + 3 * u * u * t * b + 3 * u * t * t * c + t ** 3 * d for a, b, c, d in zip(p0, p1, p2, p3))


def path_d():
    """The road down the middle of the gaps, under the stepping stones, swaying gently between them."""
    ys = [TOP_ROOM[1] - 40] + [(a + b) / 2 for a, b in GAPS] + [H + 40]
    d = f"M540 {ys[0]}"
    for k, (a, b) in enumerate(zip(ys, ys[1:])):
        sway = 60 if k % 2 == 0 else -60
        d += f"C{540 + sway} {a + (b - a) * 0.35:.0f} {540 - sway} {a + (b - a) * 0.65:.0f} 540 {b:.0f}"
    return d


def river_d():
    return "M1040 180C1000 500 1070 800 1030 1100S1000 1600 1040 1960"


def cottage(roof):
    return j(
        shadow(0, 0, 60, 10),
        rect(-48, -70, 96, 68, CREAM, 8),
        rect(-14, -44, 28, 42, P.WOODS[1], 6, 4),
        rect(22, -52, 18, 18, "#BFE6F2", 4, 4),
        rect(-40, -52, 18, 18, "#BFE6F2", 4, 4),
        path("M-60-66l60-46 60 46z", roof),
        rect(20, -112, 16, 26, "#C9B8A0", 3, 4),
    )


def hill(x, y, w, h, fill):
    return path(f"M{x - w} {y}q{w} {-2 * h} {2 * w} 0z", fill, 5)


def field(x, y, w, h, rot):
    rows = "".join(f"M{-w / 2 + 10} {-h / 2 + 14 + k * 18}h{w - 20}" for k in range(int((h - 20) // 18) + 1))
    return group([rect(-w / 2, -h / 2, w, h, "#CFE3A0", 14), line(rows, "#A9C97A", 6)], x, y, 1, rot)


def build():
    rng = random.Random(7)
    bands = [TOP_ROOM] + GAPS

    def in_view(x, y, top, r):
        """Whether a thing standing at (x, y) and reaching up to `top` shows whole in the top room or a gap."""
        if not any(a <= top and y <= b for a, b in bands):
            return False
        if y > TOP_ROOM[1] and STONES_X[0] - r < x < STONES_X[1] + r:
            return False
        return not any(x0 - r < x < x1 + r and top < y1 and y > y0 for x0, y0, x1, y1 in TOP_UI)

    out = [rect(0, 0, W, H, "#CFEFF8", 0, 0), rect(0, 190, W, H - 190, "#A9D88B", 0, 0),
           ell(330, 70, 60, 22, WHITE, 0, 0.9), ell(380, 60, 40, 20, WHITE, 0, 0.9), ell(760, 120, 70, 22, WHITE, 0, 0.9)]
    # far hills along the top
    out += [hill(140, 200, 260, 110, "#8CC474"), hill(560, 170, 300, 120, "#9ACD7C"), hill(960, 210, 260, 100,
                                                                                             "#8CC474")]
    out += [rect(0, 172, W, 48, "#A9D88B", 0, 0)]
    out += [line(f"M{x} {y}l-6-12M{x + 8} {y}l3-15", "#8CC474", 4) for x, y in
            [(rng.randrange(20, 1060), rng.randrange(220, 1900)) for _ in range(160)]]
    # the river down the right-hand side, and the road
    out += [line(river_d(), "#4A3228", 92), line(river_d(), "#9ADCF0", 80), line(river_d(), WHITE, 6, 0.5)]
    d = path_d()
    out += [line(d, INK, 82), line(d, DIRT, 70), line(d, "#F0D5A6", 6, 0.6)]
    # the landmarks: the tall ones in the top room, the low ones in the gaps, each standing whole where it shows
    g0, g1, g2 = (b - 10 for _, b in GAPS)
    fixed = [
        (P.bell_tower, 92, 318, 0.4, 74), (P.flower_arch, 290, 320, 0.48, 60), (P.big_plum_statue, 735, 320, 0.48, 40),
        (P.windmill_small, 985, 318, 0.5, 56),
        (P.fountain, 150, g0, 0.47, 56), (lambda: cottage("#6DBBE8"), 350, g0, 0.8, 52),
        (lambda: cottage(CORAL), 720, g0, 0.8, 52),
        (P.well, 110, g1, 0.5, 44), (P.plum_press, 740, g1, 0.44, 44), (lambda: cottage(BERRY), 910, g1, 0.8, 52),
        (P.cart_plums, 180, g2, 0.52, 70), (lambda: cottage(CORAL), 380, g2, 0.8, 52),
        (lambda: cottage(BERRY), 740, g2, 0.8, 52),
    ]
    things, placed = [], []
    for f, x, y, s, r in fixed:
        things.append((y, group([f()], x, y, s)))
        placed.append((x, y, r))
    # trees and bushes fill what room the landmarks leave
    kinds = [(P.plum_tree, 0.44, 212, 46), (P.round_tree, 0.44, 216, 40), (P.bush_round, 0.6, 72, 36),
             (P.bush_flowers, 0.6, 72, 36), (P.bush_flowers, 0.45, 72, 28)]
    tries = 0
    while len(placed) < 60 and tries < 6000:
        tries += 1
        x, y = rng.randrange(30, 1050), rng.randrange(200, 1590)
        f, s, h, r = kinds[rng.randrange(len(kinds))]
        if not in_view(x, y, y - h * s - 6, r) or any(abs(x - px) < pr + r and abs(y - py) < 60
                                                       for px, py, pr in placed):
            continue
        if abs(x - 1035) < 40 + r:  # not in the river
            continue
        placed.append((x, y, r))
        things.append((y, group([f()], x, y, s)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write("StageResources/AreaBackground/area_0", j(out), 0, 0, W, H)


if __name__ == "__main__":
    build()
