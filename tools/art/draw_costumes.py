"""Draws the costumes on the cat (front and back), their icons, the clerk uniforms and the costume screens' pieces."""

import os

import rigjson

INK = "#4A3228"
ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "art")
LINE = f'stroke="{INK}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"'
THIN = f'stroke="{INK}" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round"'


def save(name, box, body, slice=None):
    x, y, w, h = box
    sliced = f' data-slice="{slice}"' if slice else ""
    path = os.path.join(ROOT, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}"{sliced}>\n{body}\n</svg>\n')


HEAD = (-70, -175, 140, 150)
TORSO = (-40, -60, 80, 62)


def light(d, colour="#FFFFFF", opacity=0.45):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="4" stroke-linecap="round" opacity="{opacity}"/>'


# Each costume: (front, back) drawing in the frame of the head (hats, head accessories) or the torso (clothes, neck pieces).
def hats():
    return {
        "chef_hat": (
            f'<path d="M-30-112 q-24-6-20-30 q4-22 26-16 q8-20 24-20 q16 0 24 20 q22-6 26 16 q4 24-20 30 z" fill="#FFFFFF" {LINE}/>'
            f'<rect x="-30" y="-120" width="60" height="18" rx="4" fill="#F3E9DA" {LINE}/>' + light("M-36-142 q2-10 12-10"),
            f'<path d="M-30-112 q-24-6-20-30 q4-22 26-16 q8-20 24-20 q16 0 24 20 q22-6 26 16 q4 24-20 30 z" fill="#F7F1E6" {LINE}/>'
            f'<rect x="-30" y="-120" width="60" height="18" rx="4" fill="#E8DCC8" {LINE}/>',
        ),
        # The brim sits above the eyes: its lower edge clears the brow line of every cat's head.
        "straw_hat": (
            f'<ellipse cx="0" cy="-120" rx="62" ry="12" fill="#F2CD72" {LINE}/>'
            f'<path d="M-30-122 q0-34 30-34 q30 0 30 34 z" fill="#F7D98A" {LINE}/>'
            f'<path d="M-30-126 q30 8 60 0 v-8 q-30 8-60 0 z" fill="#E8635E" {THIN}/>',
            f'<ellipse cx="0" cy="-120" rx="62" ry="12" fill="#E6BE62" {LINE}/>'
            f'<path d="M-30-122 q0-34 30-34 q30 0 30 34 z" fill="#F0CE7C" {LINE}/>'
            f'<path d="M-30-128 q30 6 60 0 v-6 q-30 6-60 0 z" fill="#E8635E" {THIN}/>',
        ),
        "beret": (
            f'<path d="M-44-110 q-6-26 30-32 q40-6 54 14 q8 14-8 20 q-40 8-76-2 z" fill="#C0608A" {LINE}/>'
            f'<path d="M2-140 l2-10" fill="none" {LINE}/>' + light("M-30-128 q14-8 30-8"),
            f'<path d="M-44-110 q-6-26 30-32 q40-6 54 14 q8 14-8 20 q-40 8-76-2 z" fill="#A94E77" {LINE}/>'
            f'<path d="M2-140 l2-10" fill="none" {LINE}/>',
        ),
        "crown": (
            f'<path d="M-32-110 l-6-36 l20 16 l18-26 l18 26 l20-16 l-6 36 z" fill="#FFCD35" {LINE}/>'
            f'<circle cx="0" cy="-124" r="6" fill="#E8635E" {THIN}/><circle cx="-20" cy="-120" r="4" fill="#6DBBE8" {THIN}/>'
            f'<circle cx="20" cy="-120" r="4" fill="#7CD067" {THIN}/>',
            f'<path d="M-32-110 l-6-36 l20 16 l18-26 l18 26 l20-16 l-6 36 z" fill="#F0B92A" {LINE}/>'
            f'<path d="M-30-118 h60" fill="none" {THIN}/>',
        ),
        "bandana": (
            f'<path d="M-50-92 q0-30 50-32 q50 2 50 32 q-50-14-100 0 z" fill="#E8635E" {LINE}/>'
            f'<circle cx="-22" cy="-108" r="4" fill="#FFF7E8"/><circle cx="6" cy="-114" r="4" fill="#FFF7E8"/>'
            f'<circle cx="28" cy="-104" r="4" fill="#FFF7E8"/>',
            f'<path d="M-50-92 q0-30 50-32 q50 2 50 32 q-50-14-100 0 z" fill="#D4534F" {LINE}/>'
            f'<path d="M-6-96 l-12 26 l16-6 l8 12 l4-30 z" fill="#E8635E" {LINE}/>',
        ),
        "beanie": (
            f'<path d="M-48-96 q0-50 48-50 q48 0 48 50 z" fill="#7CCBA2" {LINE}/>'
            f'<rect x="-52" y="-104" width="104" height="18" rx="8" fill="#5FB087" {LINE}/>'
            f'<circle cx="0" cy="-152" r="11" fill="#FFF7E8" {LINE}/>' + light("M-30-126 q8-10 20-12"),
            f'<path d="M-48-96 q0-50 48-50 q48 0 48 50 z" fill="#6BBC93" {LINE}/>'
            f'<rect x="-52" y="-104" width="104" height="18" rx="8" fill="#55A07B" {LINE}/>'
            f'<circle cx="0" cy="-152" r="11" fill="#F0E6D6" {LINE}/>',
        ),
    }


