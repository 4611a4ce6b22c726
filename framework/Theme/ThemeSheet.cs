/*
 * Lays out one demo screen of the theme's widgets, filled with fixed sample values and nothing
 * live except the button words, which ConfigMgr looks up. Build hangs a backdrop, the top bar, a
 * lettering picture, buttons, switches, a board and a prize strip under one stretched root and
 * returns that root. TopBar and Fill are its helpers. Positions are worked out by hand from the
 * sizes, so changing a size usually means moving its neighbours too. Children are reached by name,
 * which ties this code to the node names that the row builder gives.
 */
using Common.GameCore;

namespace Tallory.Theme;

/// <summary>A sheet of the look's pieces side by side, for the gallery and for checking a change of style.</summary>
public static class ThemeSheet
{
    public static Node Build(Node parent)
    {
        var root = new Node("ThemeSheet", parent);
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        TopBar(root);
        var lettered = Pieces.Picture("Lettering", root, "UI/Atlas/Lang/text_you_win", new Vector2(600, 150), new Vector2(0, 690));
        Anim.Pop(lettered.Rect);
        var tones = new[] { Tone.Green, Tone.Gold, Tone.Violet, Tone.Red, Tone.Pink, Tone.Blue };
        string[] words = ["continue", "submit", "back", "end_now", "resume", "retry"];
        // Two columns: even i goes left and odd i right, and the integer division i / 2 gives both
        // the same row. For i = 3 that is x = 250, y = 520 - 1 * 150 = 370. The words are read by
        // the same index, so there must be at least as many as tones.
        for (var i = 0; i < tones.Length; i++)
        {
            var x = i % 2 == 0 ? -250 : 250;
            var y = 520 - i / 2 * 150;
            Pieces.Button(tones[i].ToString(), root, tones[i], ConfigMgr.Instance.GetMessage(words[i]), new Vector2(440, 120), new Vector2(x, y));
        }
        // Its y of 70 is the next row of the grid above: 520 - 3 * 150.
        var grey = Pieces.Button("Disabled", root, Tone.Violet, ConfigMgr.Instance.GetMessage("ok"), new Vector2(440, 120), new Vector2(-250, 70));
        grey.SetDisabled("button_disabled", false, true);
        var on = Switch.Build("SwitchOn", root, new Vector2(170, 70));
        on.IsOn = true;
        // Places the knob at (150 - 84) / 2 = 33 at once and kills a slide that may be under way,
        // so the sheet opens with the switch settled.
        Switch.Show(on, false);
        Switch.Build("SwitchOff", root, new Vector2(360, 70));

        var board = Pieces.Panel("Board", root, Tone.Paper, new Vector2(984, 520), new Vector2(0, -280), 48);
        var first = ListRow.Build("Row1", board.Node, 900, highlight: true);
        first.Rect.AnchoredPosition = new Vector2(0, 170);
        Fill(first, "1", "Corvin", "12,480");
        var second = ListRow.Build("Row2", board.Node, 900);
        second.Rect.AnchoredPosition = new Vector2(0, 10);
        Fill(second, "2", "Robot Juniper", "10,915");
        second.Find("Portrait/Face")!.GetComponent<CircleImage>()!.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Avatars/avatar_robot_3");
        string[] cards = ["Atlas/Cards/card_s_1", "Atlas/Cards/card_h_13", "Atlas/Cards/card_gold"];
        // Fans the cards out: x is -300, -150 and 0, with tilts of 8, 0 and -8 degrees.
        for (var i = 0; i < cards.Length; i++)
        {
            var card = PlayingCard.Build($"Card{i}", board.Node, 0.7f);
            card.Rect.AnchoredPosition = new Vector2(-300 + i * 150, -150);
            card.Rect.RotationZ = (i - 1) * -8;
            PlayingCard.SetFace(card, cards[i]);
            PlayingCard.ShowFace(card, true);
        }
        string[] balls = ["ball_7", "ball_23", "ball_41", "ball_58", "ball_66"];
        // Balls are 100 wide but only 70 apart, so neighbours overlap by 30; odd ones sit 40
        // higher, which makes a zigzag.
        for (var i = 0; i < balls.Length; i++)
            Pieces.Picture($"Ball{i}", board.Node, $"Atlas/Balls/{balls[i]}", new Vector2(100, 100), new Vector2(120 + i * 70, -150 + (i % 2) * 40));

        var prizes = Pieces.Panel("Prizes", root, Tone.Night, new Vector2(984, 300), new Vector2(0, -730), 48);
        string[] icons = ["cash", "ticket", "star", "raffle_ticket"];
        string[] amounts = ["$0.50", "120", "18", "3"];
        // Tiles 200 wide at steps of 230 leave gaps of 30, and starting at -345 centres the four:
        // -345, -115, 115, 345. Icons and amounts are paired by index.
        for (var i = 0; i < icons.Length; i++)
        {
            var tile = Pieces.Panel($"Prize{i}", prizes.Node, Tone.Paper, new Vector2(200, 230), new Vector2(-345 + i * 230, 0), 28);
            var icon = Pieces.Picture("Icon", tile.Node, $"Atlas/Icons/{icons[i]}", new Vector2(120, 120), new Vector2(0, 30));
            Anim.Pop(icon.Rect, 0.1f * i);
            Pieces.Text("Amount", tile.Node, amounts[i], 40, new Vector2(180, 60), new Vector2(0, -70)).Font = ThemeFonts.Current.Bold;
        }
        return root;
    }

    private static void TopBar(Node root)
    {
        // With a bar 984 wide, a portrait of 110 sits flush left at -(984 - 110) / 2 = -437.
        var bar = Pieces.Node("TopBar", root, new Vector2(984, 110), new Vector2(0, 860));
        Portrait.Build("Me", bar, 110, new Vector2(-437, 0));
        CurrencyPill.Build("Cash", bar, Currency.Cash, "$2.40", 250, new Vector2(-220, 0));
        CurrencyPill.Build("Tickets", bar, Currency.Tickets, "1,250", 250, new Vector2(50, 0));
        CurrencyPill.Build("Stars", bar, Currency.Stars, "86", 200, new Vector2(290, 0));
        Pieces.IconButton("Menu", bar, "Atlas/Icons/menu", 100, new Vector2(440, 0));
    }

    /// <summary>
    /// The paths must match the nodes of a row from ListRow.Build; the ! marks only quiet the
    /// compiler, so a missing node or label throws here.
    /// </summary>
    private static void Fill(Node row, string rank, string name, string score)
    {
        row.Find("Rank/RankText")!.GetComponent<Label>()!.Text = rank;
        row.Find("Name")!.GetComponent<Label>()!.Text = name;
        row.Find("Score")!.GetComponent<Label>()!.Text = score;
    }
}
