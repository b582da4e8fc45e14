"""The hall's furniture: the serving shelf, guest tables, the order bar, the drive-through window and seats."""

from draw_kitchen import panels
from ink import *

TOP_WOOD = "#D99A5B"
FRONT_WOOD = "#A9713F"
CLOTH = "#FFF7E8"


def serving_table():
    # Only the bell's end is drawn with detail; the middle is even from left to right so it stretches cleanly.
    return j(
        rect(-146, -12, 292, 16, INK, 8, 0, 0.16),
        rect(-142, -56, 284, 52, MINT, 12),
        rect(-142, -34, 284, 9, WHITE, 0, 0, 0.3),
        line("M-138-44h276", INK, 3, 0.15),
        rect(-148, -122, 296, 80, WOOD_TOP, 14),
        rect(-140, -66, 280, 14, "#F3DDB5", 0, 0),
        line("M-140-66h280", "#E6C898", 3),
        shine("M-128-108h256", 5, 0.7),
        # the bell
        shadow(-110, -82, 22, 6, 0.2),
        ell(-110, -84, 22, 7, STEEL_DARK, 4),
        path("M-128-86q0-24 18-24t18 24z", GOLD, 5),
        line("M-122-94q2-8 8-10", WHITE, 4, 0.85),
        rect(-114, -118, 8, 8, "#E59A23", 3, 3),
    )


def serving_spot():
    return j(
        ell(0, 4, 46, 22, INK, 0, 0.12),
        ell(0, 0, 46, 22, "#E8D2AE", 4, color="#C9A77A"),
        ell(0, 0, 34, 14, "none", 3, 0.9, color="#F7E6C8"),
    )


def round_table():
    return j(
        shadow(0, -2, 56, 11),
        ell(0, -8, 26, 7, FRONT_WOOD, 4),
        rect(-8, -46, 16, 40, FRONT_WOOD, 4, 4),
        path("M-66-62v10q0 22 66 22t66-22v-10z", FRONT_WOOD),
        ell(0, -62, 66, 32, TOP_WOOD),
        ell(0, -62, 50, 22, "none", 3, 0.8, color="#C58248"),
        shine("M-50-74q20-14 50-16", 5, 0.6),
    )


def long_table(n):
    hw = 60 * n + 6
    legs = [rect(x - 6, -40, 12, 36, FRONT_WOOD, 4, 4) for x in (-hw + 16, hw - 16)]
    if n >= 3:
        legs.append(rect(-6, -40, 12, 36, FRONT_WOOD, 4, 4))
    sw = (2 * hw - 28) / (2 * n)
    return j(
        shadow(0, -3, hw + 6, 11),
        legs,
        rect(-hw, -66, 2 * hw, 22, FRONT_WOOD, 8),
        rect(-hw - 4, -130, 2 * hw + 8, 74, TOP_WOOD, 14),
        # a cloth over the top, scalloped where it hangs over the front
        path(f"M{-hw + 14} -122h{2 * hw - 28}v64" + "".join(
            f"q{-sw / 2:.1f} 12 {-sw:.1f} 0" for _ in range(2 * n)) + "z", CLOTH, 5),
        line(f"M{-hw + 16} -66h{2 * hw - 32}", CORAL, 5, 0.9),
        line(f"M{-hw + 16} -114h{2 * hw - 32}", CORAL, 4, 0.5),
        shine(f"M{-hw + 10} -120h{hw * 0.5:.0f}", 5, 0.6),
    )


def counter_bar():
    w = 900
    return j(
        rect(-w / 2 + 4, -14, w - 8, 18, INK, 9, 0, 0.16),
        rect(-w / 2, -84, w, 80, CORAL, 12),
        panels(-w / 2 + 14, w / 2 - 14, -36, 22, 124),
        rect(-w / 2 - 4, -130, w + 8, 84, WOOD_TOP, 14),
        shine(f"M{-w / 2 + 18} -116h280", 5, 0.6),
    )


