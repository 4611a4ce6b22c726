namespace NetLayer.Tallory;

/// <summary>A power-up granted for a match.</summary>
public sealed class GameProp
{
    public string? code;
    public int amount;
}
