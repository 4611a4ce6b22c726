/*
 * Builds the node trees of the pause, time-out and score dialogs. Each builder takes a frame from
 * GameDialogs, fills its texts from ConfigMgr by path, adjusts or adds pieces, and returns the
 * frame under a named, stretched root. The paths are relative to the frame, so the node names in
 * the shared frames must match them. The score sheet also carries an animation whose events reach
 * an AnimatorEventListener, where a handler set later receives them.
 */
using Tallory.Theme;

namespace TweentyOne;

/// <summary>The game's dialogs, on the frames all games share, in twenty-one's blue.</summary>
public static class DialogTemplates
{
    private const Tone Ribbon = Tone.Blue;

    /// <summary>The switches sit a little higher than on the shared frame, to make room for the line under them.</summary>
    private const float SwitchesY = 178;

    private const float DescY = 6;

    /// <summary>The score lines sit between a trophy and the total.</summary>
    private const float LinesY = 50;

    private const float TrophyY = 365;

    private static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    /// <summary>
    /// The frame stays one level below the returned root, so a path such as Content/Lines has to be
    /// searched from the frame, not from the root.
    /// </summary>
    private static Node Wrap(string name, Node frame)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        frame.SetParent(root, false);
        return root;
    }

    /// <summary>
    /// The path must lead to a node with a Label; the exclamation marks check nothing at run time,
    /// so a wrong path ends in a null reference exception.
    /// </summary>
    private static void SetText(Node frame, string path, string text) => frame.Find(path)!.GetComponent<Label>()!.Text = text;

    public static Node Pause()
    {
        var frame = GameDialogs.Pause("Panel", Ribbon);
        SetText(frame, "Ribbon/Title", Msg("paused"));
        SetText(frame, "Content/Switches/Sound/Label", Msg("sounds"));
        // The shared frame's Music switch serves as the vibration switch here: its label and icon
        // change, but the node keeps the name Music in paths.
        SetText(frame, "Content/Switches/Music/Label", Msg("vibration"));
        frame.Find("Content/Switches/Music/Icon")!.GetComponent<Image>()!.Sprite =
            Runtime.Current.Assets.Load<Sprite>("Atlas/Icons/vibration");
        SetText(frame, "Content/Resume/Text", Msg("resume"));
        SetText(frame, "Content/End/Text", Msg("end_now"));
        frame.Find("Content/Switches")!.Rect.AnchoredY = SwitchesY;
        var desc = Pieces.Text("Desc", frame.Find("Content")!, Msg("bingo_stop_tips"), 32, new Vector2(700, 50), new Vector2(0, DescY), Palette.InkMauve);
        desc.Wrap = true;
        foreach (var path in Pause21Dialog.Lettered) LetteredLabel.Add(frame.Find(path)!);
        return Wrap("Pause21Dialog", frame);
    }

    /// <summary>
    /// Changes only texts on the shared frame; the body wraps so that a long message breaks into
    /// lines.
    /// </summary>
    public static Node TimeOut()
    {
        var frame = GameDialogs.TimeOut("Panel", Ribbon);
        SetText(frame, "Ribbon/Title", Msg("times_up"));
        SetText(frame, "Content/Body", Msg("bingo_timeout"));
        frame.Find("Content/Body")!.GetComponent<Label>()!.Wrap = true;
        SetText(frame, "Content/Continue/Text", Msg("continue"));
        return Wrap("TimeOut21", frame);
    }

    /// <summary>Four lines (score, time bonus, today's best, best ever), the total, and Submit.</summary>
    public static Node ScoreBoard()
    {
        var frame = GameDialogs.ScoreBoard("Panel", Ribbon, TweentyOneScoreBoard.LineCount);
        SetText(frame, "Ribbon/Title", Msg("21_solved"));
        // The position is the line number, so best_today fills Line2. LineCount must cover all
        // four names, or the lookup of a line fails.
        string[] names = ["21_score", "21_time_bonus", "best_today", "best_all_time"];
        for (var i = 0; i < names.Length; i++)
        {
            SetText(frame, $"Content/Lines/Line{i}/Name", Msg(names[i]));
            SetText(frame, $"Content/Lines/Line{i}/Value", "0");
        }
        // Starts at 2 because only the two best-score lines, Line2 and Line3, get a mark for a new
        // record.
        for (var i = 2; i < names.Length; i++)
        {
            var mark = Pieces.Panel("NewMark", frame.Find($"Content/Lines/Line{i}")!, Tone.Pink, new Vector2(110, 52), new Vector2(40, 0), 26);
            mark.RaycastTarget = false;
            Pieces.Title("Text", mark.Node, Msg("21_new"), 30, new Vector2(100, 44), new Vector2(0, 2));
        }
        frame.Find("Content/Lines")!.Rect.AnchoredY = LinesY;
        Pieces.Picture("Trophy", frame.Find("Content")!, "Atlas/Icons/trophy", new Vector2(170, 170), new Vector2(0, TrophyY));
        SetText(frame, "Content/Total/Name", Msg("final_score"));
        SetText(frame, "Content/Total/Value", "0");
        var submit = frame.Find("Content/Submit")!;
        SetText(frame, "Content/Submit/Text", Msg("submit"));
        var light = Pieces.Panel("Light", submit, Tone.Paper, submit.Rect.SizeDelta, default, 36);
        light.RaycastTarget = false;
        light.Alpha = 0;
        // As first sibling the light is drawn before the button's text and so stays behind it.
        light.Node.SetAsFirstSibling();
        LetteredLabel.Add(frame.Find("Ribbon/Title")!);
        LetteredLabel.Add(frame.Find("Content/Submit/Text")!);
        // The button's words shine gold once as the sheet settles.
        var shine = Pieces.Node("Shine", submit, submit.Rect.SizeDelta, new Vector2(0, 6));
        // Starts invisible; the clip raises this label's alpha to 1 at 1.4 seconds and back to 0
        // at 1.7.
        LetteredLabel.Add(shine).Alpha = 0;
        // The sheet's lines come in one by one; "enable" unlocks the button and "finish" submits by itself.
        var clip = new AnimationClip("show", TweentyOneScoreBoard.AutoSubmitSeconds)
            .Key("Content/Lines", AnimProperty.GroupAlpha, (0, 0), (0.3f, 0), (0.7f, 1))
            .Key("Content/Total", AnimProperty.Scale, KeyShape.Smooth, (0, 0.01f), (0.6f, 0.01f), (0.85f, 1.1f), (1, 1))
            .Key("Content/Submit/Light", AnimProperty.Alpha, (0, 0), (1.1f, 0), (1.4f, 0.5f), (1.7f, 0))
            .Key("Content/Submit/Shine/" + LetteredLabel.NodeName, AnimProperty.Alpha, (0, 0), (1.1f, 0), (1.4f, 1), (1.7f, 0))
            .Event(0.6f, "sound", AudioRes._21_score_line)
            .Event(0.85f, "sound", AudioRes._21_score_upper)
            .Event(TweentyOneScoreBoard.EnableSeconds, "enable", 0, TweentyOneScoreBoard.EnableEvent)
            .Event(TweentyOneScoreBoard.AutoSubmitSeconds, "finish", 0, TweentyOneScoreBoard.FinishEvent);
        // The clip's GroupAlpha track fades the lines through this group, from 0 at 0.3 seconds to
        // 1 at 0.7.
        frame.Find("Content/Lines")!.AddComponent<CanvasGroup>();
        // Sits on the frame because the clip's paths begin at Content, the frame's child.
        frame.AddComponent<Animator>().Controller = AnimatorController.Of(clip);
        // Added after the Animator, which its Awake looks up once to subscribe; without one it
        // would pass on no events.
        frame.AddComponent<AnimatorEventListener>();
        return Wrap("21ScoreBoard", frame);
    }
}
