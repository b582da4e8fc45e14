"""Rugs for the orchard's and the harbour's halls, laid in the ground grid as nine pieces of a tile each:
corners, sides and a middle, so that a rug of any size from 2 x 2 up can be laid (nw n ne / w c e / sw s se)."""

from ink import *
import draw_harbour as H
import draw_islands as I
import draw_market as M
import draw_tiles as TL

def blossom(petal, heart):
    """A small five-petalled flower in the middle of a piece, so that the rug's field is strewn with them."""
    import math
    petals = [circ(60 + 9 * math.sin(k * 1.2566), 60 - 9 * math.cos(k * 1.2566), 6.5, petal, 0) for k in range(5)]
    return j(petals, circ(60, 60, 4.5, heart, 0))


def knot(fill, light):
    """A small rope knot in the middle of a piece."""
    return j(circ(60, 60, 10, "none", 4, color=fill), circ(60, 60, 3.5, light, 0))


def lucky_coin():
    """A small gold coin with a square hole in the middle of a piece."""
    return j(circ(60, 60, 11, GOLD, 3), rect(56, 56, 8, 8, M.LACQUER_DARK, 1, 0))


RUGS = {
    # A plum rug with a berry hem on the village's light planks.
    "plum_rug": dict(fill="#F6E2E4", weave="#E5B9C6", edge=PLUM, trim=CREAM,
                     under=lambda: TL.planks(SAND, "#DDAA6E", "#E3B37A", WHITE), motif=blossom(PLUM_LIGHT, GOLD)),
    # A woven rope mat with a navy hem on the harbour's deck planks.
    "deck_rug": dict(fill="#EED8AE", weave=H.ROPE_DARK, edge=H.NAVY, trim=H.FOAM, under=H.dock_planks,
                     motif=knot(H.NAVY_LIGHT, H.LIGHTHOUSE_RED)),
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
