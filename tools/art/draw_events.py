"""The timed events' pictures: the challenge coin, one badge for each challenge mission, the harvest season's
button and currency, and the invite panel's envelope."""

import os

from draw_shop import INK, c, e, light, p, r, svg

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "art")


def write(folder, name, body, size=96):
    path = os.path.join(OUT, folder)
    os.makedirs(path, exist_ok=True)
    with open(os.path.join(path, name + ".svg"), "w") as f:
        f.write(svg(size, body))


def challenge_coin():
    """A mint coin with a gold trophy cup pressed into it."""
    return [
        c(0, 0, 40, "#7CCBA2"),
        c(0, 0, 29, "#5DB58A", stroke=0),
        p("M-15-16h30v8a15 15 0 0 1-30 0z", "#FFCD35", stroke=4),
        p("M-15-12h-7a7 7 0 0 0 7 10M15-12h7a7 7 0 0 1-7 10", "none", stroke=4),
        r(-4, 5, 8, 8, "#FFCD35", rx=2, stroke=4),
        r(-11, 13, 22, 6, "#F2A92B", rx=3, stroke=4),
        light("M-26-18a32 32 0 0 1 14-12"),
    ]


def badge(colour, glyph):
    """A round badge of one colour with a white glyph drawn in ink."""
    return [c(0, 0, 40, colour), c(0, 0, 31, "#FFF7E8", stroke=0)] + glyph + [light("M-27-16a32 32 0 0 1 12-13")]


def plate():
    return [e(0, 8, 24, 9, "#FFFFFF", stroke=4), e(0, 2, 15, 9, "#F2706B", stroke=4), e(-5, -1, 4, 2, "#fff", stroke=0)]


def missions():
    calendar = [r(-20, -16, 40, 36, "#FFFFFF", rx=6, stroke=4), r(-20, -16, 40, 11, "#F2706B", rx=5, stroke=4),
                p("M-9 6l6 6 12-13", "none", stroke=5)]
    clock = [c(0, 2, 21, "#FFFFFF", stroke=4), p("M0-10v12l9 6", "none", stroke=5)]
    paw = [e(0, 8, 12, 10, "#8A5A3C", stroke=4), c(-13, -6, 5, "#8A5A3C", stroke=3), c(-5, -14, 5, "#8A5A3C", stroke=3),
           c(5, -14, 5, "#8A5A3C", stroke=3), c(13, -6, 5, "#8A5A3C", stroke=3)]
    box = [r(-19, -6, 38, 26, "#A37BF2", rx=4, stroke=4), r(-22, -15, 44, 11, "#C79BE0", rx=4, stroke=4),
           r(-4, -15, 8, 35, "#FFCD35", rx=1, stroke=3)]
    tip = [c(-6, 6, 13, "#FFCD35", stroke=4), c(7, -4, 13, "#FFCD35", stroke=4), p("M7-9v10M3-4h8", "none", stroke=3)]
    pot = [p("M-20-4h40v10a16 16 0 0 1-16 16h-8a16 16 0 0 1-16-16z", "#6DBBE8", stroke=4),
           p("M-24-4h48", "none", stroke=5), p("M-4-10c-4-6 4-8 0-14M6-10c-4-6 4-8 0-14", "none", stroke=3)]
    snack = [p("M-16-12h32l-5 32h-22z", "#F2706B", stroke=4), p("M-10-12l-3-10M0-12v-12M10-12l3-10", "none", stroke=4),
             p("M-14-2h28", "none", stroke=3)]
    video = [r(-22, -16, 44, 32, "#6DBBE8", rx=7, stroke=4), p("M-6-8l14 8-14 8z", "#FFFFFF", stroke=3)]
    shirt = [p("M-10-18l-14 8 6 10 6-3v23h24v-23l6 3 6-10-14-8c-2 5-6 7-10 7s-8-2-10-7z", "#C0608A", stroke=4),
             p("M0 4l0 10", "none", stroke=3)]
    flag = [p("M-14 22v-44", "none", stroke=5), p("M-14-22h28l-7 10 7 10h-28", "#7CD067", stroke=4)]
    star_map = [p("M-22-14l14-5 16 5 14-5v32l-14 5-16-5-14 5z", "#A9D88B", stroke=4),
                p("M-8-19v32M8-14v32", "none", stroke=3), p("M0 2l3 6 6 1-4 4 1 6-6-3-6 3 1-6-4-4 6-1z", "#FFCD35", stroke=2)]
    friend = [c(-9, -6, 9, "#EFC48E", stroke=4), c(10, -6, 9, "#EFC48E", stroke=4),
              p("M-24 20a15 14 0 0 1 30 0zM-4 20a15 14 0 0 1 28 0z", "#6DBBE8", stroke=4)]
    return {
        "mission_attendance": badge("#F2706B", calendar),
        "mission_playing": badge("#6DBBE8", clock),
        "mission_hire": badge("#EFC48E", paw),
        "mission_order": badge("#FFCD35", plate()),
        "mission_box": badge("#A37BF2", box),
        "mission_tip": badge("#F2A92B", tip),
        "mission_table": badge("#7CCBA2", pot),
        "mission_snack": badge("#F2706B", snack),
        "mission_video": badge("#6DBBE8", video),
        "mission_costume": badge("#C0608A", shirt),
        "mission_stage": badge("#7CD067", flag),
        "mission_area": badge("#A9D88B", star_map),
        "mission_friend": badge("#FFCD35", friend),
    }


