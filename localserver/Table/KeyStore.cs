using System.Security.Cryptography;
using System.Text.Json;
using Tallory.LocalServer.Protocol;

namespace Tallory.LocalServer.Table;

/// <summary>
/// The keys of every row, made at first start and kept in the data folder, so a restart keeps the client's table valid.
/// </summary>
public static class KeyStore
{
    public const string FileName = "keys.json";
    public const int RowCount = 14;

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdLength = 16;
    private const int SecretLength = 32;
    private const int DesTextLength = 16;
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static IReadOnlyDictionary<int, RowKeys> LoadOrCreate(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, FileName);
        var keys = new Dictionary<int, RowKeys>();
        if (File.Exists(path))
        {
            PrivateFile.Restrict(path);
            foreach (var row in JsonSerializer.Deserialize<RowKeys[]>(File.ReadAllText(path)) ?? [])
                keys[row.Key] = row;
        }
        var missing = Enumerable.Range(1, RowCount).Where(key => !keys.ContainsKey(key)).ToList();
        foreach (var key in missing)
            keys[key] = Generate(key);
        if (missing.Count > 0)
            PrivateFile.Write(path, JsonSerializer.Serialize(keys.Values.OrderBy(row => row.Key), Indented));
        return keys;
    }

    private static RowKeys Generate(int key)
    {
        return ServerRow.RoleOf(key) switch
        {
            ServerRole.Account => new RowKeys(key, Text(IdLength), Text(SecretLength), Base64DesKey(),
                Text(SecretLength)),
            ServerRole.WithdrawalPage => new RowKeys(key, Text(IdLength), "", "", ""),
            ServerRole.InvitationPage => new RowKeys(key, "", "", "", ""),
            _ => new RowKeys(key, Text(IdLength), Text(SecretLength), TextDesKey(), ""),
        };
    }

    private static string Text(int length) => RandomNumberGenerator.GetString(Alphabet, length);

    private static string TextDesKey()
    {
        while (true)
        {
            var text = Text(DesTextLength);
            if (DesCipher.IsUsable(DesKeys.FromText(text)))
                return text;
        }
    }

    private static string Base64DesKey()
    {
        while (true)
        {
            var text = Convert.ToBase64String(RandomNumberGenerator.GetBytes(DesCipher.KeySize));
            if (DesCipher.IsUsable(DesKeys.FromBase64(text)))
                return text;
        }
    }
}
