/*
 * Describes one game type as a config row: public fields hold the data, and read-only properties,
 * kept out of the JSON, expose it. Texts absent from the data stay empty, not null.
 */
using System.Text.Json.Serialization;
using Common.GameCore.Config;

namespace Tallory.Data;

/// <summary>One game type's pictures and display name.</summary>
public sealed class SubGameCfg : AbstractConfig
{
    public int key;
    public string name = "";
    public string norIconPath = "";
    public string selIconPath = "";
    public string textName = "";

    [JsonIgnore] public override int Key => key;
    [JsonIgnore] public string Name => name;
    [JsonIgnore] public string NorIconPath => norIconPath;
    [JsonIgnore] public string SelIconPath => selIconPath;
    [JsonIgnore] public string TextName => textName;
}
