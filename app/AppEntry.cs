namespace Tallory;

/// <summary>Where a host starts the client: it builds the first scene into a fresh runtime.</summary>
public static class AppEntry
{
    public const string FirstScene = "Init";

    public static void Start(Runtime runtime)
    {
        using var _ = runtime.Enter();
        runtime.Scenes.Register(FirstScene, Splash.Build);
        runtime.Scenes.Load(FirstScene);
    }
}
