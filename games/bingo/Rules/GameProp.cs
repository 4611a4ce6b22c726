namespace Velmora.Game;

/// <summary>One entry of a match's power-up list: the goods id as decimal text and an amount.</summary>
public sealed class GameProp(string code, int amount)
{
    public string Code { get; } = code;
    public int Amount { get; } = amount;
}
