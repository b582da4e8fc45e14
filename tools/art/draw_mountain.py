"""The snowy mountain town (area 3): its ground, props, furniture, landmarks, foods, badges and world-map picture."""

import math
import random

from ink import *
import draw_boxes as B
import draw_kitchen as K
import draw_tiles as TL

SNOW = "#F4F8FC"
SNOW_SHADE = "#D6E4F0"
SNOW_DEEP = "#BCD0E2"
ICE = "#BFE6F2"
PINE = "#4F9A6E"
PINE_DARK = "#3A7A58"
PINE_LIGHT = "#7CC495"
LOG = "#A9713F"
LOG_DARK = "#845530"
LOG_LIGHT = "#D0955A"
PLAID = "#D9534F"
PLAID_DARK = "#A93F3C"
WOOL = "#FFF1DA"
COCOA = "#8A5A3C"
CHEESE = "#FFD95A"
CHEESE_DARK = "#E9B83A"
IRON = "#5E6B6E"


# ---------------------------------------------------------------- ground

def snow():
    rng = random.Random(31)
    bumps = [TL.wrapped(lambda nx, ny: ell(nx, ny, 16, 5, SNOW_SHADE, 0, 0.8), rng.randrange(0, 120),
                        rng.randrange(0, 120), 20) for _ in range(5)]
    sparkle = [TL.wrapped(lambda nx, ny: circ(nx, ny, 2.5, WHITE, 0), rng.randrange(0, 120), rng.randrange(0, 120), 4)
               for _ in range(6)]
    return j(TL.base(SNOW), bumps, sparkle)


def snow_path():
    prints = []
    for k, (x, y) in enumerate([(30, 14), (48, 40), (30, 66), (48, 92), (84, 20), (96, 76)]):
        prints.append(ell(x, y, 6, 9, SNOW_DEEP, 0, 0.7))
    return j(TL.base("#E3ECF4"), line("M0 20q60 10 120 0M0 100q60-10 120 0", SNOW_SHADE, 5, 0.8), prints)


def log_floor():
    return j(
        TL.base(LOG_LIGHT),
        line("M0 1.5h120M0 41.5h120M0 81.5h120", LOG, 3),
        line("M50 1.5v40M20 41.5v40M90 41.5v40M60 81.5v40", LOG, 3),
        circ(10, 20, 2.5, LOG, 0), circ(104, 60, 2.5, LOG, 0), circ(34, 100, 2.5, LOG, 0),
        line("M66 20h24M40 62h30M76 104h24", "#BD8450", 3, 0.8),
    )


def log_floor_lamplit():
    """The aurora supper hall's boards after dark: deep honey wood, each plank's edge caught by the lamps."""
    return j(
        TL.base("#B8703E"),
        line("M0 1.5h120M0 41.5h120M0 81.5h120", "#7E4526", 3),
        line("M50 1.5v40M20 41.5v40M90 41.5v40M60 81.5v40", "#7E4526", 3),
        circ(10, 20, 2.5, "#7E4526", 0), circ(104, 60, 2.5, "#7E4526", 0), circ(34, 100, 2.5, "#7E4526", 0),
        line("M8 10h30M58 50h26M12 90h34", "#F6C27A", 3, 0.45),
    )


def rug_plaid_evening():
    """The supper hall's rug in its evening colours: deep berry plaid with gold threads."""
    out = [TL.base("#8E3B52")]
    for k in range(4):
        out.append(rect(k * 30 + 10, 0, 10, 120, "#5E2440", 0, 0, 0.5))
        out.append(rect(0, k * 30 + 10, 120, 10, "#5E2440", 0, 0, 0.5))
    out.append(line("M0 15h120M0 75h120M15 0v120M75 0v120", "#F2C46A", 2, 0.6))
    return j(out)


def rug_plaid():
    out = [TL.base(PLAID)]
    for k in range(4):
        out.append(rect(k * 30 + 10, 0, 10, 120, PLAID_DARK, 0, 0, 0.5))
        out.append(rect(0, k * 30 + 10, 120, 10, PLAID_DARK, 0, 0, 0.5))
    out.append(line("M0 15h120M0 75h120M15 0v120M75 0v120", WOOL, 2, 0.6))
    return j(out)


def wall_log():
    logs = []
    for k in range(4):
        y = k * 30
        logs += [rect(-10, y + 1, 140, 28, LOG, 14, 0), line(f"M6 {y + 10}h40M70 {y + 18}h30", LOG_LIGHT, 3, 0.7),
                 line(f"M0 {y + 29}h120", LOG_DARK, 3)]
    return j(TL.base(LOG_DARK), logs, rect(0, 0, 120, 10, SNOW, 0, 0), path("M0 10q15 8 30 0t30 0t30 0t30 0v-10h-120z",
                                                                             SNOW, 0))


def ice_pond():
    return j(TL.base(ICE), line("M10 20l30 10M70 60l30-14M40 96l24 8", WHITE, 4, 0.8),
             line("M90 10l10 20", "#9ACFE4", 3))


# ---------------------------------------------------------------- props

def cedar_slats():
    """The hot spring's duckboards: pale cedar slats over dark gaps, a little wet shine on each."""
    out = [TL.base("#7A5236")]
    for k in range(6):
        y = k * 20
        out += [rect(-4, y + 3, 128, 15, "#E8C08A", 4, 0), line(f"M0 {y + 16}h120", "#C99A62", 2, 0.8),
                line(f"M{10 + 37 * (k % 3)} {y + 7}h22", WHITE, 3, 0.3)]
    out.append(line("M30 0v120M90 0v120", "#A9713F", 3, 0.5))
    return j(out)


