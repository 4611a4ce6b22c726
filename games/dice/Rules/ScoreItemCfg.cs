using System.Text.Json.Serialization;

namespace Yahtzee.Data;

/// <summary>
/// A row of the table that names and explains a category (keys 1 to 13) or the upper bonus (key 14). Its JSON keys
/// are the field names.
/// </summary>
public sealed class ScoreItemCfg : Common.GameCore.Config.AbstractConfig
{
    [JsonInclude] public int key;

    /// <summary>The help bubble opens above the icon rather than below it.</summary>
    [JsonInclude] public bool up;

    /// <summary>Sprite in the game's atlas.</summary>
    [JsonInclude] public string icon = "";

    /// <summary>Message key of the name; the log records this key as the chosen category.</summary>
    [JsonInclude] public string name = "";

    /// <summary>Message key of the description.</summary>
    [JsonInclude] public string desc = "";

    public override int Key => key;
    public bool Up => up;
    public string Icon => icon;
    public string Name => name;
    public string Desc => desc;
}
