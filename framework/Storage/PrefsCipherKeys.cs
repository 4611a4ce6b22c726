using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Common.GameCore;

/// <summary>
/// The key and vector that encrypt the preferences. A build may supply them as a platform service; otherwise each
/// installation makes its own at first start and keeps them in a file that only the user can read.
/// </summary>
public sealed record PrefsCipherKeys(
    [property: JsonPropertyName("key")] string Key,
    [property: JsonPropertyName("vector")] string Vector)
{
    public const string FileName = "prefs-cipher.json";

    /// <summary>The key text is this many characters of the Base64 alphabet; its UTF-8 bytes are the AES key.</summary>
    public const int KeyLength = 32;

    /// <summary>The vector is this many random bytes, kept as Base64 text.</summary>
    public const int VectorBytes = 16;

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The platform's setting when it has one, else this installation's file, made when missing.</summary>
    public static PrefsCipherKeys For(Runtime runtime) =>
        runtime.Platform.Service<PrefsCipherKeys>() ?? LoadOrCreate(runtime.Platform.DataDirectory);

    public static PrefsCipherKeys LoadOrCreate(string directory)
    {
        var path = Path.Combine(directory, FileName);
        if (File.Exists(path))
        {
            var read = JsonSerializer.Deserialize<PrefsCipherKeys>(File.ReadAllText(path));
            if (read is not null && read.IsUsable) return read;
        }
        var made = new PrefsCipherKeys(RandomNumberGenerator.GetString(Alphabet, KeyLength),
            Convert.ToBase64String(RandomNumberGenerator.GetBytes(VectorBytes)));
        Write(path, JsonSerializer.Serialize(made));
        return made;
    }

    [JsonIgnore]
    public bool IsUsable
    {
        get
        {
            if (Key is not { Length: KeyLength } || Vector is null) return false;
            var bytes = new byte[VectorBytes];
            return Convert.TryFromBase64String(Vector, bytes, out var written) && written == VectorBytes;
        }
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".new";
        File.Delete(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using (var stream = new FileStream(temporary, options))
        using (var writer = new StreamWriter(stream))
            writer.Write(text);
        File.Move(temporary, path, overwrite: true);
    }
}
