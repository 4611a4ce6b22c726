namespace NetLayer.Logic;

/// <summary>A provider signature.</summary>
public sealed class ThirdpartySign
{
    public string? sign;
    public string? content;
}
