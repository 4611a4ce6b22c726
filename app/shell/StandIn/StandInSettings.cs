using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallory.HostStandIn;

/// <summary>
/// The stand-in host's readable settings, kept in the data folder: the A/B groups it hands out, the remove-ads
/// product and the length of a rewarded video. A missing file is written with the defaults.
/// </summary>
public sealed class StandInSettings
{
    public const string FileName = "host-settings.json";
    /// <summary>The shop's remove-ads product, so buying it there is remembered by the host.</summary>
    public const string DefaultRemoveAds = "tallory.removeads";
    public const int DefaultVideoSeconds = 5;

    private static readonly JsonSerializerOptions Pretty = new() { WriteIndented = true };

    public JsonObject Groups { get; init; } = DefaultGroups();
    public string RemoveAdsProduct { get; init; } = DefaultRemoveAds;
    public int VideoSeconds { get; init; } = DefaultVideoSeconds;

    /// <summary>Cash features, raffle, weekly and starter tasks, the guide's cash promise, the lucky start, the
    /// shop and the session lock on; diamonds off; prop bingo first.</summary>
    public static JsonObject DefaultGroups() => new()
    {
        ["728"] = Group(new JsonObject { ["switch"] = 1 }),
        ["638"] = Group(new JsonObject { ["subscribe_switch"] = 1, ["subscribe_style"] = 30 }),
        ["785"] = Group(new JsonObject { ["switch"] = 1 }),
        ["842"] = Group(new JsonObject { ["switch_norm"] = 1 }),
        ["906"] = Group(new JsonObject { ["switch"] = 1 }),
        ["1151"] = Group(new JsonObject { ["propswitch"] = 1, ["probability"] = 100, ["dailylimit"] = 5 }),
        ["1159"] = Group(new JsonObject { ["shop_switch"] = 1, ["ticketlimited"] = "3000" }),
        ["1161"] = Group(new JsonObject { ["switch"] = 1 }),
        ["737"] = Group(new JsonObject { ["function_switch"] = 0 }),
        ["796"] = Group(new JsonObject { ["quiz_type"] = 4 }),
    };

    private static JsonArray Group(JsonObject keys) => new(keys);

    /// <summary>The host's text for a test: the group's array, or "" for a test it does not know.</summary>
    public string GroupJson(int id) =>
        Groups[id.ToString(System.Globalization.CultureInfo.InvariantCulture)]?.ToJsonString() ?? "";

    public static StandInSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            var fresh = new StandInSettings();
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, fresh.ToJson());
            return fresh;
        }
        var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject
            ?? throw new InvalidDataException($"{FileName} is not a JSON object");
        return new StandInSettings
        {
            Groups = root["groups"] as JsonObject ?? DefaultGroups(),
            RemoveAdsProduct = (string?)root["removeAdsProduct"] ?? DefaultRemoveAds,
            VideoSeconds = (int?)root["videoSeconds"] ?? DefaultVideoSeconds,
        };
    }

    public string ToJson() => new JsonObject
    {
        ["groups"] = Groups.DeepClone(),
        ["removeAdsProduct"] = RemoveAdsProduct,
        ["videoSeconds"] = VideoSeconds,
    }.ToJsonString(Pretty);
}
