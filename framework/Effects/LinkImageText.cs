/// <summary>
/// A label that shows pictures for its &lt;quad name="x" width=N offset=N&gt;&lt;/quad&gt; tags, such as currency
/// icons inside a sentence. Each picture sits on the box its tag reserves.
/// </summary>
public class LinkImageText : Label
{
    private readonly List<Image> m_ImagesPool = [];
    private long placedVersion = -1;

    public List<Sprite> placeHolder = [];
    /// <summary>Looks up a picture by the tag's name; the place holders are used when it is not set.</summary>
    public Func<string, Sprite?>? funLoadSprite;
    /// <summary>Moves every picture sideways, for symbols that sit close to their icon.</summary>
    public float offset_X;

    public IReadOnlyList<Image> Images => m_ImagesPool;

    /// <summary>Places the pictures again after a change of text or sprites.</summary>
    public void SetVerticesDirty()
    {
        SetLayoutDirty();
        placedVersion = -1;
    }

    protected override void LateUpdate() => Place();

    /// <summary>Makes or reuses one child picture per tag and puts it on its box; spare ones are hidden.</summary>
    public void Place()
    {
        var quads = Quads;
        var version = Runtime.Geometry.Version ^ Text.GetHashCode();
        if (version == placedVersion) return;
        for (var i = 0; i < quads.Count; i++)
        {
            var q = quads[i];
            if (i >= m_ImagesPool.Count)
            {
                var node = new Node($"Image{i}", Node);
                var made = node.AddComponent<Image>();
                made.RaycastTarget = false;
                made.PreserveAspect = true;
                m_ImagesPool.Add(made);
            }
            var image = m_ImagesPool[i];
            image.Node.SetActive(true);
            if (funLoadSprite is not null && image.Sprite?.Name != q.Name) image.Sprite = funLoadSprite(q.Name);
            else if (funLoadSprite is null) image.Sprite = placeHolder.Find(s => s.Name == q.Name);
            var sprite = image.Sprite;
            var width = q.Box.Width;
            var height = sprite is null || sprite.Size.X <= 0 ? width : width * sprite.Size.Y / sprite.Size.X;
            var r = image.Rect;
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f);
            r.SizeDelta = new Vector2(width, height);
            r.AnchoredPosition = new Vector2(q.Box.Center.X + offset_X, q.Box.Center.Y + q.Offset);
        }
        for (var i = quads.Count; i < m_ImagesPool.Count; i++) m_ImagesPool[i].Node.SetActive(false);
        placedVersion = Runtime.Geometry.Version ^ Text.GetHashCode();
    }

    protected override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        placedVersion = -1;
    }
}
