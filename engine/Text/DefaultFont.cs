namespace Engine;

/// <summary>The font a label uses when it names none; the app sets it once.</summary>
public sealed class DefaultFont(Font font)
{
    public Font Font { get; } = font;
}
