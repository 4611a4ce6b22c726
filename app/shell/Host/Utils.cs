using System.Globalization;
using System.Text.Json;
using Common;
using Tallory.Store;

namespace Tallory;

/// <summary>Helpers the whole app shares: analytics, adverts and the numbers of the balances.</summary>
public static class Utils
{
    /// <summary>An operation event; the host's call takes the statistics object second.</summary>
    public static void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) =>
        AppToHost.Upload103(operationCode, statisticsObject, entrance, tab, remark);

    public static void UploadSensor(string name, object values) =>
        AppToHost.UpLoadCustomSensorData(name, JsonSerializer.Serialize(values));

    /// <summary>Adds to a numeric user property.</summary>
    public static void UploadUserSensor(string name, double value) => AppToHost.UpLoadUserSensorDataIncrement(name, value);

    /// <summary>Sets user properties, or sets them only where they were never set.</summary>
    public static void UploadUserSensor(object values, bool isOnce)
    {
        var json = JsonSerializer.Serialize(values);
        if (isOnce) AppToHost.UpLoadUserSensorDataOnce(json);
        else AppToHost.UpLoadUserSensorDataSet(json);
    }

    public static void UploadSuperSensor(string name, string msg) => AppToHost.UpLoadSuperSensorData(name, msg);
    public static void UpLoadUserLoginSensor(string value) => AppToHost.UpLoadUserLoginSensorData(value);
    public static void UploadAf(string param) => AppToHost.UploadAf(param);

    /// <summary>Counts a funnel event on this install and uploads the new count.</summary>
    public static void UploadFunnelTimes(string code, string tab = "", string statisticsObject = "")
    {
        var times = LobbyPrefsMgr.Instance.GetFunnelTimes(code) + 1;
        LobbyPrefsMgr.Instance.SetFunnelTimes(code, times);
        Common.AppFace.Instance.Upload(code, times.ToString(CultureInfo.InvariantCulture), tab, "", statisticsObject);
    }

    /// <summary>
    /// A JSON object of the entries: texts quoted and escaped, other values in their plain invariant form; "" for no
    /// entries.
    /// </summary>
    public static string Object2Json(Dictionary<string, object>? map)
    {
        if (map is null || map.Count == 0) return "";
        var parts = map.Select(e => JsonSerializer.Serialize(e.Key) + ":" + (e.Value is string text
            ? JsonSerializer.Serialize(text)
            : Convert.ToString(e.Value, CultureInfo.InvariantCulture)));
        return "{" + string.Join(",", parts) + "}";
    }

    /// <summary>Money words in the order they are rewritten when money shows as diamonds.</summary>
    private static readonly (string From, string To)[] DiamondWords =
    [
        ("Cash", "Diamond"), ("CASH", "DIAMOND"), ("cash", "diamond"), ("$", "Diamond x"),
        ("Withdrawal", "Redeem"), ("Withdraw", "Redeem"), ("WITHDRAWAL", "REDEEM"), ("WITHDRAW", "REDEEM"),
        ("withdrawal", "redeem"), ("withdraw", "redeem"), ("with-\ndrawal", "redeem"),
    ];

    /// <summary>
    /// In the lobby with the diamond switch on, money words become diamond words. Messages therefore keep these
    /// words out of markup and picture names.
    /// </summary>
    public static string ToDiamond(string text)
    {
        if (Runtime.Current.Scenes.ActiveName != AppEntry.GameScene || !ABTest.DiamondABTest.Instance.bSwitch) return text;
        if (Common.AppFace.Instance.GetLanguage() == SystemLanguage.Japanese)
            text = text.Replace("現金", "ダイヤモンド", StringComparison.Ordinal).Replace("$", "ダイヤモンド x", StringComparison.Ordinal);
        foreach (var (from, to) in DiamondWords) text = text.Replace(from, to, StringComparison.Ordinal);
        return text;
    }

    /// <summary>
    /// A rewarded video through the host; the callback hears whether it was watched to the end. A free one rewards at
    /// once and tells nobody. While another video is pending the callback is never called.
    /// </summary>
    public static void WatchVideo(Action<bool>? callback, string tab, bool free = false, string statisticsObject = "")
    {
        if (free)
        {
            callback?.Invoke(true);
            return;
        }
        Log.Info("WatchVideo " + tab);
        Common.AppFace.Instance.Upload(VideoStatus, "click", tab, "", "");
        UploadSensor("videoClick", new Dictionary<string, object> { ["video_entry"] = tab });
        var asked = AppToHost.WatchVideo(watched =>
        {
            if (watched)
            {
                UploadFunnelTimes("bingo_video_clear", tab, statisticsObject);
                Common.AppFace.Instance.Upload(VideoStatus, "showsuccess", tab, "", "");
                UploadSensor("videoShow", new Dictionary<string, object> { ["video_entry"] = tab });
                Server.ServerMgr.Instance.statisticApi?.UploadShowAd(1);
            }
            else Common.AppFace.Instance.Upload(VideoStatus, "showfail", tab, "", "");
            callback?.Invoke(watched);
        });
        if (!asked) Log.Info("a video is already playing");
    }

    private const string VideoStatus = "bingo_video_status";

    /// <summary>Numbers of 1000 and more are shortened: 1500 is 1.50K, two and a half million 2.500M.</summary>
    public static string NumToString(double number, string format = "")
    {
        var plain = format.Length == 0 ? number.ToString(CultureInfo.InvariantCulture) : number.ToString(format, CultureInfo.InvariantCulture);
        if (number < Thousand) return plain;
        var k = 0;
        var v = (float)number;
        while (k < Suffixes.Length && v >= Thousand)
        {
            v /= Thousand;
            k++;
        }
        var shown = format.Length == 0 ? "F" + (k + 1).ToString(CultureInfo.InvariantCulture) : format;
        return v.ToString(shown, CultureInfo.InvariantCulture) + Suffixes[k - 1];
    }

    private const float Thousand = 1000;
    private static readonly string[] Suffixes = ["K", "M", "G"];

    /// <summary>
    /// Fisher-Yates with the pick taken below the last index rather than up to it, as the loading tips have
    /// always been shuffled: an element never stays in the last place.
    /// </summary>
    public static T[] Shuffle<T>(T[] array)
    {
        for (var last = array.Length - 1; last >= 1; last--)
        {
            var j = (int)Math.Floor(Runtime.Current.Random.NextDouble() * last);
            (array[j], array[last]) = (array[last], array[j]);
        }
        return array;
    }

    /// <summary>How long ago a time in milliseconds since 1970 was, in the lobby's words.</summary>
    public static string ToRecord(long timestamp) => Withdraw.RecordAge.Text(timestamp, Time.UtcMilliseconds);

    /// <summary>A value longer than <paramref name="characterCountVisible"/> loses its end to "...".</summary>
    public static void SetTextWithEllipsis(Label text, string value, int characterCountVisible)
    {
        text.Text = value.Length > characterCountVisible ? value[..Math.Max(0, characterCountVisible - Ellipsis.Length)] + Ellipsis : value;
    }

    private const string Ellipsis = "...";

    /// <summary>A value wider than the label loses its end to "...", as much as it must to fit.</summary>
    public static void SetTextWithEllipsis(Label text, string value)
    {
        text.Text = value;
        var room = text.Rect.Bounds.Width;
        if (room <= 0) return;
        for (var keep = value.Length - 1; keep > 0 && text.TextWidth > room; keep--) text.Text = value[..keep] + Ellipsis;
    }

    /// <summary>The suffix of the pictures and atlases drawn in the player's language.</summary>
    public static string GetLanguageSuffix() =>
        Common.AppFace.Instance.GetLanguage() == SystemLanguage.Japanese ? "_japan" : "";

    /// <summary>
    /// A sprite of an atlas under "UI/Atlas/". A "Lang" atlas has a Japanese twin; a sprite missing there comes from
    /// the default one.
    /// </summary>
    public static Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName)
    {
        var res = Common.GameCore.ResMgr.Instance;
        var japanese = atlasPath.StartsWith("Lang", StringComparison.Ordinal) && Common.AppFace.Instance.GetLanguage() == SystemLanguage.Japanese;
        return (japanese ? res.LoadSpriteWithAtlas(AtlasRoot + atlasPath + "_jp", spriteName) : null)
            ?? res.LoadSpriteWithAtlas(AtlasRoot + atlasPath, spriteName);
    }

    private const string AtlasRoot = "UI/Atlas/";

    /// <summary>
    /// A player's portrait: a picture address through the shared cache; no address, or one of the built-in names,
    /// gives the built-in face.
    /// </summary>
    public static Promise<Sprite?> LoadPortrait(Network.NetImageCache cache, Node parent, string url)
    {
        if (url.Length > 0 && url != Game.DefaultConfig.PlayerHead && url != Game.DefaultConfig.NoPlayerHead) return cache.Get(parent, url);
        return Promise<Sprite?>.Resolved(Runtime.Current.Assets.Load<Sprite>(Tallory.Theme.Portrait.DefaultSprite));
    }

    /// <summary>A country's flag; anything that is not a known country shows the neutral one.</summary>
    public static Sprite? LoadStateSprite(string state) => Game.Flags.Load(state);

    public static void ChangeAlpha(Graphic graphic, float alpha)
    {
        graphic.Color = graphic.Color with { A = alpha };
    }

    /// <summary>The length in seconds of the animator's clip of that name, 0 when it has none.</summary>
    public static float GetLengthByName(Animator animator, string name) => animator.Controller?.Clip(name)?.Length ?? 0;

    /// <summary>A child by its path; a missing one is logged.</summary>
    public static Node? Find(Node root, string path)
    {
        var found = root.Find(path);
        if (found is null) Log.Error("找不到该控件! " + path);
        return found;
    }

    public static T? Find<T>(Node root, string path) where T : Component
    {
        var component = Find(root, path)?.GetComponent<T>();
        if (component is null) Log.Error($"没有组件! <{typeof(T).Name}> {path}");
        return component;
    }

    /// <summary>The view-creation hook that gives Japanese texts their face.</summary>
    public static void SetFont(Node view) => ShellFonts.SetFont(view);

    /// <summary>The global configuration row.</summary>
    public static Data.GlobalCfg? Global => ConfigMgr.Instance.GetConfig<Data.GlobalCfg>(Data.GlobalCfg.TheRow);

    /// <summary>The app's store page, where a player rates it.</summary>
    public static void GotoRate() => Documents.Open(Documents.Store);
    public static void ContactUs() => Documents.Open(Documents.Store);
    public static void OpenComment() => UIMgr.GetView<Rating.CommentDialog>().Open();
    public static void TermsOfUse() => Documents.Open(Documents.Terms);
    public static void PricacyPolicy() => Documents.Open(Documents.Privacy);

    /// <summary>The goods id of cash, whose flying icons show as diamonds with the diamond switch on.</summary>
    public const int CashGoods = 1001;
    public const string CashPicture = "Atlas/Icons/cash";
    /// <summary>How far, in canvas units, the icons scatter before they fly: about a coin's width.</summary>
    public const float ScatterReach = 90;
    private const float FlySeconds = 0.5f;
    private const float ScatterDelay = 0.01f;
    /// <summary>The turn between two icons' directions, in radians: large enough to spread them unevenly.</summary>
    private const float ScatterTurn = 30;

    /// <summary>
    /// Coins or tickets fly to a balance: pooled icons of the template scatter around the start, then fly one after
    /// the other to the end and go back to their pool. Returns the last icon's sequence.
    /// </summary>
    public static Sequence FlyAnim(string path, Node parent, Vector2 start, Vector2 end, int type, int count)
    {
        var last = Tweens.Sequence();
        var random = Runtime.Current.Random;
        for (var i = 0; i < count; i++)
        {
            var icon = Common.GameCore.ResMgr.Instance.GetObjectFromPool(path, parent, 0);
            if (icon is null) continue;
            icon.Rect.Position = start;
            if (type == CashGoods && icon.GetComponent<Image>() is { } image)
                image.Sprite = Runtime.Current.Assets.Load<Sprite>(CurrencyModel.Instance.GetCurrencyPic(CashPicture, false)) ?? image.Sprite;
            var angle = ScatterTurn * i;
            var reach = ScatterReach * random.Range(0.1f, 1f);
            var scatter = start + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            var seq = Tweens.Sequence();
            seq.Insert(random.Range(0f, ScatterDelay), icon.Rect.TweenPosition(scatter, FlySeconds).SetEase(Ease.OutSine));
            seq.Insert(FlySeconds + ScatterDelay * i, icon.Rect.TweenPosition(end, FlySeconds).SetEase(Ease.InQuad)
                .OnComplete(() => Common.GameCore.ResMgr.Instance.RecycleObject(icon)));
            seq.Play();
            last = seq;
        }
        return last;
    }
}
