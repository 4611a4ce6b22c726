namespace Network;

/// <summary>A downloaded picture and the address it came from.</summary>
public sealed class SpriteCache(Sprite sprite, string url)
{
    public Sprite sprite = sprite;
    public string url = url;
}
