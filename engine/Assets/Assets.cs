using System.Text.Json;
using SkiaSharp;

namespace Engine;

/// <summary>
/// The packaged resources, found through an index of resource paths (relative, without extension) built from the
/// assets folder at start. Templates are C# builders registered under a path; each is built once, kept, and may be
/// edited before it is instantiated.
/// </summary>
public sealed class Assets : IDisposable
{
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];
    private static readonly string[] SoundExtensions = [".ogg", ".wav"];

    private readonly Runtime runtime;
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<string>> folders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Node>> templateBuilders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Node> templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object?>> generated = new(StringComparer.Ordinal);

    internal Assets(Runtime runtime, string root)
    {
        this.runtime = runtime;
        Root = root;
        if (Directory.Exists(root)) Index(root);
    }

    public string Root { get; }

    /// <summary>Logged misses, so a test can fail on a missing resource.</summary>
    public event Action<string>? Missing;

    private void Index(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(root, file).Replace('\\', '/');
            var ext = System.IO.Path.GetExtension(relative);
            var key = ext.Length > 0 ? relative[..^ext.Length] : relative;
            files.TryAdd(key, file);
            files.TryAdd(relative, file);
            var folder = System.IO.Path.GetDirectoryName(relative)?.Replace('\\', '/') ?? "";
            if (!folders.TryGetValue(folder, out var list)) folders[folder] = list = [];
            list.Add(relative);
        }
    }

    public bool Exists(string path) => files.ContainsKey(path) || templateBuilders.ContainsKey(path) || generated.ContainsKey(path);

    /// <summary>All indexed paths (without extension) under a folder.</summary>
    public IEnumerable<string> Under(string folder) =>
        files.Keys.Where(k => k.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal) && !System.IO.Path.HasExtension(k));

    // ---- templates ----

    public void RegisterTemplate(string path, Func<Node> build) => templateBuilders[path] = build;

    /// <summary>The cached template at a path, built on first use; null (and logged) when there is none.</summary>
    public Node? LoadTemplate(string path)
    {
        if (templates.TryGetValue(path, out var t) && !t.IsDestroyed) return t;
        if (!templateBuilders.TryGetValue(path, out var build))
        {
            Miss($"template {path}");
            return null;
        }
        using var _ = runtime.Enter();
        t = build();
        templates[path] = t;
        return t;
    }

    public IEnumerable<string> TemplatePaths => templateBuilders.Keys;

    // ---- typed loads ----

    /// <summary>A resource made in code (a lettered sprite, a generated sound) instead of read from a file.</summary>
    public void RegisterGenerated(string path, Func<object?> make) => generated[path] = make;

    public T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Node)) return LoadTemplate(path) as T;
        var key = $"{typeof(T).Name}:{path}";
        if (loaded.TryGetValue(key, out var cached)) return cached as T;
        object? made = null;
        if (generated.TryGetValue(path, out var make)) made = make();
        else if (typeof(T) == typeof(Sprite)) made = LoadSprite(path);
        else if (typeof(T) == typeof(Texture)) made = LoadTexture(path);
        else if (typeof(T) == typeof(SpriteAtlas)) made = LoadAtlas(path);
        else if (typeof(T) == typeof(AudioClip)) made = Bytes(path, SoundExtensions) is { } b ? AudioClip.FromBytes(path, b) : null;
        else if (typeof(T) == typeof(TextAsset)) made = Bytes(path, [".json", ".txt", ".bytes", ""]) is { } t ? new TextAsset(path, t) : null;
        else if (typeof(T) == typeof(Font)) made = LoadFont(path);
        if (made is not T result)
        {
            Miss($"{typeof(T).Name} {path}");
            return null;
        }
        loaded[key] = result;
        return result;
    }

    /// <summary>Reports something the client asked for and did not find (a resource, a node, a message).</summary>
    public void ReportMissing(string what) => Miss(what);

    private void Miss(string what)
    {
        runtime.Log.Write(LogLevel.Warning, $"Missing resource: {what}");
        Missing?.Invoke(what);
    }

    private byte[]? Bytes(string path, string[] extensions)
    {
        foreach (var ext in extensions)
        {
            if (files.TryGetValue(path + ext, out var file)) return File.ReadAllBytes(file);
        }
        return null;
    }

    /// <summary>
    /// All vector art under a folder, loaded but not yet drawn, for a host to prepare on worker threads with
    /// <see cref="Texture.Prepare"/> so that screens opened later draw it at once.
    /// </summary>
    public IReadOnlyList<Texture> VectorArt(string folder)
    {
        var textures = new List<Texture>();
        foreach (var key in Under(folder))
        {
            if (files.ContainsKey(key + ".svg") && Load<Texture>(key) is { IsVector: true } texture) textures.Add(texture);
        }
        return textures;
    }

    private Texture? LoadTexture(string path)
    {
        foreach (var ext in PictureExtensions)
        {
            if (!files.TryGetValue(path + ext, out var file)) continue;
            return ext == ".svg" ? Texture.FromSvg(path, File.ReadAllText(file), FontFiles) : Texture.Decode(path, File.ReadAllBytes(file));
        }
        return null;
    }

    /// <summary>The packaged font files, which vector art may letter with.</summary>
    private IReadOnlyList<string> FontFiles => fontFiles ??= [.. files.Where(f => f.Key.EndsWith(".ttf", StringComparison.Ordinal)).Select(f => f.Value)];

    private IReadOnlyList<string>? fontFiles;

    private Sprite? LoadSprite(string path)
    {
        var texture = Load<Texture>(path);
        if (texture is null) return null;
        var name = path[(path.LastIndexOf('/') + 1)..];
        var folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
        return new Sprite(name, texture, null, BordersOf(folder).GetValueOrDefault(name));
    }

    /// <summary>An atlas is a folder of pictures; its optional borders.json gives nine-slice borders by sprite name.</summary>
    private SpriteAtlas? LoadAtlas(string path)
    {
        if (!folders.TryGetValue(path, out var entries)) return null;
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            var ext = System.IO.Path.GetExtension(entry);
            if (!PictureExtensions.Contains(ext)) continue;
            var key = entry[..^ext.Length];
            var sprite = Load<Sprite>(key);
            if (sprite is not null) sprites[sprite.Name] = sprite;
        }
        foreach (var (name, make) in generated)
        {
            if (!name.StartsWith(path + "/", StringComparison.Ordinal)) continue;
            if (make() is Sprite s) sprites[name[(path.Length + 1)..]] = s;
        }
        return new SpriteAtlas(path, sprites);
    }

    private readonly Dictionary<string, Dictionary<string, Vector4>> borders = [];

    private Dictionary<string, Vector4> BordersOf(string folder)
    {
        if (borders.TryGetValue(folder, out var b)) return b;
        b = [];
        if (files.TryGetValue(folder + "/borders.json", out var file))
        {
            var raw = JsonSerializer.Deserialize<Dictionary<string, float[]>>(File.ReadAllText(file)) ?? [];
            foreach (var (name, v) in raw)
                if (v.Length == 4) b[name] = new Vector4(v[0], v[1], v[2], v[3]);
        }
        return borders[folder] = b;
    }

    private Font? LoadFont(string path)
    {
        if (!files.TryGetValue(path + ".ttf", out var file) && !files.TryGetValue(path + ".otf", out file)) return null;
        var face = SKTypeface.FromFile(file);
        return face is null ? null : new Font(path, face);
    }

    public void Dispose()
    {
        foreach (var o in loaded.Values) (o as IDisposable)?.Dispose();
        loaded.Clear();
    }
}
