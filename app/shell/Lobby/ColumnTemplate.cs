using Tallory.Theme;

namespace Tallory;

/// <summary>
/// The lobby's right-hand column: round bubble buttons floating at the right edge over the page, low enough to leave
/// the banner, the tiles' badges and names and the buttons under the tiles clear. The task bubble has two faces, the day's tasks with their count and the bounty with its countdown;
/// under it sit the invitation and raffle bubbles. Each bubble slides off to the right to fly out.
/// </summary>
public static class ColumnTemplate
{
    public const string FlyIn = "Effect_Right_TASK";
    public const string FlyOut = "Effect_Right_TASK_out";
    public const string In = "In";
    public const string Out = "Out";
    public const string Play = "play";

    public const float Bubble = 100;
    /// <summary>From the canvas's right edge to the bubbles' centre line.</summary>
    public const float CentreFromEdge = 66;
    /// <summary>From the top bar's lower edge to the task bubble's top, level with the second row of tiles.</summary>
    public const float Top = 800;
    public const float TaskHeight = 160;
    public const float Gap = 24;
    /// <summary>Widths of the pill under the task bubble: the count, and the longer countdown.</summary>
    public const float CountPill = 96;
    public const float TimePill = 132;
    /// <summary>How far a bubble slides to be out of sight past the right edge.</summary>
    public const float Travel = 240;
    public const float FlyTime = 0.4f;

    public const string TaskPicture = "Atlas/Lobby/task_clipboard";
    public const string BountyPicture = "Atlas/Lobby/task_bounty";

    public static string InvitePicture(bool diamond) => diamond ? "Atlas/Lobby/icon_invite_diamond" : "Atlas/Lobby/icon_invite";

    public static string RafflePicture(bool diamond) => diamond ? "Atlas/Lobby/entrance_diamond" : "Atlas/Lobby/entrance";

    public static void Build(Node panel)
    {
        var right = Pieces.Node("Right", panel, new Vector2(2 * CentreFromEdge, TaskHeight + 2 * (Bubble + Gap)));
        right.Rect.AnchorMin = right.Rect.AnchorMax = new Vector2(1, 1);
        right.Rect.Pivot = new Vector2(0.5f, 1);
        right.Rect.AnchoredPosition = new Vector2(-CentreFromEdge, -MainTemplate.TopHeight - Top);

        var fly = FlyController();
        var task = Widget("Task", right, TaskHeight, 0, fly);
        var button = task.Find("btn_task")!;
        button.AddComponent<global::Game.ClockBehaviour>();
        Face("daily", button, Tone.Violet, TaskPicture, "UI/Atlas/Lang/text_task", CountPill);
        var starter = Face("starter", button, Tone.Pink, BountyPicture, "UI/Atlas/Lang/text_bounty", TimePill);
        starter.Find("Text")!.AddComponent<global::Game.ClockBehaviour>();
        starter.SetActive(false);

        // The whole bubble takes the tap, its rim included, so a finger on it never reaches the page beneath.
        var invite = Widget("Invite", right, Bubble, TaskHeight + Gap, fly).Find("btn_task")!;
        invite.AddComponent<UIButton>();
        Pieces.Panel("bg", invite, Tone.Teal, new Vector2(Bubble, Bubble), Vector2.Zero, Bubble / 2);
        Pieces.Picture("icon", invite, InvitePicture(false), new Vector2(Bubble, Bubble) * 0.78f);

        var raffle = Widget("Raffle", right, Bubble, TaskHeight + Bubble + 2 * Gap, fly).Find("btn_task")!;
        raffle.AddComponent<UIButton>();
        var drum = Pieces.Panel("bg", raffle, Tone.Blue, new Vector2(Bubble, Bubble), Vector2.Zero, Bubble / 2);
        Pieces.Picture("icon_task", drum.Node, RafflePicture(false), new Vector2(Bubble, Bubble) * 0.8f);
    }