def hearth_flags():
    """The summit kitchen's floor: big grey-gold hearthstones in a warm mortar, laid two by two."""
    out = [TL.base("#B59A7C")]
    for (x, y, w, h, tone) in [(3, 3, 66, 54, "#E2D3BC"), (73, 3, 44, 54, "#D6C4AA"), (3, 61, 40, 56, "#D9C8AF"),
                               (47, 61, 70, 56, "#E7DAC6")]:
        out += [rect(x, y + 2, w, h - 2, "#BFA98D", 9, 0), rect(x, y, w, h - 3, tone, 9, 0),
                line(f"M{x + 8} {y + 9}h{max(w - 32, 6)}", WHITE, 3, 0.5)]
    out += [circ(88, 30, 3, "#BFA98D", 0, 0.8), circ(20, 96, 2.5, "#BFA98D", 0, 0.8)]
    return j(out)


def braid_rug(part):
    """A quarter of a round braided rag rug two tiles across, in rings of plaid red, pine and wool: nw, ne, sw or se."""
    ox = 0 if part[1] == "w" else -120
    oy = 0 if part[0] == "n" else -120
    # braided bands of red, deep red and cream, close in tone so that it reads as a rug, not a target
    cycle = [PLAID, PLAID_DARK, PLAID, "#E9CFA8", PLAID_DARK]
    body = [circ(120 + ox, 120 + oy, 112, PLAID_DARK, 5)]
    for k, r in enumerate(range(100, 0, -14)):
        body.append(circ(120 + ox, 120 + oy, r, cycle[k % len(cycle)], 0))
        body.append(circ(120 + ox, 120 + oy, r + 4, "none", 3, 0.3, color=WHITE))
    return j(log_floor(), body)


def stone_hearth():
    """The summit chalet's great stone hearth: a fire under an arch, a copper kettle on the hook, logs at its side."""
    stones = [(-100, -150, 46, 30), (-50, -150, 50, 30), (4, -150, 46, 30), (54, -150, 46, 30),
              (-100, -116, 30, 34), (70, -116, 30, 34), (-100, -78, 30, 36), (70, -78, 30, 36),
              (-100, -38, 30, 34), (70, -38, 30, 34)]
    flame = "M-30 0q-10-26 8-44q0 16 12 18q2-22 18-32q14 24 4 58z"
    return j(
        shadow(0, 0, 112, 14),
        rect(-104, -156, 208, 154, "#C7B59A", 10),
        [rect(x, y, w, h, "#D9CBB3", 6, 3) for x, y, w, h in stones],
        path("M-66-4v-80q0-34 66-34t66 34v80z", "#4A3228", 5),
        group([path(flame, "#FFB23A", 4), path("M-12 0q-4-14 6-22q2 10 8 10q0-10 8-14q8 14 2 26z", "#FFE08A", 0)],
              0, -8),
        rect(-50, -14, 100, 12, LOG_DARK, 5, 4),
        line("M0-118v34", INK, 4),
        path("M-22-66q0-20 22-20t22 20v8q-22 8-44 0z", "#E0894A", 4),
        line("M22-74q14 0 14-12", INK, 5), rect(-8, -94, 16, 8, "#E0894A", 3, 3),
        rect(-114, -176, 228, 24, LOG, 8), line("M-106-164h212", LOG_DARK, 3, 0.8),
        [group([firewood()], x, -176, 0.34) for x in (-70, 60)],
        shine("M-96-146h36", 4, 0.5),
    )


def copper_rack():
    """A pine rack of copper pans and ladles hung on hooks, a crock of wooden spoons on its shelf."""
    pans = []
    for k, (x, r) in enumerate([(-26, 20), (22, 18)]):
        pans += [line(f"M{x} -170v{22}", INK, 3),
                 line(f"M{x} -148v18", INK, 10), line(f"M{x} -148v18", LOG_DARK, 4),
                 circ(x, -130 + r, r, "#E0894A", 5), circ(x, -130 + r, r * 0.55, "#F2A66B", 0, 0.8),
                 shine(f"M{x - r * 0.6:.0f} {-130 + r * 0.6:.0f}q2-{r * 0.5:.0f} {r * 0.5:.0f}-{r * 0.7:.0f}", 3, 0.7)]
    return j(
        shadow(0, 0, 54, 10),
        line("M-50-180v176M50-180v176", INK, 12), line("M-50-180v176M50-180v176", LOG, 5),
        rect(-58, -186, 116, 14, LOG_DARK, 6),
        pans,
        rect(-50, -52, 100, 12, LOG_DARK, 5, 4),
        path("M-36-52v-30h30v30z", "#C98A52"),
        line("M-30-82l-6-22M-21-82v-26M-12-82l6-22", INK, 6), line("M-30-82l-6-22M-21-82v-26M-12-82l6-22", LOG_LIGHT, 2.5),
        [circ(14 + 18 * k, -64, 9, c, 4) for k, c in enumerate([CHEESE, PLAID])],
    )


def snow_cap(d, op=1):
    return path(d, SNOW, 5, op)


def pine_snowy():
    tiers = [(-70, -40, 140, 70), (-56, -90, 112, 62), (-40, -136, 80, 54)]
    out = [shadow(0, 0, 70, 14), rect(-12, -40, 24, 40, LOG, 4)]
    for x, y, w, h in tiers:
        out += [path(f"M{x} {y}l{w / 2} {-h}l{w / 2} {h}q{-w / 2} 12 {-w} 0z", PINE),
                path(f"M{x + w * 0.2} {y - h * 0.3}l{w * 0.3} {-h * 0.6}l{w * 0.3} {h * 0.6}q{-w * 0.3} 10 {-w * 0.6} 0z",
                     SNOW, 4)]
    out.append(line("M-30-70l12-20M-20-120l10-14", PINE_LIGHT, 5, 0.8))
    return j(out)


