using static MainViewPage;

namespace Tallory;

/// <summary>
/// Which page class and template each tab builds. The GAME page is the shell's; the other four belong to the
/// match road and the economy, which register theirs here. A tab with nothing registered builds nothing.
/// </summary>
public sealed class LobbyPages
{
    private readonly Dictionary<PageType, (string Path, Func<MainViewPage> Create)> pages = new()
    {
        [PageType.GAME] = (GamesTemplate.Path, () => new GamesPanel()),
    };

    public static LobbyPages Instance => Runtime.Current.Single(() => new LobbyPages());

    public void Register(PageType type, string templatePath, Func<MainViewPage> create) => pages[type] = (templatePath, create);

    public bool Has(PageType type) => pages.ContainsKey(type);

    /// <summary>A new page of the tab and its template; none, and an error in the log, when nothing is registered.</summary>
    public (string Path, MainViewPage Page)? Build(PageType type)
    {
        if (pages.TryGetValue(type, out var entry)) return (entry.Path, entry.Create());
        Log.Error($"No page is registered for the {type} tab");
        return null;
    }
}