def clothes():
    body = "M-23-50 q-8 20-5 36 q28 11 56 0 q3-16-5-36 z"
    return {
        "apron_plum": (
            f'<path d="{body}" fill="#C79BE0" {LINE}/><path d="M-14-44 h28 l3 26 q-17 5-34 0 z" fill="#FFF7E8" {THIN}/>'
            f'<circle cx="0" cy="-30" r="5" fill="#9B5FB5"/>',
            f'<path d="{body}" fill="#B487CF" {LINE}/><path d="M-16-38 q16 8 32 0" fill="none" {THIN}/>'
            f'<path d="M-4-38 l-8 10 M4-38 l8 10" fill="none" {THIN}/>',
        ),
        "kimono": (
            f'<path d="{body}" fill="#6DBBE8" {LINE}/><path d="M-14-50 l14 22 l14-22" fill="none" stroke="#FFF7E8" stroke-width="6"/>'
            f'<rect x="-27" y="-30" width="54" height="9" fill="#E8635E" {THIN}/>',
            f'<path d="{body}" fill="#5CA9D6" {LINE}/><rect x="-27" y="-30" width="54" height="9" fill="#E8635E" {THIN}/>'
            f'<path d="M-10-30 q10-12 20 0 q-10 12-20 0 z" fill="#F2706B" {THIN}/>',
        ),
        "overalls": (
            f'<path d="{body}" fill="#F7F1E6" {LINE}/><path d="M-20-34 h40 l4 20 q-24 9-48 0 z" fill="#5B8ED6" {LINE}/>'
            f'<path d="M-16-34 l-4-16 M16-34 l4-16" fill="none" stroke="#5B8ED6" stroke-width="6"/>'
            f'<circle cx="-12" cy="-30" r="3" fill="#FFCD35"/><circle cx="12" cy="-30" r="3" fill="#FFCD35"/>',
            f'<path d="{body}" fill="#EDE4D4" {LINE}/><path d="M-20-34 h40 l4 20 q-24 9-48 0 z" fill="#4D7FC4" {LINE}/>'
            f'<path d="M-16-34 l28-16 M16-34 l-28-16" fill="none" stroke="#4D7FC4" stroke-width="6"/>',
        ),
        "raincoat": (
            f'<path d="{body}" fill="#FFCD35" {LINE}/><path d="M0-50 v36" fill="none" {THIN}/>'
            f'<circle cx="-5" cy="-40" r="3" fill="{INK}"/><circle cx="-5" cy="-26" r="3" fill="{INK}"/>' + light("M-18-44 q-4 10-3 20"),
            f'<path d="{body}" fill="#F0BD24" {LINE}/><path d="M-20-50 q20 14 40 0 q-2 14-20 16 q-18-2-20-16 z" fill="#FFCD35" {THIN}/>',
        ),
        "sailor": (
            f'<path d="{body}" fill="#FFFFFF" {LINE}/><path d="M-22-50 l22 20 l22-20 v10 l-22 18 l-22-18 z" fill="#3F6FB5" {THIN}/>'
            f'<path d="M-6-24 l6 8 l6-8 z" fill="#E8635E" {THIN}/>',
            f'<path d="{body}" fill="#F4F4F0" {LINE}/><rect x="-22" y="-50" width="44" height="18" fill="#3F6FB5" {THIN}/>'
            f'<path d="M-22-40 h44" fill="none" stroke="#FFFFFF" stroke-width="3"/>',
        ),
        "sweater": (
            f'<path d="{body}" fill="#F2A93B" {LINE}/><path d="M-24-36 q24 8 48 0 M-26-24 q26 8 52 0" fill="none" stroke="#FFF7E8" stroke-width="4"/>'
            f'<path d="M-10-50 q10 8 20 0" fill="none" {THIN}/>',
            f'<path d="{body}" fill="#E09A30" {LINE}/><path d="M-24-36 q24 8 48 0 M-26-24 q26 8 52 0" fill="none" stroke="#FFF7E8" stroke-width="4"/>',
        ),
    }


