"""Unlock boxes, paw-coin tips on a table, stage and area badges."""

from ink import *
from draw_hall import paw
import draw_props as P

CARD = "#D9A066"
CARD_LID = "#EBB97F"
TAPE = "#FFF1CF"
INSIDE = "#8A5A3C"


def box_cat(open_=False):
    out = [shadow(0, 0, 58, 11)]
    if open_:
        out += [
            path("M-48-84l-22-26 30-8 12 30z", CARD_LID), path("M48-84l22-26-30-8-12 30z", CARD_LID),
            rect(-48, -88, 96, 14, INSIDE, 4),
        ]
    out += [rect(-48, -80, 96, 80, CARD, 8)]
    if open_:
        out += [
            path("M-48-80l-12 22 44 0 4-22z", CARD_LID), path("M48-80l12 22-44 0-4-22z", CARD_LID),
            sparkle(-20, -112), sparkle(22, -124), sparkle(0, -100, 0.7),
        ]
    else:
        out += [
            rect(-54, -100, 108, 30, CARD_LID, 8),
            rect(-10, -98, 20, 58, TAPE, 0, 0),
            path("M-54-100h108", "none", 0),
        ]
    out += [paw(0, -34, 1.6, "#B9794A"), shine("M-40-64v20", 4, 0.4)]
    return j(out)


def sparkle(x, y, s=1.0):
    d = "M0-14q2 12 14 14q-12 2-14 14q-2-12-14-14q12-2 14-14z"
    return group([path(d, GOLD, 4)], x, y, s)


def spoon(x, y, s=1.0, c="#8A5A3C"):
    return group([ell(0, -14, 9, 11, c, 0), rect(-3, -6, 6, 26, c, 3, 0)], x, y, s)


def box_cooking(open_=False):
    out = [shadow(0, 0, 60, 11)]
    if open_:
        out += [rect(-50, -92, 100, 14, INSIDE, 4),
                path("M-40-92q10-16 20-4q8-14 18-2q10-14 18 0q10-12 18 2", "#F5D78A", 4)]
    out += [
        rect(-50, -84, 100, 84, P.WOODS[2], 8),
        line("M-46-56h92M-46-28h92", P.WOODS[1], 4),
        line("M-40-80v76M40-80v76", P.WOODS[1], 6),
        circ(0, -42, 22, TAPE, 4),
        spoon(0, -40, 1.1),
    ]
    if open_:
        out += [group([rect(-54, -10, 108, 20, P.WOODS[0], 6), line("M-44 0h88", P.WOODS[1], 3)], 66, -60, 1, 70),
                sparkle(-24, -116), sparkle(20, -124), sparkle(2, -104, 0.7)]
    else:
        out += [rect(-56, -104, 112, 24, P.WOODS[0], 6), line("M-48-92h96", P.WOODS[1], 3)]
    return j(out)


def table_mark(x, y):
    return group([
        rect(-26, -14, 52, 12, "#B9794A", 5, 0),
        rect(-20, -4, 8, 22, "#B9794A", 3, 0), rect(12, -4, 8, 22, "#B9794A", 3, 0),
    ], x, y)


def box_table(open_=False):
    out = [shadow(0, 0, 66, 12)]
    if open_:
        out += [path("M-58-92l-26-30 34-6 14 34z", CARD_LID), path("M58-92l26-30-34-6-14 34z", CARD_LID),
                rect(-58, -96, 116, 14, INSIDE, 4)]
    out += [rect(-58, -88, 116, 88, CARD, 8)]
    if open_:
        out += [path("M-58-88l-12 22 50 0 4-22z", CARD_LID), path("M58-88l12 22-50 0-4-22z", CARD_LID),
                sparkle(-24, -124), sparkle(26, -132), sparkle(0, -110, 0.7)]
    else:
        out += [rect(-64, -110, 128, 32, CARD_LID, 8), rect(-12, -108, 24, 64, TAPE, 0, 0)]
    out += [rect(-40, -48, 80, 40, TAPE, 8, 4), table_mark(0, -30), shine("M-50-70v20", 4, 0.4)]
    return j(out)


def coin_flat(x, y, s=1.0):
    return group([
        ell(0, 3, 16, 8, "#E59A23", 4),
        ell(0, 0, 16, 8, GOLD, 4),
        ell(0, 1.5, 5, 2.6, "#E59A23", 0),
        ell(-6, -2, 2, 1.2, "#E59A23", 0), ell(-2, -4, 2, 1.2, "#E59A23", 0),
        ell(2, -4, 2, 1.2, "#E59A23", 0), ell(6, -2, 2, 1.2, "#E59A23", 0),
    ], x, y, s)


