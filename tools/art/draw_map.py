"""The world-map picture of the orchard village: a winding path with seven clear stops for the stage cards."""

import math
import random

from ink import *
import draw_props as P

W, H = 1080, 1920
# Where each stage card sits (centre, art px from the top-left), from the first stage at the bottom up.
STOPS = [(300, 1650), (770, 1430), (320, 1190), (760, 950), (310, 720), (760, 500), (430, 270)]
STOP_R = 96
DIRT = "#E6C591"


def bez(p0, p1, p2, p3, t):
    u = 1 - t
    return tuple(u ** 3 * a + 3 * u * u * t * b + 3 * u * t * t * c + t ** 3 * d for a, b, c, d in zip(p0, p1, p2, p3))


def path_segments():
    segs = [((300, 1960), (300, 1860), (300, 1760), STOPS[0])]
    for a, b in zip(STOPS, STOPS[1:]):
        dy = (b[1] - a[1]) * 0.5
        segs.append((a, (a[0], a[1] + dy), (b[0], b[1] - dy), b))
    return segs


def path_d(segs):
    d = f"M{segs[0][0][0]} {segs[0][0][1]}"
    for _, c1, c2, e in segs:
        d += f"C{c1[0]:.0f} {c1[1]:.0f} {c2[0]:.0f} {c2[1]:.0f} {e[0]} {e[1]}"
    return d


RIVER = [((1040, 180), (1000, 400), (1060, 600), (1020, 800)), ((1020, 800), (980, 1000), (1050, 1200), (1010, 1400)),
         ((1010, 1400), (980, 1560), (1000, 1700), (820, 1790)), ((820, 1790), (600, 1880), (300, 1830), (-40, 1860))]


def river_d():
    d = f"M{RIVER[0][0][0]} {RIVER[0][0][1]}"
    for _, c1, c2, e in RIVER:
        d += f"C{c1[0]} {c1[1]} {c2[0]} {c2[1]} {e[0]} {e[1]}"
    return d


def samples(segs, n=60):
    pts = []
    for s in segs:
        pts += [bez(*s, t / n) for t in range(n + 1)]
    return pts


def crossing():
    a, b = samples(path_segments(), 200), samples(RIVER, 200)
    best = min(((p, q) for p in a[::2] for q in b[::2]), key=lambda pq: math.dist(*pq))
    p = best[0]
    # the path's direction there
    i = a.index(p)
    q = a[min(i + 3, len(a) - 1)]
    ang = math.degrees(math.atan2(q[1] - p[1], q[0] - p[0]))
    return p, ang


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
    segs = path_segments()
    pts = samples(segs)
    rpts = samples(RIVER)
    rng = random.Random(7)

    def clear(x, y, r):
        if any(math.dist((x, y), s) < STOP_R + r + 20 for s in STOPS):
            return False
        if any(math.dist((x, y), p) < 50 + r for p in pts):
            return False
        if any(math.dist((x, y), p) < 60 + r for p in rpts):
            return False
        return True

    out = [rect(0, 0, W, H, "#CFEFF8", 0, 0), rect(0, 190, W, H - 190, "#A9D88B", 0, 0),
           ell(180, 80, 60, 22, WHITE, 0, 0.9), ell(230, 70, 40, 20, WHITE, 0, 0.9), ell(820, 110, 70, 22, WHITE, 0, 0.9)]
    # far hills along the top
    out += [hill(140, 200, 260, 110, "#8CC474"), hill(560, 170, 300, 120, "#9ACD7C"), hill(960, 210, 260, 100,
                                                                                             "#8CC474")]
    out += [rect(0, 172, W, 48, "#A9D88B", 0, 0)]
    out += [line(f"M{x} {y}l-6-12M{x + 8} {y}l3-15", "#8CC474", 4) for x, y in
            [(rng.randrange(20, 1060), rng.randrange(220, 1900)) for _ in range(120)]]
    fields = [(150, 930, 190, 140, 6), (880, 330, 170, 120, 4)]
    out += [field(*f) for f in fields]
    # the river and its banks
    out += [line(river_d(), "#4A3228", 92), line(river_d(), "#9ADCF0", 80),
            line(river_d(), WHITE, 6, 0.5)]
    # the path
    d = path_d(segs)
    out += [line(d, INK, 82), line(d, DIRT, 70), line(d, "#F0D5A6", 6, 0.6)]
    # a bridge where path meets river
    (bx, by), ang = crossing()
    out.append(group([
        rect(-70, -48, 140, 96, P.WOODS[2], 10),
        line("M-40-44v88M-10-44v88M20-44v88M50-44v88", P.WOODS[1], 4),
        rect(-74, -58, 148, 14, P.WOODS[0], 6), rect(-74, 44, 148, 14, P.WOODS[0], 6),
    ], bx, by, 1, ang))
    # clear stops for the cards
    for x, y in STOPS:
        out += [ell(x, y + 10, STOP_R + 4, STOP_R * 0.9, INK, 0, 0.14), circ(x, y, STOP_R, "#F3DDB5", 6),
                circ(x, y, STOP_R - 16, "none", 4, 0.7, color="#FFF1CF")]
    # set pieces: cottages, landmarks, trees
    things = []
    fixed = [
        (P.windmill_small, 880, 1250, 0.7), (P.well, 110, 1400, 0.6), (P.fountain, 560, 800, 0.5),
        (P.bell_tower, 120, 560, 0.5), (P.big_plum_statue, 660, 300, 0.45),
        (lambda: cottage(CORAL), 560, 1560, 0.9), (lambda: cottage(BERRY), 170, 1780, 0.8),
        (lambda: cottage("#6DBBE8"), 900, 720, 0.8), (lambda: cottage(CORAL), 560, 560, 0.7),
        (P.cart_plums, 120, 1620, 0.5), (P.plum_press, 890, 1060, 0.45), (P.flower_arch, 200, 310, 0.45),
    ]
    placed = []
    for f, x, y, s in fixed:
        things.append((y, group([f()], x, y, s)))
        placed.append((x, y, 60))
    kinds = [(P.plum_tree, 0.42, 50), (P.plum_tree, 0.36, 44), (P.round_tree, 0.42, 40), (P.bush_round, 0.5, 30),
             (P.bush_flowers, 0.5, 30)]
    tries = 0
    while len(placed) < 70 and tries < 4000:
        tries += 1
        x, y = rng.randrange(40, 1040), rng.randrange(280, 1900)
        f, s, r = kinds[rng.randrange(len(kinds))]
        if not clear(x, y - r, r) or any(math.dist((x, y), (px, py)) < pr + r for px, py, pr in placed):
            continue
        placed.append((x, y, r))
        things.append((y, group([f()], x, y, s)))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write("StageResources/AreaBackground/area_0", j(out), 0, 0, W, H)


if __name__ == "__main__":
    build()