def accessories():
    return {
        "bow_tie": (
            f'<path d="M0-42 l-22-10 v22 z M0-42 l22-10 v22 z" fill="#E8635E" {LINE}/><circle cx="0" cy="-42" r="6" fill="#C84B47" {THIN}/>',
            f'<path d="M-26-44 q26 8 52 0" fill="none" stroke="#E8635E" stroke-width="6" stroke-linecap="round"/>',
        ),
        "scarf": (
            f'<path d="M-44-50 q44 18 88 0 v12 q-44 18-88 0 z" fill="#7CD067" {LINE}/>'
            f'<path d="M18-40 l6 34 h-14 l-4-30 z" fill="#7CD067" {LINE}/><path d="M-30-44 v8 M-10-40 v8 M10-40 v8 M30-44 v8" fill="none" stroke="#FFF7E8" stroke-width="4"/>',
            f'<path d="M-44-50 q44 18 88 0 v12 q-44 18-88 0 z" fill="#6CBC58" {LINE}/>'
            f'<path d="M-8-40 l-6 40 h14 l6-40 z" fill="#7CD067" {LINE}/>',
        ),
        "glasses": (
            f'<circle cx="-22" cy="-72" r="14" fill="#FFFFFF" fill-opacity="0.35" {LINE}/><circle cx="22" cy="-72" r="14" fill="#FFFFFF" fill-opacity="0.35" {LINE}/>'
            f'<path d="M-8-74 q8-6 16 0 M-36-74 l-12-6 M36-74 l12-6" fill="none" {LINE}/>',
            f'<path d="M-50-80 q50 14 100 0" fill="none" {LINE}/>',
        ),
        "flower": (
            "".join(f'<circle cx="{-34 + dx}" cy="{-112 + dy}" r="9" fill="#F58FB8" {THIN}/>' for dx, dy in [(0, -10), (10, -3), (6, 9), (-6, 9), (-10, -3)])
            + f'<circle cx="-34" cy="-112" r="7" fill="#FFCD35" {THIN}/>',
            "".join(f'<circle cx="{34 + dx}" cy="{-112 + dy}" r="9" fill="#E67FA8" {THIN}/>' for dx, dy in [(0, -10), (10, -3), (6, 9), (-6, 9), (-10, -3)])
            + f'<circle cx="34" cy="-112" r="7" fill="#F0BD24" {THIN}/>',
        ),
        "bell": (
            f'<path d="M-40-48 q40 14 80 0" fill="none" stroke="#E8635E" stroke-width="8" stroke-linecap="round"/>'
            f'<path d="M0-44 m-11 0 a11 11 0 1 0 22 0 a11 11 0 1 0-22 0" fill="#FFCD35" {LINE}/><path d="M-6-40 h12 M0-40 v6" fill="none" {THIN}/>',
            f'<path d="M-40-48 q40 14 80 0" fill="none" stroke="#E8635E" stroke-width="8" stroke-linecap="round"/>'
            f'<path d="M-6-46 l6 8 l6-8" fill="none" {THIN}/>',
        ),
        "ladle": (
            f'<path d="M-56-108 q56-44 112 0" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round"/>'
            f'<rect x="-66" y="-106" width="20" height="30" rx="9" fill="#A37BF2" {LINE}/><rect x="46" y="-106" width="20" height="30" rx="9" fill="#A37BF2" {LINE}/>',
            f'<path d="M-56-108 q56-44 112 0" fill="none" stroke="{INK}" stroke-width="7" stroke-linecap="round"/>'
            f'<rect x="-66" y="-106" width="20" height="30" rx="9" fill="#8E66DE" {LINE}/><rect x="46" y="-106" width="20" height="30" rx="9" fill="#8E66DE" {LINE}/>',
        ),
    }


NECK = {"bow_tie", "scarf", "bell"}


def rig_skins():
    skins = {}
    for name, (front, back) in hats().items():
        save(f"cat/costume_{name}", HEAD, front)
        save(f"cat/costume_{name}_back", HEAD, back)
        skins[f"costume_{name}"] = {"hat": {"hat": img(f"cat/costume_{name}", 0, 33.5), "hat_back": img(f"cat/costume_{name}_back", 0, 33.5)}}
    for name, (front, back) in clothes().items():
        save(f"cat/costume_{name}", TORSO, front)
        save(f"cat/costume_{name}_back", TORSO, back)
        skins[f"costume_{name}"] = {
            "cloth": {"cloth": img(f"cat/costume_{name}", 0, 14.9), "cloth_back": img(f"cat/costume_{name}_back", 0, 14.9)},
            # The clothing covers the apron the cat wears beneath.
            "apron": {"apron": img("cat/blank", 0, 0), "apron_back": img("cat/blank", 0, 0)},
        }
    for name, (front, back) in accessories().items():
        # Neck pieces are drawn in the torso's frame but hang from the head, 15 units above the torso's point.
        frame, y = (TORSO, -15.0) if name in NECK else (HEAD, 33.5)
        save(f"cat/costume_{name}", frame, front)
        save(f"cat/costume_{name}_back", frame, back)
        skins[f"costume_{name}"] = {"accessory": {"accessory": img(f"cat/costume_{name}", 0, y), "accessory_back": img(f"cat/costume_{name}_back", 0, y)}}
    save("cat/blank", (0, 0, 1, 1), "")
    return skins


def img(name, x, y):
    return {"image": name, "x": x, "y": y}


CLERKS = {
    "white": ("#FFF7E8", None), "mint": ("#A8E0C4", "dots"), "stripe": ("#9CC9EE", "stripes"), "denim": ("#6E93C9", "stitch"),
    "plum": ("#C79BE0", "dots"), "night": ("#5A5F9E", "stars"), "festival": ("#F2706B", "waves"), "snow": ("#D8ECF8", "flakes"),
}


