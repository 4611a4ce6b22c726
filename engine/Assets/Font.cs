using SkiaSharp;

namespace Engine;

/// <summary>A typeface, and the faces to try for characters it lacks.</summary>
public sealed class Font(string name, SKTypeface typeface)
{
    public string Name { get; } = name;
    public SKTypeface Typeface { get; } = typeface;
    /// <summary>Tried in order for a character this face has no glyph for.</summary>
    public List<Font> Fallbacks { get; } = [];

    /// <summary>The face that can draw a character: this one, a fallback, or this one anyway.</summary>
    public SKTypeface FaceFor(int codepoint)
    {
        if (Has(codepoint)) return Typeface;
        foreach (var f in Fallbacks)
            if (f.Has(codepoint)) return f.Typeface;
        return Typeface;
    }

    private SKFont? probe;

    public bool Has(int codepoint) => (probe ??= new SKFont(Typeface)).ContainsGlyph(codepoint);

    public override string ToString() => Name;
}
