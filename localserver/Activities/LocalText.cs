using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Activities;

/// <summary>A text in both languages the client reads, English ("en") and Japanese ("jp").</summary>
public sealed record LocalText(string En, string Jp)
{
    /// <summary>The client's description list; "{0}" stands for the given number.</summary>
    public JsonArray Descriptions(long number = 0) =>
    [
        new JsonObject { ["language"] = "en", ["text"] = Fill(En, number) },
        new JsonObject { ["language"] = "jp", ["text"] = Fill(Jp, number) },
    ];

    private static string Fill(string text, long number) =>
        text.Replace("{0}", number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            StringComparison.Ordinal);
}