def pattern(kind):
    if kind == "dots":
        return "".join(f'<circle cx="{x}" cy="{y}" r="2.6" fill="#FFFFFF" opacity="0.8"/>' for x, y in [(-7, -32), (7, -32), (0, -24), (-7, -18), (7, -18)])
    if kind == "stripes":
        return '<path d="M-8-36 v22 M0-36 v22 M8-36 v22" fill="none" stroke="#FFFFFF" stroke-width="3" opacity="0.85"/>'
    if kind == "stitch":
        return '<path d="M-11-34 h22" fill="none" stroke="#FFCD35" stroke-width="2.5" stroke-dasharray="3 3"/>'
    if kind == "stars":
        return '<path d="M0-30 l2 5 h5 l-4 3 l2 5 l-5-3 l-5 3 l2-5 l-4-3 h5 z" fill="#FFCD35"/>'
    if kind == "waves":
        return '<path d="M-11-26 q3-4 6 0 t6 0 t6 0 t6 0" fill="none" stroke="#FFF7E8" stroke-width="3"/>'
    if kind == "flakes":
        return '<path d="M0-34 v12 M-5-31 l10 6 M5-31 l-10 6" fill="none" stroke="#FFFFFF" stroke-width="2.5"/>'
    return ""


def clerk_apron(name, colour, kind):
    """Each uniform's own garment: a bib, a waist apron, a butcher's, a work bib, a pinafore, a waistcoat, a happi
    coat or a knitted bib, not one apron in eight colours."""
    if name == "mint":
        # A café waist apron: a band at the waist and a pocket, nothing over the chest.
        return (f'<path d="M-15-27h30l2.5 15q-17.5 4-35 0z" fill="{colour}" {THIN}/>'
                f'<path d="M-16-27h32" fill="none" stroke="{INK}" stroke-width="4" stroke-linecap="round"/>'
                f'<rect x="-6" y="-22" width="12" height="7" rx="2" fill="#FFFFFF" opacity="0.7" {THIN}/>')
    if name == "stripe":
        # A long butcher's apron from the neck down, its stripes running the length.
        return (f'<path d="M-10-38h20l5 28q-15 3-30 0z" fill="{colour}" {THIN}/>' + pattern(kind)
                + f'<path d="M-10-38h20l5 28q-15 3-30 0z" fill="none" {THIN}/>')
    if name == "denim":
        # A work bib with a chest pocket and two brass buttons at its straps.
        return (f'<path d="M-12-37h24l3 25q-15 4-30 0z" fill="{colour}" {THIN}/>'
                f'<rect x="-6" y="-33" width="12" height="9" rx="2" fill="#88A9D6" {THIN}/>'
                f'<circle cx="-10" cy="-35" r="2.6" fill="#FFCD35" {THIN}/><circle cx="10" cy="-35" r="2.6" fill="#FFCD35" {THIN}/>' + pattern(kind).replace("-34", "-16"))
    if name == "plum":
        # A pinafore with a scalloped hem.
        return (f'<path d="M-13-37h26l3 22q-2.7 4-5.4 0q-2.7 4-5.4 0q-2.7 4-5.4 0q-2.7 4-5.4 0q-2.7 4-5.4 0q-2.7 4-5.4 0z" fill="{colour}" {THIN}/>'
                + pattern(kind))
    if name == "night":
        # A waistcoat: two dark fronts open in a V over the shirt, with a star on its pocket.
        return (f'<path d="M-15-38L-2-22V-10Q-10-9-16-11z" fill="{colour}" {THIN}/><path d="M15-38L2-22V-10Q10-9 16-11z" fill="{colour}" {THIN}/>'
                f'<circle cx="-5" cy="-17" r="1.8" fill="#FFCD35"/><circle cx="5" cy="-17" r="1.8" fill="#FFCD35"/>'
                '<path transform="translate(-9 -4) scale(0.55)" d="M0-30 l2 5 h5 l-4 3 l2 5 l-5-3 l-5 3 l2-5 l-4-3 h5 z" fill="#FFCD35"/>')
    if name == "festival":
        # A happi coat: the whole front, its collar band crossing left over right.
        return (f'<path d="M-15-38h30l2 27q-17 3-34 0z" fill="{colour}" {THIN}/>'
                f'<path d="M-7-38L3-14M7-38L-1-26" fill="none" stroke="#C94E4A" stroke-width="5" stroke-linecap="round"/>' + pattern(kind))
    if name == "snow":
        # A knitted bib with a soft white trim along its top and ribs down its front.
        return (f'<path d="M-13-35h26l3 23q-16 4-32 0z" fill="{colour}" {THIN}/>'
                + "".join(f'<circle cx="{x}" cy="-35" r="3.4" fill="#FFFFFF" {THIN}/>' for x in range(-12, 13, 6))
                + '<path d="M-6-30v17M0-30v18M6-30v17" fill="none" stroke="#FFFFFF" stroke-width="2" opacity="0.8"/>')
    return f'<path d="M-13.2-36.96h26.4l2.64 24.64q-15.84 4.4-31.68 0z" fill="{colour}" {THIN}/>' + pattern(kind)


