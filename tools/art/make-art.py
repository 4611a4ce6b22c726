#!/usr/bin/env python3
"""Draws Tallory's picture families and common icons as SVG into assets/Atlas.

Standard library only and deterministic: the same source always writes the same bytes,
so a style change here shows up as a reviewable diff in the pictures.
"""
import math
import pathlib
import shutil

ROOT = pathlib.Path(__file__).resolve().parents[2]
OUT = ROOT / "assets" / "Atlas"

INK = "#2B1D6B"
SUIT_RED = "#E23B4E"
SHADE = "#1C1257"

# name: (gradient stops from top to bottom..., lip colour)
RAMPS = {
    "green": ("#7BE85A", "#21B14B", "#14803A"),
    "gold": ("#FFE066", "#FFC53D", "#F59E0B", "#C2700A"),
    "orange": ("#FFC46B", "#FF8A1F", "#B8500A"),
    "pink": ("#FF86BE", "#E8368F", "#A81D66"),
    "blue": ("#5ED0FF", "#2378F0", "#1650B0"),
    "violet": ("#B48CFF", "#6B46E5", "#46299F"),
    "teal": ("#3FE0B0", "#0E9488", "#0A655E"),
    "red": ("#FF8272", "#E5344A", "#A11D33"),
    "paper": ("#FFFFFF", "#ECE7FF", "#B9AEE8"),
    "night": ("#3B2A9C", "#1C1257", "#120B3D"),
    "bomb": ("#5B4BB0", "#2A1D78", "#140C45"),
    "silver": ("#FFFFFF", "#DCE0F2", "#A9B0CF", "#6E7796"),
    "bronze": ("#FFD2A8", "#E58A4A", "#C0632A", "#7F3B12"),
    "wood": ("#E39A55", "#B5642E", "#6B3413"),
    "steel": ("#F4F2FF", "#C9C3E8", "#8E86B8"),
    "glass": ("#FFF8C4", "#FFE066", "#FFC53D", "#D99A0B"),
    "joker": ("#4A3A9E", "#24186A", "#140C45"),
    "die": ("#FFFFFF", "#F4F1FF", "#E2DBFA", "#A99CE0"),
}


def lip(name):
    return RAMPS[name][-1]


def n(v):
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def op(v):
    return f' opacity="{n(v)}"'


def st(colour, width, cap="round", join="round", extra=""):
    return (f' stroke="{colour}" stroke-width="{n(width)}" stroke-linecap="{cap}"'
            f' stroke-linejoin="{join}"{extra}')


def rr(x, y, w, h, r, fill, extra=""):
    return (f'<rect x="{n(x)}" y="{n(y)}" width="{n(w)}" height="{n(h)}" rx="{n(r)}"'
            f' fill="{fill}"{extra}/>')


def ci(cx, cy, r, fill, extra=""):
    return f'<circle cx="{n(cx)}" cy="{n(cy)}" r="{n(r)}" fill="{fill}"{extra}/>'


def el(cx, cy, rx, ry, fill, extra="", rot=0):
    t = f' transform="rotate({n(rot)} {n(cx)} {n(cy)})"' if rot else ""
    return (f'<ellipse cx="{n(cx)}" cy="{n(cy)}" rx="{n(rx)}" ry="{n(ry)}" fill="{fill}"'
            f'{extra}{t}/>')


def pa(d, fill, extra=""):
    return f'<path d="{d}" fill="{fill}"{extra}/>'


def poly(points):
    return "M" + "L".join(f"{n(x)} {n(y)}" for x, y in points) + "Z"


def g(body, t="", extra=""):
    tr = f' transform="{t}"' if t else ""
    return f"<g{tr}{extra}>{body}</g>"


def at(x, y, rot=0, scale=1):
    t = f"translate({n(x)} {n(y)})"
    if rot:
        t += f" rotate({n(rot)})"
    if scale != 1:
        t += f" scale({n(scale)})"
    return t


def circle_path(cx, cy, r):
    return (f"M{n(cx - r)} {n(cy)}a{n(r)} {n(r)} 0 1 0 {n(2 * r)} 0"
            f"a{n(r)} {n(r)} 0 1 0 {n(-2 * r)} 0z")


def text(x, y, s, size, fill, weight=700, anchor="middle", extra=""):
    return (f'<text x="{n(x)}" y="{n(y)}" font-family="Fredoka" font-weight="{weight}"'
            f' font-size="{n(size)}" text-anchor="{anchor}" fill="{fill}"{extra}>{s}</text>')


def outlined(x, y, s, size, fill, dark, weight=700):
    """White-on-dark title lettering: a dropped outline, the outline, then the face."""
    w = size * 0.17
    edge = st(dark, w)
    return (text(x, y + size * 0.06, s, size, dark, weight, extra=edge)
            + text(x, y, s, size, dark, weight, extra=edge)
            + text(x, y, s, size, fill, weight))


def star_pts(R, r=None, k=5, cx=0, cy=0, rot=-90):
    r = R * 0.5 if r is None else r
    out = []
    for i in range(2 * k):
        a = math.radians(rot + i * 180 / k)
        rad = R if i % 2 == 0 else r
        out.append((cx + rad * math.cos(a), cy + rad * math.sin(a)))
    return out


class Art:
    """One SVG document: collects the gradients its shapes use."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = {}

    def gradient(self, kind, name, stops, user, **place):
        if name not in self.defs:
            attrs = "".join(f' {k}="{n(v)}"' for k, v in place.items())
            units = ' gradientUnits="userSpaceOnUse"' if user else ""
            self.defs[name] = f'<{kind} id="{name}"{attrs}{units}>{stops_xml(stops)}</{kind}>'
        return f"url(#{name})"

    def lin(self, name, stops, x1=0, y1=0, x2=0, y2=1, user=False):
        return self.gradient("linearGradient", name, stops, user, x1=x1, y1=y1, x2=x2, y2=y2)

    def rad(self, name, stops, cx=0.5, cy=0.5, r=0.5, user=False):
        return self.gradient("radialGradient", name, stops, user, cx=cx, cy=cy, r=r)

    def ramp(self, name):
        cols = RAMPS[name][:-1]
        last = len(cols) - 1
        return self.lin(name, [(i / last, c, 1) for i, c in enumerate(cols)])

    def clip(self, name, shape):
        self.defs.setdefault(name, f'<clipPath id="{name}">{shape}</clipPath>')
        return f' clip-path="url(#{name})"'

    def svg(self, body):
        defs = "<defs>" + "".join(self.defs[k] for k in sorted(self.defs)) + "</defs>" if self.defs else ""
        return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}"'
                f' viewBox="0 0 {self.w} {self.h}">{defs}{body}</svg>\n')


def stops_xml(stops):
    out = []
    for o, c, a in stops:
        alpha = "" if a == 1 else f' stop-opacity="{n(a)}"'
        out.append(f'<stop offset="{n(o)}" stop-color="{c}"{alpha}/>')
    return "".join(out)


# ---------------------------------------------------------------- shared pieces

def shadow(a, cx, cy, rx, ry, strength=1.0):
    """A soft contact shadow: a radial fade, so no blur filter is needed."""
    fill = a.rad("shade", [(0, SHADE, 0.42), (0.55, SHADE, 0.22), (1, SHADE, 0)])
    return el(cx, cy, rx, ry, fill, op(strength) if strength != 1 else "")


def gloss_band(x, y, w, h, r, strength=0.22):
    inset = min(12, w * 0.08)
    return rr(x + inset, y + min(9, h * 0.08), w - 2 * inset, h * 0.42, max(2, r - 8), "#fff",
              op(strength))


def slab(a, x, y, w, h, r, ramp, drop=None, gl=0.22, extra=""):
    """The house slab: a darker lip below, the gradient face, a gloss band on top."""
    d = max(4, round(h * 0.08)) if drop is None else drop
    out = rr(x, y + d, w, h, r, lip(ramp)) + rr(x, y, w, h, r, a.ramp(ramp), extra)
    if gl:
        out += gloss_band(x, y, w, h, r, gl)
    return out


def disc(a, cx, cy, r, ramp, drop=None, gl=0.3):
    d = max(3, r * 0.1) if drop is None else drop
    out = ci(cx, cy + d, r, lip(ramp)) + ci(cx, cy, r, a.ramp(ramp))
    if gl:
        out += el(cx, cy - r * 0.56, r * 0.58, r * 0.26, "#fff", op(gl))
    return out


def star(a, R, ramp="gold", cx=0, cy=0, rot=0, shine=0.7):
    """The rounded prize star: a dropped lip, a dark rim and a gradient face."""
    c = lip(ramp)
    outer = poly(star_pts(R, R * 0.5, cx=cx, cy=cy, rot=-90 + rot))
    inner = poly(star_pts(R * 0.95, R * 0.475, cx=cx, cy=cy, rot=-90 + rot))
    sw = R * 0.35
    body = pa(outer, c, st(c, sw) + f' transform="translate(0 {n(R * 0.1)})"')
    body += pa(outer, c, st(c, sw))
    body += pa(inner, a.ramp(ramp), st(a.ramp(ramp), R * 0.15))
    if shine:
        body += el(cx - R * 0.2, cy - R * 0.28, R * 0.22, R * 0.12, "#fff", op(shine), rot=-30)
    return body


def button(a, ramp, glyph, shape="square"):
    """A UI icon drawn as the house's raised button, glyph in white with a dropped copy."""
    if shape == "round":
        body = shadow(a, 64, 117, 46, 7) + disc(a, 64, 58, 52, ramp, drop=8, gl=0)
        body += el(64, 28, 30, 13, "#fff", op(0.28))
    else:
        body = shadow(a, 64, 118, 50, 7) + slab(a, 10, 8, 108, 102, 32, ramp, drop=9)
    body += g(glyph(lip(ramp)), "translate(0 4)", op(0.9))
    body += glyph("#fff")
    return body


# ---------------------------------------------------------------- cards

