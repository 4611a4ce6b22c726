/*
 * Represents a colour as four floats, with arithmetic on each component and conversions to and
 * from text and packed integers. Hex relies on TryParse, which reads the digits as one RGBA
 * integer and hands text of any other length to a small table of names. Components are not clamped
 * on construction or by the arithmetic; ToArgb clamps them when packing.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with components from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        if (!TryParse(hex, out var c)) throw new FormatException($"Not a colour: {hex}");
        return c;
    }

    public static bool TryParse(string text, out Color color)
    {
        color = White;
        var s = text.StartsWith('#') ? text[1..] : text;
        // Doubles each digit, so "F80" becomes "FF8800".
        if (s.Length == 3) s = string.Concat(s.Select(ch => $"{ch}{ch}"));
        if (s.Length != 6 && s.Length != 8) return NamedColor(text, out color);
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so full opacity is appended: FF8800 becomes FF8800FF.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    private static bool NamedColor(string name, out Color color)
    {
        color = name.ToLowerInvariant() switch
        {
            "white" => White,
            "black" => Black,
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 0.5f, 0),
            "blue" => new Color(0, 0, 1),
            "yellow" => new Color(1, 0.92f, 0.016f),
            "orange" => new Color(1, 0.65f, 0),
            _ => default,
        };
        // The default value has all components zero, which no listed name uses, so it can mark an
        // unknown name.
        return color != default;
    }

    public string ToHex() => string.Create(CultureInfo.InvariantCulture,
        $"{(int)MathF.Round(R * 255):X2}{(int)MathF.Round(G * 255):X2}{(int)MathF.Round(B * 255):X2}{(int)MathF.Round(A * 255):X2}");

    /// <summary>
    /// Alpha goes in the top byte, unlike the RGBA order TryParse reads. Adding 0.5 before the cast
    /// truncates rounds to the nearest step, so 0.5 becomes 128.
    /// </summary>
    public uint ToArgb() =>
        ((uint)Math.Clamp(A * 255f + 0.5f, 0, 255) << 24) | ((uint)Math.Clamp(R * 255f + 0.5f, 0, 255) << 16)
        | ((uint)Math.Clamp(G * 255f + 0.5f, 0, 255) << 8) | (uint)Math.Clamp(B * 255f + 0.5f, 0, 255);
}
