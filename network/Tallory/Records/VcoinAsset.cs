namespace NetLayer.Tallory;

/// <summary>A balance of one currency.</summary>
public sealed class VcoinAsset
{
    public int type;
    public double amount;
}
