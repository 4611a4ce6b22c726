using System.Globalization;
using Tallory.Theme;

namespace Tallory;

/// <summary>The match road's shared template parts: prize and fee texts with inline icons, portraits with flags.</summary>
public static class MatchPieces
{
    public const string ClockFill = "Atlas/Match/clock_fill";

    /// <summary>The inline icon tag of a text that shows pictures.</summary>
    public static string Quad(string name, float width, float offset) =>
        string.Format(CultureInfo.InvariantCulture, "<quad name=\"{0}\" width={1} offset={2}></quad>", name, width, offset);

    /// <summary>The picture of an inline icon name: the money icons at any size, and the star.</summary>
    public static Sprite? IconOf(string name) => Runtime.Current.Assets.Load<Sprite>(name switch
    {
        "nav_icon_cash" or "icon_cash2" or "unlock_icon_cash" => CurrencyPill.IconOf(Currency.Cash),
        "nav_icon_tickets" or "icon_ticket2" or "unlock_icon_ticket" => CurrencyPill.IconOf(Currency.Tickets),
        "icon_star2" => CurrencyPill.IconOf(Currency.Stars),
        _ => "Atlas/Icons/info",
    });

    /// <summary>Gives every icon text under a node its pictures (copies of a node do not carry the look-up).</summary>
    public static void BindIcons(Node? root)
    {
        if (root is null) return;
        foreach (var text in root.GetComponentsInChildren<LinkImageText>(true)) text.funLoadSprite ??= IconOf;
    }

    /// <summary>A title-lettered text whose icon tags show their pictures.</summary>
    public static LinkImageText IconTitle(string name, Node parent, float size, Vector2 box, Vector2 position)
    {
        var n = Pieces.Node(name, parent, box, position);
        var label = n.AddComponent<LinkImageText>();
        label.Font = ThemeFonts.Current.Bold;
        label.FontSize = size;
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = Pieces.MinTextSize;
        label.Wrap = false;
        label.OutlineWidth = MathF.Max(3, size / 12);
        label.OutlineColor = Palette.Outline;
        label.RaycastTarget = false;
        label.funLoadSprite = IconOf;
        return label;
    }

    /// <summary>An ink text on paper whose icon tags show their pictures.</summary>
    public static LinkImageText IconInk(string name, Node parent, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var n = Pieces.Node(name, parent, box, position);
        var label = n.AddComponent<LinkImageText>();
        label.Font = ThemeFonts.Current.Bold;
        label.FontSize = size;
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = Pieces.MinTextSize;
        label.Wrap = false;
        label.Color = color ?? Palette.Ink;
        label.RaycastTarget = false;
        label.funLoadSprite = IconOf;
        return label;
    }

    /// <summary>A head: round portrait ("Portrait" or the given name), its flag ("country") and a name ("Text").</summary>
    public static Node Head(string name, Node parent, float size, Vector2 position, string portrait = "Portrait", string nameNode = "Text")
    {
        var head = Pieces.Node(name, parent, new Vector2(size + 40, size + 120), position);
        Portrait.Build(portrait, head, size, new Vector2(0, 40));
        Pieces.Picture("country", head, "Atlas/Shell/flag_default", new Vector2(size * 0.34f, size * 0.24f),
            new Vector2(size * 0.36f, 40 - size * 0.36f));
        var label = Pieces.Title(nameNode, head, "", 44, new Vector2(size + 80, 64), new Vector2(0, -size / 2 - 20));
        label.RichText = false;
        label.Truncate = true;
        return head;
    }
}
