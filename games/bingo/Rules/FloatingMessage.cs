namespace Velmora.Game;

/// <summary>
/// A floating message as its localised text describes it: "|"-separated fields "name=value" (type, content,
/// outline, img, extra). Type 1 is an outlined text, 2 a picture of the language atlas, 3 a picture with a text,
/// 4 a text with an extra line.
/// </summary>
public sealed record FloatingMessage(string? Type, string? Content, string? Outline, string? Img, string? Extra)
{
    /// <summary>The fields of a message text; none for a missing or empty text.</summary>
    public static FloatingMessage? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var fields = Fields(text);
        return new FloatingMessage(
            fields.GetValueOrDefault("type"), fields.GetValueOrDefault("content"), fields.GetValueOrDefault("outline"),
            fields.GetValueOrDefault("img"), fields.GetValueOrDefault("extra"));
    }

    /// <summary>
    /// The fields of a message text, name to value: empty fields are dropped, a field is split at its first "=", and
    /// one whose "=" is first or missing is ignored. A name given twice keeps its first value.
    /// </summary>
    public static Dictionary<string, string> Fields(string? text)
    {
        var fields = new Dictionary<string, string>();
        if (string.IsNullOrEmpty(text)) return fields;
        foreach (string field in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            int at = field.IndexOf('=');
            if (at <= 0) continue;
            fields.TryAdd(field[..at], field[(at + 1)..]);
        }
        return fields;
    }

    /// <summary>A typed message has its content, and each type the fields it draws with.</summary>
    public bool IsComplete => Type switch
    {
        null => false,
        "1" => Content is not null && Outline is not null,
        "3" => Content is not null && Outline is not null && Img is not null,
        "4" => Content is not null && Outline is not null && Extra is not null,
        _ => Content is not null,
    };

    /// <summary>The content with its placeholders {0}, {1}, ... filled in.</summary>
    public string Text(params object[] args) =>
        args.Length == 0 ? Content ?? "" : string.Format(System.Globalization.CultureInfo.InvariantCulture, Content ?? "", args);
}
