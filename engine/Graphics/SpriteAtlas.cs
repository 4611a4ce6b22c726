namespace Engine;

/// <summary>A named set of sprites. Each request hands out a copy, as an atlas does.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyDictionary<string, Sprite> sprites)
{
    public string Name { get; } = name;
    public int Count => sprites.Count;
    public IEnumerable<string> Names => sprites.Keys;

    public Sprite? GetSprite(string spriteName) => sprites.TryGetValue(spriteName, out var s) ? s.Copy() : null;

    public bool Contains(string spriteName) => sprites.ContainsKey(spriteName);
}
