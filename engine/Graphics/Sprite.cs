namespace Engine;

/// <summary>
/// A region of a texture, with an optional nine-slice border (left, bottom, right, top) in canvas units.
/// Its native size is the region's size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture, Rect? region = null, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new Rect(0, 0, texture.Width, texture.Height);
        Border = border;
    }

    public string Name { get; }
    public Texture Texture { get; }
    /// <summary>The part of the texture, in its units, measured from the texture's top-left.</summary>
    public Rect Region { get; }
    public Vector4 Border { get; }
    public Vector2 Size => Region.Size;
    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>A copy that can be changed without touching the atlas's own.</summary>
    public Sprite Copy() => new(Name, Texture, Region, Border);

    public Sprite WithBorder(Vector4 border) => new(Name, Texture, Region, border);

    public override string ToString() => Name;
}
