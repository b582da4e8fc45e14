"""The ten foods of the orchard village and the plate a dish rides on."""

import math

from ink import *

GLASS = "#FFF7E0"
CRUST = "#F2B866"
CRUST_DARK = "#D9924A"
EGG = "#FFD95A"
EGG_DARK = "#F2B83A"


def lemonade():
    return group([
        shadow(0, 44, 30, 7),
        line("M8-20 20-50h14", INK, 12), line("M8-20 20-50h14", CORAL, 5),
        path("M-26-28h52l-7 66q-19 8-38 0z", GLASS, 0),
        path("M-22-10h44l-5 45q-17 7-34 0z", EGG, 0),
        line("M-13-2l2 28", "#FFF3B8", 5),
        path("M-26-28h52l-7 66q-19 8-38 0z"),
        ell(-24, -28, 15, 15, "#FFE27A", 4),
        line("M-24-37v18M-33-28h18", "#E9AE2E", 3),
    ], 4, 2, 1.12)


def plum_juice():
    body = "M-26-30h46v58q0 12-12 12h-22q-12 0-12-12z"
    return j(
        shadow(-2, 46, 34, 7),
        # handle: ink first, then glass over it
        line("M20-16h10q10 0 10 10v14q0 10-10 10h-10", INK, 15),
        line("M20-16h10q10 0 10 10v14q0 10-10 10h-10", GLASS, 6),
        line("M14-4 24-50h12", INK, 12), line("M14-4 24-50h12", GREEN, 5),
        path(body, GLASS, 0),
        path("M-22-8h38v34q0 10-10 10h-18q-10 0-10-10z", PLUM, 0),
        ell(-3, -8, 19, 5, PLUM_LIGHT, 0),
        rect(-16, -2, 12, 12, "#D7B8EE", 3, 3, color="#7A4596"),
        rect(0, 6, 11, 11, "#D7B8EE", 3, 3, color="#7A4596"),
        line("M-17 12v16", "#C79BE0", 5),
        path(body),
        rect(-29, -38, 52, 11, GLASS, 5, 5),
        line("M-21-33h10", WHITE, 3),
        # a plum on the rim
        ell(-26, -36, 13, 13, PLUM, 5),
        line("M-30-44q-4 6-2 14", PLUM_DARK, 3),
        line("M-26-48q2-6 6-8", INK, 4),
        path("M-24-50q10-10 18-2q-10 8-18 2z", GREEN, 3),
        shine("M-33-38q1-4 4-6", 3, 0.9),
    )


def pancakes():
    return group([
        ell(0, 26, 46, 14, WHITE),
        rect(-36, 6, 72, 20, CRUST, 10),
        rect(-36, -8, 72, 20, CRUST, 10),
        ell(0, -12, 36, 14, "#F7CB85"),
        path("M-24-14q24-14 48 0q-2 8-10 8v10q-5 6-9 0v-7q-8 2-14 0v3q-5 5-8-1q-7-5-7-13z", "#B9652F", 0),
        rect(-10, -28, 20, 14, "#FFE98A", 4, 4),
        shine("M-26 14h10", 4, 0.7),
    ], 0, 6, 1.12)


def shortcake():
    return group([
        shadow(2, 36, 44, 7),
        path("M-40 0 30-22 42 0v34h-82z", "#FFE3B3"),
        rect(-38, 12, 78, 9, "#F58FA0", 0, 0),
        path("M-40 0h82v34h-82z"),
        path("M-40 0 22-24q16 6 20 24z", WHITE),
        path("M2-26q0-16 13-16t13 16q-4 14-13 14t-13-14z", RED, 4),
        line("M9-43l6 5 6-5", "#5DAA5A", 5),
        ell(10, -28, 2, 2.5, "#FFE3B3", 0), ell(18, -24, 2, 2.5, "#FFE3B3", 0),
    ], 0, 6, 1.2)


def scallop(cx, cy, rx, ry, n, bump):
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        pts.append((cx + rx * math.cos(a), cy + ry * math.sin(a)))
    d = f"M{pts[0][0]:.1f} {pts[0][1]:.1f}"
    for i in range(n):
        a = 2 * math.pi * (i + 0.5) / n
        qx, qy = cx + (rx + bump) * math.cos(a), cy + (ry + bump * ry / rx) * math.sin(a)
        x, y = pts[(i + 1) % n]
        d += f"Q{qx:.1f} {qy:.1f} {x:.1f} {y:.1f}"
    return d + "z"


