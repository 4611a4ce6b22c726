namespace NetLayer.Tallory;

/// <summary>A remote configuration entry.</summary>
public sealed class AppConfig
{
    public string? key;
    public string? description;
    public Dictionary<string, object?>? value;
}