def clerk_hat(name, colour):
    """The cook's hat of each uniform, from the classic toque to a knitted bobble hat."""
    band = f'<rect x="-22" y="-118" width="44" height="12" rx="3" fill="{colour}" {THIN}/>'
    toque = f'<path d="M-22-112 q-16-4-14-20 q3-15 18-11 q6-14 18-14 q12 0 18 14 q15-4 18 11 q2 16-14 20 z" fill="#FFFFFF" {LINE}/>'
    if name == "mint":
        # A beret, tilted, with its stalk.
        return f'<path d="M-34-116q2-22 36-24q34 2 30 20q-10 8-66 4z" fill="{colour}" {LINE}/><path d="M2-140q2-8 6-10" fill="none" {LINE}/>'
    if name == "stripe":
        # A folded paper cap.
        return (f'<path d="M-28-112h56l-10-24h-36z" fill="#FFFFFF" {LINE}/>'
                f'<path d="M-24-120h48" fill="none" stroke="{colour}" stroke-width="5"/><path d="M-28-112h56l-10-24h-36z" fill="none" {LINE}/>')
    if name == "denim":
        # A cap with a peak to the front.
        return (f'<path d="M-28-114q0-30 28-30q28 0 28 30z" fill="{colour}" {LINE}/>'
                f'<path d="M-28-114q-4 8 18 8h44q6 0 0-8z" fill="#4E72A8" {LINE}/><circle cx="0" cy="-144" r="4" fill="#FFCD35" {THIN}/>')
    if name == "plum":
        # A ruffled mob cap with a ribbon.
        return ("".join(f'<circle cx="{x}" cy="-122" r="9" fill="#FFFFFF" {THIN}/>' for x in range(-28, 29, 14))
                + f'<path d="M-26-124q0-26 26-26q26 0 26 26z" fill="#FFFFFF" {LINE}/><path d="M-24-124h48" fill="none" stroke="{colour}" stroke-width="6" stroke-linecap="round"/>')
    if name == "night":
        # A tall toque in the night's own dark, with a gold band.
        return (f'<path d="M-20-112v-34q0-14 20-14q20 0 20 14v34z" fill="{colour}" {LINE}/>'
                f'<rect x="-22" y="-118" width="44" height="10" rx="3" fill="#FFCD35" {THIN}/>')
    if name == "festival":
        # A twisted headband knotted at the side.
        return (f'<path d="M-36-112q36-12 72 0v10q-36-12-72 0z" fill="{colour}" {LINE}/>'
                f'<path d="M30-110l14-8l-2 12zM30-106l12 8l-12 2z" fill="{colour}" {THIN}/><path d="M-30-108q30-9 60 0" fill="none" stroke="#FFFFFF" stroke-width="3"/>')
    if name == "snow":
        # A knitted bobble hat with a ribbed brim.
        return (f'<path d="M-30-112q0-38 30-38q30 0 30 38z" fill="{colour}" {LINE}/>'
                f'<rect x="-32" y="-122" width="64" height="14" rx="6" fill="#FFFFFF" {THIN}/><circle cx="0" cy="-154" r="9" fill="#FFFFFF" {THIN}/>')
    return toque + band


def clerk_neck(name, colour):
    """What a server wears at the neck: each uniform its own, not one bow in eight colours."""
    if name == "mint":
        return f'<path d="M-14-48h28l-14 16z" fill="{colour}" {LINE}/>'
    if name == "stripe":
        return f'<path d="M0-46l-4 4l4 16l4-16z" fill="{colour}" {THIN}/><path d="M-4-48h8l-4 4z" fill="{colour}" {THIN}/>'
    if name == "denim":
        return f'<path d="M-16-48q16 6 32 0l-16 18z" fill="#F2706B" {LINE}/><circle cx="-4" cy="-42" r="1.6" fill="#FFFFFF"/><circle cx="5" cy="-41" r="1.6" fill="#FFFFFF"/>'
    if name == "plum":
        return (f'<path d="M0-44q-16-12-16 0q0 10 16 0zM0-44q16-12 16 0q0 10-16 0z" fill="{colour}" {THIN}/>'
                f'<path d="M-2-42l-6 14M2-42l6 14" fill="none" stroke="{colour}" stroke-width="4" stroke-linecap="round"/><circle cx="0" cy="-44" r="3.6" fill="{colour}" {THIN}/>')
    if name == "night":
        return (f'<path d="M0-44 l-14-7 v14 z M0-44 l14-7 v14 z" fill="{colour}" {LINE}/>'
                '<path transform="translate(0 -44) scale(0.4)" d="M0-12 l3 7 h8 l-6 5 l2 8 l-7-4 l-7 4 l2-8 l-6-5 h8 z" fill="#FFCD35"/>')
    if name == "festival":
        return f'<circle cx="0" cy="-44" r="6" fill="{colour}" {THIN}/><path d="M-3-39l-4 12M3-39l4 12" fill="none" stroke="#FFCD35" stroke-width="3.5" stroke-linecap="round"/>'
    if name == "snow":
        return (f'<path d="M-18-48q18 8 36 0v7q-18 8-36 0z" fill="{colour}" {THIN}/>'
                f'<path d="M8-42l2 16h6l-2-16z" fill="{colour}" {THIN}/>')
    return f'<path d="M0-44 l-14-7 v14 z M0-44 l14-7 v14 z" fill="{colour}" {LINE}/><circle cx="0" cy="-44" r="4" fill="{INK}"/>'


