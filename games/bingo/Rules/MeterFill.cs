namespace Velmora.Game;

/// <summary>What a meter change did: the tips to show the first time it fills, and the slot it filled.</summary>
public sealed record MeterFill(bool OpenTips, int Slot, int GoodsId)
{
    public bool Filled => Slot != 0;
}
