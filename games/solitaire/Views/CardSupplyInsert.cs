namespace Solitaire;

/// <summary>
/// The path a gold card flies along into the stock: the six point nodes under the path's node, in order. The table
/// reads them for each drop.
/// </summary>
public sealed class CardSupplyInsert : Component
{
    public const int PointCount = 6;

    public List<Node> bezierAnchors { get; private set; } = [];

    protected override void Awake() => FindAnchors();

    public void FindAnchors()
    {
        bezierAnchors = [];
        for (var i = 0; i < PointCount && Node.Find($"P{i}") is { } point; i++) bezierAnchors.Add(point);
    }

    /// <summary>Copies of the path's points, point i under <paramref name="parents"/>[i], each where the point is on screen.</summary>
    public List<Node> GetMovingItem(IReadOnlyList<Node> parents)
    {
        var copies = new List<Node>();
        for (var i = 0; i < bezierAnchors.Count && i < parents.Count; i++)
        {
            var copy = Node.Instantiate(bezierAnchors[i], parents[i]);
            copy.Rect.Position = bezierAnchors[i].Rect.Position;
            copies.Add(copy);
        }
        return copies;
    }
}