def snowman_big():
    return j(
        shadow(0, 0, 70, 14),
        circ(0, -54, 56, SNOW), path("M-50-30q50 30 100 0", "none", 5, 0.5, color=SNOW_SHADE),
        circ(0, -146, 42, SNOW),
        circ(0, -216, 32, SNOW),
        rect(-30, -188, 60, 16, PLAID, 8), path("M14-176l10 40h-16z", PLAID, 4),
        circ(-11, -222, 4, INK, 0), circ(11, -222, 4, INK, 0),
        path("M0-212l26 6-26 6z", "#F5A35C", 4),
        path("M-12-200q12 8 24 0", "none", 4),
        [circ(0, -150 + 22 * k, 5, INK, 0) for k in range(3)],
        line("M-40-150l-44-30M40-150l44-26", INK, 8), line("M-40-150l-44-30M40-150l44-26", LOG, 3),
        rect(-26, -268, 52, 30, IRON, 4), rect(-36, -244, 72, 10, IRON, 4), rect(-26, -256, 52, 8, PLAID, 0, 0),
        shine("M-30-76q4-20 20-30", 6, 0.8),
    )


def sled():
    return j(
        shadow(0, 0, 80, 10),
        path("M-80-8h140q20 0 24-20", "none", 14), path("M-80-8h140q20 0 24-20", "none", 7, color=PLAID),
        rect(-70, -46, 130, 26, LOG_LIGHT, 8),
        line("M-40-46v24M0-46v24M40-46v24", LOG, 4),
        line("M-60-20v12M40-20v12", INK, 6),
        path("M-66-46q60-12 120 0", SNOW, 4),
    )


def ski_rack():
    skis = [(-40, PLAID), (-14, "#6DBBE8"), (12, GOLD), (38, PINE_LIGHT)]
    return j(
        shadow(0, 0, 70, 10),
        line("M-66 0v-110M66 0v-110", INK, 12), line("M-66 0v-110M66 0v-110", LOG, 6),
        line("M-72-90h144", INK, 12), line("M-72-90h144", LOG_LIGHT, 6),
        [j(rect(x - 7, -150, 14, 150, c, 7), line(f"M{x} -140v20", WHITE, 3, 0.6)) for x, c in skis],
        path("M-74-96q74-14 148 0", SNOW, 4),
    )


def firewood():
    logs = [(-34, -14), (0, -14), (34, -14), (-17, -42), (17, -42), (0, -70)]
    return j(
        shadow(0, 0, 60, 10),
        [j(circ(x, y, 16, LOG_LIGHT), circ(x, y, 8, "none", 3, color=LOG), circ(x, y, 2, LOG, 0)) for x, y in logs],
        path("M-16-86q16-14 32 0", SNOW, 4),
    )


def milk_churns():
    """Two dairy churns with their lids on, one banded red, the small one leaning on the big."""
    def churn(x, s, band):
        return group([
            path("M-28 0v-62q0-12 12-18v-10h32v10q12 6 12 18v62z", "#DDE6EA"),
            rect(-30, -48, 60, 12, band, 4, 4),
            rect(-20, -104, 40, 14, IRON, 6, 4),
            line("M-28-74h-9v20h9M28-74h9v20h-9", INK, 5),
            line("M-28-4h56", "#B7C4CA", 4),
            shine("M-18-30v-30", 4, 0.7),
        ], x, 0, s)
    return j(shadow(0, 0, 66, 11), churn(-22, 1.0, PLAID), churn(30, 0.8, PINE))


def iron_lamp(lit=False):
    defs = ""
    out = [shadow(0, 0, 26, 8)]
    if lit:
        defs = rad_grad("il", [(0, "#FFE9A8", 1), (0.45, "#FFD97A", 0.55), (1, "#FFD97A", 0)])
        out.append('<circle cx="0" cy="-190" r="78" fill="url(#il)"/>')
    out += [
        path("M-18 0v-14q0-8 8-8h20q8 0 8 8v14z", IRON),
        rect(-6, -170, 12, 152, IRON, 6),
        line("M-2-150v120", "#8A9A9E", 3, 0.7),
        path("M-22-170h44l-6-44h-32z", "#FFE9A8" if lit else "#EAF4F6"),
        line("M0-170v-44M-20-192h40", IRON, 4),
        path("M-30-212h60l-30-22z", IRON),
        snow_cap("M-30-214q30-30 60 0q-30 6-60 0z"),
        circ(0, -240, 5, IRON, 4),
    ]
    return j(out), defs


def snow_shrub():
    shape = "M-46 0q-24-8-12-32q4-26 30-22q12-22 36-12q26-6 30 20q28 4 22 30q-2 14-18 16z"
    return j(shadow(0, 4, 60, 14), path(shape, PINE),
             path("M-50-30q10-24 30-22q12-22 36-12q26-6 30 20q-40-10-96 14z", SNOW, 4),
             circ(-10, -10, 5, PLAID, 0), circ(20, -6, 5, PLAID, 0))


