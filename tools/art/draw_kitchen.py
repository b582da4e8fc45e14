"""Cooking tables, the spots the tools stand on, and the nine cooking tools in three views, idle and working."""

from ink import *

GLASS = "#E8F7FA"
DARK_GLASS = "#6B5A55"
GLOW = "#FFB347"
TOP_WOOD = "#D99A5B"
FRONT_WOOD = "#A9713F"


def steam(x, y, s=1.0):
    d = "M0 0q-8-9 0-18t0-18M12-4q-6-7 0-13"
    return group([line(d, INK, 10, 0.12), line(d, WHITE, 6, 0.9)], x, y, s)


def motion(x, y, flip=False, s=1.0):
    return group([line("M0-10q6 10 0 20M8-6q3 6 0 12", INK, 4)], x, y, s, flip=flip)


def sparks(pts, color=GOLD):
    out = []
    for x, y in pts:
        out.append(line(f"M{x} {y - 5}v10M{x - 5} {y}h10", INK, 7))
        out.append(line(f"M{x} {y - 5}v10M{x - 5} {y}h10", color, 3))
    return out


def bubbles(pts):
    return [circ(x, y, r, WHITE, 3) for x, y, r in pts]


def panels(x0, x1, y, h, step, op=0.28):
    out = []
    x = x0
    while x + step - 14 <= x1 + 0.1:
        out.append(rect(x, y, step - 28, h, WHITE, 6, 0, op))
        x += step
    return out


# ---------------------------------------------------------------- tables and spots

def counter(top_fill, front_fill, w=216, grain=None, seam="#00000000"):
    hw = w / 2
    out = [
        shadow(0, -4, hw + 6, 11),
        rect(-hw, -54, w, 50, front_fill, 12),
        panels(-hw + 14, hw - 14, -34, 20, (w - 28) / 3 + 0.001 if w > 150 else w - 28),
        line(f"M{-hw + 4} -40h{w - 8}", INK, 3, 0.18),
        rect(-hw - 5, -120, w + 10, 80, top_fill, 14),
    ]
    if grain:
        out.append(line(f"M{-hw + 20} -96h60M{-hw + 100} -72h80M{hw - 70} -100h40M{-hw + 30} -62h36", grain, 4))
    out.append(shine(f"M{-hw + 14} -106h{w * 0.32:.0f}", 5, 0.6))
    return out


def table_hall():
    return counter(TOP_WOOD, FRONT_WOOD, grain="#C58248")


def table_kitchen():
    return counter(STEEL, SKY)


# ---------------------------------------------------------------- tools
# Each draws on a 100 x 100 box whose (0, 0) is its foot on the table. "front" shows the side a cat below it
# works at, "back" the side a cat above it works at, "side" the side a cat to its right works at.

def juicer(view, work):
    w = 30 if view != "side" else 22
    jw = 24 if view != "side" else 19
    juice_top = -66 if work else -56
    out = [shadow(0, -3, 38, 8)]
    if view == "side":
        out += [line("M-19-70h-9q-6 0-6 6v16q0 6 6 6h9", INK, 13), line("M-19-70h-9q-6 0-6 6v16q0 6 6 6h9", GLASS, 5)]
    out += [
        rect(-w, -32, 2 * w, 30, CORAL, 8),
        rect(-jw, -80, 2 * jw, 50, GLASS, 10, 0),
        rect(-jw + 5, juice_top, 2 * jw - 10, -32 - juice_top - 2, PLUM, 6, 0),
        ell(0, juice_top + 1, jw - 5, 4, PLUM_LIGHT, 0),
        line(f"M{-jw + 9} -70v22", WHITE, 5, 0.8),
        rect(-jw, -80, 2 * jw, 50, "none", 10),
        rect(-jw - 4, -88, 2 * jw + 8, 12, CORAL, 6),
        rect(-6, -94, 12, 8, "#D85A58", 3, 4),
    ]
    if view == "front":
        out += [circ(0, -17, 6.5, WHITE, 3), circ(0, -17, 2.5, CORAL, 0)]
    elif view == "back":
        out += [line("M-14-22h28M-14-14h28", "#C94F4F", 4), line("M20-8q14 0 14 8", INK, 5)]
    else:
        out += [circ(w - 2, -17, 5, WHITE, 3), path(f"M{jw} -40l10 4-10 4z", STEEL_MID, 3)]
    if work:
        out += [
            line(f"M{-jw + 8} -46q{jw - 8} -10 {2 * jw - 16} 0M{-jw + 12} -38q{jw - 12} -8 {2 * jw - 24} 0", WHITE, 4, 0.85),
            bubbles([(-10, -68, 3.5), (3, -70, 2.5), (11, -67, 3)]),
            motion(-jw - 12, -58, True), motion(jw + 12, -58),
        ]
    return out


