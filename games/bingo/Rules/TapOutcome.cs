namespace Velmora.Game;

/// <summary>
/// What the play screen shows after a tap: the meter change and its duration, a floating message, a sound, whether
/// the select state has just ended and whether the clock runs again.
/// </summary>
public sealed record TapOutcome(DaubKind Kind, float MeterChange, float MeterSeconds, string? Message, int Sound, bool SelectEnded, bool ClockRestarts)
{
    public static TapOutcome Nothing { get; } = new(DaubKind.None, 0, 0, null, -1, false, false);
}
