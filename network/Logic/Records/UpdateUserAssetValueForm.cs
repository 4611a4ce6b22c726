namespace NetLayer.Logic;

/// <summary>A change of one asset.</summary>
public sealed class UpdateUserAssetValueForm
{
    public int asset_type;
    public string? value;
}
