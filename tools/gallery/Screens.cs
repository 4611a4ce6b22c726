namespace Tallory.Gallery;

/// <summary>A screen of the gallery: how to bring it up, and how many frames to run before the picture.</summary>
public sealed record GalleryScreen(string Name, Action<Runtime, string> Show, int Frames = 90);

/// <summary>Every screen the gallery draws.</summary>
public static class Screens
{
    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("splash", (runtime, _) => AppEntry.Start(runtime)),
    ];
}
