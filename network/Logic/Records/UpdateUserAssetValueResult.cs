namespace NetLayer.Logic;

/// <summary>Balances after a change.</summary>
public sealed class UpdateUserAssetValueResult
{
    public Dictionary<string, string>? asset;
}