def clerk_skins():
    skins = {}
    for name, (colour, kind) in CLERKS.items():
        apron = clerk_apron(name, colour, kind)
        back = f'<path d="M-14-30 q14 8 28 0" fill="none" stroke="{colour}" stroke-width="5"/><path d="M-4-30 l-8 12 M4-30 l8 12" fill="none" stroke="{colour}" stroke-width="4"/>'
        save(f"cat/clerk_{name}", (-20, -42, 40, 36), apron)
        save(f"cat/clerk_{name}_back", (-20, -42, 40, 36), back)
        save(f"cat/clerk_{name}_toque", HEAD, clerk_hat(name, colour))
        save(f"cat/clerk_{name}_bow", TORSO, clerk_neck(name, colour))
        base = {"apron": {"apron": img(f"cat/clerk_{name}", 0, 9.4), "apron_back": img(f"cat/clerk_{name}_back", 0, 12.4)}}
        skins[f"clerk_{name}_hall"] = base
        skins[f"clerk_{name}_chef"] = {**base, "hat": {"hat": img(f"cat/clerk_{name}_toque", 0, 33.5), "hat_back": img(f"cat/clerk_{name}_toque", 0, 33.5)}}
        skins[f"clerk_{name}_serve"] = {**base, "accessory": {"accessory": img(f"cat/clerk_{name}_bow", 0, -15.0), "accessory_back": img("cat/blank", 0, 0)}}
        save(f"ClerkCostume/Icon/clerk_{name}", (-24, -44, 48, 42), apron)
    return skins


def icons():
    for group in (hats(), clothes(), accessories()):
        for name, (front, _) in group.items():
            frame = HEAD if group is not None else HEAD
            box = icon_box(name)
            save(f"CostumeIconFolder/{name}", box, front)
    save("CostumeIconFolder/type_hat", HEAD, hats()["beanie"][0])
    save("CostumeIconFolder/type_cloth", TORSO, clothes()["sweater"][0])
    save("CostumeIconFolder/type_tool", TORSO, accessories()["bow_tie"][0])


def icon_box(name):
    if name in clothes():
        return (-34, -56, 68, 50)
    if name in NECK:
        return (-50, -58, 100, 60) if name != "bow_tie" else (-30, -60, 60, 36)
    if name == "glasses":
        return (-54, -94, 108, 42)
    if name == "flower":
        return (-52, -132, 40, 40)
    if name == "ladle":
        return (-72, -148, 144, 78)
    return (-66, -172, 132, 104)


GRADES = ["#8DB86B", "#4FA3E0", "#A070E8", "#F2A93B", "#E8637A"]


