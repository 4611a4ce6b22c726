using System.Security.Cryptography;
using System.Text.Json;

namespace Tallory.HostStandIn;

/// <summary>
/// What the stand-in host keeps between runs, in files of the data folder and not in the client's preferences
/// (which a changed device id wipes): the device id, the owned remove-ads, and purchases paid but not yet answered.
/// </summary>
public sealed class StandInState(string folder)
{
    public const string DeviceFile = "device-id";
    public const string StateFile = "host-state.json";
    public const int DeviceIdBytes = 16;

    public string Folder { get; } = folder;

    public string DeviceId()
    {
        var path = Path.Combine(Folder, DeviceFile);
        if (File.Exists(path))
        {
            var stored = File.ReadAllText(path).Trim();
            if (stored.Length > 0) return stored;
        }
        Directory.CreateDirectory(Folder);
        var id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(DeviceIdBytes));
        File.WriteAllText(path, id);
        return id;
    }

    private sealed record Saved(bool RemoveAds, List<string> Unanswered);

    private Saved Read()
    {
        var path = Path.Combine(Folder, StateFile);
        if (!File.Exists(path)) return new Saved(false, []);
        try { return JsonSerializer.Deserialize<Saved>(File.ReadAllText(path)) ?? new Saved(false, []); }
        catch (JsonException) { return new Saved(false, []); }
    }

    private void Write(Saved saved)
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, StateFile), JsonSerializer.Serialize(saved));
    }

    public bool RemoveAds
    {
        get => Read().RemoveAds;
        set => Write(Read() with { RemoveAds = value });
    }

    public void AddUnanswered(string productId)
    {
        var s = Read();
        s.Unanswered.Add(productId);
        Write(s);
    }

    public void RemoveUnanswered(string productId)
    {
        var s = Read();
        s.Unanswered.Remove(productId);
        Write(s);
    }

    /// <summary>The purchases left unanswered by an earlier run, handed out once: they are forgotten as they are read.</summary>
    public List<string> TakeUnanswered()
    {
        var s = Read();
        if (s.Unanswered.Count == 0) return [];
        Write(s with { Unanswered = [] });
        return s.Unanswered;
    }
}
