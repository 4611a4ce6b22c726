#!/usr/bin/env python3
"""Draws the dice table's own pictures as SVG into assets/UI/Atlas/Yahtzee.

It borrows the house drawing helpers of make-art.py (slabs, dice, shadows, icons) so the table matches the
rest of the app. Standard library only and deterministic.
"""
import importlib.util
import pathlib
import shutil

HERE = pathlib.Path(__file__).resolve().parent
source = importlib.util.spec_from_file_location("make_art", HERE / "make-art.py")
art = importlib.util.module_from_spec(source)
source.loader.exec_module(art)

OUT = art.ROOT / "assets" / "UI" / "Atlas" / "Yahtzee"
rr, ci, g, op, st, pa, text = art.rr, art.ci, art.g, art.op, art.st, art.pa, art.text


def face(a, value):
    """A flat die face for the tumbling cube: square edges, pips, a soft inner bevel."""
    body = rr(0, 0, 128, 128, 10, a.lin("faceRamp", [(0, "#FFFFFF", 1), (1, "#ECE7FF", 1)]))
    body += rr(5, 5, 118, 118, 20, "none", st("#D9D1F7", 3))
    pip_fill = a.lin("pip", [(0, "#160D45", 1), (1, "#4B3A9E", 1)])
    d, pr = 34, 17 if value == 1 else 12
    for x, y in art.PIPS[value]:
        body += ci(64 + x * d, 64 + y * d + 1.5, pr, "#fff", op(0.9)) + ci(64 + x * d, 64 + y * d, pr, pip_fill)
    if value == 1:
        body = body.replace('fill="url(#pip)"', 'fill="#E5344A"', 1)
    return body


def label(ramp, border):
    def draw(a):
        return art.slab(a, 4, 4, 232, 96, 30, ramp, drop=8, gl=0.3) + rr(4, 4, 232, 96, 30, "none", st(border, 3))
    return draw


def mini_dice(values, spread=34, size=50):
    def draw(a):
        body = art.shadow(a, 64, 116, 50, 7)
        start = -(len(values) - 1) * spread / 2
        for i, v in enumerate(values):
            body += g(art.die(a, v, size), f"translate({64 + start + i * spread} {62 + (i % 2) * 8 - 4})")
        return body
    return draw


def stacked(values):
    def draw(a):
        body = art.shadow(a, 64, 116, 50, 7)
        places = [(40, 80), (88, 80), (64, 40), (64, 80)][: len(values)]
        if len(values) == 4:
            places = [(38, 84), (90, 84), (46, 38), (84, 38)]
        for (x, y), v in zip(places, values):
            body += g(art.die(a, v, 54), f"translate({x} {y})")
        return body
    return draw


def chance(a):
    body = art.shadow(a, 64, 116, 44, 7) + g(art.die(a, 5, 84), "translate(64 60) rotate(-12)")
    body += art.disc(a, 98, 30, 22, "gold", drop=3) + text(98, 40, "?", 30, "#fff")
    return body


def bonus(a):
    body = art.shadow(a, 64, 116, 44, 7)
    return body + art.star(a, 50, cx=64, cy=62)


def video(a):
    return g(art.video(a), "translate(64 62) scale(0.9)")


def bubble(up):
    """The help bubble: a paper card; its tail is a picture of its own, placed under the icon it explains."""
    def draw(a):
        y = 10 if up else 40
        body = art.shadow(a, 330, 346 if up else 372, 280, 10, 0.7)
        body += rr(8, y + 8, 644, 290, 40, "#B9AEE8")
        body += rr(8, y, 644, 290, 40, a.lin("paper", [(0, "#FFFFFF", 1), (1, "#ECE7FF", 1)]))
        return body + rr(8, y, 644, 290, 40, "none", st("#D9D1F7", 3))
    return draw


def tail(a):
    """The bubble's tail, pointing down; turned over for a bubble below its icon."""
    return pa("M0 0 h80 l-40 40z", "#B9AEE8", ' transform="translate(0 6)"') + pa("M0 0 h80 l-40 40z", "#FFFFFF")


def box(a):
    """The tray a die stands in: a sunken gold well."""
    body = rr(4, 10, 176, 176, 40, "#8A4B08", op(0.55))
    body += rr(4, 4, 176, 176, 40, a.lin("well", [(0, "#7A3F06", 1), (1, "#B86A10", 1)]))
    return body + rr(14, 18, 156, 156, 32, a.rad("felt", [(0, "#FFB733", 1), (1, "#E08A0C", 1)]))


def new_badge(a):
    body = rr(2, 8, 116, 52, 26, "#A11D33") + rr(2, 2, 116, 52, 26, a.ramp("red"))
    body += rr(12, 6, 96, 18, 9, "#fff", op(0.25))
    return body + text(60, 41, "NEW", 34, "#fff")


def main():
    shutil.rmtree(OUT, ignore_errors=True)
    w = art.Writer()
    art.OUT = OUT.parent
    for v in range(1, 7):
        w.put("Yahtzee", f"face_{v}", 128, 128, lambda a, k=v: face(a, k))
        w.put("Yahtzee", f"yahtzee_icon_{v}", 128, 128, mini_dice([v], size=84))
    w.put("Yahtzee", "yahtzee_icon_x3", 128, 128, stacked([4, 4, 4]))
    w.put("Yahtzee", "yahtzee_icon_x4", 128, 128, stacked([2, 2, 2, 2]))
    w.put("Yahtzee", "yahtzee_icon_house", 128, 128, stacked([3, 3, 5]))
    w.put("Yahtzee", "yahtzee_icon_small", 128, 128, mini_dice([1, 2, 3, 4], spread=26, size=40))
    w.put("Yahtzee", "yahtzee_icon_large", 128, 128, mini_dice([2, 3, 4, 5, 6], spread=22, size=34))
    w.put("Yahtzee", "yahtzee_icon_yahtzee", 128, 128, stacked([6, 6, 6, 6]))
    w.put("Yahtzee", "yahtzee_icon_chance", 128, 128, chance)
    w.put("Yahtzee", "yahtzee_icon_bonus", 128, 128, bonus)
    w.put("Yahtzee", "yahtzee_icon_video", 128, 128, video)
    w.put("Yahtzee", "yahtzee_label_n", 240, 112, label("paper", "#D9D1F7"))
    w.put("Yahtzee", "yahtzee_label_s", 240, 112, label("gold", "#FFF3B0"))
    w.put("Yahtzee", "yahtzee_label_d", 240, 112, label("steel", "#FFFFFF"))
    w.put("Yahtzee", "yahtzee_msg_bg1", 660, 350, bubble(True))
    w.put("Yahtzee", "yahtzee_msg_bg2", 660, 350, bubble(False))
    w.put("Yahtzee", "yahtzee_msg_tail", 80, 48, tail)
    w.put("Yahtzee", "yahtzee_box", 184, 192, box)
    w.put("Yahtzee", "pop_icon_new", 120, 64, new_badge)
    print(f"Yahtzee: {w.count['Yahtzee']}")


if __name__ == "__main__":
    main()