def griddle(view, work):
    hw = 44 if view != "side" else 30
    out = [
        shadow(0, -3, hw + 4, 8),
        rect(-hw + 6, -12, 10, 10, PAN, 3, 4), rect(hw - 16, -12, 10, 10, PAN, 3, 4),
        rect(-hw + 2, -36, 2 * hw - 4, 26, CORAL, 8),
        rect(-hw, -62, 2 * hw, 32, PAN, 9),
        rect(-hw + 7, -57, 2 * hw - 14, 20, "#857470", 5, 3),
        shine(f"M{-hw + 10} -53h{hw * 0.5:.0f}", 3, 0.35),
    ]
    if view == "front":
        out += [circ(-hw + 18, -23, 5.5, WHITE, 3), circ(hw - 18, -23, 5.5, WHITE, 3), circ(0, -23, 3, GOLD, 2)]
    elif view == "back":
        out += [line(f"M{-16} -26h32M-16 -19h32", "#C94F4F", 4)]
    else:
        out += [circ(hw, -23, 6, WHITE, 3), circ(-8, -23, 3, GOLD, 2)]
    if work:
        cakes = [(-16, -48), (16, -48)] if view != "side" else [(0, -48)]
        for x, y in cakes:
            out += [ell(x, y + 2, 15, 7, "#D9924A", 3), ell(x, y, 15, 7, "#F7CB85", 3)]
        out += [steam(-18, -62, 0.8), steam(12, -64, 0.9), sparks([(-hw - 2, -50), (hw + 2, -44)], WHITE)]
    return out


def oven(view, work):
    hw = 38 if view != "side" else 27
    out = [
        shadow(0, -3, hw + 4, 8),
        rect(-hw + 6, -12, 10, 10, PAN, 3, 4), rect(hw - 16, -12, 10, 10, PAN, 3, 4),
        rect(-hw, -74, 2 * hw, 64, CORAL, 10),
        rect(-hw + 4, -84, 2 * hw - 8, 16, "#F79A8F", 7),
    ]
    window = GLOW if work else DARK_GLASS
    if view == "front":
        out += [
            rect(-hw + 6, -64, 50, 46, STEEL, 7, 4),
            rect(-hw + 12, -58, 38, 26, window, 5, 4),
            line(f"M{-hw + 14} -26h34", INK, 5),
            circ(hw - 10, -56, 5.5, WHITE, 3), circ(hw - 10, -40, 5.5, WHITE, 3),
        ]
        if work:
            out += [ell(-hw + 31, -38, 13, 4, "#D9924A", 3), ell(-hw + 31, -40, 13, 4, PLUM, 3)]
        else:
            out += [shine(f"M{-hw + 16} -54l8-0", 3, 0.5)]
    elif view == "back":
        out += [line(f"M{-hw + 14} -56h{2 * hw - 28}M{-hw + 14} -46h{2 * hw - 28}M{-hw + 14} -36h{2 * hw - 28}",
                     "#C94F4F", 5), line(f"M{hw - 10} -20q12 2 14 16", INK, 5)]
    else:
        out += [
            rect(-hw + 10, -58, 2 * hw - 26, 34, "none", 8, 4, color="#D85A58"),
            rect(hw - 4, -66, 8, 54, STEEL, 3, 4),
            line(f"M{hw + 5} -56v26", INK, 6),
        ]
        if work:
            out += [rect(hw - 2, -60, 4, 40, GLOW, 2, 0)]
    if work:
        out += [line("M-16-92q4-4 0-8t0-8M0-90q4-4 0-8t0-8M16-92q4-4 0-8t0-8", GLOW, 4),
                sparks([(-hw - 4, -60), (hw + 4, -72)], GLOW)]
    return out


