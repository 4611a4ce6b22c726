using Common;
using Common.GameCore;
using Tallory.Theme;

namespace Tallory.Gallery;

/// <summary>A screen of the gallery: how to bring it up, and how many frames to run before the picture.</summary>
public sealed record GalleryScreen(string Name, Action<Runtime> Show, int Frames = 90);

/// <summary>Every screen the gallery draws.</summary>
public static class Screens
{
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
            UIMgr.GetView<WaitingView>().Find<Label>("Card/Text")!.Text = ConfigMgr.Instance.GetMessage("please_wait");
        }, 40),
        .. EconomyScreens.All,
    ];

    /// <summary>Prepares a runtime for one language before its screen is built.</summary>
    public static void Prepare(Runtime runtime, string language)
    {
        using var scope = runtime.Enter();
        AppFace.AssembleAppFace(new GalleryFace(language == "ja"));
        _ = UIMgr.Instance;
        Lettering.Install(runtime, language == "ja");
    }

    private static Node Canvas(Runtime runtime)
    {
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        return canvas;
    }

    private static void DialogSample(Node canvas)
    {
        ThemeSheet.Build(canvas);
        var mask = new Node("Mask", canvas);
        mask.Rect.Stretch();
        mask.AddComponent<Image>().Color = FrameworkTemplates.MaskColor;
        var frame = GameDialogs.Pause("Pause", Tone.Pink);
        frame.SetParent(canvas, false);
        string Msg(string key) => ConfigMgr.Instance.GetMessage(key);
        frame.Find("Ribbon/Title")!.GetComponent<Label>()!.Text = Msg("paused");
        frame.Find("Content/Switches/Sound/Label")!.GetComponent<Label>()!.Text = Msg("sounds");
        frame.Find("Content/Switches/Music/Label")!.GetComponent<Label>()!.Text = Msg("music");
        frame.Find("Content/Switches/Sound/Switch")!.GetComponent<Toggle>()!.IsOn = true;
        frame.Find("Content/Resume/Text")!.GetComponent<Label>()!.Text = Msg("resume");
        frame.Find("Content/End/Text")!.GetComponent<Label>()!.Text = Msg("end_now");
    }
}
