namespace Tallory.Game;

/// <summary>
/// A player's flag. The country code is only ever a key into the flag pictures: anything that is not one of them
/// shows the neutral flag.
/// </summary>
public static class Flags
{
    public const string Neutral = "Atlas/Shell/flag_default";

    /// <summary>
    /// The app language's flag codes as older installs stored them: "gr" is German and "de" every other language,
    /// which shows the English-speaking default.
    /// </summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["gr"] = "de",
        ["de"] = "us",
        ["uk"] = "gb",
    };

    public static Sprite? Load(string state)
    {
        var code = state.Trim().ToLowerInvariant();
        if (Aliases.TryGetValue(code, out var alias)) code = alias;
        var assets = Runtime.Current.Assets;
        if (code.Length == 2 && code.All(char.IsAsciiLetterLower) && assets.Exists($"Atlas/Flags/flag_{code}"))
            return assets.Load<Sprite>($"Atlas/Flags/flag_{code}");
        return assets.Load<Sprite>(Neutral);
    }
}
