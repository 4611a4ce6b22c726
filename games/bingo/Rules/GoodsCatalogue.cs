using System.Text.Json;

namespace Velmora.Data;

/// <summary>The goods table by goods id, read from its readable JSON rows.</summary>
public sealed class GoodsCatalogue
{
    private static readonly JsonSerializerOptions RowOptions = new() { PropertyNameCaseInsensitive = true };

    private readonly Dictionary<int, GoodsCfg> rows = [];
    private readonly List<GoodsCfg> ordered = [];

    public GoodsCatalogue(IEnumerable<GoodsCfg> rows)
    {
        foreach (var row in rows)
            if (this.rows.TryAdd(row.Key, row)) ordered.Add(row);
    }

    /// <summary>Rows from a JSON array of objects whose keys are the column names.</summary>
    public static GoodsCatalogue Parse(string json) =>
        new(JsonSerializer.Deserialize<List<GoodsCfg>>(json, RowOptions) ?? []);

    /// <summary>The row of a goods id, or none.</summary>
    public GoodsCfg? Get(int key) => rows.GetValueOrDefault(key);

    /// <summary>Every row in table order.</summary>
    public IReadOnlyList<GoodsCfg> All => ordered;
}
