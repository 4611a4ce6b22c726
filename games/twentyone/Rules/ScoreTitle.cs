namespace TweentyOne;

/// <summary>The title shown over a column for a score item, and its sound.</summary>
public readonly record struct ScoreTitle(string Sprite, int Sound)
{
    private static readonly string[] ComboSprites =
        ["twentyone_text_gs", "twentyone_text_es", "twentyone_text_ss", "twentyone_text_cs", "twentyone_text_ws"];

    /// <summary>
    /// The title of an item, or none: combos are titled by their place in the combo table, and only the first five
    /// places have a title; the finish bonus has none.
    /// </summary>
    public static ScoreTitle? For(ScoreItem item, Net21Model net) => item.Key switch
    {
        ScoreKeys.Point21 => new("twentyone_icon_21", AudioRes._21_pass),
        ScoreKeys.NotOver21 => new("twentyone_text_5cards", AudioRes._21_pass),
        ScoreKeys.FunctionCardUsed => new("sign_wild", AudioRes._21_pass),
        ScoreKeys.ComboAdd => net.GetComboIndex(item.Points) is var i && i >= 0 && i < ComboSprites.Length
            ? new(ComboSprites[i], AudioRes._21_combo)
            : null,
        ScoreKeys.LastCardWithoutWrong => new("twentyone_text_nobustbonus", AudioRes._21_combo),
        ScoreKeys.LastCardClearGroup => new("twentyone_text_allcleared", AudioRes._21_combo),
        _ => null,
    };
}
