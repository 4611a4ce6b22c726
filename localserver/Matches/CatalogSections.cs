using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Matches;

/// <summary>Reads one section of the shipped catalog, which the match and season services keep to themselves.</summary>
public static class CatalogSections
{
    private const string ResourceName = "Tallory.LocalServer.Catalog.catalog.json";

    public static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private static readonly Lazy<JsonObject> Shipped = new(() =>
    {
        using var stream = typeof(CatalogSections).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The shipped catalog is missing.");
        return JsonNode.Parse(stream, documentOptions: new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        }) as JsonObject ?? throw new InvalidDataException("The catalog is not an object.");
    });

    public static JsonNode Section(string name) =>
        Shipped.Value[name] ?? throw new InvalidDataException($"The catalog has no \"{name}\" section.");
}