def plum_half(x, y, rot, s=1.0):
    return group([
        ell(0, 0, 10, 7, PLUM, 4),
        path("M-7 1q7 6 14 0q-7 3-14 0z", PLUM_LIGHT, 0),
        ell(-3, -2, 2.5, 1.6, WHITE, 0, 0.7),
    ], x, y, s, rot)


def plum_tart():
    cx, cy = 0, 2
    side = f"M-48 {cy}v14a48 26 0 0 0 96 0v-{14}z"
    flutes = "".join(
        line(f"M{48 * math.cos(a):.1f} {cy + 26 * math.sin(a) + 2:.1f}v10", CRUST_DARK, 3)
        for a in [math.pi * k / 10 for k in range(1, 10)]
    )
    halves = [plum_half(0, cy, 0)]
    for k in range(7):
        a = 2 * math.pi * k / 7 - math.pi / 2
        halves.append(plum_half(24 * math.cos(a), cy + 12 * math.sin(a), math.degrees(a) + 90, 0.9))
    return j(
        shadow(0, 38, 50, 8),
        path(side, CRUST_DARK),
        flutes,
        path(scallop(cx, cy, 46, 25, 22, 4), CRUST),
        ell(cx, cy, 36, 18, PLUM_DARK, 4),
        halves,
        shine("M-38-8q6-10 18-14", 4, 0.8),
    )


def grilled_fish():
    fish = "M-40 2q6-20 34-22q30-2 42 12l14-14q6 18 0 36l-14-12q-12 14-42 12q-28-2-34-12z"
    return j(
        shadow(0, 36, 50, 7),
        ell(0, 22, 52, 18, WHITE),
        ell(0, 22, 40, 11, "none", 3, color="#E9E0D0"),
        # lemon wedge and leaf
        path("M26 24q12-16 26-4q-10 12-26 4z", "#FFE27A", 4),
        line("M30 22l16-2", "#E9AE2E", 3),
        path("M-50 22q8-16 24-10q-10 14-24 10z", "#7CD067", 4),
        line("M-46 20q8-4 16-6", "#4FA348", 3),
        # the fish
        path(fish, "#B8CFE0"),
        path("M-36 8q30 14 72 0q-12 10-42 11q-22-1-30-11z", "#FFF1DA", 0),
        path("M-12-18q10-12 26-2", "#8FB0CC", 4),
        line("M-4-12l-10 22M10-14l-10 26M24-10l-8 20", BROWN, 5, 0.9),
        line("M-24-10q-6 10 0 20", INK, 4),
        circ(-31, -3, 4.5, WHITE, 3), circ(-31, -3, 1.8, INK, 0),
        path(fish),
        shine("M-20-14q8-6 18-7", 4, 0.8),
    )


def onigiri():
    tri = "M0-46q10 0 16 10l30 50q8 18-12 20h-68q-20-2-12-20l30-50q6-10 16-10z"
    return j(
        shadow(0, 42, 46, 7),
        path(tri, WHITE, 0),
        path("M30 2l16 12q8 18-12 20h-68q-20-2-12-20l4-4q30 22 72-8z", "#EDE6DA", 0),
        path(tri),
        line("M-16-18q3-2 6 0M10-26q3-2 6 0M-26 2q3-2 6 0M18-6q3-2 6 0", "#DCD3C4", 3),
        path("M-20 8h40v26h-40z", "#3E5B4A"),
        line("M-14 14h12", "#6E8C78", 3),
        circ(0, -16, 9, BERRY, 4),
        shine("M-4-20q2-3 5-3", 3, 0.9),
        shine("M-22-14q8-16 16-22", 4, 0.9),
    )


