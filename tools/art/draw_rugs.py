"""Rugs for the orchard's and the harbour's halls, laid in the ground grid as nine pieces of a tile each:
corners, sides and a middle, so that a rug of any size from 2 x 2 up can be laid (nw n ne / w c e / sw s se)."""

from ink import *
import draw_harbour as H
import draw_islands as I
import draw_market as M
import draw_mountain as N
import draw_tiles as TL

def blossom(petal, heart):
    """A small five-petalled flower in the middle of a piece, so that the rug's field is strewn with them."""
    import math
    petals = [circ(60 + 9 * math.sin(k * 1.2566), 60 - 9 * math.cos(k * 1.2566), 6.5, petal, 0) for k in range(5)]
    return j(petals, circ(60, 60, 4.5, heart, 0))


def knot(fill, light):
    """A small rope knot in the middle of a piece."""
    return j(circ(60, 60, 10, "none", 4, color=fill), circ(60, 60, 3.5, light, 0))


def shell(fill, light):
    """A small scallop shell in the middle of a piece."""
    return j(path("M48 68q-4-20 12-24q16 4 12 24z", fill, 3),
             line("M60 66v-18M54 66l2-14M66 66l-2-14", light, 2), rect(54, 66, 12, 5, fill, 2, 3))


def snowflake(fill):
    """A small six-armed snowflake in the middle of a piece."""
    import math
    arms = "".join(f"M60 60l{11 * math.cos(k * math.pi / 3):.1f} {11 * math.sin(k * math.pi / 3):.1f}" for k in range(6))
    return j(line(arms, fill, 3.5), circ(60, 60, 3, fill, 0))


def lucky_coin():
    """A small gold coin with a square hole in the middle of a piece."""
    return j(circ(60, 60, 11, GOLD, 3), rect(56, 56, 8, 8, M.LACQUER_DARK, 1, 0))


RUGS = {
    # A plum rug with a berry hem on the village's light planks.
    "plum_rug": dict(fill="#F6E2E4", weave="#E5B9C6", edge=PLUM, trim=CREAM,
                     under=lambda: TL.planks(SAND, "#DDAA6E", "#E3B37A", WHITE), motif=blossom(PLUM_LIGHT, GOLD)),
    # A mint kitchen runner with a cream hem on the orchard kitchen's clay tiles.
    "kitchen_mat": dict(fill="#DDF1E6", weave="#B7DEC9", edge="#5FAF8A", trim=CREAM,
                        under=lambda: TL.terracotta("#F2BE98", "#DDA07C", "#FBDCC4"), motif=blossom(WHITE, GOLD)),
    # A sea-blue galley mat with a rope hem on the harbour kitchen's slate.
    "galley_mat": dict(fill="#D8EEF8", weave=H.SEA_LIGHT, edge=H.NAVY_LIGHT, trim=H.ROPE, under=H.galley_slate,
                       motif=knot(H.SEA, WHITE)),
    # A woven rope mat with a navy hem on the harbour's deck planks.
    "deck_rug": dict(fill="#EED8AE", weave=H.ROPE_DARK, edge=H.NAVY, trim=H.FOAM, under=H.dock_planks,
                     motif=knot(H.NAVY_LIGHT, H.LIGHTHOUSE_RED)),
    # A cream beach mat with a sea-blue hem strewn with small shells, laid on the boatyard's sand.
    "beach_mat": dict(fill="#FFF3D6", weave=H.SEA_LIGHT, edge=H.SEA, trim=WHITE, under=H.sand,
                      motif=shell(H.ORANGE, "#FFD3B0")),
    # A red-hemmed rope mat laid on the quay's sea-blue tiles.
    "quay_rug": dict(fill="#F4E2BC", weave=H.ROPE_DARK, edge=H.LIGHTHOUSE_RED, trim=H.FOAM, under=H.tile_sea,
                     motif=knot(H.NAVY, GOLD)),
    # A sea-green canvas mat with an orange hem strewn with shells, on the fish market's stone.
    "market_mat": dict(fill="#DDF0E6", weave="#B5DCC8", edge="#3E8C7A", trim=H.ORANGE, under=H.harbour_stone,
                       motif=shell(H.ORANGE, "#FFD3B0")),
    # The captain's red-hemmed rope mat, laid on the harbour's deck planks.
    "captain_rug": dict(fill="#F4E2BC", weave=H.ROPE_DARK, edge=H.LIGHTHOUSE_RED, trim=H.FOAM, under=H.dock_planks,
                        motif=knot(H.NAVY, GOLD)),
    # A cream wool rug with a pine-green hem strewn with snowflakes, on the mountain's log floor.
    "wool_rug": dict(fill=N.WOOL, weave=N.SNOW_DEEP, edge=N.PINE, trim=N.WOOL, under=N.log_floor,
                     motif=snowflake(N.PLAID)),
    # A red lacquer-coloured rug with an indigo hem strewn with lucky coins, on the market's woven mats.
    "coin_rug": dict(fill=M.LACQUER, weave=M.LACQUER_DARK, edge=M.INDIGO, trim=GOLD, under=M.mat_woven,
                     motif=lucky_coin()),
}
PARTS = {"nw": "tl", "n": "t", "ne": "tr", "w": "l", "c": "", "e": "r", "sw": "bl", "s": "b", "se": "br"}


def build():
    for rug, spec in RUGS.items():
        for part, sides in PARTS.items():
            write(f"StageResources/Tile/{rug}_{part}", j(I.rug_tile(spec, sides), spec["motif"]), 0, 0, 120, 120)


if __name__ == "__main__":
    build()
