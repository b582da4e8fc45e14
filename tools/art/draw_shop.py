"""The shop's pictures: item icons, draw boxes, gem packs, package badges and the grade plate."""

import os

INK = "#4A3228"
OUT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "art")


def svg(size, body, half=None):
    h = half or size / 2
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" '
            f'viewBox="{-h} {-h} {2 * h} {2 * h}">\n' + "\n".join("  " + b for b in body) + "\n</svg>\n")


def p(d, fill, stroke=5, extra=""):
    s = f' stroke="{INK}" stroke-width="{stroke}" stroke-linejoin="round" stroke-linecap="round"' if stroke else ""
    return f'<path d="{d}" fill="{fill}"{s}{extra}/>'


def r(x, y, w, h, fill, rx=6, stroke=5):
    s = f' stroke="{INK}" stroke-width="{stroke}" stroke-linejoin="round"' if stroke else ""
    return f'<rect x="{x}" y="{y}" width="{w}" height="{h}" rx="{rx}" fill="{fill}"{s}/>'


def c(x, y, rad, fill, stroke=5):
    s = f' stroke="{INK}" stroke-width="{stroke}"' if stroke else ""
    return f'<circle cx="{x}" cy="{y}" r="{rad}" fill="{fill}"{s}/>'


def e(x, y, rx, ry, fill, stroke=5, extra=""):
    s = f' stroke="{INK}" stroke-width="{stroke}"' if stroke else ""
    return f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}" fill="{fill}"{s}{extra}/>'


def light(d, width=5):
    return f'<path d="{d}" fill="none" stroke="#fff" stroke-width="{width}" stroke-linecap="round" opacity=".75"/>'


def shadow(y, rx, ry=6):
    return f'<ellipse cx="0" cy="{y}" rx="{rx}" ry="{ry}" fill="{INK}" opacity=".16"/>'


def gem(x, y, s=1.0, fill="#A37BF2", shade="#8A62DE", top="#CDB4FF"):
    def t(d):
        return f'<g transform="translate({x} {y}) scale({s})">{d}</g>'
    return t(p("M-22-32L22-32L42-10L0 36L-42-10z", fill) + p("M-40-10L40-10L0 34z", shade, 0)
             + p("M-22-32L-10-10L10-10L22-32z", top, 0) + p("M-22-32L22-32L42-10L0 36L-42-10z", "none")
             + light("M-26-14L-14-26"))


def heart_ruby(x, y, s=1.0):
    """The epic pack's stone: a heart-cut ruby, its facets running to the point."""
    outline = "M0 34C-18 20-44 4-44-14C-44-30-32-38-20-38C-10-38-4-32 0-24C4-32 10-38 20-38C32-38 44-30 44-14C44 4 18 20 0 34z"
    return (f'<g transform="translate({x} {y}) scale({s})">' + p(outline, "#F2706B")
            + p("M0-24L-18-2L0 34L18-2z", "#D9544F", 0) + p("M-44-14L-18-2L0 34z", "#E86660", 0)
            + p("M-20-38C-10-38-4-32 0-24L-18-2z", "#FFB3AE", 0) + p("M0-24L-18-2M0-24L18-2M-44-14L-18-2L18-2L44-14", "none", 3)
            + p(outline, "none") + light("M-34-20C-32-28-26-30-20-30") + "</g>")


def emerald(x, y, s=1.0):
    """The special pack's stone: an emerald in its step cut, a long octagon with terraces inside."""
    outline = "M-30-34H30L42-22V22L30 34H-30L-42 22V-22z"
    return (f'<g transform="translate({x} {y}) scale({s})">' + p(outline, "#7CCBA2")
            + p("M-20-22H20L28-14V14L20 22H-20L-28 14V-14z", "#5CB088", 3)
            + p("M-10-10H10V10H-10z", "#BFEBD4", 3) + p("M-30-34L-20-22M30-34L20-22M30 34L20 22M-30 34L-20 22", "none", 3)
            + p(outline, "none") + light("M-32-22L-24-28") + "</g>")