def ui():
    for i, colour in enumerate(GRADES, 1):
        save(
            f"ui/costume_grade_{i}",
            (0, 0, 120, 120),
            f'<rect x="4" y="4" width="112" height="112" rx="24" fill="{colour}" {LINE}/>'
            f'<rect x="14" y="14" width="92" height="70" rx="16" fill="#FFFFFF" opacity="0.28"/>'
            f'<path d="M22 96 h76" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round" opacity="0.35"/>',
            slice="34 34 34 34",
        )
        if i >= 2:
            stars = "".join(
                f'<path transform="translate({10 + k * 22} 10)" d="M10 0 l3 7 h7 l-6 4 l2 8 l-6-5 l-6 5 l2-8 l-6-4 h7 z" fill="#FFCD35" {THIN}/>'
                for k in range(i - 1)
            )
            save(f"CostumeIconFolder/Enforce/star_{i}", (0, 0, 22 * (i - 1) + 20, 40), stars)
    # A locked or finished cell is washed with the card's own cream, not darkened: grey and black mean "off".
    save("ui/costume_cell_veil", (0, 0, 120, 120), '<rect x="4" y="4" width="112" height="112" rx="24" fill="#FFF7E8"/>', slice="30 30 30 30")
    save("ui/costume_select", (0, 0, 120, 120), '<rect x="5" y="5" width="110" height="110" rx="26" fill="none" stroke="#FFCD35" stroke-width="10"/>', slice="32 32 32 32")
    save("ui/costume_level", (0, 0, 120, 40), f'<rect x="2" y="2" width="116" height="36" rx="18" fill="#4A3228" opacity="0.78"/>', slice="20 19 20 19")
    save("ui/costume_worn", (0, 0, 120, 40), f'<rect x="3" y="3" width="114" height="34" rx="17" fill="#7CD067" {THIN}/>', slice="19 18 19 18")
    save("ui/costume_place", (0, 0, 120, 120), '<rect x="6" y="6" width="108" height="108" rx="24" fill="#FFF7E8" stroke="#C9A27E" stroke-width="5" stroke-dasharray="12 9"/>', slice="32 32 32 32")
    save("ui/costume_buff_back", (0, 0, 120, 60), '<rect x="2" y="2" width="116" height="56" rx="18" fill="#FFFFFF"/>', slice="24 24 24 24")
    save("ui/costume_buff_line", (0, 0, 120, 60), '<rect x="3" y="3" width="114" height="54" rx="18" fill="none" stroke="#FFFFFF" stroke-width="4"/>', slice="24 24 24 24")
    save("ui/costume_clerk_card", (0, 0, 120, 130), f'<rect x="4" y="4" width="112" height="122" rx="24" fill="#FFFFFF" {LINE}/><rect x="12" y="12" width="96" height="60" rx="16" fill="#FFFFFF" opacity="0.5"/>', slice="32 40 32 32")
    save("ui/costume_grade_dot", (0, 0, 40, 40), f'<circle cx="20" cy="20" r="16" fill="#FFFFFF" {THIN}/>')
    save("ui/costume_stage", (0, 0, 400, 120), f'<ellipse cx="200" cy="60" rx="194" ry="54" fill="#E0A467" {LINE}/><ellipse cx="200" cy="54" rx="160" ry="36" fill="#F2C48A"/><ellipse cx="200" cy="50" rx="110" ry="20" fill="#FFE9C4" opacity="0.6"/>')
    stripes = "".join(f'<rect x="{x}" y="0" width="45" height="1920" fill="#F7E2C2"/>' for x in range(0, 1080, 90))
    dots = "".join(f'<circle cx="{x + (45 if (y // 120) % 2 else 0)}" cy="{y}" r="6" fill="#EBC89C"/>' for x in range(45, 1080, 90) for y in range(60, 1920, 120))
    save("ui/costume_backdrop", (0, 0, 1080, 1920), f'<rect width="1080" height="1920" fill="#FBEBD3"/>{stripes}{dots}')
    save("icons/buff_arrow", (0, 0, 60, 60), f'<path d="M30 6 l22 26 h-12 v22 h-20 v-22 h-12 z" fill="#FFFFFF" {THIN}/>')
    save("icons/mix_arrow", (0, 0, 100, 100), f'<path d="M50 8 l40 42 h-22 v42 h-36 v-42 h-22 z" fill="#FFCD35" {LINE}/>')
    save("icons/mix", (0, 0, 200, 200),
         f'<path d="M40 90 h120 l-14 90 h-92 z" fill="#A37BF2" {LINE}/><ellipse cx="100" cy="90" rx="64" ry="16" fill="#C7A8F7" {LINE}/>'
         f'<circle cx="78" cy="52" r="14" fill="#F58FB8" {LINE}/><circle cx="120" cy="38" r="10" fill="#7CD067" {LINE}/><circle cx="104" cy="64" r="8" fill="#FFCD35" {LINE}/>'
         f'<path d="M70 130 q30 20 60 0" fill="none" stroke="#FFFFFF" stroke-width="6" stroke-linecap="round" opacity="0.6"/>')
    # The rays glow from the middle and fade out before their ends, with a soft light at the heart: no hard edge
    # anywhere for the eye to catch as the rays turn.
    soft = ('<defs><radialGradient id="ray" cx="500" cy="500" r="500" gradientUnits="userSpaceOnUse">'
            '<stop offset="0" stop-color="#FFF7E8" stop-opacity="0.7"/><stop offset="0.5" stop-color="#FFF3C4" stop-opacity="0.35"/>'
            '<stop offset="1" stop-color="#FFE38A" stop-opacity="0"/></radialGradient>'
            '<radialGradient id="heart" cx="500" cy="500" r="260" gradientUnits="userSpaceOnUse">'
            '<stop offset="0" stop-color="#FFF7E8" stop-opacity="0.6"/><stop offset="1" stop-color="#FFF3C4" stop-opacity="0"/></radialGradient></defs>')
    # Each ray is four layered wedges, narrower and narrower, so that its sides shade off instead of cutting.
    rays = "".join(f'<path d="M500 500 L{500 + 500 * c:.1f} {500 + 500 * s:.1f} L{500 + 500 * c2:.1f} {500 + 500 * s2:.1f} z" fill="url(#ray)" opacity="0.4"/>'
                   for width in (1, 0.75, 0.5, 0.25) for c, s, c2, s2 in rays_angles(width))
    save("fx/costume_rays", (0, 0, 1000, 1000), soft + rays + '<circle cx="500" cy="500" r="260" fill="url(#heart)"/>')
    save("fx/costume_sparkle", (0, 0, 100, 100), '<path d="M50 4 q6 40 46 46 q-40 6-46 46 q-6-40-46-46 q40-6 46-46 z" fill="#FFF3C4"/>')
    save("fx/gacha_flash", (0, 0, 400, 400), '<circle cx="200" cy="200" r="190" fill="#FFF7E8" opacity="0.55"/><circle cx="200" cy="200" r="110" fill="#FFFFFF" opacity="0.85"/>')
    for name, body, band, gem in [("basic", "#6DBBE8", "#FFF7E8", "#FFCD35"), ("costume", "#A37BF2", "#FFCD35", "#F58FB8"), ("luxury", "#F2A93B", "#E8637A", "#6DBBE8")]:
        save(f"fx/gacha_box_{name}", (0, 0, 400, 400),
             f'<ellipse cx="200" cy="360" rx="150" ry="24" fill="#2E1F18" opacity="0.25"/>'
             f'<rect x="70" y="170" width="260" height="190" rx="26" fill="{body}" {LINE}/><rect x="180" y="170" width="40" height="190" fill="{band}" {LINE}/>'
             f'<path d="M90 200 v120" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.35"/>')
        save(f"fx/gacha_box_{name}_lid", (0, 0, 400, 400),
             f'<rect x="56" y="126" width="288" height="60" rx="20" fill="{body}" {LINE}/><rect x="176" y="126" width="48" height="60" fill="{band}" {LINE}/>'
             f'<path d="M200 126 q-50-60-70-20 q-10 22 70 20 q50-60 70-20 q10 22-70 20 z" fill="{band}" {LINE}/><circle cx="200" cy="120" r="14" fill="{gem}" {LINE}/>')