def frost_window(lit=False):
    glass = "#FFE3A0" if lit else "#D7EEF8"
    return j(
        rect(-44, -96, 88, 80, LOG_DARK, 8),
        rect(-34, -86, 68, 60, glass, 4, 4),
        line("M0-86v60M-34-56h68", LOG_DARK, 4),
        path("M-34-40q10-10 20 0q4-8 14-4v18h-34z", WHITE, 0, 0.8) if not lit else "",
        path("M-50-96q50-20 100 0v8q-50-10-100 0z", SNOW, 4),
        rect(-50, -20, 100, 10, LOG, 4, 4),
        [path(f"M{x} -12l4 14 4-14z", ICE, 2) for x in (-40, -20, 8, 30)],
    )




def signpost():
    return j(
        shadow(0, 0, 28, 8),
        rect(-7, -150, 14, 150, LOG, 5),
        path("M-50-140h80l16 14-16 14h-80z", LOG_LIGHT),
        path("M50-100h-80l-16 14 16 14h80z", LOG_LIGHT),
        line("M-38-126h50M-18-86h52", LOG_DARK, 4),
        path("M-12-152q12-14 24 0", SNOW, 4),
    )


def cable_car():
    return j(
        shadow(0, 0, 60, 12),
        path("M-30 0l20-260h20l20 260z", IRON),
        line("M-24-80h48M-18-160h36", IRON, 5),
        line("M-120-250l240-30", INK, 5),
        group([
            line("M0 0v30", INK, 5),
            rect(-44, 30, 88, 70, PLAID, 12),
            rect(-34, 40, 30, 26, ICE, 5, 4), rect(4, 40, 30, 26, ICE, 5, 4),
            rect(-44, 84, 88, 16, PLAID_DARK, 6),
            path("M-44 34q44-12 88 0v-6h-88z", SNOW, 4),
        ], 60, -288, 0.8),
        path("M-40-262h80l-10-16h-60z", SNOW, 4),
    )


def hot_spring():
    rocks = [(-80, -10, 26), (-46, -30, 22), (80, -12, 26), (48, -30, 20), (0, -38, 18)]
    steam = "M0 0q-8-9 0-18t0-18M14-2q-6-8 0-16"
    return j(
        shadow(0, 0, 110, 16),
        ell(0, -20, 96, 30, "#8ED3EC"),
        ell(0, -24, 70, 16, "#BFE6F2", 0),
        [j(ell(x, y, r, r * 0.7, "#B9B3AA"), path(f"M{x - r * 0.8} {y - r * 0.4}q{r * 0.8} {-r * 0.6} {r * 1.6} 0",
                                                    SNOW, 4)) for x, y, r in rocks],
        [group([line(steam, INK, 10, 0.12), line(steam, WHITE, 6, 0.9)], x, -40) for x in (-30, 10, 40)],
        group([path("M-10 0q0-14 10-14t10 14z", WOOL, 4)], 40, -18),
    )


def cheese_wheels():
    def wheel(x, y, w=70):
        return j(path(f"M{x - w / 2} {y}v-20q0-10 {w / 2}-10t{w / 2} 10v20q0 10-{w / 2} 10t-{w / 2}-10z", CHEESE_DARK),
                 ell(x, y - 20, w / 2, 10, CHEESE), circ(x - 10, y - 20, 3, CHEESE_DARK, 0),
                 circ(x + 12, y - 18, 2.5, CHEESE_DARK, 0))
    return j(
        shadow(0, 0, 90, 14),
        rect(-90, -40, 180, 40, LOG, 6), line("M-84-20h168", LOG_DARK, 4),
        wheel(-44, -40), wheel(40, -40), wheel(0, -72, 80),
        path("M-30-104l50 0-12 24z", CHEESE, 4), circ(-4, -96, 3, CHEESE_DARK, 0),
    )


def pass_sign():
    goat = j(
        ell(0, 0, 30, 18, WHITE), circ(-30, -14, 12, WHITE, 4),
        path("M-36-24q-6-14 4-18M-26-24q4-14 14-14", "none", 4),
        line("M-16 16v14M16 16v14", INK, 6), circ(-33, -14, 2, INK, 0),
    )
    return j(
        shadow(0, 0, 30, 8),
        rect(-7, -120, 14, 120, IRON, 5),
        path("M0-230l66 66-66 66-66-66z", GOLD),
        path("M0-222l58 58-58 58-58-58z", "none", 4, 0.6, color="#E59A23"),
        group([goat], 6, -158, 0.9),
        path("M-8-232q8-8 16 0", SNOW, 4),
    )


def ice_lantern(lit=False):
    defs = ""
    out = [shadow(0, 0, 56, 12)]
    if lit:
        defs = rad_grad("ic", [(0, "#E8F6FF", 1), (0.45, "#BFE6F2", 0.55), (1, "#BFE6F2", 0)])
        out.append('<circle cx="0" cy="-110" r="100" fill="url(#ic)"/>')
    out += [
        rect(-60, -30, 120, 30, SNOW_DEEP, 6),
        path("M-46-30l8-120h76l8 120z", "#D7EEF8" if not lit else "#EEF8FF"),
        path("M-30-60l4-70h52l4 70z", "#FFE9A8" if lit else "#BFE6F2", 4),
        path("M-54-150h108l-54-50z", ICE),
        line("M-20-160l10-24M20-164l-6-14", WHITE, 4, 0.8),
        shine("M-36-140l-4 90", 5, 0.6),
    ]
    return j(out), defs


