namespace Velmora.Game;

/// <summary>What a tap on a power-up slot did.</summary>
public enum SlotUse
{
    /// <summary>Not while play stands still or the slot is empty.</summary>
    Ignored,

    /// <summary>Tapped, but the power-up had nothing to act on and stays.</summary>
    Kept,

    Used,
}
