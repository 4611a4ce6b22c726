namespace NetLayer.Marisel;

/// <summary>A balance of one currency.</summary>
public sealed class UserVcoin
{
    public int type;
    public double amount;
}