def clock_tower():
    return j(
        shadow(0, 0, 70, 14),
        rect(-60, -220, 120, 220, WOOL),
        [line(f"M-60 {-40 - 60 * k}h120", LOG_DARK, 5) for k in range(3)],
        line("M-60-220l120 60M60-220l-120 60", LOG_DARK, 5, 0.0),
        rect(-20, -60, 40, 60, LOG, 8, 4),
        circ(0, -190, 30, WHITE, 5), line("M0-190v-20M0-190l14 8", INK, 4),
        path("M-80-220l80-80 80 80z", PLAID),
        snow_cap("M-70-226l70-70 70 70q-70-20-140 0z"),
        rect(-44, -140, 28, 28, ICE, 5, 4), rect(16, -140, 28, 28, ICE, 5, 4),
        path("M-6-300v-20h12v20z", IRON, 4),
    )


# ---------------------------------------------------------------- furniture

def log_table():
    return j(
        shadow(0, -2, 56, 11),
        path("M-20-8v-40h40v40z", LOG_DARK),
        path("M-66-62v12q0 22 66 22t66-22v-12z", LOG),
        ell(0, -62, 66, 30, LOG_LIGHT),
        ell(0, -62, 44, 19, "none", 3, 0.9, color=LOG),
        ell(0, -62, 22, 9, "none", 3, 0.9, color=LOG),
        shine("M-50-74q20-14 50-16", 5, 0.5),
    )


