namespace NetLayer.Logic;

/// <summary>Balances after a claim.</summary>
public sealed class UserAssetResponse
{
    public string? currency;
    public Dictionary<string, string>? asset;
}
