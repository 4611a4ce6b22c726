namespace Solitaire;

/// <summary>What the match road fills in before a game: the advert and the network-retry dialog.</summary>
public static class SolitaireUtils
{
    private sealed class Hooks
    {
        public Action<int, string>? onPlayFullAd;
        public Func<string, string, string, Promise<RetryDialogContext>>? onNetRetry;
    }

    private static Hooks Current => Runtime.Current.Single(() => new Hooks());

    public static Action<int, string>? onPlayFullAd
    {
        get => Current.onPlayFullAd;
        set => Current.onPlayFullAd = value;
    }

    public static Func<string, string, string, Promise<RetryDialogContext>>? onNetRetry
    {
        get => Current.onNetRetry;
        set => Current.onNetRetry = value;
    }

    public static void PlayFullAd(int totallevel, string entrance) => onPlayFullAd?.Invoke(totallevel, entrance);

    public static Promise<RetryDialogContext>? OpenNetRetry(string title, string desc, string btnText) =>
        onNetRetry?.Invoke(title, desc, btnText);

    /// <summary>A sprite of a game atlas; a language atlas that lacks it falls back to the plain one.</summary>
    public static Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName)
    {
        var language = (int)Common.AppFace.Instance.GetLanguage();
        var assets = Runtime.Current.Assets;
        var first = SolitaireAtlas.PathFor(atlasPath, language) + "/" + spriteName;
        if (assets.Exists(first)) return assets.Load<Sprite>(first);
        var fallback = SolitaireAtlas.FallbackFor(atlasPath) + "/" + spriteName;
        return assets.Exists(fallback) ? assets.Load<Sprite>(fallback) : null;
    }

    /// <summary>The nearest canvas on the node or above it.</summary>
    public static Canvas? GetCanvas(Node node) => node.GetComponentInParent<Canvas>();

    /// <summary>Puts every sorting canvas under the node on its owning canvas's order, keeping its own as an offset.</summary>
    public static void AdjustLayer(Node obj) => AdjustSortLayer(obj, GetCanvas(obj)?.SortingOrder ?? 0);

    public static void AdjustSortLayer(Node obj, int layer)
    {
        foreach (var canvas in obj.GetComponentsInChildren<Canvas>(true))
        {
            if (!canvas.OverrideSorting) continue;
            var adapter = canvas.Node.GetComponents<Common.LayerAdapter>().FirstOrDefault(a => a.isCanvas && a.canvas == canvas);
            if (adapter is null)
            {
                adapter = canvas.Node.AddComponent<Common.LayerAdapter>();
                adapter.canvas = canvas;
                adapter.backupLayer = canvas.SortingOrder;
                adapter.firstLayer = layer + canvas.SortingOrder;
            }
            canvas.SortingOrder = layer + adapter.backupLayer;
        }
    }

    /// <summary>Counts one more showing of an analytics funnel step and reports it.</summary>
    public static int UploadFunnelTimes(string operationCode, string tab)
    {
        var n = SolitairePrefs.Instance.GetFunnelTimes(operationCode) + 1;
        SolitairePrefs.Instance.SetFunnelTimes(operationCode, n);
        Common.AppFace.Instance.Upload(operationCode, n.ToString(System.Globalization.CultureInfo.InvariantCulture), tab,
            "", "");
        return n;
    }
}
