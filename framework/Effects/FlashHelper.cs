namespace UI;

/// <summary>Gives the image on its node a shine that runs across the sprite's own area while it is active.</summary>
public sealed class FlashHelper : Component
{
    public Sprite? sprite;
    /// <summary>The sprite's area for the shine: x, y, z, w as left, bottom, right, top in 0 to 1.</summary>
    public Vector4 uvs = new(0, 0, 1, 1);

    protected override void Awake() => sprite ??= GetComponent<Image>()?.Sprite;

    protected override void OnEnable()
    {
        if (GetComponent<Graphic>() is { } g && sprite is not null) g.Look = GraphicLook.Flash;
    }

    protected override void OnDisable()
    {
        if (GetComponent<Graphic>() is { } g && g.Look == GraphicLook.Flash) g.Look = GraphicLook.Normal;
    }
}
