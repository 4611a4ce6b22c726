/*
 * Builds the invite screen's node tree in code. Build makes the scroll view and hangs two parts in
 * its content: Top with the code and the friend slots, and below it a part holding both the steps
 * card and the no-friend card, of which InviteView shows one at a time. Node names are the
 * contract with InviteView and InviteFirendItem, which find nodes by path and dereference the
 * result, so a rename here has to be made there too. Labels start empty, and InviteView fills
 * them.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Invite;

/// <summary>
/// The invite screen, scrolled: at the top the title, the player's code with its share button and the five friend
/// slots; below, the selected friend's six reward steps, or the panel that asks for a first friend.
/// </summary>
public static class InviteTemplate
{
    public const string Path = "UI/InviteView";
    public const string Content = "Panel/Scroll View/Viewport/Content";
    public const float TopHeight = 1000;
    public const float StepsHeight = 1520;
    public const float EmptyHeight = 720;
    /// <summary>
    /// 1000 + 1520 + 40 = 2560: both parts plus 40 of space at the bottom.
    /// InviteView.UpdateTaskInfo switches the content between this height and the next.
    /// </summary>
    public const float HeightWithSteps = TopHeight + StepsHeight + 40;
    /// <summary>
    /// 1000 + 720 + 40 = 1760, which is less than the viewport's 1920.
    /// </summary>
    public const float HeightEmpty = TopHeight + EmptyHeight + 40;
    public const float SlotSize = 170;
    public const float StepWidth = 450;
    public const float StepHeight = 260;

    public static Node Build()
    {
        var root = new Node("InviteView");
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1920));
        var scroll = Pieces.Node("Scroll View", panel, new Vector2(1080, 1920));
        scroll.AddComponent<Image>().Color = Color.Clear;
        scroll.AddComponent<RectMask>();
        var view = scroll.AddComponent<ScrollView>();
        var viewport = Pieces.Node("Viewport", scroll, new Vector2(1080, 1920));
        var content = Pieces.Node("Content", viewport, new Vector2(1080, HeightWithSteps));
        // Anchored and pivoted at the top centre, so when InviteView changes the height the
        // content grows or shrinks at its lower end and the top part stays put.
        content.Rect.AnchorMin = new Vector2(0.5f, 1);
        content.Rect.AnchorMax = new Vector2(0.5f, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        view.Content = content.Rect;
        view.Viewport = viewport.Rect;
        view.MovementType = MovementType.Clamped;
        Top(FromTop(content, "top", TopHeight, 0));
        var friends = FromTop(content, "friends", StepsHeight, TopHeight);
        Steps(friends);
        NoFriend(friends);
        return root;
    }

    /// <summary>A part of the scrolled content hung from its top edge, so a change of height leaves it in place.</summary>
    private static Node FromTop(Node content, string name, float height, float below)
    {
        var part = Pieces.Node(name, content, new Vector2(1080, height));
        part.Rect.AnchorMin = new Vector2(0.5f, 1);
        part.Rect.AnchorMax = new Vector2(0.5f, 1);
        part.Rect.Pivot = new Vector2(0.5f, 1);
        // Negative because y grows upwards: "friends", with 1000 above it, sits at y = -1000,
        // directly under "top".
        part.Rect.AnchoredPosition = new Vector2(0, -below);
        return part;
    }

    /// <summary>
    /// Positions count from the middle of the 1000-high part, so they run from 500 at its upper
    /// edge to -500 at its lower one; the slots' row, 240 high at -340, covers -220 to -460.
    /// </summary>
    private static void Top(Node top)
    {
        Pieces.IconButton("btn_close", top, "Atlas/Icons/back", 110, new Vector2(-450, 420));
        Pieces.Title("title", top, "", 80, new Vector2(760, 120), new Vector2(0, 420));
        var glow = Pieces.Picture("Glow", top, "Atlas/Effects/rays", new Vector2(420, 420), new Vector2(0, 200));
        glow.Color = new Color(1, 1, 1, 0.5f);
        Pieces.Picture("Icon", top, "Atlas/Icons/invite", new Vector2(240, 240), new Vector2(0, 200));
        var desc = Pieces.Title("lb_desc", top, "", 40, new Vector2(940, 120), new Vector2(0, 20));
        desc.Wrap = true;
        var code = Pieces.Panel("bg_code", top, Tone.Night, new Vector2(560, 120), new Vector2(-160, -120), 60);
        code.RaycastTarget = false;
        Pieces.Picture("Icon", code.Node, "Atlas/Icons/copy", new Vector2(70, 70), new Vector2(-220, 0));
        Pieces.Title("Text", code.Node, "", 60, new Vector2(400, 100), new Vector2(30, 4)).Color = Palette.PaperTop;
        Pieces.Button("btn_copy", top, Tone.Green, "", new Vector2(340, 120), new Vector2(300, -120), 48);
        var users = Pieces.Node("users", top, new Vector2(1000, 240), new Vector2(0, -340));
        // The slots share one group, so selecting a friend turns the previous toggle off, and that
        // slot's OnToggle swaps its faces back.
        var group = users.AddComponent<ToggleGroup>();
        // Counts from 1 because InviteView.Init looks for user1 to user5; the item made for each
        // gets the index i - 1.
        for (var i = 1; i <= InviteView.Slots; i++) Slot(users, group, i);
    }

    /// <summary>A friend slot: its normal and selected faces, an add sign while empty and a red dot for a reward.</summary>
    private static void Slot(Node users, ToggleGroup group, int i)
    {
        // Slot 3 is in the middle: the centres are -390, -195, 0, 195 and 390. Each slot is 190
        // wide, which leaves a gap of 5.
        var slot = Pieces.Node($"user{i}", users, new Vector2(SlotSize + 20, 230), new Vector2((i - 3) * 195, 0));
        slot.AddComponent<Image>().Color = Color.Clear;
        var toggle = slot.AddComponent<Toggle>();
        toggle.Group = group;
        foreach (var (face, selected) in new[] { ("nor_user", false), ("sel_user", true) })
        {
            // Both faces use the same child names, such as icon_user and icon_add, so
            // InviteFirendItem has to look them up below nor_user or sel_user.
            var n = Pieces.Node(face, slot, new Vector2(SlotSize + 20, 230));
            if (selected)
            {
                // The side is 170 + 16 = 186 and the corner radius half of that, 93, which makes
                // the ring round. The portrait of 160 leaves 13 of it visible on each side.
                var ring = Pieces.Panel("Ring", n, Tone.Gold, new Vector2(SlotSize + 16, SlotSize + 16), new Vector2(0, 20), (SlotSize + 16) / 2);
                ring.RaycastTarget = false;
            }
            var portrait = Portrait.Build("icon_user", n, SlotSize - 10, new Vector2(0, 20));
            if (selected)
            {
                // Only the selected face is a button (the profile); a tap on the normal face reaches the toggle.
                portrait.Node.Parent!.GetComponent<Image>()!.RaycastTarget = true;
                portrait.Node.Parent!.AddComponent<UIButton>();
            }
            Pieces.Picture("icon_add", n, "Atlas/Icons/invite", new Vector2(70, 70), new Vector2(55, -35));
            // The selected face gets no red dot: its friend's claimable steps are already on show
            // in the panel below.
            if (!selected) Pieces.Picture("icon_red", n, "Atlas/Icons/red_dot", new Vector2(44, 44), new Vector2(62, 88));
            // Starts unselected, with the normal face showing; OnToggle swaps the two later.
            n.SetActive(!selected);
        }
    }

    private static void Steps(Node friends)
    {
        var card = Pieces.Panel("bg_reward", friends, Tone.Paper, new Vector2(984, StepsHeight - 20), Vector2.Zero, 56);
        card.RaycastTarget = false;
        var r = card.Node;
        // Half the part's height, 760, while the card itself reaches only 750. The ribbon, centred
        // at 720 and 120 high, therefore stands out 30 above the card's edge.
        const float top = StepsHeight / 2;
        var ribbon = Pieces.Panel("Ribbon", r, Tone.Pink, new Vector2(760, 120), new Vector2(0, top - 40), 44);
        ribbon.RaycastTarget = false;
        Pieces.Title("lb_friends", r, "", 56, new Vector2(700, 100), new Vector2(0, top - 34));
        var name = EconomyPieces.Ink("lb_name", r, 48, new Vector2(800, 70), new Vector2(0, top - 160));
        name.Wrap = false;
        var lockBanner = Pieces.Panel("bg_lock", r, Tone.Red, new Vector2(860, 90), new Vector2(0, top - 250), 45);
        lockBanner.RaycastTarget = false;
        Pieces.Picture("Icon", lockBanner.Node, "Atlas/Icons/lock", new Vector2(70, 70), new Vector2(-380, 2));
        Pieces.Title("Text", lockBanner.Node, "", 34, new Vector2(720, 76), new Vector2(30, 4));
        var rewards = Pieces.Node("rewards", r, new Vector2(940, 3 * StepHeight), new Vector2(0, 20));
        for (var k = 1; k <= InviteView.Steps; k++)
        {
            // Two columns filled row by row: step 1 goes to (-235, 276), step 2 to (235, 276),
            // step 3 to (-235, 0) and step 6 to (235, -276).
            var col = (k - 1) % 2;
            var row = (k - 1) / 2;
            Step(rewards, k, new Vector2((col - 0.5f) * (StepWidth + 20), (1 - row) * (StepHeight + 16)));
        }
        // Shares its place with btn_Invite below; InviteView.UpdateTaskInfo shows this one for a
        // real friend and the other for the example friend.
        Pieces.Button("btn_remove", r, Tone.Red, "", new Vector2(440, 120), new Vector2(0, -top + 230), 44);
        Pieces.Button("btn_Invite", r, Tone.Green, "", new Vector2(500, 130), new Vector2(0, -top + 230), 48);
        var desc = EconomyPieces.Ink("lb_desc", r, 36, new Vector2(860, 80), new Vector2(0, -top + 100), Palette.InkMauve);
        desc.Wrap = true;
    }

    /// <summary>A reward step: its reward, what the friend must do, the progress, and the claim button or mark.</summary>
    private static void Step(Node rewards, int k, Vector2 position)
    {
        var slot = Pieces.Node($"reward{k}", rewards, new Vector2(StepWidth, StepHeight), position);
        var bg = Pieces.Panel("bg", slot, Tone.Violet, new Vector2(StepWidth, StepHeight), Vector2.Zero, 40);
        bg.RaycastTarget = false;
        var content = Pieces.Node("content", slot, new Vector2(StepWidth, StepHeight));
        // Lets ShowStep dim the reward, text and button together; bg is a sibling outside the
        // group because it is dimmed by a separate rule.
        content.AddComponent<CanvasGroup>();
        Pieces.Picture("bg_cash", content, CurrencyPill.IconOf(Currency.Cash), new Vector2(96, 96), new Vector2(-150, 70));
        var cash = Pieces.Title("lb_cash", content, "", 52, new Vector2(220, 80), new Vector2(10, 70));
        cash.Alignment = TextAnchor.MiddleLeft;
        var what = Pieces.Title("lb_content", content, "", 34, new Vector2(410, 60), new Vector2(0, -5));
        what.Wrap = true;
        // A child of the lb_content label, so its position counts from that label and its path is
        // content/lb_content/num.
        var num = Pieces.Panel("num", what.Node, Tone.Night, new Vector2(150, 64), new Vector2(-120, -75), 32);
        num.RaycastTarget = false;
        Pieces.Title("Text", num.Node, "", 34, new Vector2(130, 56), new Vector2(0, 2));
        // Built along with the claim button; ShowStep shows the mark for a claimed step and the
        // button for any other.
        Pieces.Picture("bg_claimed", content, "Atlas/Icons/check", new Vector2(110, 110), new Vector2(150, 70));
        Pieces.Button("btn_claim", content, Tone.Green, "", new Vector2(200, 96), new Vector2(100, -80), 38);
    }

    private static void NoFriend(Node friends)
    {
        // Raised by (1520 - 720) / 2 = 400, so the 700-high card has its upper edge at 750, level
        // with the steps card. The ribbon and heading then stay in place when InviteView swaps the
        // cards.
        var card = Pieces.Panel("bg_no_firend", friends, Tone.Paper, new Vector2(984, EmptyHeight - 20), new Vector2(0, (StepsHeight - EmptyHeight) / 2), 56);
        card.RaycastTarget = false;
        var r = card.Node;
        var ribbon = Pieces.Panel("Ribbon", r, Tone.Pink, new Vector2(760, 120), new Vector2(0, EmptyHeight / 2 - 40), 44);
        ribbon.RaycastTarget = false;
        Pieces.Title("lb_friends", r, "", 56, new Vector2(700, 100), new Vector2(0, EmptyHeight / 2 - 34));
        Pieces.Picture("Icon", r, "Atlas/Icons/gift", new Vector2(200, 200), new Vector2(0, 60));
        var desc = EconomyPieces.Ink("lb_desc", r, 40, new Vector2(860, 100), new Vector2(0, -110), Palette.InkMauve);
        desc.Wrap = true;
        var link = Pieces.Node("lb_invite", r, new Vector2(800, 80), new Vector2(0, -230));
        // InviteView listens to this component's onHrefClick for taps and sets its text through a
        // Label lookup on the same node, so the node has to answer both.
        var text = link.AddComponent<NewLinkText>();
        text.FontSize = 44;
        text.Font = ThemeFonts.Current.Bold;
        text.Color = Palette.Ink;
        text.Alignment = TextAnchor.MiddleCenter;
    }
}