CW, CH = 180, 252
RANKS = {1: "A", 11: "J", 12: "Q", 13: "K"}
SUIT_COL = {"s": INK, "c": INK, "h": SUIT_RED, "d": SUIT_RED}
SUIT_PATH = {
    "s": "M0-38C58 2 32 38 5 16L14 38H-14L-5 16C-32 38-58 2 0-38z",
    "h": "M0 36C-58-2-32-48 0-20C32-48 58-2 0 36z",
    "d": "M0-40C9-24 18-12 31 0C18 12 9 24 0 40C-9 24-18 12-31 0C-18-12-9-24 0-40z",
}
SUIT_SHINE = {"s": (-15, -2, 7, 11, 35), "h": (-18, -18, 9, 6, -35), "d": (-8, -14, 4, 9, 30),
              "c": (-5, -24, 6, 4, -20)}


def suit_shape(suit, fill):
    if suit == "c":
        return (ci(0, -17, 15.5, fill) + ci(-17, 4, 15.5, fill) + ci(17, 4, 15.5, fill)
                + ci(0, 0, 9, fill) + pa("M-4 4C-4 22-10 32-17 38H17C10 32 4 22 4 4z", fill))
    return pa(SUIT_PATH[suit], fill)


def suit_fill(a, suit):
    if SUIT_COL[suit] == SUIT_RED:
        return a.lin("suitRed", [(0, "#FF7A88", 1), (1, "#D42B43", 1)], 0, -40, 0, 40, True)
    return a.lin("suitInk", [(0, "#5844BE", 1), (1, "#24185E", 1)], 0, -40, 0, 40, True)


def pip(a, suit, x, y, s, shiny=False):
    if not shiny:
        return g(suit_shape(suit, SUIT_COL[suit]), at(x, y, scale=s))
    deep = "#A8243A" if SUIT_COL[suit] == SUIT_RED else "#140C40"
    sx, sy, rx, ry, rot = SUIT_SHINE[suit]
    body = g(suit_shape(suit, deep), "translate(0 3)") + suit_shape(suit, suit_fill(a, suit))
    body += el(sx, sy, rx, ry, "#fff", op(0.55), rot)
    return g(body, at(x, y, scale=s))


def card_frame(a, face, edge="#B9AEE8", lip_col="#CFC5F2"):
    return (rr(8, 11, 168, 238, 20, SHADE, op(0.16)) + rr(6, 9, 168, 238, 20, lip_col)
            + rr(6, 4, 168, 238, 20, face, st(edge, 3)))


def crown_shape(a, tips="point"):
    """A crown about 80 wide, 60 tall, centred; tips are points (king) or pearls (queen)."""
    c = lip("gold")
    if tips == "point":
        outline = "M-36 16L-40-22L-18-2L0-30L18-2L40-22L36 16Z"
        balls = [(-40, -24, 6), (0, -32, 7), (40, -24, 6)]
    else:
        outline = "M-34 16C-38 0-40-12-36-20C-26-8-16-8-12-18C-8-8 8-8 12-18C16-8 26-8 36-20C40-12 38 0 34 16Z"
        balls = [(-36, -22, 5), (-12, -20, 5), (12, -20, 5), (36, -22, 5), (0, -14, 4)]
    body = pa(outline, c, st(c, 6) + ' transform="translate(0 4)"')
    body += pa(outline, a.ramp("gold"), st(c, 5))
    body += pa("M-28 4L-30-8L-18 2ZM-4-14L0-20L4-14L0 2Z", "#fff", op(0.35))
    body += rr(-38, 10, 76, 16, 6, c) + rr(-38, 8, 76, 14, 6, a.ramp("gold"), st(c, 3))
    for x, y, r in balls:
        body += ci(x, y, r, "#FFF6D0", st(c, 2.5))
    return body


def emblem(a, suit, rank):
    col = SUIT_COL[suit]
    tint = "#FFEDF0" if col == SUIT_RED else "#EEEAFF"
    ring = "#F7B8C2" if col == SUIT_RED else "#C9BFF0"
    body = ci(90, 125, 48, tint, st(ring, 3)) + ci(90, 125, 41, "none", st(ring, 1.5, extra=' stroke-dasharray="3 5"'))
    if rank == 13:
        art = crown_shape(a, "point")
        for x in (-20, 0, 20):
            art += ci(x, 15, 4, col)
        body += g(art, at(90, 112, scale=0.78)) + pip(a, suit, 90, 150, 0.42, True)
    elif rank == 12:
        art = crown_shape(a, "pearl")
        art += g(suit_shape(suit, col), at(0, 15, scale=0.16))
        body += g(art, at(90, 112, scale=0.78)) + pip(a, suit, 90, 150, 0.42, True)
    else:
        c = lip("gold")
        shield = "M-28-30H28V0C28 18 14 28 0 36C-14 28-28 18-28 0Z"
        art = pa(shield, c, st(c, 6) + ' transform="translate(0 4)"')
        art += pa(shield, a.ramp("gold"), st(c, 5))
        art += pa("M-20-22H20V-1C20 12 10 20 0 26C-10 20-20 12-20-1Z", "#fff")
        art += pip(a, suit, 0, 0, 0.45, True)
        art += rr(-26, -28, 20, 8, 4, "#fff", op(0.4))
        body += g(art, at(90, 122, scale=1.05))
    return body


def card_index(a, suit, rank):
    label = RANKS.get(rank, str(rank))
    size = 42 if label == "10" else 50
    return text(36, 58, label, size, SUIT_COL[suit]) + pip(a, suit, 36, 84, 0.34)


def card_face(a, suit, rank):
    body = card_frame(a, a.ramp("paper"))
    idx = card_index(a, suit, rank)
    body += idx + g(idx, "rotate(180 90 123)")
    if rank >= 11:
        body += emblem(a, suit, rank)
    else:
        body += pip(a, suit, 90, 126, 1.4 if rank == 1 else 1.12, True)
    return body


def card_back(a):
    body = card_frame(a, "#fff")
    body += rr(16, 14, 148, 218, 13, a.ramp("violet"))
    dots = ""
    for row in range(11):
        for col in range(8):
            x = 26 + col * 18.5 + (9.25 if row % 2 else 0)
            y = 26 + row * 19.5
            if x < 156:
                dots += pa(poly([(x, y - 6), (x + 6, y), (x, y + 6), (x - 6, y)]), "#fff")
    body += g(dots, extra=op(0.14))
    body += rr(22, 18, 136, 40, 11, "#fff", op(0.14))
    body += rr(26, 24, 128, 198, 8, "none", st("#fff", 3, extra=op(0.45)))
    body += ci(90, 124, 44, "#3A2496", op(0.35)) + ci(90, 122, 44, "#8E6CFF", st("#fff", 3, extra=op(0.9)))
    body += g(star(a, 26, "paper", shine=0.9), "translate(90 121)")
    return body


def card_gold(a):
    body = card_frame(a, a.ramp("gold"), edge="#C2700A", lip_col="#B8600A")
    body += rr(18, 16, 144, 214, 12, "none", st("#fff", 3, extra=op(0.6)))
    body += ci(90, 124, 58, a.rad("goldGlow", [(0, "#fff", 0.75), (1, "#fff", 0)]))
    body += g(star(a, 44, "gold"), "translate(90 124)")
    for x, y, s in ((38, 44, 9), (142, 202, 9), (142, 46, 5), (38, 200, 5)):
        body += pa(sparkle_path(s), "#fff", f' transform="translate({x} {y})"')
    body += rr(14, 8, 152, 90, 16, "#fff", op(0.18))
    return body


def sparkle_path(s):
    return (f"M0 {n(-s * 2)}Q{n(s * 0.3)} {n(-s * 0.3)} {n(s * 2)} 0Q{n(s * 0.3)} {n(s * 0.3)} 0 {n(s * 2)}"
            f"Q{n(-s * 0.3)} {n(s * 0.3)} {n(-s * 2)} 0Q{n(-s * 0.3)} {n(-s * 0.3)} 0 {n(-s * 2)}Z")


def card_joker(a):
    body = card_frame(a, a.ramp("joker"), edge="#120B3D", lip_col="#0B0630")
    body += rr(16, 14, 148, 218, 12, "none", st("#FFC53D", 3, extra=op(0.7)))
    body += ci(90, 124, 62, a.rad("jokerGlow", [(0, "#8E6CFF", 0.7), (1, "#8E6CFF", 0)]))
    gold_text = a.lin("goldText", [(0, "#FFE066", 1), (0.55, "#FFC53D", 1), (1, "#F59E0B", 1)])
    for t in ("", "rotate(180 90 123)"):
        corner = outlined(36, 58, "J", 48, gold_text, "#8A4B00")
        corner += g(star(a, 9, "gold", shine=0), "translate(36 80)")
        body += g(corner, t)
    body += outlined(86, 168, "J", 120, gold_text, "#8A4B00")
    body += g(star(a, 20, "gold"), "translate(122 82)")
    body += rr(14, 8, 152, 80, 16, "#fff", op(0.08))
    return body


def card_slot(a):
    return (rr(6, 4, 168, 238, 20, "#fff", op(0.12))
            + rr(8, 6, 164, 234, 18, "none", st("#fff", 4, extra=' stroke-dasharray="14 10" stroke-opacity="0.6"')))


def card_at(body, x, y, rot=0, scale=1):
    """Places a card drawn on its own 180 x 252 canvas by its centre."""
    return g(body, at(x, y, rot, scale) + " translate(-90 -126)")


# ---------------------------------------------------------------- balls

BALLS = {"b": ("blue", "B"), "i": ("red", "I"), "n": ("gold", "N"), "g": ("green", "G"), "o": ("violet", "O")}