def coin_up(x, y, s=1.0):
    return group([
        circ(0, 2, 15, "#E59A23", 4), circ(0, 0, 15, GOLD, 4),
        ell(0, 3, 5, 4, "#E59A23", 0), ell(-7, -3, 2.4, 3, "#E59A23", 0), ell(-2.5, -7, 2.4, 3, "#E59A23", 0),
        ell(2.5, -7, 2.4, 3, "#E59A23", 0), ell(7, -3, 2.4, 3, "#E59A23", 0),
        line("M-10-6q2-6 8-8", WHITE, 3, 0.8),
    ], x, y, s)


def tips(level):
    if level == 1:
        items = [coin_flat(-12, -8), coin_flat(12, -6), coin_flat(0, -14)]
        return j(shadow(0, -4, 34, 7), items)
    if level == 2:
        items = [coin_flat(-22, -8), coin_flat(20, -6), coin_flat(-4, -6), coin_flat(-12, -14),
                 coin_flat(10, -16), coin_flat(0, -22), coin_up(16, -30, 0.9)]
        return j(shadow(0, -4, 44, 9), items)
    stack = [coin_flat(-26, -10 - 6 * k) for k in range(4)] + [coin_flat(26, -8 - 6 * k) for k in range(3)]
    items = [coin_flat(-6, -6), coin_flat(10, -4), coin_flat(0, -12), coin_flat(-12, -18),
             coin_flat(12, -18), coin_flat(0, -24), coin_flat(-4, -32)]
    return j(shadow(0, -4, 54, 10), stack, items, coin_up(-26, -46, 0.9), coin_up(8, -44), coin_up(30, -34, 0.8))


BADGE_SKY = ["#CFEFF8", "#DDF2D0", "#FCE3E0", "#F3E6CF", "#E8DDFB", "#FFF1C8", "#D7EEF5"]


def badge(inner, sky, ring=GOLD, ground="#A9D88B"):
    import math
    r = 62
    gy = 22
    half = math.sqrt(r * r - gy * gy)
    return j(
        shadow(0, 76, 56, 7),
        circ(0, 0, 74, ring, 6),
        circ(0, -2, 66, "#FFE27A", 0),
        circ(0, 0, r, sky, 5),
        path(f"M{-half:.1f} {gy}Q0 {gy - 14} {half:.1f} {gy}A{r} {r} 0 0 1 {-half:.1f} {gy}z", ground, 0),
        inner,
        circ(0, 0, r, "none", 5),
        line("M-50-40q16-26 44-32", WHITE, 6, 0.7),
    )


# Each stage's badge shows the landmark its name speaks of: the plum tree on the corner, the well, the windmill,
# the press of the bakery, the plum cart of the drive-through, the arch of the gate and the bell tower.
LANDMARKS = [
    (P.plum_tree, 0.34, 40), (P.well, 0.42, 36), (P.windmill_small, 0.3, 48), (P.plum_press, 0.4, 44),
    (P.cart_plums, 0.36, 30), (P.flower_arch, 0.4, 48), (P.bell_tower, 0.3, 54),
]


def stage_badge(i):
    f, s, foot = LANDMARKS[i]
    return badge(group([f()], 0, foot, s), BADGE_SKY[i])


def area_badge():
    house = j(
        rect(-26, -40, 52, 40, CREAM, 4),
        path("M-32-38l32-26 32 26z", CORAL),
        rect(-8, -24, 16, 24, P.WOODS[1], 4, 4),
    )
    inner = j(
        path("M-20 62q10-30 20-40t30-14", "none", 14, color="#E6C591"),
        group([P.plum_tree()], -28, 30, 0.3),
        group([house], 28, 24, 0.9),
        group([P.bush_round()], 44, 40, 0.3),
    )
    return badge(inner, "#CFEFF8", BERRY)


def build():
    write_foot("Boxes/box_cat", box_cat(), 130, 140)
    write_foot("Boxes/box_cat_open", box_cat(True), 160, 150)
    write_foot("Boxes/box_cooking", box_cooking(), 130, 130)
    write_foot("Boxes/box_cooking_open", box_cooking(True), 170, 150)
    write_foot("Boxes/box_table", box_table(), 150, 140)
    write_foot("Boxes/box_table_open", box_table(True), 180, 160)
    write_foot("Floor/tip_coins_1", tips(1), 80, 40, 6)
    write_foot("Floor/tip_coins_2", tips(2), 100, 60, 6)
    write_foot("Floor/tip_coins_3", tips(3), 120, 80, 6)
    for i in range(7):
        write_centred(f"StageResources/StageIcon/Icon_Stage_0{i + 1}", stage_badge(i), 160, 168)
    write_centred("StageResources/AreaIcon/area_0", area_badge(), 160, 168)


if __name__ == "__main__":
    build()