def rays_angles(width=1):
    import math
    n = 16
    for k in range(n):
        middle, half = k + 0.225, 0.225 * width
        a, b = 2 * math.pi * (middle - half) / n, 2 * math.pi * (middle + half) / n
        yield math.cos(a), math.sin(a), math.cos(b), math.sin(b)


COLLECTIONS = {
    "tip_jar": ('<path d="M30 30 h40 v10 q10 8 10 24 v20 q0 10-10 10 h-40 q-10 0-10-10 v-20 q0-16 10-24 z" fill="#D8ECF8" {L}/><circle cx="42" cy="72" r="9" fill="#FFCD35" {T}/><circle cx="60" cy="78" r="9" fill="#FFCD35" {T}/>'),
    "gem_bag": ('<path d="M26 44 q24-16 48 0 l6 40 q-30 14-60 0 z" fill="#C98A52" {L}/><path d="M36 40 l14-14 l14 14 z" fill="#6DBBE8" {T}/><path d="M40 56 h20" stroke="#FFF7E8" stroke-width="5" stroke-linecap="round"/>'),
    "booster_tv": ('<rect x="16" y="30" width="68" height="50" rx="10" fill="#6DBBE8" {L}/><path d="M44 44 l16 11 l-16 11 z" fill="#FFF7E8" {T}/><path d="M36 30 l-8-12 M64 30 l8-12" stroke="#4A3228" stroke-width="5" stroke-linecap="round"/>'),
    "moon_coin": ('<path d="M60 14 a36 36 0 1 0 26 60 a30 30 0 1 1-26-60 z" fill="#FFCD35" {L}/><circle cx="70" cy="70" r="12" fill="#F2A93B" {T}/>'),
    "tip_pile": ('<ellipse cx="50" cy="78" rx="30" ry="10" fill="#FFCD35" {L}/><ellipse cx="50" cy="64" rx="30" ry="10" fill="#FFCD35" {L}/><ellipse cx="50" cy="50" rx="30" ry="10" fill="#FFE07A" {L}/><path d="M50 20 v16 M42 28 h16" stroke="#7CD067" stroke-width="6" stroke-linecap="round"/>'),
    "hourglass": ('<path d="M28 16 h44 M28 84 h44 M32 16 q0 26 18 34 q-18 8-18 34 h36 q0-26-18-34 q18-8 18-34 z" fill="#FFF7E8" {L}/><path d="M40 74 q10-12 20 0 z" fill="#F2C48A"/>'),
    "clock_tv": ('<circle cx="50" cy="52" r="34" fill="#A9D88B" {L}/><path d="M50 30 v24 l14 10" fill="none" stroke="#4A3228" stroke-width="6" stroke-linecap="round"/>'),
    "sneaker": ('<path d="M14 60 q6-26 22-26 l10 14 q20 6 38 10 q8 4 6 16 h-76 z" fill="#F2706B" {L}/><path d="M14 76 h76" stroke="#FFF7E8" stroke-width="6"/><path d="M38 48 l8-4 M44 56 l8-4" stroke="#FFF7E8" stroke-width="4" stroke-linecap="round"/>'),
    "lobby_bell": ('<path d="M20 74 q0-40 30-40 q30 0 30 40 z" fill="#FFCD35" {L}/><rect x="14" y="74" width="72" height="10" rx="5" fill="#C98A52" {L}/><circle cx="50" cy="28" r="6" fill="#F2A93B" {T}/>'),
}


def collection_icons():
    for name, body in COLLECTIONS.items():
        save(f"CollectionDataFolder/{name}", (0, 0, 100, 100), body.replace("{L}", LINE).replace("{T}", THIN))


def build():
    import json

    path = os.path.join(ROOT, "..", "figures", "cat.json")
    rig = json.load(open(path))
    # The rig's other skins stay; the costumes' and uniforms' are drawn afresh.
    rig["skins"].update({**rig_skins(), **clerk_skins()})
    rigjson.write(path, rig)
    icons()
    ui()
    collection_icons()


if __name__ == "__main__":
    build()