    /// <summary>A flying widget: its animator slides the child "btn_task" in from the right edge and out again.</summary>
    private static Node Widget(string name, Node right, float height, float top, AnimatorController fly)
    {
        var widget = Pieces.Node(name, right, new Vector2(right.Rect.SizeDelta.X, height), new Vector2(0, -top - height / 2));
        widget.Rect.AnchorMin = widget.Rect.AnchorMax = new Vector2(0.5f, 1);
        Pieces.Node("btn_task", widget, widget.Rect.SizeDelta);
        widget.AddComponent<Animator>().Controller = fly;
        return widget;
    }

    /// <summary>
    /// One face of the task bubble: the bubble with its picture, the lettered title across its foot and a pill
    /// under it for the count or the countdown ("Text").
    /// </summary>
    private static Node Face(string name, Node parent, Tone tone, string picture, string title, float pill)
    {
        var face = Pieces.Node(name, parent, new Vector2(Bubble + 16, TaskHeight));
        var hit = face.AddComponent<Image>();
        hit.Color = Color.Clear;
        face.AddComponent<UIButton>();
        var bubbleY = TaskHeight / 2 - Bubble / 2;
        var bg = Pieces.Panel("bg", face, tone, new Vector2(Bubble, Bubble), new Vector2(0, bubbleY), Bubble / 2);
        bg.RaycastTarget = false;
        Pieces.Picture("pic", bg.Node, picture, new Vector2(Bubble, Bubble) * 0.74f, new Vector2(0, 8));
        if (name == "daily")
        {
            Pieces.Picture("red", face, "Atlas/Icons/red_dot", new Vector2(40, 40), new Vector2(Bubble / 2 - 14, bubbleY + Bubble / 2 - 10));
            bg.Node.AddComponent<Animator>().Controller = Attention();
        }
        Pieces.Picture("icon", face, title, new Vector2(130, 42), new Vector2(0, bubbleY - Bubble / 2 - 2));
        // A long countdown's pill leans left, so it stays inside the screen's edge.
        var pillX = -(pill - CountPill) / 3;
        var bar = Pieces.Panel("bg_num", face, Tone.Night, new Vector2(pill, 40), new Vector2(pillX, -TaskHeight / 2 + 20), 20);
        bar.Lip = 3;
        bar.Gloss = false;
        bar.RaycastTarget = false;
        var text = Pieces.Title("Text", face, "", 28, new Vector2(pill - 8, 38), new Vector2(pillX, -TaskHeight / 2 + 22));
        text.MinSize = Pieces.MinTextSize;
        return face;
    }

    /// <summary>In from past the right edge with a small overshoot; out the same way.</summary>
    private static AnimatorController FlyController()
    {
        var flyIn = new AnimationClip(FlyIn, FlyTime)
            .Key("btn_task", AnimProperty.PosX, KeyShape.Smooth, (0, Travel), (FlyTime * 0.75f, -12), (FlyTime, 0));
        var flyOut = new AnimationClip(FlyOut, FlyTime)
            .Key("btn_task", AnimProperty.PosX, KeyShape.Smooth, (0, 0), (FlyTime * 0.25f, -12), (FlyTime, Travel));
        var fly = AnimatorController.Of(flyIn, flyOut);
        fly.Layers[0].Find(FlyIn)!.OnTrigger(Out, FlyOut);
        fly.Layers[0].Find(FlyOut)!.OnTrigger(In, FlyIn);
        return fly;
    }

    /// <summary>While a reward waits, the task bubble bobs and tilts now and then to draw the eye.</summary>
    private static AnimatorController Attention()
    {
        var rest = new AnimationClip("Idle", 0.01f).Key("pic", AnimProperty.Scale, KeyShape.Step, (0, 1));
        var bob = new AnimationClip("Effect_Bob", 1.6f, loop: true)
            .Key("pic", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.15f, 1.18f), (0.3f, 0.94f), (0.45f, 1.06f), (0.6f, 1), (1.6f, 1))
            .Key("pic", AnimProperty.RotationZ, KeyShape.Smooth, (0, 0), (0.2f, 10), (0.4f, -8), (0.6f, 0), (1.6f, 0));
        var attention = AnimatorController.Of(rest, bob);
        attention.Layers[0].Find("Idle")!.OnBool(Play, true, "Effect_Bob");
        attention.Layers[0].Find("Effect_Bob")!.OnBool(Play, false, "Idle");
        return attention;
    }
}
