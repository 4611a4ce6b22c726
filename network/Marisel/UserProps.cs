namespace NetLayer.Marisel;

/// <summary>A stock of one power-up.</summary>
public sealed class UserProps
{
    public int type;
    public int amount;
}
