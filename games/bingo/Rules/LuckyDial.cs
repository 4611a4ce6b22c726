namespace Velmora.Game;

/// <summary>The boost dial: where each prize sits, and the steps of the spin that slows onto it.</summary>
public static class LuckyDial
{
    public const int Items = 4;
    public const int ExtraSteps = 16;
    private const float LastWait = 0.2995f, FirstWait = 0.0005f;

    /// <summary>The dial item of a prize, or −1 for a prize the dial does not show (the offer then closes).</summary>
    public static int RewardIndex(int goodsId) => goodsId switch
    {
        3001 => 0,
        1001 => 1,
        2001 => 2,
        4001 => 3,
        _ => -1,
    };

    /// <summary>Steps of the spin toward item <paramref name="target"/>: 0 to target + 16.</summary>
    public static int StepCount(int target) => target + ExtraSteps + 1;

    /// <summary>The pause before step <paramref name="step"/>: from half a millisecond growing to 0.3 s.</summary>
    public static float StepWait(int target, int step) => LastWait / (target + ExtraSteps) * step + FirstWait;

    /// <summary>The item shown at a step; the last step shows the target.</summary>
    public static int ItemAt(int step) => step % Items;
}
