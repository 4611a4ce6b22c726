/*
 * Builds the catalogue of pictures the gallery can draw, pairing a name with a delegate that
 * brings the screen up and a number of frames to run before the picture is taken. Prepare comes
 * first for a runtime: it sets the language-dependent face and lettering, after which an entry's
 * Show delegate builds nodes and opens views in that same runtime. Entries written here either
 * call the sample builders below, which start from a fresh stretched canvas, or hand over to the
 * game-specific classes. Other screen classes contribute whole lists, which are spread in at the
 * end.
 */
using Common;
using Common.GameCore;
using Tallory.Theme;

namespace Tallory.Gallery;

/// <summary>A screen of the gallery: how to bring it up, and how many frames to run before the picture.</summary>
public sealed record GalleryScreen(string Name, Action<Runtime> Show, int Frames = 90);

/// <summary>Every screen the gallery draws.</summary>
public static class Screens
{
    /// <summary>
    /// Building the list draws nothing: entries hold delegates, and a screen's code runs only when
    /// its Show is invoked. The spreads copy the other classes' lists when this class is
    /// initialised, so an entry added to one of those lists appears here without a change. An entry
    /// with no count, such as splash, gets the record's default of 90 frames.
    /// </summary>
    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("splash", AppEntry.Start),
        new("theme", r => ThemeSheet.Build(Canvas(r))),
        new("dialog", r => DialogSample(Canvas(r))),
        new("toast", r =>
        {
            ThemeSheet.Build(Canvas(r));
            UIMgr.GetView<Toast>().Open("game_error");
        }, 30),
        new("waiting", r =>
        {
            ThemeSheet.Build(Canvas(r));
            UIMgr.GetView<WaitingView>().Open();
            // The text is set after Open, so it replaces whatever label the view shows on opening.
            // The path must match the view's node names, since a missing node gives a null
            // reference here.
            UIMgr.GetView<WaitingView>().Find<Label>("Card/Text")!.Text = ConfigMgr.Instance.GetMessage("please_wait");
        }, 40),
        new("banner-area", r =>
        {
            ThemeSheet.Build(Canvas(r));
            UIMgr.GetView<Common.GameCore.Banner.Banner>().Open();
            // The strip's rectangle starts 150 pixels short of the window's height and spans its
            // full width: in a window 1000 high, y is 850 and the height 150.
            UIMgr.GetView<FlowBanner>().Open(new Engine.Rect(0, r.Screen.Height - BannerPixels, r.Screen.Width, BannerPixels));
        }, 30),
        new("solitaire-table", SolitaireScreens.Table, SolitaireScreens.DealtFrames),
        new("solitaire-playing", SolitaireScreens.Playing, SolitaireScreens.PlayingFrames),
        new("solitaire-score", r => SolitaireScreens.ScoreBoardScreen(r, true), 90),
        new("solitaire-timesup", r => SolitaireScreens.ScoreBoardScreen(r, false), 90),
        new("solitaire-pause", SolitaireScreens.Pause, 60),
        new("solitaire-timeout", SolitaireScreens.TimeOut, 60),
        new("solitaire-lucky", SolitaireScreens.LuckyBoost, 60),
        new("dice-play", r => DiceScreens.Play(r), 40),
        new("dice-bonus", DiceScreens.Bonus, 40),
        new("dice-five", DiceScreens.FiveOfAKind, 50),
        new("dice-tips", DiceScreens.Tips, 40),
        new("dice-warning", DiceScreens.AllHeld, 30),
        new("dice-settings", DiceScreens.Settings, 40),
        new("dice-timeout", DiceScreens.TimeOut, 40),
        new("dice-score", DiceScreens.Score, 120),
        new("twentyone", TwentyOneScreens.InPlay, TwentyOneScreens.PlayFrames),
        new("twentyone-end", TwentyOneScreens.TimesUp, TwentyOneScreens.TimesUpFrames),
        new("twentyone-pause", TwentyOneScreens.Paused, TwentyOneScreens.PlayFrames),
        new("twentyone-timeout", TwentyOneScreens.TimedOut, TwentyOneScreens.PlayFrames),
        new("twentyone-score", TwentyOneScreens.ScoreBoard, TwentyOneScreens.ScoreFrames),
        new("bingo-play", r => BingoScreens.Play(r, Velmora.Game.BoardType.Unique, line: true), BingoScreens.PlayFrames),
        new("bingo-claimed", BingoScreens.Claimed, BingoScreens.DialogFrames + 40),
        new("bingo-strike", BingoScreens.Strike, BingoScreens.DialogFrames + 60),
        new("bingo-two-cards", r => BingoScreens.Play(r, Velmora.Game.BoardType.Twain), BingoScreens.PlayFrames),
        new("bingo-prop", r => BingoScreens.Play(r, Velmora.Game.BoardType.Unique, props: true), BingoScreens.PlayFrames),
        new("bingo-pause", BingoScreens.Pause, BingoScreens.DialogFrames),
        new("bingo-score", BingoScreens.Score, BingoScreens.DialogFrames),
        new("bingo-timeout", BingoScreens.TimeOut, BingoScreens.DialogFrames),
        new("bingo-select", BingoScreens.Select, BingoScreens.DialogFrames),
        new("bingo-guide", BingoScreens.Guide, 80),
        new("bingo-hint", BingoScreens.Hint, 60 * 9),
        new("bingo-tips", BingoScreens.Tips, 60 * 12),
        new("bingo-lucky", BingoScreens.Lucky, 100),
        new("bingo-prize", BingoScreens.Prize, 60 * 7),
        new("bingo-info", BingoScreens.Info, BingoScreens.DialogFrames),
        .. ShellScreens.All,
        .. EconomyScreens.All,
        .. ResultScreens.All,
        .. TaskScreens.All,
        .. RaffleScreens.All,
        .. MatchScreens.All,
        .. GuideScreens.All,
    ];

    /// <summary>The height of the host's advert strip at the foot of the window, in window pixels.</summary>
    private const int BannerPixels = 150;

    /// <summary>Prepares a runtime for one language before its screen is built.</summary>
    public static void Prepare(Runtime runtime, string language)
    {
        // The scope lasts until the method returns, so the singletons touched below are reached
        // with this runtime entered.
        using var scope = runtime.Enter();
        // Only the exact string "ja" selects Japanese; "JA", "jp" or anything else counts as not
        // Japanese. Lettering below repeats the same test, so change both together or face and
        // lettering disagree.
        AppFace.AssembleAppFace(new GalleryFace(language == "ja"));
        // The value is discarded: the property is read only for what its getter does, and that
        // happens after the face has been assembled.
        _ = UIMgr.Instance;
        Lettering.Install(runtime, language == "ja");
    }

    private static Node Canvas(Runtime runtime)
    {
        // Each call adds another node named Canvas to the active scene, so a screen calls this
        // once and passes the result on.
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        return canvas;
    }

    private static void DialogSample(Node canvas)
    {
        ThemeSheet.Build(canvas);
        // The mask is created after the theme sheet and before the dialog frame, which places it
        // between the two; moving this step would change what it covers.
        var mask = new Node("Mask", canvas);
        mask.Rect.Stretch();
        mask.AddComponent<Image>().Color = FrameworkTemplates.MaskColor;
        // The title passed here does not last: the ribbon's label is overwritten below with the
        // configured "paused" message.
        var frame = GameDialogs.Pause("Pause", Tone.Pink);
        frame.SetParent(canvas, false);
        string Msg(string key) => ConfigMgr.Instance.GetMessage(key);
        // These paths have to match the node names that GameDialogs.Pause builds. The ! marks only
        // quiet the compiler, so a renamed node or a missing Label stops the screen with a null
        // reference rather than leaving a blank text.
        frame.Find("Ribbon/Title")!.GetComponent<Label>()!.Text = Msg("paused");
        frame.Find("Content/Switches/Sound/Label")!.GetComponent<Label>()!.Text = Msg("sounds");
        frame.Find("Content/Switches/Music/Label")!.GetComponent<Label>()!.Text = Msg("music");
        // Only Sound is turned on explicitly; Music keeps the state the dialog was built with.
        frame.Find("Content/Switches/Sound/Switch")!.GetComponent<Toggle>()!.IsOn = true;
        frame.Find("Content/Resume/Text")!.GetComponent<Label>()!.Text = Msg("resume");
        frame.Find("Content/End/Text")!.GetComponent<Label>()!.Text = Msg("end_now");
    }
}