def relay_step(fill, rim, glow):
    """A relay step's card: a rounded tile, lit in the warm colours once its advertisement is watched."""
    body = (f'<rect x="4" y="4" width="152" height="172" rx="34" fill="{rim}" stroke="{INK}" stroke-width="7" '
            f'stroke-linejoin="round"/>\n  <rect x="9" y="9" width="142" height="150" rx="30" fill="{fill}"/>')
    if glow:
        body += '\n  <rect x="26" y="16" width="108" height="9" rx="4.5" fill="#fff" opacity=".8"/>'
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="160" height="180" viewBox="0 0 160 180" '
            f'data-slice="44 56 44 44">\n  {body}\n</svg>\n')


def relay_steps():
    steps = {
        "relay_step_basic_off": relay_step("#E9DCC6", "#CDBB9E", False),
        "relay_step_basic_on": relay_step("#FFF7E8", "#E8D2AE", True),
        "relay_step_reward_off": relay_step("#D9CFE8", "#B7A8CF", False),
        "relay_step_reward_on": relay_step("#FFE7A3", "#F2A92B", True),
    }
    for name, text in steps.items():
        with open(os.path.join(OUT, "ui", name + ".svg"), "w") as f:
            f.write(text)


def season_leaf():
    """The harvest season's button: a maple leaf in autumn orange on a cream disc."""
    leaf = ("M0-30l7 13 11-5-3 14 13 2-10 9 5 8-14-2-3 10-6-7-6 7-3-10-14 2 5-8-10-9 13-2-3-14 11 5z")
    return [c(0, 0, 40, "#FFF7E8"), p(leaf, "#F2A92B", stroke=4), p("M0-14v40", "none", stroke=4),
            p("M0 2l-10-8M0 8l10-8", "none", stroke=3), light("M-27-16a32 32 0 0 1 12-13")]


def season_acorn():
    """The harvest season's currency: a glossy acorn with its cap."""
    return [e(0, 8, 20, 24, "#C98A1E", stroke=4), e(-7, 4, 5, 10, "#E8B25A", stroke=0),
            p("M-26-8a26 18 0 0 1 52 0c0 6-52 6-52 0z", "#8A5A3C", stroke=4),
            p("M-14-14l4 6M-2-18l2 8M10-16l-2 7", "none", stroke=3), p("M0-24v-10", "none", stroke=5),
            light("M-18-12a20 14 0 0 1 12-6")]


def invite_letter():
    """The invite panel's envelope with a heart seal."""
    return [r(-32, -22, 64, 46, "#FFFFFF", rx=7, stroke=4), p("M-30-19l30 22 30-22", "none", stroke=4),
            p("M0 10c-6-6-14-2-10 4l10 9 10-9c4-6-4-10-10-4z", "#F2706B", stroke=3), light("M-24-14h12")]


def build():
    relay_steps()
    write("ItemIconFolder", "Challenge_Coin", challenge_coin())
    for name, body in missions().items():
        write("ChallengeEventData", name, body)
    write("SeasonEvent/Harvest", "season_icon", season_leaf())
    write("SeasonEvent/Harvest", "season_currency", season_acorn())
    write("ItemIconFolder", "Invite_Letter", invite_letter())


if __name__ == "__main__":
    build()
