/*
 * Loads a JSON map of strings on first access and holds it in memory, where the typed getters and
 * setters convert to and from invariant-culture text. Reads and edits go through the Values
 * property, which triggers Load, so construction touches no disk. Edits call MarkDirty; Flush then
 * writes the file, reached at once from Save or later from FlushIfDue, which has to be called
 * repeatedly for the delayed write to happen. No locks are taken, so use it from one thread at a
 * time.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The key-value preferences file. Values are kept in memory and written soon after a change, to a new file that then
/// replaces the old one, so a kill never leaves it torn. A file that cannot be read is set aside, not overwritten.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>How long after a change the file is written, in real seconds.</summary>
    public const float FlushDelay = 0.5f;

    private readonly Runtime runtime;
    private readonly string path;
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private bool loaded;
    /// <summary>
    /// Negative while nothing waits to be written; otherwise the real time of the first unsaved
    /// change.
    /// </summary>
    private double dirtySince = -1;

    internal Preferences(Runtime runtime, string path)
    {
        this.runtime = runtime;
        this.path = path;
    }

    public string FilePath => path;

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.TryGetValue(key, out var v) ? v : fallback;

    public int GetInt(string key, int fallback = 0) =>
        Values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) ? i : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : fallback;

    public void SetString(string key, string value)
    {
        // Storing an equal value causes no write, but a missing key set to an empty string is
        // still added.
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        MarkDirty();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The "R" format round-trips, so GetFloat parses back the same value.
    /// </summary>
    public void SetFloat(string key, float value) => SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        // Going through Values loads the file first; otherwise a later first read would bring the
        // deleted keys back.
        Values.Clear();
        MarkDirty();
    }

    public IEnumerable<string> Keys => Values.Keys;

    /// <summary>Writes now if anything changed.</summary>
    public void Save() => Flush();

    private SortedDictionary<string, string> Values
    {
        get
        {
            if (!loaded) Load();
            return values;
        }
    }

    private void MarkDirty()
    {
        // Keeps the earliest time, so steady changes cannot postpone the write: edits at 10.0 and
        // 10.4 are both due at 10.5.
        if (dirtySince < 0) dirtySince = runtime.Clock.RealTime;
    }

    internal void FlushIfDue()
    {
        if (dirtySince >= 0 && runtime.Clock.RealTime - dirtySince >= FlushDelay) Flush();
    }

    internal void Flush()
    {
        if (dirtySince < 0) return;
        dirtySince = -1;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var temp = path + ".new";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // Reading the field directly is enough here, since MarkDirty is only reached after
                // Values has loaded.
                JsonSerializer.Serialize(stream, values, PrefsJson.Options);
                // Forces the bytes to disk before the move, so the old file is not replaced by one
                // still in the system's buffers.
                stream.Flush(true);
            }
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Write(LogLevel.Error, $"Preferences not saved: {e.Message}");
        }
    }

    private void Load()
    {
        // Set before reading, so a failed read is not tried again and the store carries on with
        // what it holds.
        loaded = true;
        if (!File.Exists(path)) return;
        try
        {
            var text = File.ReadAllText(path);
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
            // A file holding just the JSON word null parses without error, so it is sent down the
            // unreadable path by hand.
            if (read is null) throw new JsonException("empty");
            foreach (var (k, v) in read) values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            var aside = $"{path}.unreadable-{runtime.Platform.Clock.UtcNow:yyyyMMddHHmmss}";
            runtime.Log.Write(LogLevel.Warning, $"Preferences unreadable ({e.Message}); kept as {System.IO.Path.GetFileName(aside)}");
            try { File.Move(path, aside, true); }
            catch (IOException) { }
        }
    }
}

internal static class PrefsJson
{
    public static readonly JsonSerializerOptions Options = new() { WriteIndented = true };
}