def coin(x, y, s=1.0):
    return (f'<g transform="translate({x} {y}) scale({s})">' + c(0, 0, 30, "#FFCD35") + c(0, 0, 21, "#F5B82E", 0)
            + e(0, 4, 8, 6.5, "#C98A1E", 0) + e(-8, -5, 3, 4, "#C98A1E", 0) + e(-3, -10, 3, 4, "#C98A1E", 0)
            + e(3, -10, 3, 4, "#C98A1E", 0) + e(8, -5, 3, 4, "#C98A1E", 0) + light("M-18-12a22 22 0 0 1 10-9") + "</g>")


def box(lid, body, band, mark):
    """A draw box seen from above and in front: lid, body, a ribbon band and a mark of its kind."""
    return [shadow(40, 40), r(-38, -8, 76, 46, body, 8), p("M-38 4h76", "none", 0), r(-44, -26, 88, 24, lid, 8),
            r(-7, -26, 14, 64, band, 0, 0), p("M-7-26v64M7-26v64", "none", 4),
            r(-38, -8, 76, 46, "none", 8), r(-44, -26, 88, 24, "none", 8), mark,
            light("M-36-18h16")]


def bow(color):
    return p("M0-26c-6-14-26-18-26-6c0 8 14 8 26 6zM0-26c6-14 26-18 26-6c0 8-14 8-26 6z", color)


def star(x, y, s, fill="#FFCD35"):
    return (f'<g transform="translate({x} {y}) scale({s})">'
            + p("M0-20L6-6L21-6L9 3L13 18L0 9L-13 18L-9 3L-21-6L-6-6z", fill, 4) + "</g>")


def item_icons():
    tv = [r(-34, -24, 68, 50, "#6DBBE8", 10), r(-26, -16, 52, 34, "#BFE4F7", 6, 4), p("M-10 26l-8 12M10 26l8 12", "none"),
          p("M-4-8l14 8-14 8z", "#FFF7E8", 4)]
    icons = {
        "gem": [gem(0, 0)],
        "coin": [coin(0, 0, 1.4)],
        "box_ad": box("#8ED0F2", "#6DBBE8", "#FFF7E8", "") + [bow("#FFF7E8"),
                  '<g transform="translate(0 18) scale(.45)">' + "".join(tv) + "</g>"],
        "box_costume": box("#B79BF5", "#A37BF2", "#FFCD35", "") + [bow("#FFCD35"), star(0, 16, 0.8, "#FFF7E8")],
        "box_luxury": box("#FFDF73", "#FFCD35", "#F2706B", "") + [bow("#F2706B"), gem(0, 16, 0.42, "#F2706B", "#D9544F", "#FFB3AE"),
                      star(-34, -36, 0.45, "#FFF7E8"), star(36, -30, 0.35, "#FFF7E8")],
        "no_ads": tv + [c(0, 0, 40, "none", 8).replace(INK, "#F2706B"), p("M-28 28L28-28", "none", 8).replace(INK, "#F2706B")],
        "double_coin": [shadow(40, 34), coin(10, 10, 0.95), coin(-12, -2, 0.95),
                        p("M28-44l14 16h-8v14h-12v-14h-8z", "#7CD067", 4)],
        "piggy_bank": [shadow(40, 36), e(0, 4, 38, 30, "#F9A9C0"), e(-26, 26, 7, 10, "#F48FAE"), e(22, 26, 7, 10, "#F48FAE"),
                       e(0, 4, 38, 30, "none"), p("M-18-22l-6-16 16 8z", "#F48FAE"), e(34, 6, 9, 11, "#F48FAE", 4),
                       c(32, 3, 2, INK, 0), c(36, 9, 2, INK, 0), c(18, -8, 3, INK, 0), r(-10, -28, 22, 6, INK, 3, 0),
                       p("M-38 0c-6-2-10 4-6 8", "none", 4), light("M-26-12c4-6 10-9 16-10")],
    }
    for name, body in icons.items():
        write("ItemIconFolder", name, svg(96, body))