def piping_bag(x, y, rot):
    return group([
        path("M-16-6 10-2 16 0 10 2-16 6q-4-6 0-12z", WHITE, 4),
        path("M10-2l8 2-8 2z", STEEL_MID, 3),
        line("M-12-4v8", "#F58FA0", 3),
    ], x, y, 1, rot)


def cake_stand(view, work):
    bag = {"front": (26, -8, -10), "back": (-24, -44, 200), "side": (36, -20, -30)}[view]
    out = [shadow(0, -3, 34, 8)]
    if view == "back":
        out.append(piping_bag(*bag))
    out += [
        ell(0, -8, 22, 7, WHITE, 4),
        rect(-5, -30, 10, 22, WHITE, 3, 4),
        ell(0, -32, 36, 10, "#F58FA0", 4),
        ell(0, -35, 36, 10, WHITE, 4),
    ]
    if work:
        out += [
            rect(-24, -58, 48, 24, "#FFE3B3", 8, 4),
            rect(-24, -48, 48, 6, "#F58FA0", 0, 0),
            rect(-24, -58, 48, 24, "none", 8, 4),
            ell(0, -58, 24, 7, WHITE, 4),
            circ(-10, -62, 5, RED, 3), circ(8, -63, 5, RED, 3),
            group([path("M-10-8 14-2 20 0 14 2-10 8q-6-8 0-16z", WHITE, 4),
                   path("M14-2l8 2-8 2z", STEEL_MID, 3)], 22, -76, 1, 150),
            line("M10-70q2 2 0 4", "#F58FA0", 4),
            sparks([(-32, -64), (30, -50), (-18, -84)], GOLD),
        ]
    else:
        out += [
            path("M-32-36q0-44 32-44t32 44", GLASS, 0, 0.75),
            path("M-32-36q0-44 32-44t32 44"),
            line("M-20-48q2-16 14-22", WHITE, 5, 0.9),
            circ(0, -82, 5, "#F58FA0", 3),
        ]
    if view != "back":
        out.append(piping_bag(*bag))
    return out


def grill(view, work):
    hw = 42 if view != "side" else 28
    out = [
        shadow(0, -3, hw + 4, 8),
        rect(-hw + 6, -12, 10, 10, PAN, 3, 4), rect(hw - 16, -12, 10, 10, PAN, 3, 4),
        rect(-hw, -40, 2 * hw, 30, BROWN, 8),
        rect(-hw - 2, -62, 2 * hw + 4, 26, PAN, 8),
        rect(-hw + 5, -58, 2 * hw - 10, 16, GLOW if work else "#9B6B5A", 4, 0),
    ]
    if work:
        out += [circ(x, -50, 4, "#F2706B", 0) for x in range(-hw + 12, hw - 8, 13)]
    out += [line("M" + "M".join(f"{x} -58v16" for x in range(-hw + 10, hw - 6, 9)), STEEL_MID, 3)]
    out += [rect(-hw - 2, -62, 2 * hw + 4, 26, "none", 8)]
    if view == "front":
        out += [ell(x, -25, 5, 4, "#5A3A2A", 0) for x in (-20, 0, 20)]
        out += [rect(-hw - 10, -56, 10, 8, PAN, 3, 4), rect(hw, -56, 10, 8, PAN, 3, 4)]
    elif view == "back":
        out += [line("M-18-26h36", "#6E4630", 5), rect(-hw - 10, -56, 10, 8, PAN, 3, 4), rect(hw, -56, 10, 8, PAN, 3, 4)]
    else:
        out += [ell(-8, -25, 5, 4, "#5A3A2A", 0), rect(hw, -56, 12, 8, PAN, 3, 4)]
    if work:
        fish = "M-20 0q4-10 16-10q12 0 18 6l8-6q2 8 0 14l-8-4q-6 6-18 6q-12 0-16-6z"
        out += [
            group([path(fish, "#B8CFE0", 4), line("M-4-8l-4 14M6-8l-4 14", BROWN, 4), circ(-13, -2, 2.5, INK, 0)],
                  0, -52),
            steam(-20, -66, 0.8), steam(14, -68, 0.8),
            sparks([(-hw - 4, -70), (hw + 2, -74)], GLOW),
        ]
    return out