def omelette_rice():
    dome = "M-42 20q-4-38 42-42q46 4 42 42q-42 12-84 0z"
    return j(
        shadow(0, 40, 52, 7),
        ell(0, 24, 52, 20, WHITE),
        ell(0, 24, 42, 13, "none", 3, color="#E9E0D0"),
        path(dome, EGG, 0),
        path("M-42 20q42 12 84 0q0-10-4-18q-36 16-76 0q-4 8-4 18z", EGG_DARK, 0),
        path(dome),
        line("M-26-4q6-10 12 0t12 0t12 0t12 0", INK, 11),
        line("M-26-4q6-10 12 0t12 0t12 0t12 0", CORAL, 6),
        shine("M-28-6q4-10 14-14", 4, 0.8),
        # parsley
        circ(40, 30, 6, GREEN, 3), circ(48, 26, 5, GREEN, 3), circ(46, 34, 5, GREEN, 3),
    )


def corn_soup():
    bowl = "M-46-6q2 42 46 44q44-2 46-44z"
    kernels = [(-20, -8), (-8, -4), (6, -8), (18, -4), (-12, -14), (12, -14), (28, -10), (0, -16)]
    return j(
        shadow(0, 44, 40, 7),
        path("M-18 36h36l-4 8h-28z", "#E7A9A4"),
        path(bowl, CORAL),
        path("M-44 6q44 18 88 0q-2 14-10 20q-34 12-68 0q-8-6-10-20z", "#D85A58", 0),
        path(bowl, "none"),
        line("M-30 16q-8-4-10-12", WHITE, 4, 0.7),
        ell(0, -6, 46, 14, "#FFF1CF"),
        ell(0, -8, 38, 9, EGG, 0),
        [rect(x - 4, y - 3, 8, 7, GOLD, 2.5, 2.5, color="#C9891E") for x, y in kernels],
        circ(-24, -2, 3, GREEN, 0), circ(22, -16, 2.5, GREEN, 0),
        line("M26-6l18-36", STEEL_DARK, 11), line("M26-6l18-36", STEEL, 5),
        line("M-16-28q-6-8 0-14t0-14M4-30q-4-6 0-11", "#C9B9A8", 5, 0.6),
    )


def plum_ice_cream():
    cone = "M-24 -2h48l-22 50q-2 4-4 0z"
    hatch = []
    for k in range(-3, 4):
        x = k * 11
        hatch.append(f"M{x - 10} -2l{20} 40" if k < 3 else "")
    return j(
        shadow(0, 50, 18, 5),
        path(cone, CRUST),
        line("M-16-2l16 36M-4-2l12 26M8-2l6 14M16-2l-16 36M4-2l-12 26M-8-2l-6 14", CRUST_DARK, 3),
        path(cone),
        path("M-28-10q0-26 28-26t28 26q0 8-8 8q-2 8-8 2q-4 8-10 0q-6 6-10-2q-8 2-12-2q-8 0-8-6z", "#E3CCF5"),
        path("M-22-30q0-24 22-24t22 24q0 6-6 6q-2 8-8 2q-4 8-10 0q-6 6-10-2q-10 2-10-6z", "#B785DA"),
        path("M-18-26q18 8 36 0q0 4-2 4q-2 8-8 2q-4 6-8 0q-6 6-10-2q-6 0-8-4z", "#9B6BC4", 0),
        shine("M-14-38q4-8 12-10", 4, 0.9),
        ell(16, -44, 9, 9, PLUM, 4),
        path("M16-52q6-8 14-4q-6 8-14 4z", GREEN, 3),
        shine("M-20-18q2-6 8-8", 3, 0.8),
    )


def dish_plate():
    return j(
        shadow(0, 8, 42, 12),
        ell(0, 0, 40, 20, WHITE),
        ell(0, 1, 27, 12, "none", 3, color="#E9E0D0"),
        shine("M-30-6q8-8 20-10", 4, 0.9),
    )


FOODS = {
    "plum_juice": plum_juice, "lemonade": lemonade, "pancakes": pancakes, "plum_tart": plum_tart,
    "shortcake": shortcake, "grilled_fish": grilled_fish, "onigiri": onigiri, "omelette_rice": omelette_rice,
    "corn_soup": corn_soup, "plum_ice_cream": plum_ice_cream,
}


def build():
    for name, f in FOODS.items():
        write_centred(f"FoodIconFolder/{name}", f(), 110, 110)
    write_centred("FoodIconFolder/dish_plate", dish_plate(), 90, 60)


if __name__ == "__main__":
    build()
