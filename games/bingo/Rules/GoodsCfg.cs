namespace Velmora.Data;

/// <summary>A row of the goods table: one bingo power-up, keyed by its goods id.</summary>
public sealed class GoodsCfg
{
    public int Key { get; init; }
    public string Path { get; init; } = "";

    /// <summary>Effect kind 1 to 8; goods id n × 1000 + 1 has kind n.</summary>
    public int Type { get; init; }

    /// <summary>Seconds of extra time (kind 1) or of double score (kind 4).</summary>
    public int Param1 { get; init; }

    /// <summary>Picture of the power-up in the reward atlas.</summary>
    public string Param2 { get; init; } = "";

    /// <summary>Picture of the power-up's name in the language atlas.</summary>
    public string Param3 { get; init; } = "";

    public string Icon { get; init; } = "";
    public string EffectPath { get; init; } = "";

    /// <summary>Message key of the explanation.</summary>
    public string Info { get; init; } = "";

    /// <summary>Message key of the explanation's tip.</summary>
    public string Tips { get; init; } = "";

    /// <summary>Name sent with the boost analytics.</summary>
    public string Name { get; init; } = "";

    /// <summary>Message key of the shown name.</summary>
    public string ShowName { get; init; } = "";
}
