/*
 * Holds one row of global settings in public fields, each with a read-only property over it for
 * callers. The properties carry JsonIgnore, so JSON names match the fields only and no value
 * appears twice. Renaming a field therefore changes the JSON name it is matched by.
 */
using System.Text.Json.Serialization;
using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>The app's global settings; only the row with key 1 is read.</summary>
public sealed class GlobalCfg : AbstractConfig
{
    public const int TheRow = 1;

    public int key;
    public bool propGuideSwitch;
    public int boxAmount;
    public int missileAmount;
    public int boomAmount;
    public int cannonAmount;
    public int adsBetTimesOneDay;
    public bool needCurrencyConvert;

    [JsonIgnore] public override int Key => key;
    [JsonIgnore] public bool PropGuideSwitch => propGuideSwitch;
    [JsonIgnore] public int BoxAmount => boxAmount;
    [JsonIgnore] public int MissileAmount => missileAmount;
    [JsonIgnore] public int BoomAmount => boomAmount;
    [JsonIgnore] public int CannonAmount => cannonAmount;
    [JsonIgnore] public int AdsBetTimesOneDay => adsBetTimesOneDay;
    [JsonIgnore] public bool NeedCurrencyConvert => needCurrencyConvert;
}
