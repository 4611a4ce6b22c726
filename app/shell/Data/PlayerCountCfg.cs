using System.Text.Json.Serialization;
using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>
/// The online counts the GAME page shows for one game: a starting count and a one-minute drift for three parts
/// of the local day. Each pair is {min, max}; reading one draws from [min, max).
/// </summary>
public sealed class PlayerCountCfg : AbstractConfig
{
    public int key;
    public int subGame;
    public int[] zeroToTenRange = [0, 0];
    public int[] zeroToTenRandom = [0, 0];
    public int[] tenToEighteenRange = [0, 0];
    public int[] tenToEighteenRandom = [0, 0];
    public int[] eighteenToTwentyFourRange = [0, 0];
    public int[] eighteenToTwentyFourRandom = [0, 0];

    [JsonIgnore] public override int Key => key;
    [JsonIgnore] public int SubGame => subGame;
    [JsonIgnore] public int ZeroToTenRange => Draw(zeroToTenRange);
    [JsonIgnore] public int ZeroToTenRandom => Draw(zeroToTenRandom);
    [JsonIgnore] public int TenToEighteenRange => Draw(tenToEighteenRange);
    [JsonIgnore] public int TenToEighteenRandom => Draw(tenToEighteenRandom);
    [JsonIgnore] public int EighteenToTwentyFourRange => Draw(eighteenToTwentyFourRange);
    [JsonIgnore] public int EighteenToTwentyFourRandom => Draw(eighteenToTwentyFourRandom);

    /// <summary>A pair whose first number is the larger gives the first number.</summary>
    private static int Draw(int[] pair) => Runtime.Current.Random.Range(pair[0], pair[1]);

    /// <summary>The starting count for a local hour.</summary>
    public int StartCount(int hour) => hour < 10 ? ZeroToTenRange : hour < 18 ? TenToEighteenRange : EighteenToTwentyFourRange;

    /// <summary>The size of one minute's drift for a local hour.</summary>
    public int Drift(int hour) => hour < 10 ? ZeroToTenRandom : hour < 18 ? TenToEighteenRandom : EighteenToTwentyFourRandom;
}
