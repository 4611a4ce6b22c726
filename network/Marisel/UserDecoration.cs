namespace NetLayer.Marisel;

/// <summary>A decoration and whether it is worn.</summary>
public sealed class UserDecoration
{
    public int type;
    public int amount;
    public bool state;
}
