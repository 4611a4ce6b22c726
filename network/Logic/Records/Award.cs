namespace NetLayer.Logic;

/// <summary>A reward of an activity.</summary>
public sealed class Award
{
    public int id;
    public string? name;
    public int type;
    public string? image;
    public string? content;
    public Dictionary<string, object?>? extra;
}