def rice_cooker(view, work):
    hw = 34 if view != "side" else 28
    out = [
        shadow(0, -3, hw + 4, 8),
        rect(-hw, -62, 2 * hw, 58, WHITE, 22),
        path(f"M{-hw + 4} -24q{hw - 4} 14 {2 * hw - 8} 0v8q0 10-14 10h-{2 * hw - 36}q-14 0-14-10z", "#F0EBE2", 0),
        rect(-hw, -62, 2 * hw, 58, "none", 22),
        ell(0, -64, hw - 2, 12, CREAM, 5),
        ell(0, -68, hw - 10, 7, "#F3E6CF", 3),
    ]
    if work:
        out.append(group([rect(-12, -8, 24, 8, MINT, 4, 4)], 0, -67))
    else:
        out.append(rect(-12, -75, 24, 8, MINT, 4, 4))
    if view == "front":
        out += [rect(-15, -44, 30, 18, CORAL, 6, 4), circ(-5, -35, 3.5, WHITE, 2), rect(2, -39, 8, 8, LEAF, 2, 2)]
    elif view == "back":
        out += [line(f"M{hw - 6} -16q14 0 16 12", INK, 5), circ(0, -40, 4, "#E0D8CC", 3)]
    else:
        out += [rect(hw - 10, -44, 12, 18, CORAL, 4, 4), rect(-hw - 4, -70, 10, 10, "#F3E6CF", 3, 4)]
    if work:
        out += [steam(-6, -80, 1.0), motion(-hw - 10, -66, True), motion(hw + 10, -66)]
    return out


def pan(view, work):
    handle = {"front": ("M24-22l18 16", True), "back": ("M-14-42l-14-30", False), "side": ("M32-32l16-8", True)}[view]
    out = [
        shadow(0, -3, 40, 8),
        rect(-34, -22, 68, 20, STEEL_DARK, 7),
        line("M-20-14h8M12-14h8", "#6F7584", 4),
    ]
    if view == "front":
        out.append(circ(0, -12, 5, WHITE, 3))
    elif view == "side":
        out.append(circ(30, -12, 5, WHITE, 3))
    if not handle[1]:
        out += [line(handle[0], INK, 13), line(handle[0], BROWN, 6)]
    out += [
        ell(0, -30, 42, 20, PAN),
        ell(0, -33, 35, 15, STEEL_DARK),
    ]
    if work:
        out += [
            path("M-24-34q4-12 24-12t24 12q-4 10-24 10t-24-10z", "#FFD95A", 3),
            path("M-16-36q8-4 16 0t16 0", "none", 3, color="#F2B83A"),
            line("M-6-40h0M6-38h0", WHITE, 4),
            sparks([(-44, -46), (40, -50), (-4, -58)], WHITE),
            line("M-30-54q-4-6 0-10M30-56q4-6 0-10", INK, 4),
        ]
    else:
        out.append(shine("M-24-36q8-8 20-9", 4, 0.45))
    if handle[1]:
        out += [line(handle[0], INK, 13), line(handle[0], BROWN, 6)]
    return out


