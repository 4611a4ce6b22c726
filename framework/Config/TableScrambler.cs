namespace Common.GameCore.Config;

/// <summary>
/// The shipped tables' repeating-key scrambler: each 16-bit unit is combined by exclusive-or with the key's unit at
/// the same position modulo 8. It is its own inverse. The key is a setting shipped with the data.
/// </summary>
public static class TableScrambler
{
    public const int KeyLength = 8;
    /// <summary>Where the key is kept among the packaged data.</summary>
    public const string KeyResource = "Data/table.key";

    public static string Apply(string text, string key)
    {
        if (key.Length != KeyLength) throw new ArgumentException($"The table key must have {KeyLength} letters", nameof(key));
        return string.Create(text.Length, (text, key), static (span, state) =>
        {
            for (var i = 0; i < span.Length; i++) span[i] = (char)(state.text[i] ^ state.key[i % KeyLength]);
        });
    }
}