def shop_icons():
    piles = {
        "gem_pack_1": [shadow(40, 30), gem(-10, 8, 0.55), gem(12, 4, 0.6)],
        "gem_pack_2": [shadow(40, 36), p("M-30-6c-6 10-8 30 0 44h60c8-14 6-34 0-44z", "#C9A06B"),
                       p("M-24-10c8 4 40 4 48 0", "none"), gem(-12, -16, 0.5), gem(10, -20, 0.55), gem(0, -6, 0.5),
                       p("M-30-6c-6 10-8 30 0 44h60c8-14 6-34 0-44z", "none")],
        "gem_pack_3": [shadow(42, 42), gem(-18, -14, 0.5), gem(16, -18, 0.55), gem(0, -24, 0.5), gem(-4, -8, 0.5),
                       p("M-40-4h80l-8 40h-64z", "#D9A066"), p("M-36 10h72M-34 22h68", "none", 3),
                       p("M-40-4h80l-8 40h-64z", "none"), light("M-30 2h20")],
        "gem_pack_4": [shadow(42, 44), r(-40, -6, 80, 44, "#B9794A", 8), p("M-40-6c0-26 80-26 80 0z", "#D9A066"),
                       gem(-16, -20, 0.45), gem(14, -22, 0.5), gem(0, -30, 0.45),
                       r(-8, -2, 16, 16, "#FFCD35", 3, 4), r(-40, -6, 80, 44, "none", 8), p("M-40 10h80", "none", 4),
                       light("M-32 2h14")],
        "package_double_coin": [shadow(42, 40), coin(-12, 8, 0.95), coin(12, -4, 0.95), star(32, -32, 0.6), star(-32, -30, 0.45),
                                p("M-36 30l10-12 8 8 12-16", "none", 6).replace(INK, "#7CD067")],
        "package_remove_ads": [shadow(42, 40), r(-34, -24, 68, 50, "#6DBBE8", 10), r(-26, -16, 52, 34, "#BFE4F7", 6, 4),
                               c(0, 0, 40, "none", 8).replace(INK, "#F2706B"), p("M-28 28L28-28", "none", 8).replace(INK, "#F2706B"),
                               gem(30, 30, 0.35)],
        "package_starter": [shadow(42, 42)] + [f'<g transform="scale(1.1)">' + "".join(box("#FFDF73", "#F2706B", "#FFCD35", "") + [bow("#FFCD35")]) + "</g>",
                            star(-36, -36, 0.5), star(36, -30, 0.45)],
        "package_surprise_sale": [shadow(42, 40), p("M-36-30h52l22 30-22 30h-52z", "#F2706B"), c(10, 0, 6, "#FFF7E8", 4),
                                  c(-22, -10, 6, "#FFF7E8", 4), c(-4, 10, 6, "#FFF7E8", 4), p("M-2-14l-22 28", "none", 5),
                                  light("M-28-22h24"), star(30, -34, 0.6)],
        # Each pack has a stone of its own cut, not the gem in another colour.
        "package_epic": [shadow(42, 42), heart_ruby(0, 0, 0.9), star(-36, -34, 0.55), star(36, -34, 0.5), star(32, 28, 0.4)],
        "package_special": [shadow(42, 42), emerald(0, 0, 0.85), star(-36, -34, 0.5), star(34, 30, 0.45)],
        "grade_plate": [c(0, 0, 44, "#FFFFFF"), c(0, 0, 34, "#FFFFFF", 0).replace('fill="#FFFFFF"', 'fill="#FFFFFF" opacity=".35"'),
                        light("M-30-18a36 36 0 0 1 18-16", 6)],
    }
    for name, body in piles.items():
        write("ShopIconFolder", name, svg(96, body))


def write(folder, name, text):
    path = os.path.join(OUT, folder)
    os.makedirs(path, exist_ok=True)
    with open(os.path.join(path, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(text)


if __name__ == "__main__":
    item_icons()
    shop_icons()