def soup_pot(view, work):
    hw = 34 if view != "side" else 28
    out = [
        shadow(0, -3, hw + 6, 8),
        rect(-hw - 4, -18, 2 * hw + 8, 16, STEEL_DARK, 6),
    ]
    if view == "front":
        out.append(circ(0, -10, 4.5, WHITE, 3))
    elif view == "side":
        out.append(circ(hw + 2, -10, 4.5, WHITE, 3))
    if work and view == "back":
        out += [line("M10-60l8-30", INK, 11), line("M10-60l8-30", STEEL, 5)]
    out += [
        rect(-hw - 10, -60, 12, 8, SKY, 4, 4), rect(hw - 2, -60, 12, 8, SKY, 4, 4),
        path(f"M{-hw} -64v40q0 8 10 8h{2 * hw - 20}q10 0 10-8v-40z", SKY),
        line(f"M{-hw + 8} -54v22", WHITE, 5, 0.6),
        ell(0, -64, hw, 10, "#DDF0FA"),
    ]
    if work:
        out += [
            ell(0, -64, hw - 5, 6, "#FFD95A", 0),
            bubbles([(-12, -64, 3.5), (6, -66, 2.5), (16, -63, 3)]),
            steam(-14, -76, 0.9), steam(10, -78, 0.8),
        ]
        if view != "back":
            ladle = "M-4-62l-18-28" if view == "front" else "M6-62l22-22"
            out += [line(ladle, INK, 11), line(ladle, STEEL, 5)]
        out += [motion(-hw - 14, -70, True)]
    else:
        out += [
            path(f"M{-hw + 2} -64q{hw - 2}-22 {2 * hw - 4} 0q{-hw + 2} 8 {-2 * hw + 4} 0z", "#DDF0FA"),
            circ(0, -80, 5, INK, 0), rect(-6, -82, 12, 6, STEEL_DARK, 3, 3),
        ]
    return out


def ice_cream_machine(view, work):
    hw = 30 if view != "side" else 22
    out = [
        shadow(0, -3, hw + 10, 8),
        rect(-hw, -84, 2 * hw, 80, CREAM, 10),
        rect(-hw, -84, 2 * hw, 24, LILAC, 10),
        rect(-hw, -84, 2 * hw, 80, "none", 10),
        shine(f"M{-hw + 8} -76h{hw:.0f}", 4, 0.6),
    ]
    if view == "front":
        out += [
            rect(-22, -14, 44, 8, STEEL_MID, 3, 4),
            path("M-8-58h16l-4 12h-8z", STEEL_MID, 4),
            line("M14-60l10-14", INK, 5), circ(24, -74, 5, CORAL, 3),
        ]
        nozzle = (0, -46)
    elif view == "back":
        out += [line("M-16-48h32M-16-38h32M-16-28h32", "#D9C9B0", 5), line(f"M{hw - 8} -8q12 0 14 6", INK, 5)]
        nozzle = None
    else:
        out += [
            rect(hw - 4, -14, 22, 8, STEEL_MID, 3, 4),
            path(f"M{hw - 2} -60h12v8l-4 8h-4z", STEEL_MID, 4),
            line(f"M{hw + 6} -62l6-14", INK, 5), circ(hw + 12, -76, 5, CORAL, 3),
        ]
        nozzle = (hw + 6, -44)
    if work and nozzle:
        x, y = nozzle
        out += [
            path(f"M{x - 8} {y + 12}h16l-8 20z", "#F2B866", 4),
            path(f"M{x - 8} {y + 12}q0-8 8-10q-4 4 0 8q8-2 8 2z", "#B785DA", 3),
            line(f"M{x} {y}v4", "#B785DA", 5),
        ]
        out += [motion(-hw - 12, -50, True), motion(hw + 22, -60)]
    elif work:
        out += [motion(-hw - 12, -50, True), motion(hw + 12, -50), steam(-4, -86, 0.6)]
    return out


TOOLS = {
    "juicer": juicer, "griddle": griddle, "oven": oven, "cake_stand": cake_stand, "grill": grill,
    "rice_cooker": rice_cooker, "pan": pan, "soup_pot": soup_pot, "ice_cream_machine": ice_cream_machine,
}
VIEWS = ("front", "back", "side")


def build():
    d = "StageResources/CookingTable/"
    write(d + "table_hall", j(table_hall()), -115, -122, 230, 132, pivot="origin")
    write(d + "table_kitchen", j(table_kitchen()), -115, -122, 230, 132, pivot="origin")
    for name, f in TOOLS.items():
        for view in VIEWS:
            for work in (False, True):
                suffix = f"_{view}" + ("_work" if work else "")
                write(d + name + suffix, j(f(view, work)), -50, -95, 100, 100, pivot="origin")


if __name__ == "__main__":
    build()
