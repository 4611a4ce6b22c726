/*
 * Loads scrambled JSON tables through the runtime's assets and turns them into typed rows. A row
 * lookup goes through Table, which on first use reads, unscrambles, parses and caches the table
 * under its name, both by key and in file order. Messages take a separate path: the constructor
 * loads them into their own dictionary, keyed by text. The scrambling key must be set before
 * anything is read, since ReadTable depends on it. Missing rows and messages are logged and
 * reported to the assets.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Common.GameCore.Config;
using Common.GameCore.Config.Data;

namespace Common.GameCore;

/// <summary>
/// The shipped configuration tables: each read, unscrambled and parsed the first time a row of it is asked for, then
/// kept. The message table is read at once and serves every text the player sees.
/// </summary>
public sealed class ConfigMgr
{
    /// <summary>
    /// Rows keep their data in public fields, which the serializer skips unless IncludeFields is
    /// set. Numbers may also arrive quoted, so "5" fills an int field.
    /// </summary>
    private static readonly JsonSerializerOptions RowJson = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Rows by table name, then by key. It is filled together with rowsInOrder, so a name present
    /// in one is present in the other.
    /// </summary>
    private readonly Dictionary<string, Dictionary<int, IConfig>> m_AllCfgMapping = new(StringComparer.Ordinal);
    /// <summary>
    /// The same rows as a list, because a dictionary promises no order and GetAllConfig returns
    /// them in file order.
    /// </summary>
    private readonly Dictionary<string, List<IConfig>> rowsInOrder = new(StringComparer.Ordinal);
    private readonly Dictionary<string, MessageCfg> m_MessageMapping = new(StringComparer.Ordinal);
    private readonly string key;

    private ConfigMgr()
    {
        // Trim drops a trailing line break, which would otherwise count towards the exact length
        // TableScrambler.Apply demands. This has to precede LoadMessages, which already
        // unscrambles with it.
        key = Runtime.Current.Assets.Load<TextAsset>(TableScrambler.KeyResource)?.Text.Trim() ?? "";
        LoadMessages();
    }

    public static ConfigMgr Instance => Runtime.Current.Single(() => new ConfigMgr());

    // ---- rows ----

    public T? GetConfig<T>(int key) where T : class, IConfig => Lookup<T>(typeof(T).Name, key);

    /// <summary>
    /// For a table whose name differs from its row type. The cache goes by name alone, so the type
    /// used on the first call decides what the rows are.
    /// </summary>
    public T? GetConfigByTable<T>(string tableName, int key) where T : class, IConfig => Lookup<T>(tableName, key);

    private T? Lookup<T>(string table, int key) where T : class, IConfig
    {
        var rows = Table<T>(table);
        // A row cached under another type comes back as null here, without a log entry.
        if (rows.TryGetValue(key, out var row)) return row as T;
        Log.Error($"表{table}上没有此数据{key}");
        // Reported like a missing picture, so a sound or a game the client names but the tables lack shows up.
        Runtime.Current.Assets.ReportMissing($"row {key} of {table}");
        return null;
    }

    public T[] GetAllConfig<T>(string? tableName = null, ConfigFilterDelegate? filter = null) where T : class, IConfig
    {
        var table = tableName ?? typeof(T).Name;
        // Called for its effect: it guarantees that the rowsInOrder entry read next exists.
        Table<T>(table);
        return Filter<T>(rowsInOrder[table], filter);
    }

    public T[] GetAllConfig<T>(ConfigFilterDelegate filter) where T : class, IConfig => GetAllConfig<T>(null, filter);

    /// <summary>Rows parsed from a scrambled text the caller supplies, filtered; nothing is kept.</summary>
    public T[] GetAllConfig<T>(string text, string? tableName, ConfigFilterDelegate? filter) where T : class, IConfig
    {
        // These rows bypass Table, so OnComplete has to be run here, and repeated keys all stay in
        // the result.
        var rows = DecryptJsonMapperToObject<T>(text);
        foreach (var r in rows) r.OnComplete();
        return Filter<T>(rows, filter);
    }

    /// <summary>
    /// The filter runs before the type check, so it sees rows of whatever type the table was loaded
    /// with.
    /// </summary>
    private static T[] Filter<T>(IEnumerable<IConfig> rows, ConfigFilterDelegate? filter) where T : class, IConfig =>
        [.. rows.Where(r => filter is null || filter(r)).OfType<T>()];

    /// <summary>
    /// Exclusive-or undoes itself, so the same call also scrambles plain text. A key of the wrong
    /// length throws ArgumentException.
    /// </summary>
    public string DecryptJson(string text) => TableScrambler.Apply(text, key);

    public T[] DecryptJsonMapperToObject<T>(string text) =>
        JsonSerializer.Deserialize<T[]>(DecryptJson(text), RowJson) ?? [];

    /// <summary>Replaces a loaded table's rows with plain JSON rows; a later row of a repeated key wins.</summary>
    public void InitCoinfig<T>(string json, string tableName) where T : class, IConfig
    {
        // Loads the shipped table first if needed, then reuses its dictionary and list, so the
        // caches keep pointing at the same objects.
        var rows = Table<T>(tableName);
        rows.Clear();
        var order = rowsInOrder[tableName];
        order.Clear();
        T[] parsed;
        // Both collections are already empty at this point, so rejected JSON leaves the table with
        // no rows.
        try { parsed = JsonSerializer.Deserialize<T[]>(json, RowJson) ?? []; }
        catch (JsonException)
        {
            Log.Error($"{tableName}: rejected data {json}");
            return;
        }
        foreach (var row in parsed)
        {
            row.OnComplete();
            if (rows.ContainsKey(row.Key))
            {
                Log.Warning($"{tableName}.json中，id={row.Key}，注入新数据");
                // The old row leaves the list and the new one goes to the end: keys 1, 2, 1 give
                // the order 2, 1, with the second row 1 kept.
                order.RemoveAll(r => r.Key == row.Key);
            }
            rows[row.Key] = row;
            order.Add(row);
        }
    }

    private Dictionary<int, IConfig> Table<T>(string table) where T : class, IConfig
    {
        if (m_AllCfgMapping.TryGetValue(table, out var rows)) return rows;
        var text = ReadTable(table);
        // A missing table becomes an empty array and is cached like any other, so its file is not
        // looked for again. Malformed JSON throws before anything is cached.
        var parsed = text is null ? [] : JsonSerializer.Deserialize<T[]>(text, RowJson) ?? [];
        rows = [];
        var order = new List<IConfig>();
        foreach (var row in parsed)
        {
            // Runs before Key is read, so a key derived in OnComplete is ready for the duplicate
            // check.
            row.OnComplete();
            if (rows.ContainsKey(row.Key))
            {
                Log.Error($"{table}.json中，id={row.Key}，有重复");
                // The first row of a repeated key wins here, the opposite of InitCoinfig.
                continue;
            }
            rows[row.Key] = row;
            order.Add(row);
        }
        m_AllCfgMapping[table] = rows;
        rowsInOrder[table] = order;
        return rows;
    }

    /// <summary>The unscrambled text of a shipped table; a missing table is reported and read as empty.</summary>
    private string? ReadTable(string table)
    {
        var asset = Runtime.Current.Assets.Load<TextAsset>($"Data/{table}");
        return asset is null ? null : DecryptJson(asset.Text);
    }

    // ---- messages ----

    private void LoadMessages()
    {
        var text = ReadTable("MessageCfg");
        if (text is null) return;
        foreach (var row in JsonSerializer.Deserialize<MessageCfg[]>(text, RowJson) ?? [])
        {
            // TryAdd keeps the first message of a repeated key and logs the later one.
            if (!m_MessageMapping.TryAdd(row.key, row)) Log.Error($"MessageCfg.json中，key={row.key}，有重复");
        }
    }

    public MessageCfg? GetMessageCfg(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("key不能为空");
            return null;
        }
        if (m_MessageMapping.TryGetValue(key, out var row)) return row;
        Log.Error($"MessageCfg.json中，key={key}，不存在");
        Runtime.Current.Assets.ReportMissing($"message {key}");
        return null;
    }

    /// <summary>A message in English or Japanese; a key without a text in that language is reported like a missing one.</summary>
    public string GetText(string key, bool japanese)
    {
        if (GetMessageCfg(key) is not { } row) return "";
        var text = japanese ? row.Jp : row.Message;
        // The blank text is still returned after the report, so callers receive no exception.
        if (string.IsNullOrWhiteSpace(text)) Runtime.Current.Assets.ReportMissing($"message {key} in {(japanese ? "jp" : "en")}");
        return text;
    }

    public bool HasMessage(string key) => m_MessageMapping.ContainsKey(key);

    public IEnumerable<MessageCfg> Messages => m_MessageMapping.Values;

    /// <summary>
    /// Goes through AppFace, which picks the language, and not straight to the message dictionary.
    /// </summary>
    public string GetMessage(string key) => Common.AppFace.Instance.GetLanguageMessage(key);

    public string GetMessageFormat(string key, params object?[] args)
    {
        var text = GetMessage(key);
        if (text.Length == 0) return "";
        // The invariant culture keeps number formatting the same on every machine. A text whose
        // placeholders do not match the arguments is logged and returned unformatted.
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args); }
        catch (FormatException)
        {
            Log.Error($"Message {key} does not fit its arguments");
            return text;
        }
    }
}