def ball_key(number):
    return "bingo"[(number - 1) // 15]


def ball(a, ramp, letter=None, number=None, r=52):
    """A glossy ball centred on the origin; with lettering when a number is given."""
    c = lip(ramp)
    body = ci(0, r * 0.07, r, c) + ci(0, 0, r, a.ramp(ramp))
    body += ci(0, 0, r, a.rad("sphere", [(0, "#fff", 0), (0.72, "#fff", 0), (1, SHADE, 0.28)], 0.42, 0.36, 0.7))
    body += ci(0, 0, r - 1.5, "none", st(c, 3))
    if number is not None:
        d = r * 0.66
        body += ci(0, 2, d, c, op(0.45)) + ci(0, 0, d, a.ramp("paper"))
        body += ci(0, 0, d - 3.5, "none", st(c, 2, extra=op(0.25)))
        body += text(0, -r * 0.17, letter, r * 0.34, c)
        body += text(0, r * 0.45, str(number), r * 0.7 if number < 100 else r * 0.56, INK)
    else:
        body += ci(0, 0, r * 0.66, "#fff", op(0.16))
    body += el(-r * 0.36, -r * 0.66, r * 0.3, r * 0.12, "#fff", op(0.65), -28)
    body += el(r * 0.62, -r * 0.38, r * 0.05, r * 0.1, "#fff", op(0.4), 35)
    return body


def ball_number(a, number, r=52):
    ramp, letter = BALLS[ball_key(number)]
    return ball(a, ramp, letter, number, r)


# ---------------------------------------------------------------- dice

PIPS = {1: [(0, 0)], 2: [(-1, -1), (1, 1)], 3: [(-1, -1), (0, 0), (1, 1)],
        4: [(-1, -1), (1, -1), (-1, 1), (1, 1)], 5: [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        6: [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)]}


def die(a, value, size=116):
    """A white rounded die centred on the origin, lip below."""
    h = size / 2
    r = size * 0.25
    body = rr(-h, -h + size * 0.085, size, size, r, lip("die"))
    body += rr(-h, -h, size, size, r, a.ramp("die"), st("#D9D1F7", 1.5))
    sheen = a.lin("dieSheen", [(0, "#fff", 1), (1, "#fff", 0)])
    body += rr(-h + size * 0.1, -h + size * 0.05, size * 0.8, size * 0.36, r * 0.6, sheen)
    pip_fill = a.lin("pip", [(0, "#160D45", 1), (1, "#4B3A9E", 1)])
    d, pr = size * 0.27, size * (0.14 if value == 1 else 0.098)
    for x, y in PIPS[value]:
        body += ci(x * d, y * d + 1.2, pr, "#fff", op(0.9)) + ci(x * d, y * d, pr, pip_fill)
        body += ci(x * d - pr * 0.3, y * d + pr * 0.35, pr * 0.28, "#8E7CE0", op(0.6))
    return body


# ---------------------------------------------------------------- icons

def banknote(a):
    body = rr(-46, -20, 92, 56, 10, lip("green"))
    body += rr(-46, -30, 92, 56, 10, a.ramp("green"), st(lip("green"), 4))
    body += rr(-38, -27, 76, 18, 6, "#fff", op(0.22))
    body += rr(-39, -23, 78, 42, 6, "none", st("#fff", 2.5, extra=op(0.4)))
    body += ci(-31, -2, 4, lip("green"), op(0.4)) + ci(31, -2, 4, lip("green"), op(0.4))
    body += ci(0, 0, 19, lip("green"), op(0.35)) + ci(0, -2, 19, "#E9FFD9")
    body += text(0, 9, "$", 32, lip("green"))
    return g(body, "rotate(-14)")


def ticket(a):
    shape = "M-46-28h92v18a10 10 0 0 0 0 20v18h-92v-18a10 10 0 0 0 0-20z"
    c = lip("pink")
    body = pa(shape, c, st(c, 5) + ' transform="translate(0 7)"')
    body += pa(shape, a.ramp("pink"), st(c, 5))
    body += rr(-40, -24, 80, 14, 6, "#fff", op(0.25))
    body += pa(poly(star_pts(17, 8, cx=-6, cy=1)), "#fff", st("#fff", 2))
    body += pa("M24-22v44", "none", st("#fff", 4, cap="butt", extra=' stroke-dasharray="6 6" stroke-opacity="0.8"'))
    return g(body, "rotate(-14)")


def raffle_one(a, ramp):
    shape = "M-48-30H14a9 9 0 0 0 18 0H48V30H32a9 9 0 0 0-18 0H-48Z"
    c = lip(ramp)
    body = pa(shape, c, st(c, 6) + ' transform="translate(0 6)"')
    body += pa(shape, a.ramp(ramp), st(c, 5))
    body += rr(-42, -25, 52, 14, 6, "#fff", op(0.3))
    body += pa("M23-16v32", "none", st("#fff", 4, cap="butt", extra=' stroke-dasharray="5 5" stroke-opacity="0.85"'))
    body += ci(-17, 0, 19, "#fff", op(0.95)) + ci(-17, 0, 19, "none", st(c, 2.5, extra=op(0.5)))
    body += pa(poly(star_pts(12, 6, cx=-17, cy=1)), "#F2495C", st("#F2495C", 3))
    body += ci(36, 0, 4, "#fff", op(0.7))
    return body


def coin(a, r=48):
    c = lip("gold")
    body = ci(0, r * 0.12, r, c) + ci(0, 0, r, a.ramp("gold"))
    body += ci(0, 0, r * 0.78, "none", st(c, r * 0.08, extra=op(0.5)))
    inner = a.lin("coinIn", [(0, "#F59E0B", 1), (1, "#FFE066", 1)])
    body += ci(0, 0, r * 0.72, inner, op(0.55))
    body += pa(poly(star_pts(r * 0.42, r * 0.2, cy=r * 0.06)), c, st(c, r * 0.08) + op(0.6))
    body += pa(poly(star_pts(r * 0.42, r * 0.2)), "#FFF1A8", st("#FFF1A8", r * 0.08))
    body += el(-r * 0.34, -r * 0.62, r * 0.34, r * 0.13, "#fff", op(0.65), -25)
    return body


def clock(a):
    c = lip("gold")
    body = rr(-8, -60, 16, 14, 5, c) + rr(-8, -62, 16, 12, 5, a.ramp("gold"))
    body += disc(a, 0, 0, 50, "gold", drop=6, gl=0)
    body += ci(0, 0, 39, c) + ci(0, 1, 38, a.ramp("paper"))
    for i in range(12):
        long = i % 3 == 0
        body += rr(-2.5 if long else -1.5, -33, 5 if long else 3, 9 if long else 6, 2, INK if long else "#9A8FD0",
                   f' transform="rotate({i * 30})"')
    body += pa("M0 2V-24", "none", st(INK, 7))
    body += pa("M0 2L15 12", "none", st(INK, 7))
    body += ci(0, 2, 6, "#F2495C") + ci(0, 2, 2.5, "#fff")
    body += el(-16, -42, 16, 5, "#fff", op(0.6), -20)
    return body


def bolt(a):
    d = poly([(12, -57), (-38, 9), (-6, 9), (-16, 57), (38, -13), (4, -13)])
    c = lip("gold")
    body = pa(d, c, st(c, 10) + ' transform="translate(0 6)"')
    body += pa(d, a.ramp("gold"), st(c, 8))
    body += pa(poly([(8, -46), (-26, 2), (-12, 2)]), "#fff", op(0.45))
    return body


def padlock(a, scale=1):
    body = pa("M-22 0V-14A22 22 0 0 1 22-14V0", "none", st("#6E6496", 16))
    body += pa("M-22 0V-14A22 22 0 0 1 22-14V0", "none", st(a.ramp("steel"), 9))
    body += pa("M-17-16A17 17 0 0 1 -4-30", "none", st("#fff", 3, extra=op(0.8)))
    body += slab(a, -34, -8, 68, 54, 16, "gold", drop=7, gl=0.35)
    body += ci(0, 14, 8, "#7A3E00") + pa("M-4 16H4L6 30H-6Z", "#7A3E00")
    return g(body, f"scale({n(scale)})" if scale != 1 else "")


def gift(a):
    body = slab(a, -42, -6, 84, 56, 10, "pink", drop=6, gl=0)
    body += rr(-42, -6, 84, 10, 0, lip("pink"), op(0.35))
    body += slab(a, -48, -24, 96, 24, 9, "pink", drop=5, gl=0.3)
    body += rr(-9, -24, 18, 80, 3, a.ramp("gold")) + rr(-9, -24, 18, 80, 3, "none", st(lip("gold"), 2.5))
    c = lip("gold")
    loop_l = "M-4-26C-16-46-40-44-34-30C-30-22-16-24-4-26Z"
    loop_r = "M4-26C16-46 40-44 34-30C30-22 16-24 4-26Z"
    for d in (loop_l, loop_r):
        body += pa(d, a.ramp("gold"), st(c, 4))
    body += pa("M-6-28C-14-36-24-38-26-34", "none", st("#fff", 3, extra=op(0.6)))
    body += ci(0, -26, 9, a.ramp("gold"), st(c, 4))
    return body


def trophy(a):
    c = lip("gold")
    body = pa("M-30-38C-56-38-56-4-26 0", "none", st(c, 13)) + pa("M30-38C56-38 56-4 26 0", "none", st(c, 13))
    body += pa("M-30-38C-56-38-56-4-26 0", "none", st(a.ramp("gold"), 6))
    body += pa("M30-38C56-38 56-4 26 0", "none", st(a.ramp("gold"), 6))
    cup = "M-34-46H34V-20C34 6 18 18 0 18C-18 18-34 6-34-20Z"
    body += pa(cup, c, st(c, 5) + ' transform="translate(0 5)"') + pa(cup, a.ramp("gold"), st(c, 5))
    body += pa("M-24-40V-20C-24-8-18 2-10 6", "none", st("#fff", 6, extra=op(0.45)))
    body += g(star(a, 13, "paper", shine=0), "translate(2 -18)")
    body += rr(-9, 16, 18, 16, 3, c) + rr(-8, 16, 16, 14, 3, a.ramp("gold"))
    body += slab(a, -24, 28, 48, 10, 4, "gold", drop=3, gl=0)
    body += slab(a, -34, 38, 68, 16, 6, "violet", drop=5, gl=0.3)
    return body


def crown_icon(a):
    c = lip("gold")
    outline = "M-46 26L-52-24L-22 2L0-34L22 2L52-24L46 26Z"
    body = pa(outline, c, st(c, 8) + ' transform="translate(0 6)"') + pa(outline, a.ramp("gold"), st(c, 6))
    body += pa("M-40 8L-44-12L-26 4ZM-4-20L0-26L4-20L0 0Z", "#fff", op(0.4))
    body += slab(a, -48, 18, 96, 22, 8, "gold", drop=5, gl=0.3)
    body += rr(-48, 18, 96, 22, 8, "none", st(c, 3))
    for x, ramp, r in ((-28, "red", 6), (0, "blue", 7.5), (28, "green", 6)):
        body += ci(x, 29, r + 2, c, op(0.5)) + ci(x, 29, r, a.ramp(ramp))
        body += ci(x - r * 0.3, 29 - r * 0.35, r * 0.3, "#fff", op(0.8))
    for x, y, r in ((-52, -26, 7), (0, -37, 8), (52, -26, 7)):
        body += ci(x, y + 2, r, c) + ci(x, y, r, "#FFF6D0", st(c, 2.5))
    return body


def bulb(a):
    c = "#C2700A"
    body = ""
    for ang in (-150, -120, -90, -60, -30):
        rad = math.radians(ang)
        x1, y1 = 50 * math.cos(rad), -8 + 50 * math.sin(rad)
        x2, y2 = 58 * math.cos(rad), -8 + 58 * math.sin(rad)
        body += pa(f"M{n(x1)} {n(y1)}L{n(x2)} {n(y2)}", "none", st("#FFE066", 6))
    glass = "M0-48C-24-48-38-30-38-10C-38 6-28 14-20 24V32H20V24C28 14 38 6 38-10C38-30 24-48 0-48Z"
    body += pa(glass, c, st(c, 5) + ' transform="translate(0 4)"')
    body += pa(glass, a.ramp("glass"), st(c, 4))
    body += ci(0, -12, 26, "#fff", op(0.25))
    body += pa("M-10 22V6L-5-4L0 6L5-4L10 6V22", "none", st("#E08A00", 4))
    body += el(-18, -28, 7, 13, "#fff", op(0.75), 30)
    body += rr(-20, 30, 40, 10, 4, a.ramp("steel"), st("#8E86B8", 2))
    body += rr(-18, 40, 36, 9, 4, a.ramp("steel"), st("#8E86B8", 2))
    body += pa("M-10 49H10L6 56H-6Z", "#6E64A8")
    return body


def pushpin(a):
    body = pa("M-3 10L0 48L3 10Z", "#8E86B8") + pa("M-1 10L0 44L1 10Z", "#fff", op(0.7))
    body += el(0, 12, 24, 8, lip("red"))
    body += el(0, 8, 24, 8, a.ramp("red"))
    body += pa("M-12 8L-9-14H9L12 8Z", a.ramp("red"))
    body += rr(-9, -14, 6, 20, 3, "#fff", op(0.3))
    body += el(0, -22, 22, 10, lip("red")) + disc(a, 0, -28, 22, "red", drop=0, gl=0)
    body += el(0, -30, 22, 9, a.lin("pinTop", [(0, "#FFB0A6", 1), (1, "#FF6B6B", 1)]))
    body += el(-8, -33, 8, 3.5, "#fff", op(0.7), -10)
    return g(body, "rotate(30)")


def bomb(a, r=40):
    body = disc(a, 0, 0, r, "bomb", drop=r * 0.08, gl=0)
    body += ci(0, 0, r, a.rad("sphere", [(0, "#fff", 0), (0.72, "#fff", 0), (1, SHADE, 0.28)], 0.42, 0.36, 0.7))
    body += el(-r * 0.35, -r * 0.42, r * 0.3, r * 0.17, "#fff", op(0.5), -35)
    body += ci(-r * 0.62, -r * 0.05, r * 0.07, "#fff", op(0.35))
    body += g(rr(-11, -9, 22, 18, 5, lip("steel")) + rr(-11, -11, 22, 18, 5, a.ramp("steel"))
              + rr(-8, -9, 16, 5, 2.5, "#fff", op(0.7)), at(r * 0.6, -r * 0.8, 38))
    fx, fy = r * 0.72, -r * 0.98
    body += pa(f"M{n(fx)} {n(fy)}C{n(fx + 6)} {n(fy - 12)} {n(fx + 16)} {n(fy - 10)} {n(fx + 18)} {n(fy - 20)}",
               "none", st("#C99A5B", 5))
    sx, sy = fx + 19, fy - 22
    body += pa(poly(star_pts(11, 4.5, k=8, cx=sx, cy=sy)), "#FF9F1A")
    body += pa(poly(star_pts(8, 3.5, k=8, cx=sx, cy=sy, rot=-67)), "#FFE066")
    body += ci(sx, sy, 3, "#fff")
    return body


def missile(a):
    body = pa("M-10 30Q0 66 10 30Z", "#FF9F1A") + pa("M-5 30Q0 52 5 30Z", "#FFE066")
    c = lip("red")
    fins = "M-17-2L-32 22V32L-17 24ZM17-2L32 22V32L17 24Z"
    body += pa(fins, c, ' transform="translate(0 3)"') + pa(fins, a.ramp("red"), st(c, 2.5))
    body += rr(-11, 20, 22, 10, 3, "#8E86B8")
    hull = "M0-56C17-42 19-16 19 24H-19C-19-16-17-42 0-56Z"
    body += pa(hull, a.ramp("paper"), st("#9A8FD0", 3))
    body += pa("M0-56C11-47 15-37 16-26H-16C-15-37-11-47 0-56Z", a.ramp("red"), st(c, 2.5))
    body += pa("M-9-40C-7-20-8 0-10 18", "none", st("#fff", 4, extra=op(0.8)))
    body += ci(0, -6, 10, "#9A8FD0") + ci(0, -6, 7.5, a.ramp("blue")) + ci(-2.5, -8.5, 2.5, "#fff", op(0.8))
    return g(body, "rotate(40)")


def cannon(a):
    wood = lip("wood")
    body = pa("M-40 30L-30 4H18L30 30Z", wood, ' transform="translate(0 4)"')
    body += pa("M-40 30L-30 4H18L30 30Z", a.ramp("wood"), st(wood, 3))
    barrel = rr(-44, -17, 86, 34, 17, a.ramp("bomb"), st(lip("bomb"), 3))
    barrel += rr(-34, -12, 70, 9, 4.5, "#fff", op(0.25))
    barrel += rr(30, -22, 14, 44, 6, a.ramp("bomb"), st(lip("bomb"), 3)) + rr(33, -19, 5, 18, 2.5, "#fff", op(0.3))
    barrel += rr(-12, -18, 8, 36, 3, "#46299F") + ci(-48, 0, 9, a.ramp("bomb"), st(lip("bomb"), 3))
    body += g(barrel, "translate(4 -8) rotate(-28)")
    body += ci(-6, 30, 23, wood) + ci(-6, 28, 22, a.ramp("wood"), st(wood, 3))
    for ang in range(0, 180, 45):
        body += rr(-2.5, -18, 5, 36, 2, wood, f' transform="translate(-6 28) rotate({ang})"')
    body += ci(-6, 28, 8, a.ramp("gold"), st(lip("gold"), 2.5))
    body += ci(-6, 28, 22, "none", st(a.ramp("gold"), 3, extra=op(0.9)))
    return body


def hourglass(a):
    glass = "M-24-40H24C24-14 6-8 6 0C6 8 24 14 24 40H-24C-24 14-6 8-6 0C-6-8-24-14-24-40Z"
    body = pa(glass, "#D8F3FF", st("#7FC8F0", 3))
    body += pa("M-17-24H17C13-13 5-8 2-2H-2C-5-8-13-13-17-24Z", a.ramp("gold"))
    body += rr(-1.5, -2, 3, 24, 1.5, "#FFC53D")
    body += pa("M-21 38C-19 26-6 21 0 20C6 21 19 26 21 38Z", a.ramp("gold"))
    body += el(-13, -28, 3, 9, "#fff", op(0.8), 10) + el(-13, 28, 2.5, 6, "#fff", op(0.6), -10)
    for x in (-33, 27):
        body += rr(x, -42, 6, 84, 3, lip("violet")) + rr(x + 1, -42, 3, 84, 1.5, "#8E6CFF")
    body += slab(a, -40, -56, 80, 16, 7, "violet", drop=4, gl=0.3)
    body += slab(a, -40, 40, 80, 16, 7, "violet", drop=4, gl=0.3)
    return body


def calendar(a):
    body = slab(a, -50, -40, 100, 92, 16, "paper", drop=7, gl=0)
    head = "M-50-10V-24A16 16 0 0 1-34-40H34A16 16 0 0 1 50-24V-10Z"
    body += pa(head, a.ramp("red")) + rr(-42, -36, 84, 10, 5, "#fff", op(0.25))
    for x in (-26, 18):
        body += rr(x - 1, -50, 10, 22, 5, lip("night")) + rr(x, -52, 8, 20, 4, a.ramp("steel"))
    for row in range(3):
        for col in range(4):
            x, y = -38 + col * 20, -2 + row * 16
            if (row, col) == (1, 2):
                continue
            body += rr(x, y, 16, 12, 4, "#E2DBFF")
    body += g(star(a, 10, "gold", shine=0.5), "translate(10 20)")
    return body


def person(a, ramp, scale=1):
    body = pa("M-30 34C-30 10-16 2 0 2C16 2 30 10 30 34Z", lip(ramp), ' transform="translate(0 4)"')
    body += pa("M-30 34C-30 10-16 2 0 2C16 2 30 10 30 34Z", a.ramp(ramp), st(lip(ramp), 3))
    body += ci(0, -20, 17, lip(ramp)) + ci(0, -22, 17, a.ramp(ramp), st(lip(ramp), 3))
    body += el(-6, -30, 6, 3.5, "#fff", op(0.6), -25) + rr(-18, 8, 20, 8, 4, "#fff", op(0.25))
    return g(body, f"scale({n(scale)})")


def invite(a):
    body = g(person(a, "violet", 0.86), "translate(-18 -6)")
    body += g(person(a, "blue"), "translate(10 10)")
    body += disc(a, 36, -30, 16, "green", drop=3, gl=0) + ci(36, -30, 16, "none", st("#fff", 3))
    body += pa("M36-38V-22M28-30H44", "none", st("#fff", 5))
    return body


def shop_bag(a):
    body = pa("M-20-14V-26A20 20 0 0 1 20-26V-14", "none", st(lip("violet"), 9))
    body += pa("M-20-14V-26A20 20 0 0 1 20-26V-14", "none", st("#B48CFF", 4))
    body += slab(a, -44, -22, 88, 76, 14, "violet", drop=7, gl=0)
    body += rr(-44, -22, 88, 16, 8, "#fff", op(0.22))
    body += ci(-20, -14, 4.5, lip("violet")) + ci(20, -14, 4.5, lip("violet"))
    body += g(star(a, 18, "gold"), "translate(0 22)")
    return body


def megaphone(a):
    body = rr(-42, -12, 14, 24, 5, lip("orange")) + rr(-42, -12, 14, 22, 5, a.ramp("orange"))
    body += pa("M-30-12L14-32V32L-30 12Z", a.ramp("orange"), st(lip("orange"), 4))
    body += el(15, 0, 8, 33, lip("orange")) + el(14, 0, 5, 28, "#FFE3C2")
    body += rr(-22, 10, 12, 22, 5, a.ramp("orange"), st(lip("orange"), 3))
    body += pa("M-26-6L8-22", "none", st("#fff", 4, extra=op(0.55)))
    for d in ("M26-14Q32 0 26 14", "M34-22Q43 0 34 22"):
        body += pa(d, "none", st("#FFE066", 4))
    return body


def no_sign(r=52):
    ring = pa(circle_path(0, 0, r) + f"M{n(-r * 0.7)} {n(-r * 0.7)}L{n(r * 0.7)} {n(r * 0.7)}", "none",
              st("#fff", 16))
    ring += pa(circle_path(0, 0, r) + f"M{n(-r * 0.7)} {n(-r * 0.7)}L{n(r * 0.7)} {n(r * 0.7)}", "none",
               st("#F2495C", 9))
    return ring


def video(a):
    body = slab(a, -54, -40, 108, 80, 20, "blue", drop=8, gl=0)
    body += rr(-44, -30, 88, 56, 12, a.ramp("night"))
    body += rr(-40, -27, 80, 18, 8, "#fff", op(0.12))
    body += pa("M-10-16L18-2L-10 12Z", "#fff", st("#fff", 8))
    body += g(coin(a, 16), "translate(40 32)")
    return body


def chest(a, is_open):
    c = lip("gold")
    body = shadow(a, 100, 178, 84, 12)
    if is_open:
        body += ci(100, 74, 82, a.rad("chestGlow", [(0, "#FFF3B0", 0.95), (0.5, "#FFE066", 0.45), (1, "#FFE066", 0)]))
        for ang in range(-160, -10, 25):
            rad = math.radians(ang)
            pts = [(100, 86), (100 + 80 * math.cos(rad - 0.1), 86 + 80 * math.sin(rad - 0.1)),
                   (100 + 80 * math.cos(rad + 0.1), 86 + 80 * math.sin(rad + 0.1))]
            body += pa(poly(pts), "#FFE066", op(0.45))
        lid = "M26 98L36 34C60 24 140 24 164 34L174 98Z"
        body += pa(lid, a.ramp("wood"), st(lip("wood"), 4))
        body += pa("M38 92L46 44C68 37 132 37 154 44L162 92Z", "#5A2A10")
        body += pa("M36 34C60 24 140 24 164 34L166 46C140 36 60 36 34 46Z", a.ramp("gold"), st(c, 3))
        for x in (52, 130):
            body += pa(f"M{x} 96L{x + 4} 36H{x + 18}L{x + 18} 96Z", a.ramp("gold"), st(c, 2) + op(0.9))
        body += rr(22, 88, 156, 24, 10, "#3A1A08")
        body += pa("M30 98C40 74 70 64 100 64C130 64 160 74 170 98Z", a.ramp("gold"), st(c, 2.5))
        for x, y in ((58, 88), (84, 74), (114, 72), (140, 86), (100, 84), (72, 96), (128, 96), (98, 64)):
            body += el(x, y + 3, 16, 7, c) + el(x, y, 16, 7, a.ramp("gold"), st(c, 1.5))
            body += el(x - 4, y - 2, 6, 2, "#fff", op(0.7))
        body += g(star(a, 10, "paper", shine=0), "translate(56 74)")
        body += ci(134, 74, 8, a.ramp("red"), st(lip("red"), 2)) + ci(131.5, 71.5, 2.5, "#fff")
        body += pa(poly([(76, 58), (84, 66), (76, 78), (68, 66)]), a.ramp("blue"), st(lip("blue"), 2))
        body += g(pa(sparkle_path(6), "#fff"), "translate(150 56)") + g(pa(sparkle_path(4), "#fff"), "translate(46 58)")
    else:
        lid = "M20 104V78C20 50 54 42 100 42C146 42 180 50 180 78V104Z"
        body += pa(lid, lip("wood"), ' transform="translate(0 5)"')
        body += pa(lid, a.ramp("wood"), st(lip("wood"), 4))
        body += pa("M30 70C34 56 62 50 100 50C138 50 166 56 170 70", "none", st("#fff", 6, extra=op(0.3)))
        for x in (46, 136):
            body += pa(f"M{x} 104V52C{x} 48 {x + 18} 46 {x + 18} 46V104Z", a.ramp("gold"), st(c, 2.5))
    body += slab(a, 24, 102, 152, 70, 14, "wood", drop=6, gl=0)
    for y in (124, 146):
        body += rr(30, y, 140, 3, 1.5, lip("wood"), op(0.45))
    for x in (46, 136):
        body += rr(x, 102, 18, 70, 3, c) + rr(x, 102, 18, 66, 3, a.ramp("gold"))
        body += ci(x + 9, 114, 3, "#fff", op(0.7)) + ci(x + 9, 158, 3, c)
    body += rr(18, 96, 164, 16, 7, c) + rr(18, 94, 164, 14, 7, a.ramp("gold"), st(c, 2.5))
    body += rr(26, 96, 148, 4, 2, "#fff", op(0.45))
    body += slab(a, 82, 96, 36, 42, 10, "gold", drop=5, gl=0.35)
    body += ci(100, 113, 6.5, "#6B3413") + pa("M96.5 115H103.5L105 128H95Z", "#6B3413")
    return body


# ---------------------------------------------------------------- button glyphs

def glyph_pause(c):
    return rr(42, 34, 16, 48, 6, c) + rr(70, 34, 16, 48, 6, c)


def glyph_play(c):
    return pa("M50 34L86 58L50 82Z", c, st(c, 10))


def glyph_menu(c):
    return rr(36, 34, 56, 11, 5.5, c) + rr(36, 53, 56, 11, 5.5, c) + rr(36, 72, 56, 11, 5.5, c)


def glyph_gear(c):
    pts = []
    for i in range(8):
        base = i * 45
        for ang, rad in ((-22.5, 24), (-13, 24), (-9, 33), (9, 33), (13, 24), (22.5, 24)):
            a = math.radians(base + ang)
            pts.append((64 + rad * math.cos(a), 58 + rad * math.sin(a)))
    d = poly(pts) + circle_path(64, 58, 10)
    return pa(d, c, st(c, 3) + ' fill-rule="evenodd"')


def glyph_back(c):
    return pa("M66 34L42 58L66 82M46 58H88", "none", st(c, 14))


def speaker(c):
    return pa("M30 48H42L58 34V82L42 68H30Z", c, st(c, 6))


def glyph_sound_on(c):
    return speaker(c) + pa("M70 46Q78 58 70 70M80 36Q94 58 80 80", "none", st(c, 7))


def glyph_sound_off(c):
    return speaker(c) + pa("M72 48L94 70M94 48L72 70", "none", st(c, 8))


def glyph_note(c):
    body = el(44, 76, 11, 8.5, c, rot=-20) + el(82, 68, 11, 8.5, c, rot=-20)
    body += rr(49, 34, 7, 44, 3, c) + rr(87, 26, 7, 44, 3, c)
    body += pa("M49 34L94 25V38L49 47Z", c, st(c, 2))
    return body


def glyph_vibration(c):
    body = rr(50, 30, 28, 56, 7, "none", st(c, 6)) + rr(58, 76, 12, 4, 2, c)
    body += pa("M38 40L32 49L38 58L32 67L38 76M90 40L96 49L90 58L96 67L90 76", "none", st(c, 5))
    return body


def glyph_undo(c):
    return (pa("M50 44H72A18 18 0 0 1 72 80H52", "none", st(c, 12))
            + pa("M56 26L34 44L56 62Z", c, st(c, 6)))


def arc_arrow(cx, cy, r, a0, a1, c):
    def pt(deg, rad=r):
        t = math.radians(deg)
        return cx + rad * math.cos(t), cy + rad * math.sin(t)
    x0, y0 = pt(a0)
    x1, y1 = pt(a1)
    large = 1 if (a1 - a0) % 360 > 180 else 0
    body = pa(f"M{n(x0)} {n(y0)}A{r} {r} 0 {large} 1 {n(x1)} {n(y1)}", "none", st(c, 10, cap="butt"))
    tip = pt(a1 + 16)
    left = pt(a1 - 4, r - 12)
    right = pt(a1 - 4, r + 12)
    body += pa(poly([tip, left, right]), c, st(c, 5))
    return body


def glyph_refresh(c):
    return arc_arrow(64, 58, 24, 200, 330, c) + arc_arrow(64, 58, 24, 20, 150, c)


def glyph_copy(c):
    return (rr(34, 28, 40, 48, 9, "none", st(c, 6))
            + rr(52, 42, 42, 50, 9, c) + rr(60, 54, 26, 5, 2.5, "#6B46E5", op(0.5))
            + rr(60, 64, 26, 5, 2.5, "#6B46E5", op(0.5)) + rr(60, 74, 18, 5, 2.5, "#6B46E5", op(0.5)))


def glyph_close(c):
    return pa("M46 40L82 76M82 40L46 76", "none", st(c, 15))


def glyph_check(c):
    return pa("M40 58L57 74L88 42", "none", st(c, 15))


def glyph_info(c):
    return ci(64, 34, 8, c) + rr(56, 48, 16, 40, 7, c)


def with_slash(glyph):
    def draw(c):
        body = glyph(c)
        if c == "#fff":
            body += pa("M34 30L94 88", "none", st("#fff", 16)) + pa("M34 30L94 88", "none", st("#F2495C", 9))
        return body
    return draw


# ---------------------------------------------------------------- avatars

def avatar_body(r, y0, rx, ry):
    hw = math.sqrt(r * r - y0 * y0)
    return (f"M{n(-hw)} {n(y0)}A{n(rx)} {n(ry)} 0 0 1 {n(hw)} {n(y0)}"
            f"A{n(r)} {n(r)} 0 0 1 {n(-hw)} {n(y0)}Z")


def portrait_ground(a, ramp):
    body = ci(80, 80, 74, a.ramp(ramp))
    body += ci(80, 80, 74, a.rad("portraitLight", [(0, "#fff", 0.35), (1, "#fff", 0)], 0.5, 0.2, 0.6))
    return body


def avatar_default(a):
    body = portrait_ground(a, "gold")
    body += g(ci(0, -18, 28, "#fff") + pa(avatar_body(74, 52, 50, 44), "#fff"), "translate(80 80)")
    return body


ROBOTS = [
    # ground, accent, eyes, antenna, ears, mouth
    ("teal", "#5ED0FF", "round", "ball", False, "smile"),
    ("blue", "#7BE85A", "happy", "twin", True, "smile"),
    ("pink", "#FFE066", "cyclops", "ball", True, "grille"),
    ("gold", "#F2495C", "square", "bolt", False, "smile"),
    ("green", "#FFE066", "visor", "ball", True, "grille"),
    ("violet", "#3FE0B0", "round", "bolt", True, "grille"),
    ("red", "#FFE066", "happy", "ball", True, "smile"),
    ("orange", "#5ED0FF", "cyclops", "twin", False, "smile"),
]


def robot(a, ground, accent, eyes, antenna, ears, mouth):
    c = lip(ground)
    body = portrait_ground(a, ground)
    body += g(pa(avatar_body(74, 56, 52, 34), a.ramp("paper")), "translate(80 80)")
    fig = ""
    fig += rr(-14, 54, 28, 8, 4, c, op(0.5))
    if antenna == "ball":
        fig += pa("M0-34V-50", "none", st("#fff", 6)) + ci(0, -54, 9, "#FFE066", st("#C2700A", 3))
    elif antenna == "twin":
        fig += pa("M-16-34L-24-52M16-34L24-52", "none", st("#fff", 5))
        fig += ci(-25, -54, 7, accent, st(c, 2.5)) + ci(25, -54, 7, accent, st(c, 2.5))
    else:
        fig += pa("M0-34V-44", "none", st("#fff", 6))
        fig += pa("M4-66L-8-50H0L-4-38L8-54H0Z", "#FFE066", st("#C2700A", 2.5))
    if ears:
        fig += rr(-56, -12, 14, 30, 6, "#fff", st("#B9AEE8", 2)) + rr(42, -12, 14, 30, 6, "#fff", st("#B9AEE8", 2))
        fig += ci(-49, 3, 3.5, accent) + ci(49, 3, 3.5, accent)
    fig += rr(-46, -32, 92, 74, 28, "#B9AEE8") + rr(-46, -36, 92, 74, 28, a.ramp("paper"))
    fig += rr(-38, -31, 76, 20, 10, "#fff", op(0.8))
    fig += rr(-35, -22, 70, 40, 20, INK)
    eye = accent
    if eyes == "round":
        fig += ci(-15, -3, 8, eye) + ci(15, -3, 8, eye) + ci(-17, -6, 2.5, "#fff") + ci(13, -6, 2.5, "#fff")
    elif eyes == "happy":
        fig += pa("M-23 0Q-15-12-7 0M7 0Q15-12 23 0", "none", st(eye, 5))
    elif eyes == "cyclops":
        fig += ci(0, -3, 12, eye) + ci(0, -3, 5, INK) + ci(-4, -7, 3, "#fff")
    elif eyes == "square":
        fig += rr(-23, -11, 15, 14, 4, eye) + rr(8, -11, 15, 14, 4, eye)
    else:
        fig += rr(-26, -8, 52, 9, 4.5, eye) + rr(-20, -7, 12, 3, 1.5, "#fff", op(0.8))
    if mouth == "smile":
        fig += pa("M-9 9Q0 15 9 9", "none", st(eye, 3.5))
    else:
        for x in (-8, 0, 8):
            fig += rr(x - 2, 7, 4, 7, 2, eye)
    fig += ci(-30, 24, 5, "#FF9EC4", op(0.7)) + ci(30, 24, 5, "#FF9EC4", op(0.7))
    body += g(fig, "translate(80 86)")
    return body


# ---------------------------------------------------------------- flags

FLAG_X, FLAG_Y, FLAG_W, FLAG_H = 2, 2, 92, 56


def bands(colours, vertical=False, weights=None):
    weights = weights or [1] * len(colours)
    total = sum(weights)
    out, pos = "", 0.0
    for c, w in zip(colours, weights):
        if vertical:
            x = FLAG_X + FLAG_W * pos / total
            out += rr(x, FLAG_Y, FLAG_W * w / total + 0.3, FLAG_H, 0, c)
        else:
            y = FLAG_Y + FLAG_H * pos / total
            out += rr(FLAG_X, y, FLAG_W, FLAG_H * w / total + 0.3, 0, c)
        pos += w
    return out


RED_F, BLUE_F, WHITE_F = "#E0283E", "#2446A8", "#FFFFFF"


def flag_us():
    body = bands([RED_F if i % 2 == 0 else WHITE_F for i in range(13)])
    cw, chh = FLAG_W * 0.42, FLAG_H * 7 / 13
    body += rr(FLAG_X, FLAG_Y, cw, chh, 0, "#28378F")
    for row in range(4):
        for col in range(5 if row % 2 == 0 else 4):
            x = FLAG_X + 5 + col * 7.2 + (3.6 if row % 2 else 0)
            y = FLAG_Y + 5 + row * 6.6
            body += pa(poly(star_pts(2.6, 1.1, cx=x, cy=y)), "#fff")
    return body


def flag_jp(a):
    sun = a.lin("jpSun", [(0, "#FF5468", 1), (1, "#D01F36", 1)])
    return bands([WHITE_F]) + ci(48, 31, 16, RED_F, op(0.25)) + ci(48, 30, 16, sun)


def flag_gb():
    body = bands(["#23367E"])
    body += pa("M0 0L96 64M96 0L0 64", "none", st("#fff", 12, cap="butt"))
    body += pa("M0-1L48 31M96-1L48 31M0 65L48 33M96 65L48 33", "none", st("#D8283E", 4, cap="butt"))
    body += rr(0, 21, 96, 18, 0, "#fff") + rr(39, 0, 18, 64, 0, "#fff")
    body += rr(0, 25, 96, 10, 0, "#D8283E") + rr(43, 0, 10, 64, 0, "#D8283E")
    return body


def flag_br():
    body = bands(["#1FA34A"])
    body += pa(poly([(10, 30), (48, 7), (86, 30), (48, 53)]), "#FFD21F")
    body += ci(48, 30, 14, "#2446A8")
    body += pa("M34.5 27Q48 22 61.5 31", "none", st("#fff", 2.5, cap="butt"))
    for x, y in ((42, 34), (48, 37), (54, 34), (46, 40)):
        body += ci(x, y, 0.9, "#fff")
    return body


def flag_in():
    body = bands(["#FF9A3C", WHITE_F, "#19904A"])
    spokes = "".join(f"M48 30L{n(48 + 7 * math.cos(math.radians(i * 30)))} {n(30 + 7 * math.sin(math.radians(i * 30)))}"
                     for i in range(12))
    body += ci(48, 30, 7.5, "none", st("#23367E", 1.8)) + pa(spokes, "none", st("#23367E", 0.9))
    body += ci(48, 30, 1.8, "#23367E")
    return body


def flag_ph():
    body = bands(["#2446A8", RED_F])
    body += pa(poly([(FLAG_X, FLAG_Y), (FLAG_X + 48.5, 30), (FLAG_X, FLAG_Y + FLAG_H)]), "#fff")
    rays = "".join(f"M17 30L{n(17 + 10 * math.cos(math.radians(i * 45)))} {n(30 + 10 * math.sin(math.radians(i * 45)))}"
                   for i in range(8))
    body += pa(rays, "none", st("#FFC928", 2.2)) + ci(17, 30, 5.5, "#FFC928")
    for x, y in ((8, 9), (8, 51), (42, 30)):
        body += pa(poly(star_pts(3.4, 1.4, cx=x, cy=y)), "#FFC928")
    return body


def flag_mx():
    body = bands(["#0B7A4B", WHITE_F, "#D0223A"], vertical=True)
    body += pa("M38 32Q48 44 58 32", "none", st("#3E9A4C", 2.5))
    body += el(48, 28, 6, 7, "#9A5B2A") + ci(46, 22, 3, "#9A5B2A") + pa("M50 26L57 20L54 29Z", "#7A4520")
    body += el(48, 37, 6, 1.8, "#3C8FD0")
    return body


MAPLE = [(0, -22), (4, -14), (9, -16), (7, -4), (15, -11), (17, -7), (24, -8), (21, 0), (25, 2),
         (13, 11), (15, 16), (2, 14), (1.5, 24), (-1.5, 24), (-2, 14), (-15, 16), (-13, 11), (-25, 2),
         (-21, 0), (-24, -8), (-17, -7), (-15, -11), (-7, -4), (-9, -16), (-4, -14)]


def flag_ca():
    body = bands([RED_F, WHITE_F, RED_F], vertical=True, weights=[1, 2, 1])
    leaf = [(48 + x * 0.82, 30 + y * 0.82) for x, y in MAPLE]
    body += pa(poly(leaf), RED_F, st(RED_F, 1))
    return body


def flag_es():
    body = bands(["#C8182E", "#FFC400", "#C8182E"], weights=[1, 2, 1])
    body += rr(22, 21, 12, 16, 4, "#C8182E", st("#B07A00", 1.5)) + rr(20, 18, 16, 4, 2, "#B07A00")
    body += rr(18, 22, 2.5, 15, 1, "#B07A00") + rr(35.5, 22, 2.5, 15, 1, "#B07A00")
    return body


def flag(a, code):
    makers = {
        "us": flag_us, "gb": flag_gb, "br": flag_br, "in": flag_in, "ph": flag_ph, "mx": flag_mx,
        "ca": flag_ca, "es": flag_es,
        "jp": lambda: flag_jp(a),
        "de": lambda: bands(["#23202B", "#DD2C2C", "#FFCC00"]),
        "fr": lambda: bands(["#2446A8", WHITE_F, RED_F], vertical=True),
        "id": lambda: bands([RED_F, WHITE_F]),
    }
    outline = rr(FLAG_X, FLAG_Y, FLAG_W, FLAG_H, 10, "#fff")
    body = rr(FLAG_X, FLAG_Y + 4, FLAG_W, FLAG_H, 10, SHADE, op(0.28))
    body += g(makers[code](), extra=a.clip("flagShape", outline))
    finish = a.lin("flagFinish", [(0, "#fff", 0.32), (0.45, "#fff", 0.04), (1, SHADE, 0.16)])
    body += rr(FLAG_X, FLAG_Y, FLAG_W, FLAG_H, 10, finish)
    body += rr(FLAG_X + 8, FLAG_Y + 4, FLAG_W - 16, 12, 6, "#fff", op(0.22))
    body += rr(FLAG_X + 0.75, FLAG_Y + 0.75, FLAG_W - 1.5, FLAG_H - 1.5, 9.5, "none", st(SHADE, 1.5, extra=op(0.22)))
    return body


# ---------------------------------------------------------------- effects

CONFETTI = [("gold", "strip"), ("pink", "curl"), ("blue", "dot"),
            ("green", "tri"), ("violet", "star"), ("red", "diamond")]


def confetti(a, ramp, shape):
    c = lip(ramp)
    if shape == "strip":
        strip = rr(-7, -14, 14, 30, 4, c) + rr(-7, -16, 14, 30, 4, a.ramp(ramp))
        return g(strip + rr(-4, -13, 4, 20, 2, "#fff", op(0.45)),
                 "translate(20 20) rotate(24)")
    if shape == "curl":
        d = "M9 29C9 18 20 20 20 11C20 3 30 4 30 12"
        return g(pa(d, "none", st(c, 8)) + pa(d, "none", st(a.ramp(ramp), 6)), "translate(0 1)")
    if shape == "dot":
        return disc(a, 20, 19, 12, ramp, drop=2.5, gl=0.55)
    if shape == "tri":
        t = poly([(20, 6), (33, 30), (7, 30)])
        return pa(t, c, st(c, 5) + ' transform="translate(0 2)"') + pa(t, a.ramp(ramp), st(a.ramp(ramp), 5))
    if shape == "star":
        return g(star(a, 14, ramp, shine=0.6), "translate(20 21)")
    d = poly([(20, 5), (33, 20), (20, 35), (7, 20)])
    shine = pa(poly([(20, 9), (27, 17), (20, 17)]), "#fff", op(0.5))
    return pa(d, c, ' transform="translate(0 2)"') + pa(d, a.ramp(ramp)) + shine


def rays(a):
    fill = a.rad("rayFade", [(0, "#fff", 0.5), (0.55, "#fff", 0.18), (1, "#fff", 0)], 400, 400, 400, user=True)
    body = ""
    count = 18
    for i in range(count):
        t0 = math.radians(i * 360 / count - 90)
        t1 = t0 + math.radians(360 / count * 0.5)
        pts = [(400, 400), (400 + 400 * math.cos(t0), 400 + 400 * math.sin(t0)),
               (400 + 400 * math.cos(t1), 400 + 400 * math.sin(t1))]
        body += pa(poly(pts), fill)
    body += ci(400, 400, 220, a.rad("rayCore", [(0, "#fff", 0.55), (1, "#fff", 0)]))
    return body


def ribbon(a):
    tail = "M150 60H10L60 132L10 204H150Z"
    fill = a.lin("ribbonTail", [(0, "#E24A97", 1), (1, "#A81D66", 1)])
    body = shadow(a, 450, 206, 380, 12, 0.8)
    body += pa(tail, fill, st("#8E1655", 3)) + g(pa(tail, fill, st("#8E1655", 3)), "translate(900 0) scale(-1 1)")
    body += pa("M100 190L150 190L150 210Z", "#6E0F40") + pa("M800 190L750 190L750 210Z", "#6E0F40")
    body += rr(100, 30, 700, 162, 30, lip("pink"))
    body += rr(100, 18, 700, 160, 30, a.ramp("pink"))
    body += rr(116, 28, 668, 64, 22, "#fff", op(0.24))
    body += rr(112, 30, 676, 136, 22, "none", st("#fff", 3, extra=op(0.25)))
    return body


# ---------------------------------------------------------------- medals

MEDALS = {1: "gold", 2: "silver", 3: "bronze"}


def medal(a, ramp, number=None):
    c = lip(ramp)
    body = shadow(a, 48, 89, 32, 5)
    if number is not None:
        for i in range(16):
            t = math.radians(i * 22.5)
            body += ci(48 + 37 * math.cos(t), 46 + 37 * math.sin(t), 8, c)
        body += ci(48, 46, 40, c)
    body += disc(a, 48, 44, 34, ramp, drop=4, gl=0)
    body += ci(48, 44, 27, "none", st("#fff", 3, extra=op(0.55)))
    body += el(48, 24, 20, 8, "#fff", op(0.38))
    if number is not None:
        body += outlined(48, 60, str(number), 44, "#fff", c)
    return body


# ---------------------------------------------------------------- writing

class Writer:
    def __init__(self):
        self.count = {}

    def put(self, folder, name, w, h, draw):
        a = Art(w, h)
        body = draw(a)
        path = OUT / folder / f"{name}.svg"
        path.parent.mkdir(parents=True, exist_ok=True)
        path.write_text(a.svg(body), encoding="utf-8", newline="\n")
        self.count[folder] = self.count.get(folder, 0) + 1


def write_cards(w):
    for suit in "shdc":
        for rank in range(1, 14):
            w.put("Cards", f"card_{suit}_{rank}", CW, CH, lambda a, s=suit, r=rank: card_face(a, s, r))
    w.put("Cards", "card_back", CW, CH, card_back)
    w.put("Cards", "card_gold", CW, CH, card_gold)
    w.put("Cards", "card_joker_black", CW, CH, card_joker)
    w.put("Cards", "card_slot", CW, CH, card_slot)


def write_balls(w):
    for number in range(1, 76):
        w.put("Balls", f"ball_{number}", 120, 120,
              lambda a, k=number: shadow(a, 60, 113, 36, 6) + g(ball_number(a, k), "translate(60 56)"))
    for key, (ramp, _) in BALLS.items():
        w.put("Balls", f"ball_base_{key}", 120, 120,
              lambda a, r=ramp: shadow(a, 60, 113, 36, 6) + g(ball(a, r), "translate(60 56)"))


def write_dice(w):
    for v in range(1, 7):
        w.put("Dice", f"die_{v}", 140, 140, lambda a, k=v: shadow(a, 70, 130, 56, 8) + g(die(a, k), "translate(70 64)"))

    def badge(a):
        body = shadow(a, 32, 59, 22, 4)
        body += disc(a, 32, 30, 26, "night", drop=3, gl=0) + ci(32, 30, 26, "none", st("#FFE066", 3))
        return body + g(padlock(a, 0.5), "translate(32 30)")
    w.put("Dice", "die_locked_badge", 64, 64, badge)


def centred(shadow_ry=7, shadow_rx=44, dy=0):
    def wrap(draw):
        return lambda a: shadow(a, 64, 116, shadow_rx, shadow_ry) + g(draw(a), f"translate(64 {60 + dy})")
    return wrap


def write_icons(w):
    c = centred()
    icons = {
        "cash": c(lambda a: g(banknote(a), "scale(1.15)")),
        "ticket": c(lambda a: g(ticket(a), "scale(1.08)")),
        "star": lambda a: shadow(a, 64, 114, 40, 7) + g(star(a, 46), "translate(64 62)"),
        "raffle_ticket": c(lambda a: g(raffle_one(a, "orange"), "translate(-6 -12) rotate(-8)")
                           + g(raffle_one(a, "gold"), "translate(4 10) rotate(8)")),
        "coin": lambda a: shadow(a, 64, 116, 40, 7) + g(coin(a), "translate(64 58)"),
        "clock": lambda a: shadow(a, 64, 118, 40, 6) + g(clock(a), "translate(64 66)"),
        "lightning": lambda a: shadow(a, 64, 120, 30, 5) + g(bolt(a), "translate(64 60) scale(0.9)"),
        "lock": lambda a: shadow(a, 64, 118, 40, 6) + g(padlock(a, 1.15), "translate(64 60)"),
        "gift": lambda a: shadow(a, 64, 118, 46, 7) + g(gift(a), "translate(64 64) scale(1.08)"),
        "trophy": lambda a: shadow(a, 64, 120, 42, 6) + g(trophy(a), "translate(64 62) scale(1.05)"),
        "crown": lambda a: shadow(a, 64, 110, 50, 7) + g(crown_icon(a), "translate(64 66) scale(1.02)"),
        "hint": lambda a: shadow(a, 64, 122, 24, 4) + g(bulb(a), "translate(64 64) scale(0.9)"),
        "hold": lambda a: shadow(a, 50, 112, 16, 4) + g(pushpin(a), "translate(70 62) scale(1.15)"),
        "bomb": lambda a: shadow(a, 54, 118, 38, 6) + g(bomb(a, 40), "translate(52 76)"),
        "missile": lambda a: shadow(a, 64, 114, 40, 6) + g(missile(a), "translate(64 60) scale(1.02)"),
        "cannon": lambda a: shadow(a, 64, 114, 50, 7) + g(cannon(a), "translate(66 62) scale(1.05)"),
        "x2": lambda a: shadow(a, 64, 116, 48, 6) + slab(a, 12, 18, 104, 88, 30, "teal", drop=9)
        + outlined(64, 86, "×2", 64, "#fff", lip("teal")),
        "hourglass": lambda a: shadow(a, 64, 122, 38, 5) + g(hourglass(a), "translate(64 62)"),
        "calendar": lambda a: shadow(a, 64, 120, 48, 6) + g(calendar(a), "translate(64 64)"),
        "invite": lambda a: shadow(a, 64, 116, 50, 7) + g(invite(a), "translate(62 66) scale(1.12)"),
        "shop_bag": lambda a: shadow(a, 64, 120, 44, 6) + g(shop_bag(a), "translate(64 60)"),
        "ads_off": lambda a: shadow(a, 64, 118, 44, 6) + ci(64, 66, 52, lip("paper")) + ci(64, 64, 52, a.ramp("paper"))
        + g(megaphone(a), "translate(62 64) scale(0.82)") + g(no_sign(46), "translate(64 64)"),
        "video": lambda a: shadow(a, 64, 114, 50, 6) + g(video(a), "translate(64 62)"),
        "pause": lambda a: button(a, "violet", glyph_pause),
        "play": lambda a: button(a, "green", glyph_play),
        "menu": lambda a: button(a, "violet", glyph_menu),
        "gear": lambda a: button(a, "violet", glyph_gear),
        "back": lambda a: button(a, "violet", glyph_back),
        "sound_on": lambda a: button(a, "violet", glyph_sound_on),
        "sound_off": lambda a: button(a, "violet", glyph_sound_off),
        "music_on": lambda a: button(a, "violet", glyph_note),
        "music_off": lambda a: button(a, "violet", with_slash(glyph_note)),
        "vibration": lambda a: button(a, "violet", glyph_vibration),
        "undo": lambda a: button(a, "violet", glyph_undo),
        "refresh": lambda a: button(a, "violet", glyph_refresh),
        "copy": lambda a: button(a, "violet", glyph_copy),
        "close": lambda a: button(a, "red", glyph_close, "round"),
        "check": lambda a: button(a, "green", glyph_check, "round"),
        "info": lambda a: button(a, "blue", glyph_info, "round"),
    }
    for name, draw in icons.items():
        w.put("Icons", name, 128, 128, draw)
    w.put("Icons", "chest_closed", 200, 200, lambda a: chest(a, False))
    w.put("Icons", "chest_open", 200, 200, lambda a: chest(a, True))

    def dot(a):
        body = shadow(a, 24, 42, 14, 3.5) + ci(24, 24, 21, "#fff") + ci(24, 25, 17, lip("red"))
        return body + ci(24, 23, 17, a.ramp("red")) + el(19, 15, 7, 3.5, "#fff", op(0.65), -20)
    w.put("Icons", "red_dot", 48, 48, dot)


def swords(a):
    def sword():
        body = pa("M-5 20V-40L0-50L5-40V20Z", lip("steel")) + pa("M-4.5 20V-40L0-49L4.5-40V20Z", a.ramp("steel"))
        body += pa("M-1-40V16", "none", st("#fff", 2))
        body += rr(-14, 18, 28, 7, 3.5, a.ramp("gold"), st(lip("gold"), 2))
        body += rr(-3, 25, 6, 14, 2.5, "#7A3E00") + ci(0, 42, 4.5, a.ramp("gold"), st(lip("gold"), 1.5))
        return body
    return g(sword(), "rotate(-42)") + g(sword(), "rotate(42)")


def write_tabs(w):
    tabs = {
        "tab_games": lambda a: shadow(a, 56, 104, 38, 5) + g(die(a, 5, 80), "translate(56 52) rotate(-10)"),
        "tab_battle": lambda a: shadow(a, 54, 102, 34, 5) + g(ball(a, "pink", "B", 9, 40), "translate(52 52)")
        + disc(a, 86, 80, 20, "night", drop=3, gl=0) + ci(86, 80, 20, "none", st("#fff", 3))
        + g(swords(a), "translate(86 80) scale(0.36)"),
        "tab_rank": lambda a: shadow(a, 56, 102, 34, 5) + g(star(a, 40), "translate(56 56)"),
        "tab_withdraw": lambda a: shadow(a, 56, 100, 42, 6) + g(banknote(a), "translate(56 54)"),
        "tab_results": lambda a: shadow(a, 56, 104, 30, 5) + card_at(card_face(a, "s", 1), 56, 54, 8, 0.38),
    }
    for name, draw in tabs.items():
        w.put("Tabs", name, 112, 112, draw)


def write_games(w):
    def bingo(a):
        body = shadow(a, 180, 238, 140, 14)
        body += g(ball(a, "blue", "B", 7, 56), "translate(96 150) rotate(-14)")
        body += g(ball(a, "green", "G", 52, 52), "translate(268 156) rotate(14)")
        body += g(ball(a, "gold", "N", 41, 78), "translate(182 122)")
        return body

    def twentyone(a):
        body = shadow(a, 180, 244, 130, 12)
        body += card_at(card_face(a, "s", 1), 126, 128, -14, 0.88) + card_at(card_face(a, "h", 13), 238, 134, 12, 0.88)
        return body

    def solitaire(a):
        body = shadow(a, 180, 244, 150, 12)
        body += card_at(card_back(a), 102, 136, -20, 0.74) + card_at(card_face(a, "s", 7), 180, 122, 0, 0.78)
        body += card_at(card_face(a, "h", 8), 258, 136, 20, 0.74)
        return body

    def dice(a):
        body = shadow(a, 180, 238, 150, 13)
        body += g(die(a, 3, 110), "translate(86 158) rotate(-16)") + g(die(a, 6, 110), "translate(274 158) rotate(18)")
        body += g(die(a, 5, 124), "translate(180 110) rotate(4)")
        return body

    def prop(a):
        body = shadow(a, 180, 238, 140, 14)
        body += g(ball(a, "red", "I", 23, 54), "translate(92 146) rotate(-14)")
        body += g(ball(a, "violet", "O", 66, 60), "translate(196 118) rotate(6)")
        body += g(bomb(a, 50), "translate(262 176)")
        return body

    for name, draw in (("game_bingo", bingo), ("game_twentyone", twentyone), ("game_solitaire", solitaire),
                       ("game_dice", dice), ("game_prop_bingo", prop)):
        w.put("Games", name, 360, 260, draw)


def write_medals(w):
    for k, ramp in MEDALS.items():
        w.put("Medals", f"medal_{k}", 96, 96, lambda a, r=ramp, m=k: medal(a, r, m))
    w.put("Medals", "rank_badge", 96, 96, lambda a: medal(a, "violet"))


def write_avatars(w):
    w.put("Avatars", "avatar_default", 160, 160, avatar_default)
    for i, look in enumerate(ROBOTS, 1):
        w.put("Avatars", f"avatar_robot_{i}", 160, 160, lambda a, s=look: robot(a, *s))

    def frame(a):
        body = ci(80, 82, 73, "none", st(SHADE, 9, extra=op(0.22)))
        body += ci(80, 80, 73, "none", st("#fff", 10))
        body += ci(80, 80, 68, "none", st("#D9D0FF", 1.5))
        return body
    w.put("Avatars", "avatar_frame", 160, 160, frame)


def write_flags(w):
    for code in ("us", "jp", "gb", "de", "fr", "es", "br", "in", "ph", "id", "mx", "ca"):
        w.put("Flags", f"flag_{code}", 96, 64, lambda a, c=code: flag(a, c))


def write_effects(w):
    for i, (ramp, shape) in enumerate(CONFETTI, 1):
        w.put("Effects", f"confetti_{i}", 40, 40, lambda a, r=ramp, s=shape: confetti(a, r, s))

    def sparkle(a):
        body = ci(32, 32, 30, a.rad("sparkGlow", [(0, "#FFF3B0", 0.8), (1, "#FFE066", 0)]))
        body += g(pa(sparkle_path(14), "#FFE066") + pa(sparkle_path(11), "#fff"), "translate(32 32)")
        body += g(pa(sparkle_path(4), "#fff"), "translate(50 14)")
        return body
    w.put("Effects", "sparkle", 64, 64, sparkle)
    w.put("Effects", "glow", 256, 256,
          lambda a: ci(128, 128, 128, a.rad("glow", [(0, "#fff", 0.9), (0.4, "#fff", 0.45), (1, "#fff", 0)])))
    w.put("Effects", "rays", 800, 800, rays)

    def coin_fly(a):
        c = lip("gold")
        body = el(34, 32, 20, 27, c) + rr(30, 5, 4, 54, 0, c)
        body += el(30, 32, 20, 27, a.ramp("gold"), st(c, 2))
        body += el(30, 32, 14, 20, "none", st(c, 2.5, extra=op(0.5)))
        body += g(pa(poly(star_pts(10, 4.5)), "#FFF1A8", st("#FFF1A8", 2)), "translate(30 32) scale(0.8 1)")
        body += el(23, 17, 6, 3, "#fff", op(0.7), -40)
        return body
    w.put("Effects", "coin_fly", 64, 64, coin_fly)
    w.put("Effects", "star_small", 48, 48, lambda a: g(star(a, 17), "translate(24 23)"))
    w.put("Effects", "ribbon", 900, 220, ribbon)


def main():
    # The atlas folders are owned by this script: start clean so a renamed picture leaves nothing behind.
    for folder in ("Cards", "Balls", "Dice", "Icons", "Tabs", "Games", "Medals", "Avatars", "Flags", "Effects"):
        shutil.rmtree(OUT / folder, ignore_errors=True)
    w = Writer()
    write_cards(w)
    write_balls(w)
    write_dice(w)
    write_icons(w)
    write_tabs(w)
    write_games(w)
    write_medals(w)
    write_avatars(w)
    write_flags(w)
    write_effects(w)
    for folder, count in sorted(w.count.items()):
        print(f"{folder}: {count}")


if __name__ == "__main__":
    main()
