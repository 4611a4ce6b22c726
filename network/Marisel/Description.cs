namespace NetLayer.Marisel;

/// <summary>A text in one language.</summary>
public sealed class Description
{
    public string? language;
    public string? text;
}