def drive_window():
    stripes = [rect(-120 + 40 * i, -190, 40, 40, CORAL if i % 2 == 0 else WHITE, 0, 0) for i in range(6)]
    return j(
        shadow(0, -4, 128, 12),
        rect(-110, -150, 220, 146, CREAM, 12),
        rect(-110, -40, 220, 36, WOOD, 10),
        line("M-110-22h220", INK, 3, 0.15),
        # the hatch
        rect(-70, -128, 140, 78, "#FFE3A8", 8),
        rect(-70, -128, 140, 78, "#F2B866", 8, 0, 0.35),
        path("M-64-60h128v-14q-64-8-128 0z", "#F5D5A0", 0),
        line("M0-128v78", INK, 4),
        line("M-58-118l-10 18M10-118l-12 22", WHITE, 5, 0.7),
        rect(-84, -56, 168, 16, WOOD_TOP, 6),
        rect(-90, -150, 180, 0.1, "none", 0, 0),
        # awning
        stripes,
        path("M-124-190h248v40q-20 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-43 0z",
             "none", 5),
        path("M-124-190h248v40q-20 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-41 0q-21 16-43 0z",
             CORAL, 0, 0.0),
        rect(-130, -198, 260, 14, BROWN, 7, 5),
        # a paw plaque
        circ(86, -96, 14, GOLD, 4),
        ell(86, -92, 5, 4, "#E59A23", 0), circ(80, -99, 2.5, "#E59A23", 0), circ(86, -102, 2.5, "#E59A23", 0),
        circ(92, -99, 2.5, "#E59A23", 0),
    )


