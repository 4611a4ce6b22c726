namespace Tallory.Economy.Seams;

/// <summary>
/// The lobby model's change codes for the economy's views: the shell registers a view with GameModel, which
/// sends code 2 when the main player changes.
/// </summary>
public static class GameModelLink
{
    public const int PlayerChanged = 2;

    public static void Register(IView view) => ShellLinks.Instance.RegisterPlayerView.Get(view, true);

    public static void Unregister(IView view) => ShellLinks.Instance.RegisterPlayerView.Get(view, false);
}