def plaid_long(n):
    hw = 60 * n + 6
    legs = [rect(x - 7, -40, 14, 36, LOG_DARK, 4, 4) for x in (-hw + 16, hw - 16)]
    if n >= 3:
        legs.append(rect(-7, -40, 14, 36, LOG_DARK, 4, 4))
    return j(
        shadow(0, -3, hw + 6, 11),
        legs,
        rect(-hw, -66, 2 * hw, 22, LOG, 8),
        rect(-hw - 4, -130, 2 * hw + 8, 74, LOG_LIGHT, 14),
        rect(-hw + 20, -130, 2 * hw - 40, 74, PLAID, 0, 0),
        [rect(-hw + 30 + 28 * k, -130, 8, 74, PLAID_DARK, 0, 0, 0.5) for k in range(int((2 * hw - 60) // 28))],
        line(f"M{-hw + 20} -100h{2 * hw - 40}", WOOL, 3, 0.6),
        rect(-hw - 4, -130, 2 * hw + 8, 74, "none", 14),
        shine(f"M{-hw + 10} -120h{hw * 0.3:.0f}", 5, 0.5),
    )




def chalet_hatch():
    return j(
        shadow(0, -4, 128, 12),
        rect(-110, -150, 220, 146, WOOL, 12),
        rect(-110, -40, 220, 36, LOG, 10),
        rect(-70, -128, 140, 78, "#FFE3A8", 8),
        line("M0-128v78", LOG_DARK, 4),
        rect(-84, -56, 168, 16, PINE, 6),
        path("M-134-150l134-50 134 50z", PLAID),
        path("M-126-154l126-44 126 44q-126-16-252 0z", SNOW, 5),
        [path(f"M{x} -150l5 16 5-16z", ICE, 2) for x in (-90, -50, 40, 80)],
    )


def log_stool():
    return j(
        shadow(0, -2, 30, 8),
        path("M-24-42v36q24 8 48 0v-36z", LOG),
        ell(0, -42, 24, 10, LOG_LIGHT),
        ell(0, -42, 14, 5, "none", 3, 0.8, color=LOG),
        line("M-12-30v18M10-32v20", LOG_DARK, 3, 0.6),
    )


def wool_chair_front():
    return j(
        shadow(0, -2, 36, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", LOG_DARK, 5),
        rect(-30, -110, 60, 62, LOG_LIGHT, 14),
        rect(-22, -102, 44, 44, PLAID, 8, 4),
        line("M-22-80h44M0-102v44", PLAID_DARK, 4, 0.6),
        path("M-34-56v10q0 8 34 8t34-8v-10z", LOG_DARK),
        ell(0, -56, 34, 14, WOOL),
        shine("M-20-60q10-6 22-6", 4, 0.7),
    )


def wool_chair_back():
    return j(
        shadow(0, -2, 38, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", LOG_DARK, 5),
        path("M-38-60v8q0 10 38 10t38-10v-8z", LOG_DARK),
        ell(0, -60, 38, 15, WOOL),
        line("M-24-100v72M24-100v72", INK, 14), line("M-24-100v72M24-100v72", LOG_LIGHT, 6),
        rect(-32, -108, 64, 20, PLAID, 10),
        rect(-26, -76, 52, 12, LOG_LIGHT, 6),
        shine("M-22-102h16", 4, 0.6),
    )


def log_serving():
    return j(
        rect(-146, -12, 292, 16, INK, 8, 0, 0.16),
        rect(-142, -56, 284, 52, LOG, 12),
        line("M-138-30h276", LOG_DARK, 4),
        rect(-148, -122, 296, 80, PINE, 14),
        rect(-140, -66, 280, 14, PINE_DARK, 0, 0),
        shine("M-128-108h256", 5, 0.5),
        shadow(-110, -82, 22, 6, 0.2),
        ell(-110, -84, 22, 7, STEEL_DARK, 4),
        path("M-128-86q0-24 18-24t18 24z", GOLD, 5),
        line("M-122-94q2-8 8-10", WHITE, 4, 0.85),
        rect(-114, -118, 8, 8, "#E59A23", 3, 3),
    )


# ---------------------------------------------------------------- foods

def hot_cocoa():
    body = "M-30-26h48v50q0 14-14 14h-20q-14 0-14-14z"
    return j(
        shadow(-4, 44, 36, 7),
        line("M18-14h8q12 0 12 12v8q0 12-12 12h-8", INK, 15), line("M18-14h8q12 0 12 12v8q0 12-12 12h-8", PLAID, 6),
        path(body, PLAID),
        line("M-28 4h44", WOOL, 5, 0.8),
        path(body, "none", 5),
        ell(-6, -26, 24, 8, COCOA),
        path("M-22-28q-4-16 10-16q4-12 16-6q12-4 12 10q8 4 2 12z", WHITE, 4),
        circ(-8, -38, 4, "#F7A8A8", 0), circ(6, -34, 3, "#FFE3B3", 0),
        line("M-20 40h28", "none", 0),
        shine("M-22 -12v20", 4, 0.6),
    )


def crepe():
    return j(
        shadow(0, 40, 40, 7),
        path("M-36-30q36-20 72 0l-36 72z", "#F7CB85"),
        path("M-30-26q30-14 60 0", "none", 4, color="#E0A467"),
        path("M-34-30q6-18 20-14q8-14 22-6q14-8 22 8q12 0 8 12q-36-12-72 0z", WHITE, 4),
        circ(-12, -40, 8, "#F0545E", 4), circ(10, -36, 7, "#A37BF2", 4),
        path("M-6-12l10 30", "none", 4, color="#E0A467"),
        shine("M-24-22q8-4 16-4", 3, 0.8),
    )


def grilled_sausage():
    return j(
        shadow(0, 40, 50, 7),
        ell(0, 26, 52, 16, WHITE),
        path("M-46 10q-6-26 20-24h54q26-2 20 24q-6 12-20 10h-54q-18 0-20-10z", "#C9603A"),
        line("M-24-8l-8 20M-4-10l-8 22M16-10l-8 22M36-8l-8 18", "#8A3A22", 4),
        path("M-40 4q40 8 80 0", "none", 3, 0.5, color="#F2A07A"),
        line("M-30 16q30 6 60 0", "#FFD95A", 5),
        path("M-46 10q-6-26 20-24h54q26-2 20 24q-6 12-20 10h-54q-18 0-20-10z", "none", 5),
        path("M40 28q8-10 18-4q-6 10-18 4z", PINE_LIGHT, 3),
        shine("M-34-8q10-6 24-6", 4, 0.8),
    )


def mushroom_risotto():
    def shroom(x, y):
        return group([path("M-10 0q0-14 10-14t10 14z", "#C98A52", 3), rect(-4, 0, 8, 8, WOOL, 2, 3)], x, y)
    return j(
        shadow(0, 42, 48, 7),
        path("M-46-4q0 40 46 40t46-40z", WHITE),
        path("M-40 10q40 14 80 0", "none", 5, 0.9, color=PINE),
        path("M-46-4q0 40 46 40t46-40z"),
        ell(0, -4, 46, 14, "#FFF1CF"),
        [ell(x, y, 3, 2, "#F3DDB0", 0) for x, y in [(-24, -6), (-10, 0), (6, -8), (20, -2), (-2, 4), (30, -6)]],
        shroom(-14, -6), shroom(14, -2), shroom(0, -12),
        circ(-30, -2, 3, PINE_LIGHT, 0), circ(28, 2, 3, PINE_LIGHT, 0),
        shine("M-36 10q6 10 16 14", 4, 0.7),
    )


def cheese_fondue():
    return j(
        shadow(0, 44, 46, 7),
        line("M-30 40l10-20M30 40l-10-20", INK, 8), line("M-30 40l10-20M30 40l-10-20", IRON, 3),
        path("M-40-6q0 34 40 34t40-34z", PLAID),
        line("M-36 6q36 12 72 0", WOOL, 4, 0.8),
        path("M-40-6q0 34 40 34t40-34z", "none", 5),
        ell(0, -6, 40, 12, CHEESE),
        path("M-20-6q8 8 16 0M6-8q6 6 12 0", "none", 3, color=CHEESE_DARK),
        line("M10-6l26-40", INK, 6), line("M10-6l26-40", "#C9CDD6", 2.5),
        rect(28, -58, 16, 16, "#F2C27A", 4, 4),
        path("M26-44q4 8 4 14", "none", 5, color=CHEESE),
        shine("M-30 6q4 8 12 10", 4, 0.6),
    )


def potato_rosti():
    return j(
        shadow(0, 40, 48, 7),
        ell(0, 20, 52, 18, WHITE),
        ell(0, 14, 44, 16, "#E9A955"),
        [line(f"M{-34 + 9 * k} {6 + (k % 3) * 4}l10 6", "#C9803A", 3) for k in range(8)],
        ell(0, 14, 44, 16, "none", 5),
        path("M-14 4q-2-14 14-14t14 14q-14 6-28 0z", WHITE, 4),
        ell(0, 0, 7, 5, "#FFC24A", 0),
        circ(20, 20, 3, PINE_LIGHT, 0), circ(-24, 20, 3, PINE_LIGHT, 0),
        shine("M-32 8q6-6 14-8", 4, 0.7),
    )


def apple_strudel():
    return j(
        shadow(0, 38, 50, 7),
        ell(0, 26, 52, 12, WHITE),
        path("M-46 22q-6-36 30-40h44q24 4 18 40z", "#F2B866"),
        line("M-26-16l-10 36M-6-18l-8 38M14-18l-6 38M32-12l-4 32", "#D9924A", 4),
        path("M30-18q20 8 16 40h-18q6-22 2-40z", "#FFF1CF", 4),
        [circ(36 + (k % 2) * 4, -4 + 8 * k, 4, "#F5D36B", 0) for k in range(3)],
        [circ(x, -18, 3, WHITE, 0) for x in (-30, -10, 10)],
        path("M-46 22q-6-36 30-40h44q24 4 18 40z", "none", 5),
        shine("M-34 0q4-10 12-14", 4, 0.7),
    )


def snowball_cake():
    return j(
        shadow(0, 40, 44, 7),
        ell(0, 32, 46, 10, WHITE),
        path("M-38 30q-8-56 38-60q46 4 38 60z", SNOW),
        [circ(x, y, 4, SNOW_SHADE, 0) for x, y in [(-20, 0), (10, -14), (22, 10), (-6, 18), (-26, 20)]],
        path("M-38 30q-8-56 38-60q46 4 38 60z", "none", 5),
        circ(-6, -34, 8, "#F0545E", 4), circ(8, -32, 7, "#F0545E", 4),
        path("M0-42q4-12 14-10q-4 10-14 10z", PINE_LIGHT, 3),
        shine("M-26 6q0-20 14-28", 4, 0.7),
    )


def berry_sundae():
    return j(
        shadow(0, 46, 28, 6),
        path("M-30-6h60l-14 30h-32z", "#E8F7FA"),
        rect(-6, 24, 12, 14, "#E8F7FA", 3, 4),
        ell(0, 42, 20, 6, "#E8F7FA"),
        path("M-30-6q-2-22 16-22q4-16 14-16t14 16q18 0 16 22z", "#F7A8C8"),
        path("M-26-8q26 8 52 0", "none", 4, color="#E0609A"),
        circ(-10, -30, 6, "#A37BF2", 4), circ(8, -34, 6, "#6DBBE8", 4), circ(0, -46, 7, "#F0545E", 4),
        shine("M-22-12q2-8 10-10", 3, 0.8),
    )


def pretzel():
    d = "M0 24q-40 0-40-28t24-24q16 2 16 24t16 24q24-2 24-24t-24-22q-24 2-16 50"
    return j(
        shadow(0, 42, 44, 7),
        line(d, INK, 20), line(d, "#B9652F", 12), line(d, "#D9924A", 4, 0.7),
        [circ(x, y, 2.2, WHITE, 0) for x, y in [(-30, -16), (-34, 4), (22, -18), (30, 2), (-8, -20), (4, 16)]],
    )


FOODS = {
    "hot_cocoa": hot_cocoa, "crepe": crepe, "grilled_sausage": grilled_sausage, "mushroom_risotto": mushroom_risotto,
    "cheese_fondue": cheese_fondue, "potato_rosti": potato_rosti, "apple_strudel": apple_strudel,
    "snowball_cake": snowball_cake, "berry_sundae": berry_sundae, "pretzel": lambda: group([pretzel()], 0, 4, 1.1),
}

LANDMARKS = [
    (snowman_big, 0.24, 50), (cable_car, 0.24, 50), (hot_spring, 0.38, 34), (cheese_wheels, 0.4, 36),
    (pass_sign, 0.3, 50), (lambda: ice_lantern()[0], 0.34, 46), (clock_tower, 0.26, 54),
]
BADGE_SKY = ["#D7EEF5", "#E4F1F7", "#CFEFF8", "#FFF1C8", "#DDF2D0", "#C9D6F2", "#FCE3E0"]


def area_badge():
    peaks = j(path("M-62 30l40-60 24 30 20-40 40 70z", "#A8B8CC", 5),
              path("M-34 -12l12-18 10 12M6 -22l14-28 14 26", "none", 0),
              path("M-30-18l8-12 8 10zM8-28l12-22 12 20z", SNOW, 4))
    inner = j(peaks, group([pine_snowy()], -34, 40, 0.26), group([pine_snowy()], 36, 42, 0.22))
    return B.badge(inner, "#CFEFF8", PINE, SNOW)


def area_background():
    W, Hh = 1080, 1920
    rng = random.Random(41)
    out = [rect(0, 0, W, Hh, "#CFEFF8", 0, 0)]
    # far peaks
    out += [path("M-60 420l260-320 180 200 160-260 260 300 200-120 200 200v300h-1320z", "#A8B8CC", 6),
            path("M150 160l50-60 50 60q-50-16-100 0zM470 90l60-70 60 70q-60-18-120 0zM880 160l60-60 60 60q-60-16-120 0z",
                 SNOW, 5)]
    out += [path("M0 380q270-60 540 0t540 0v1540h-1080z", SNOW, 0)]
    for _ in range(50):
        x, y = rng.randrange(0, W), rng.randrange(400, Hh)
        out.append(ell(x, y, rng.randrange(20, 50), 8, SNOW_SHADE, 0, 0.8))
    trail = "M300 1960C300 1700 820 1680 800 1420C780 1180 240 1200 260 960C280 760 800 780 780 560C770 440 560 420 520 380"
    out += [line(trail, SNOW_DEEP, 96), line(trail, "#E3ECF4", 84), line(trail, WHITE, 6, 0.6)]
    things = []
    # The world map's cards rest on the same places at every stage (see draw_map), so the landmarks stand where
    # the map shows: the tall ones in the room under the title, the low ones in the three gaps between the cards.
    import draw_map as M
    g0, g1, g2 = (b - 10 for _, b in M.GAPS)
    fixed = [(snowman_big, 92, 318, 0.52), (clock_tower, 290, 318, 0.42), (pass_sign, 735, 318, 0.55),
             (cable_car, 985, 318, 0.5),
             (hot_spring, 170, g0, 1.1), (cheese_wheels, 380, g0, 0.9), (sled, 720, g0, 1.2),
             (lambda: ice_lantern()[0], 960, g0, 0.48),
             (ski_rack, 130, g1, 0.64), (firewood, 360, g1, 1.0), (lambda: ice_lantern()[0], 720, g1, 0.48),
             (cheese_wheels, 950, g1, 0.9),
             (sled, 160, g2, 1.2), (firewood, 380, g2, 1.0), (ski_rack, 740, g2, 0.64)]
    for f, x, y, s in fixed:
        things.append((y, group([f()], x, y, s)))
    placed = [(x, y) for _, x, y, _ in fixed]
    tries = 0
    while len(placed) < 60 and tries < 3000:
        tries += 1
        x, y = rng.randrange(30, 1050), rng.randrange(460, 1900)
        if any(math.dist((x, y), p) < 110 for p in placed):
            continue
        placed.append((x, y))
        things.append((y, group([pine_snowy() if rng.random() < 0.7 else snow_shrub()], x, y, rng.choice([0.45, 0.55]))))
    out += [t for _, t in sorted(things, key=lambda t: t[0])]
    write("StageResources/AreaBackground/area_3", j(out), 0, 0, W, Hh)


# Props that stand by a kitchen's front wall are drawn this far up their cell, clear of the stage gauge and the
# booster pill that lie over the floor's last row.
LIFTED = {"stone_hearth": 60, "hot_spring": 60}


def build():
    d = "StageResources/"
    tiles = {"snow": snow(), "snow_path": snow_path(), "log_floor": log_floor(), "rug_plaid": rug_plaid(),
             "wall_log": wall_log(), "ice_pond": ice_pond(), "hearth_flags": hearth_flags(), "cedar_slats": cedar_slats(),
             "log_floor_lamplit": log_floor_lamplit(), "rug_plaid_evening": rug_plaid_evening()}
    for part in ("nw", "ne", "sw", "se"):
        tiles["braid_rug_" + part] = braid_rug(part)
    for name, body in tiles.items():
        write(d + "Tile/" + name, body, 0, 0, 120, 120)
    p = d + "Prop/ETC/"
    props = {
        "pine_snowy": (pine_snowy, 160, 220), "snowman_big": (snowman_big, 200, 300), "sled": (sled, 200, 80),
        "ski_rack": (ski_rack, 160, 170), "firewood": (firewood, 130, 110), "snow_shrub": (snow_shrub, 140, 96),
        "signpost": (signpost, 140, 170), "hot_spring": (hot_spring, 230, 140),
        "cheese_wheels": (cheese_wheels, 200, 130), "pass_sign": (pass_sign, 150, 250),
        "milk_churns": (milk_churns, 160, 130),
        "stone_hearth": (stone_hearth, 240, 220), "copper_rack": (copper_rack, 124, 210),
    }
    for name, (f, w, h) in props.items():
        lift = LIFTED.get(name, 0)
        write_foot(p + name, group([f()], 0, -lift) if lift else f(), w, h + lift)
    # the summit chalet's clock tower, a model small enough to stand in the middle of its upper dining room
    write_foot(p + "clock_tower", group([clock_tower()], 0, 0, 0.6), 108, 208)
    # the cable car station's cabin, parked small enough to stand between the waiting room's tables
    write_foot(p + "cable_car", group([cable_car()], 0, 0, 0.65), 182, 224)
    body, _ = iron_lamp()
    write_foot(p + "iron_lamp", body, 80, 250)
    body, _ = ice_lantern()
    write_foot(p + "ice_lantern", body, 140, 220)
    write(p + "frost_window", frost_window(), -60, -100, 120, 104, pivot="origin")
    n = d + "Prop/NightProp/"
    body, defs = iron_lamp(True)
    write(n + "iron_lamp_glow", body, -80, -280, 160, 290, pivot="origin", defs=defs)
    write(n + "frost_window_lit", frost_window(True), -60, -100, 120, 104, pivot="origin")
    write(d + "GuestTable/log_table", log_table(), -80, -104, 160, 110, pivot="origin")
    write(d + "GuestTable/plaid_long_2", plaid_long(2), -140, -134, 280, 140, pivot="origin")
    write(d + "GuestTable/plaid_long_3", plaid_long(3), -200, -134, 400, 140, pivot="origin")
    write(d + "GuestTable/chalet_hatch", chalet_hatch(), -140, -210, 280, 216, pivot="origin")
    write(d + "Seat/log_stool", log_stool(), -35, -56, 70, 60, pivot="origin")
    write(d + "Seat/wool_chair_front", wool_chair_front(), -40, -116, 80, 120, pivot="origin")
    write(d + "Seat/wool_chair_back", wool_chair_back(), -40, -116, 80, 120, pivot="origin")
    write(d + "ServingTable/log_serving", log_serving(), -150, -124, 300, 130, pivot="origin", slice_=(80, 0, 60, 0))
    write(d + "CookingTable/table_hall_mountain", j(K.counter(LOG_LIGHT, LOG_DARK, grain=LOG)), -115, -122, 230, 132,
          pivot="origin")
    write(d + "CookingTable/table_kitchen_mountain", j(K.counter(STEEL, PINE)), -115, -122, 230, 132, pivot="origin")
    for name, f in FOODS.items():
        write_centred(f"FoodIconFolder/{name}", f(), 110, 110)
    for i, (f, s, foot) in enumerate(LANDMARKS):
        write_centred(f"{d}StageIcon/Icon_Stage_3{i + 1}", B.badge(group([f()], 0, foot, s), BADGE_SKY[i], GOLD, SNOW),
                      160, 168)
    write_centred(d + "AreaIcon/area_3", area_badge(), 160, 168)
    area_background()


if __name__ == "__main__":
    build()