def awning_body(w, top, h):
    n = int(w // 40)
    x0 = -w / 2
    stripes = [rect(x0 + 40 * i, top, 40, h, CORAL if i % 2 == 0 else WHITE, 0, 0) for i in range(n)]
    return stripes


def stool():
    return j(
        shadow(0, -2, 30, 8),
        line("M-18-30-22-4M18-30l4 26M0-28v24", INK, 10), line("M-18-30-22-4M18-30l4 26M0-28v24", FRONT_WOOD, 4),
        path("M-28-40v8q0 10 28 10t28-10v-8z", "#D85A58"),
        ell(0, -40, 28, 12, CORAL),
        shine("M-16-44q8-5 18-5", 4, 0.7),
    )


def chair_front():
    return j(
        shadow(0, -2, 36, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", FRONT_WOOD, 5),
        rect(-30, -110, 60, 62, TOP_WOOD, 14),
        rect(-20, -100, 40, 30, FRONT_WOOD, 8, 4),
        line("M-28-112q28-8 56 0", "none", 0),
        path("M-34-56v10q0 8 34 8t34-8v-10z", FRONT_WOOD),
        ell(0, -56, 34, 14, CORAL),
        shine("M-20-60q10-6 22-6", 4, 0.7),
        shine("M-20-102h12", 4, 0.5),
    )


def chair_back():
    return j(
        shadow(0, -2, 38, 9),
        line("M-26-34v30M26-34v30", INK, 11), line("M-26-34v30M26-34v30", FRONT_WOOD, 5),
        path("M-38-60v8q0 10 38 10t38-10v-8z", "#D85A58"),
        ell(0, -60, 38, 15, CORAL),
        line("M-24-100v72M24-100v72", INK, 14), line("M-24-100v72M24-100v72", TOP_WOOD, 6),
        rect(-32, -108, 64, 20, TOP_WOOD, 10),
        rect(-26, -76, 52, 12, TOP_WOOD, 6),
        shine("M-22-102h16", 4, 0.6),
    )


def paw(x, y, s, fill, op=1.0):
    return group([
        ell(0, 4, 9, 7, fill, 0), ell(-9, -5, 3.6, 4.6, fill, 0), ell(-3, -10, 3.6, 4.6, fill, 0),
        ell(3, -10, 3.6, 4.6, fill, 0), ell(9, -5, 3.6, 4.6, fill, 0),
    ], x, y, s, op=op)


def order_mat():
    return j(
        ell(0, 0, 48, 22, "#C98A52", 0, 0.25),
        ell(0, -2, 48, 22, "#F7E3C2", 4, 0.9, color="#C9A77A"),
        ell(0, -2, 38, 15, "none", 3, 0.8, color="#E8C898"),
        paw(0, -1, 1.1, "#D9B48A"),
    )


def counter_mark():
    return j(
        ell(0, 0, 36, 14, INK, 0, 0.08),
        line("M-28 0a28 10 0 0 0 56 0", "#FFF7E8", 5, 0.6),
        paw(-10, -1, 0.6, INK, 0.14), paw(10, -3, 0.6, INK, 0.14),
    )


def car_stop():
    d = "M-100-50v-10h20M100-50v-10h-20M-100 50v10h20M100 50v10h-20"
    return j(
        line(d, "#FFF1CF", 8, 0.85),
        rect(-60, 40, 120, 14, "#FFF1CF", 6, 0, 0.85),
        paw(0, -6, 2.2, "#FFF1CF", 0.5),
    )


def round_table_cloth(cloth, hem, dots, vase, bloom):
    """A round table under a cloth that hangs in scallops over its edge, with a small vase of flowers on top."""
    from draw_props import flower
    scallops = "M-70-64v32" + "".join("q8.75 12 17.5 0" for _ in range(8)) + "v-32z"
    return j(
        shadow(0, -2, 58, 11),
        ell(0, -8, 26, 7, FRONT_WOOD, 4),
        rect(-8, -40, 16, 34, FRONT_WOOD, 4, 4),
        path(scallops, cloth),
        line("M-66-40q66 22 132 0", hem, 5, 0.9),
        ell(0, -64, 70, 32, cloth),
        ell(0, -64, 54, 22, "none", 3, 0.7, color=hem),
        [circ(x, y, 3, dots, 0, 0.8) for x, y in ((-40, -62), (36, -70), (-14, -80), (20, -50), (-26, -48), (48, -56))],
        shine("M-50-78q20-14 50-16", 5, 0.6),
        # the vase and its flowers
        # off to the back, so that a served dish has the middle
        group([
            ell(0, -64, 12, 4, INK, 0, 0.15),
            path("M-8-66q-4-12 2-18h12q6 6 2 18z", vase, 4),
            line("M-2-84l-8-14M2-84v-18M4-84l10-12", "#4F9A55", 3),
            flower(-10, -100, bloom, 5), flower(2, -106, WHITE, 5), flower(14, -98, bloom, 5),
        ], 36, -6),
    )


def build():
    d = "StageResources/"
    write(d + "ServingTable/serving_table", serving_table(), -150, -124, 300, 130, pivot="origin",
          slice_=(80, 0, 60, 0))
    write_centred(d + "ServingTable/serving_spot", serving_spot(), 100, 60)
    write(d + "GuestTable/table_round_1", round_table(), -80, -104, 160, 110, pivot="origin")
    write(d + "GuestTable/table_round_plum", round_table_cloth(CREAM, PINK, PLUM_LIGHT, SKY, CORAL), -80, -124, 160,
          130, pivot="origin")
    write(d + "GuestTable/table_round_gold", round_table_cloth(WHITE, GOLD, "#F3DDB5", PLUM, "#F7A8A8"), -80, -124,
          160, 130, pivot="origin")
    write(d + "GuestTable/table_long_2", long_table(2), -140, -134, 280, 140, pivot="origin")
    write(d + "GuestTable/table_long_3", long_table(3), -200, -134, 400, 140, pivot="origin")
    write(d + "GuestTable/counter_bar", counter_bar(), -460, -134, 920, 140, pivot="origin", slice_=(60, 0, 60, 0))
    write(d + "GuestTable/drive_window", drive_window(), -135, -202, 270, 208, pivot="origin")
    write(d + "Seat/stool", stool(), -35, -56, 70, 60, pivot="origin")
    write(d + "Seat/chair_front", chair_front(), -40, -116, 80, 120, pivot="origin")
    write(d + "Seat/chair_back", chair_back(), -40, -116, 80, 120, pivot="origin")
    write_centred(d + "Seat/order_mat", order_mat(), 104, 54)
    write_centred(d + "Seat/counter_mark", counter_mark(), 80, 36)
    write_centred(d + "Seat/car_stop", car_stop(), 220, 130)


if __name__ == "__main__":
    build()
