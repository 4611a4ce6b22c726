namespace Velmora.Game.Bingo;

/// <summary>One called number: its place in the call order and the seconds left of its daub ring.</summary>
public sealed class NickelData
{
    /// <summary>Position in the call order, 1 for the first call; −1 for a ball that only shows a number.</summary>
    public int Index { get; set; }

    public int Number { get; set; }

    /// <summary>Seconds left of the ball's ring; the tube counts it down.</summary>
    public float CDTime { get; set; }
}
