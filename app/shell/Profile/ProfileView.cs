/*
 * Fills a full page with one player's figures. Opening it with an id stores that id, OnShow hides
 * the information panel and sends the request, and Fill writes the answer into the labels and
 * images before it shows the panel again. A request counter and the stored id, both captured when
 * the request is sent, decide whether an answer still belongs to the page.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Game;
using Tallory.Server;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>
/// Any player's profile, from the server's game data. The information stays hidden until the answer for the player
/// now shown arrives; an answer for an earlier opening is dropped.
/// </summary>
public sealed class ProfileView : FullView
{
    public const int MaxFavourites = ProfileTemplate.FavouriteRows;

    private long mShowId;
    /// <summary>
    /// Goes up by one at each showing. If player A's request is 1 and player B's is 2, A's late
    /// answer finds 1 != 2 and is dropped.
    /// </summary>
    private int request;
    private Node? m_info;

    public override string Path => ProfileTemplate.Path;

    public long ShowId => mShowId;
    public bool InfoShown => m_info?.ActiveSelf == true;

    public void Open(long showId)
    {
        // Must be stored before the inherited Open, because OnShow reads it to send the request.
        mShowId = showId;
        Open();
    }

    public override void Init()
    {
        m_info = Find("Panel/Info");
        ShellParts.OnClick(Find("Panel/Top/btn_back"), Close);
    }

    public override void OnLanguage()
    {
        var r = root!;
        (string, string)[] texts =
        [
            ("Panel/Top/Text", "profile_title"), ("Panel/Info/Finished/lb_title", "finished_games"),
            ("Panel/Info/Recent/lb_title", "recent_game_results"), ("Panel/Info/Recent/winning", "winning"),
            ("Panel/Info/Recent/draw", "draw"), ("Panel/Info/Recent/lose", "lose"),
            ("Panel/Info/History/lb_title", "game_history"), ("Panel/Info/History/winning", "winning_games"),
            ("Panel/Info/History/draw", "winning_streak"),
        ];
        foreach (var (path, key) in texts) ShellParts.Label(r, path).Text = ConfigMgr.Instance.GetMessage(key);
    }

    public override void OnShow()
    {
        // Hidden first, so the previous player's figures don't stand under the new request.
        // Without an API client the whole call below is skipped and the panel stays hidden.
        m_info?.SetActive(false);
        var mine = ++request;
        var shown = mShowId;
        ServerMgr.Instance.gameApi?.GetUserGameData(shown).Then(data =>
        {
            // The counter also catches the same player opened twice, which the id alone would
            // miss. A null root means there are no nodes left to fill.
            if (mine != request || shown != mShowId || root is null) return;
            Fill(data);
        });
    }

    /// <summary>Shows a player's game data; the view does this itself when the answer arrives.</summary>
    public void Fill(GameUserData data)
    {
        var r = root!;
        var face = r.Find("Panel/Info/Player/Avatar/Portrait/Face")!.GetComponent<CircleImage>()!;
        Portraits.Load(face, data.avatar ?? DefaultConfig.PlayerHead);
        var name = ShellParts.Label(r, "Panel/Info/Player/Name");
        // Turned off before the text is set, so markup typed into a nickname shows as plain
        // characters.
        name.RichText = false;
        // An empty nickname falls back as a null one does; the avatar and country fall back only
        // on null.
        Utils.SetTextWithEllipsis(name, string.IsNullOrEmpty(data.nickName) ? DefaultConfig.UnknownName : data.nickName);
        r.Find("Panel/Info/Player/country")!.GetComponent<Image>()!.Sprite = Flags.Load(data.country ?? DefaultConfig.PlayerState);
        ShowFavourites(r, data.favoriteGames);
        ShellParts.Label(r, "Panel/Info/Recent/lb_win").Text = Utils.NumToString(data.recentGameWinCount);
        ShellParts.Label(r, "Panel/Info/Recent/lb_lose").Text = Utils.NumToString(data.recentGameLoseCount);
        ShellParts.Label(r, "Panel/Info/Recent/lb_draw").Text = Utils.NumToString(data.recentGameDrawCount);
        ShellParts.Label(r, "Panel/Info/History/lb_win").Text = Utils.NumToString(data.gameWinCount);
        // Despite its node name this label holds the winning streak; OnLanguage gives the title
        // beside it the matching text.
        ShellParts.Label(r, "Panel/Info/History/lb_draw").Text = Utils.NumToString(data.gameWinStreakCount);
        m_info?.SetActive(true);
    }

    /// <summary>The four games with the most wins that the app knows, most first.</summary>
    private static void ShowFavourites(Node r, Dictionary<string, int>? games)
    {
        // A key that is no integer becomes type -1 and goes through the same lookup as the rest.
        // Games without a configuration row are removed before Take, so they use up no place: if
        // the top game is unknown, the list starts with the second. Equal win counts keep the
        // dictionary's enumeration order.
        var rows = (games ?? [])
            .Select(g => (Type: int.TryParse(g.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var t) ? t : -1, Wins: g.Value))
            .OrderByDescending(g => g.Wins)
            .Select(g => (g.Wins, Row: ConfigMgr.Instance.GetConfig<SubGameCfg>(g.Type)))
            .Where(g => g.Row is not null)
            .Take(MaxFavourites)
            .ToList();
        for (var i = 0; i < MaxFavourites; i++)
        {
            var item = r.Find($"Panel/Info/Finished/grid/item{i}")!;
            // Set both ways, because Fill may run again with more or fewer games. With two games,
            // item0 and item1 show and the later rows are hidden.
            item.SetActive(i < rows.Count);
            if (i >= rows.Count) continue;
            var (wins, row) = rows[i];
            item.Find("game")!.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>(row!.selIconPath);
            item.Find("lb_name")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage(row.textName);
            var won = item.Find("lb_won")!.GetComponent<Label>()!;
            won.RichText = true;
            won.Text = ConfigMgr.Instance.GetMessageFormat("profile_won", Utils.NumToString(wins));
        }
    }

    public override void OnClose() { }
    public override void UpdateData(int code) { }
    public override void OnDestroy() { }
}
