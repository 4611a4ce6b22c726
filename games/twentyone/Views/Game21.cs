namespace TweentyOne;

/// <summary>
/// The game's state for the running app: the table, the rules' values and the best scores, one of each per runtime,
/// kept from match to match.
/// </summary>
public static class Game21
{
    public static TweentyOneModel Model => Runtime.Current.Single(() => new TweentyOneModel());

    public static Net21Model Net => Runtime.Current.Single(() => new Net21Model());

    public static TweentyOnePrefs Prefs => Runtime.Current.Single(() => new TweentyOnePrefs(CommonPrefsMgr.Instance));

    public static TableRules Rules => Runtime.Current.Single(() => new TableRules(Model, Net));
}
