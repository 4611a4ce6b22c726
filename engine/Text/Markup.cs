/*
 * Turns a label's string into a flat list of styled atoms in one left-to-right pass. Parse offers
 * each '<' to TryTag, which either consumes a whole tag or leaves the position alone so the
 * character becomes plain text. Open colours and sizes sit on two stacks whose tops style the next
 * atoms, so nested tags restore the outer style when closed. TextLayout reads the atoms for
 * layout, while Strip runs the same parser to recover the visible text, which keeps both in
 * agreement about what counts as a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>One visible character of a label (or a reserved box for an inline picture) with its style.</summary>
internal readonly record struct Atom(int Codepoint, Color? Color, float Size, string? QuadName, float QuadWidth, float QuadOffset)
{
    public bool IsQuad => QuadName is not null;
    public bool IsNewline => Codepoint == '\n' && !IsQuad;
}

/// <summary>
/// Reads the markup a label understands: &lt;color=#RRGGBB&gt;, &lt;size=N&gt;, &lt;b&gt; (kept as plain weight) and
/// &lt;quad name="x" width=N offset=N&gt;&lt;/quad&gt;, which reserves a box for a picture. Unknown tags stay as text.
/// </summary>
internal static partial class Markup
{
    /// <summary>
    /// Anchored because it is matched against the text cut at the tag's '&lt;'. Groups 1 to 3 are
    /// name, width and offset; the closing tag is optional.
    /// </summary>
    [GeneratedRegex("""^<quad\s+name="(.+?)"\s+width=(\-?\d*\.?\d+%?)\s+offset=(\-?\d*\.?\d+%?)\s*>(</quad>)?""")]
    private static partial Regex QuadTag();

    public static void Parse(string text, bool rich, float baseSize, List<Atom> into)
    {
        into.Clear();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var i = 0;
        while (i < text.Length)
        {
            // The position moves only when TryTag succeeds.
            if (rich && text[i] == '<' && TryTag(text, ref i, colors, sizes, baseSize, into)) continue;
            var cp = CodepointAt(text, i, out var width);
            into.Add(new Atom(cp, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : baseSize, null, 0, 0));
            i += width;
        }
    }

    private static int CodepointAt(string s, int i, out int width)
    {
        // A surrogate pair becomes one atom, so the caller must step over two chars.
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            width = 2;
            return char.ConvertToUtf32(s[i], s[i + 1]);
        }
        width = 1;
        return s[i];
    }

    private static bool TryTag(string text, ref int i, Stack<Color> colors, Stack<float> sizes, float baseSize, List<Atom> into)
    {
        var close = text.IndexOf('>', i);
        if (close < 0) return false;
        var tag = text.AsSpan(i + 1, close - i - 1);
        if (tag.StartsWith("color=", StringComparison.Ordinal))
        {
            // A value that does not parse returns before any push, and the tag then shows as text.
            if (!Color.TryParse(tag[6..].Trim('"').ToString(), out var c)) return false;
            colors.Push(c);
        }
        else if (tag.SequenceEqual("/color"))
        {
            // A closing tag with nothing open is still consumed, so it does not show.
            if (colors.Count > 0) colors.Pop();
        }
        else if (tag.StartsWith("size=", StringComparison.Ordinal))
        {
            if (!float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var s)) return false;
            sizes.Push(s);
        }
        else if (tag.SequenceEqual("/size"))
        {
            if (sizes.Count > 0) sizes.Pop();
        }
        else if (tag.SequenceEqual("b") || tag.SequenceEqual("/b") || tag.SequenceEqual("i") || tag.SequenceEqual("/i"))
        {
        }
        else if (tag.StartsWith("quad", StringComparison.Ordinal))
        {
            var m = QuadTag().Match(text[i..]);
            if (!m.Success) return false;
            var size = sizes.Count > 0 ? sizes.Peek() : baseSize;
            var w = Number(m.Groups[2].Value, size);
            var off = Number(m.Groups[3].Value, size);
            into.Add(new Atom(0xFFFC, null, size, m.Groups[1].Value, w, off));
            // Advances by the match, not to the first '>', because the match may include the
            // closing tag and a quoted name may itself contain '>'.
            i += m.Length;
            return true;
        }
        else
        {
            return false;
        }
        i = close + 1;
        return true;
    }

    /// <summary>
    /// A percentage is relative to the current text size: "150%" at size 20 gives 30, while "12"
    /// gives 12 at any size.
    /// </summary>
    private static float Number(string text, float size)
    {
        var percent = text.EndsWith('%');
        var v = float.Parse(percent ? text[..^1] : text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return percent ? size * v / 100 : v;
    }

    /// <summary>The text without its tags, as the label shows it.</summary>
    public static string Strip(string text)
    {
        var atoms = new List<Atom>();
        // The base size of 10 has no effect, as only code points are read from the atoms.
        Parse(text, true, 10, atoms);
        var sb = new System.Text.StringBuilder();
        foreach (var a in atoms) if (!a.IsQuad) sb.Append(char.ConvertFromUtf32(a.Codepoint));
        return sb.ToString();
    }
}
