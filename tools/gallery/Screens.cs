namespace Tallory.Gallery;

/// <summary>A screen of the gallery: how to bring it up, and how many frames to run before the picture.</summary>
public sealed record GalleryScreen(string Name, Action<Runtime, string> Show, int Frames = 90);

/// <summary>Every screen the gallery draws.</summary>
public static class Screens
{
    private static Node Canvas(Runtime runtime)
    {
        var canvas = runtime.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        return canvas;
    }

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("splash", (runtime, _) => AppEntry.Start(runtime)),
        new("theme", (runtime, _) => Tallory.Theme.ThemeSheet.Build(Canvas(runtime))),
    ];
}
