/*
 * Fills one result row with a player's data and can refill the same row for someone else. Init
 * finds the row's nodes by path and must run first, because the other instance methods use the
 * stored references as non-null, the button apart. ShowInfo then takes one of three routes: the
 * empty look when there is no player, place and prize for a settled result, or a question mark
 * while the place is open. Since a row can be reused, a route must also switch off what an earlier
 * one left on. A downloaded portrait arrives later, so its callback checks that the row still
 * wants it.
 */
using Tallory.Server;
using Tallory.Theme;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>
/// One player's row on a result screen: place, portrait, flag, name, score and prize, or a question mark while the
/// place is not known. A portrait that arrives after the row has moved on to another player is dropped.
/// </summary>
public sealed class SettlementItem
{
    public static readonly Color QuestionInk = new(66 / 255f, 82 / 255f, 189 / 255f);
    public const float HalfAlpha = 0.5f;

    public Node? m_trans;
    public Image? questionBg;
    public Label? questionTxt;
    public Node? rankDot;
    public Label? rankNum;
    public Image? rankIcon;
    public Image? rankLine;
    public Slab? bg;
    public CircleImage? portrait;
    public Image? stateImg;
    public Label? nameText;
    public Label? scoreText;
    public Node? pending;
    public Node? dot;
    public Node? playing;
    public Node? reward;
    public Node? add;
    public Node? ticket;
    public Image? cashIcon;
    public Label? cashText;
    public Node? star;
    public Label? starText;
    /// <summary>
    /// Set for rows that must not react to clicks; ShowInfo then leaves them without a handler.
    /// </summary>
    public bool m_guide;

    private UIButton? button;
    private long shownId;
    /// <summary>
    /// Goes up with each portrait load and each emptying of the row, so a download begun earlier
    /// holds an older number and is ignored.
    /// </summary>
    private int portraitToken;

    public static readonly string[] MedalSprites = ["Atlas/Medals/medal_1", "Atlas/Medals/medal_2", "Atlas/Medals/medal_3"];
    /// <summary>
    /// Indexed by rank - 1 like MedalSprites. It must be at least as long, because ShowInfo checks
    /// the rank only against MedalSprites.Length.
    /// </summary>
    public static readonly Color[] PlaceGlow = [Color.Hex("#FFD84D"), Color.Hex("#DCE3F5"), Color.Hex("#F2A46B")];

    /// <summary>
    /// The paths must match the names that SettlementTemplate.Row gives its nodes, so a rename
    /// there has to be repeated here.
    /// </summary>
    public void Init(Node row, bool guide)
    {
        m_trans = row;
        m_guide = guide;
        button = row.GetComponent<UIButton>();
        bg = row.GetComponent<Slab>();
        rankLine = row.Find("RankLine")!.GetComponent<Image>();
        questionBg = row.Find("Question")!.GetComponent<Image>();
        questionTxt = row.Find("Question/Text")!.GetComponent<Label>();
        rankDot = row.Find("RankDot");
        rankNum = row.Find("RankNum")!.GetComponent<Label>();
        rankIcon = row.Find("RankIcon")!.GetComponent<Image>();
        portrait = row.Find("Avatar1/Portrait/Face")!.GetComponent<CircleImage>();
        stateImg = row.Find("Avatar1/Country")!.GetComponent<Image>();
        nameText = row.Find("Text")!.GetComponent<Label>();
        scoreText = row.Find("Score")!.GetComponent<Label>();
        pending = row.Find("Pending");
        playing = row.Find("Playing");
        dot = row.Find("Dot");
        reward = row.Find("Reward");
        add = row.Find("Reward/Add");
        ticket = row.Find("Reward/Ticket");
        cashIcon = row.Find("Reward/Ticket/TicketIcon")!.GetComponent<Image>();
        cashText = row.Find("Reward/Ticket/TicketText")!.GetComponent<Label>();
        star = row.Find("Reward/Star");
        starText = row.Find("Reward/Star/StarText")!.GetComponent<Label>();
        pending!.GetComponent<Label>()!.Text = ResultPieces.Msg("serching");
    }

    /// <summary>
    /// While there is no main player the left side is null, which equals no id, so no row counts as
    /// the player's own.
    /// </summary>
    private static bool IsMe(GameSettleUserInfo info) => GameModel.Instance.MainPlayerInfo?.Id == info.showId;

    /// <summary>
    /// Status 1 is treated as finished and 0 as still playing. With isPending set, a finished
    /// player keeps the score but gets the question mark in place of rank and prize.
    /// </summary>
    public void ShowInfo(int gameType, GameSettleUserInfo? info, bool isPending)
    {
        if (info is null)
        {
            ShowEmpty();
            return;
        }
        var me = IsMe(info);
        LoadPortrait(info.showId, info.avatar ?? "");
        stateImg!.Sprite = Game.Flags.Load(info.country ?? "");
        // Undoes ShowEmpty, which hides name and score and shows the two waiting marks.
        nameText!.Node.SetActive(true);
        scoreText!.Node.SetActive(true);
        pending!.SetActive(false);
        dot!.SetActive(false);
        if (button is not null)
        {
            button.Interactable = !m_guide;
            // Replacing the handler on each call keeps a reused row from opening the previous
            // player's profile.
            button.onClick = m_guide ? null : _ => UIMgr.GetView<ProfileView>().Open(info.showId);
        }
        bg!.Tone = me ? Tone.Gold : Tone.Paper;
        bg.Color = me ? Color.White : new Color(0.93f, 0.91f, 1f);
        nameText.Text = info.nickName ?? "";
        // A score of -1 means there is none, so even a finished player then gets the blanks.
        scoreText.Text = info.status == 1 && info.score != -1
            ? GetScore(gameType, info)
            : ResultPieces.Msg("21_score") + " _ _";
        if (info.status == 1 && !isPending)
        {
            playing!.SetActive(false);
            reward!.SetActive(true);
            // Runs before the rank check, so a finished player without a place still sees the
            // prize.
            ShowSelfReward(info);
            if (info.rank < 1)
            {
                ShowQuestion(me);
                return;
            }
            questionBg!.Node.SetActive(false);
            // Rank 2 takes PlaceGlow[1] and medal_2; rank 4 is past the three medals and falls
            // through to the plain number.
            if (info.rank <= MedalSprites.Length)
            {
                rankLine!.Node.SetActive(true);
                rankLine.Color = PlaceGlow[info.rank - 1];
                rankDot!.SetActive(false);
                rankNum!.Node.SetActive(false);
                rankIcon!.Node.SetActive(true);
                UpdateRankIcon(info.rank);
                return;
            }
            rankLine!.Node.SetActive(false);
            rankIcon!.Node.SetActive(false);
            // From fourth place on, the player's own rank sits in the badge and other ranks are
            // bare numbers, so one of the two nodes is always hidden.
            rankDot!.SetActive(me);
            rankNum!.Node.SetActive(!me);
            if (me) rankDot.Find("Text")!.GetComponent<Label>()!.Text = ResultPieces.Whole(info.rank);
            else rankNum.Text = ResultPieces.Whole(info.rank);
            return;
        }
        reward!.SetActive(false);
        playing!.SetActive(info.status == 0);
        ShowQuestion(me);
    }

    private void ShowEmpty()
    {
        if (button is not null)
        {
            button.Interactable = false;
            button.onClick = null;
        }
        // Clearing the id and raising the token makes a download still on its way fail its check;
        // otherwise the previous player's face would land on the empty row.
        shownId = 0;
        portraitToken++;
        portrait!.Sprite = Runtime.Current.Assets.Load<Sprite>(ResultPieces.NoUserIcon);
        stateImg!.Sprite = Runtime.Current.Assets.Load<Sprite>(Game.Flags.Neutral);
        ShowQuestion(false);
        bg!.Tone = Tone.Paper;
        bg.Color = new Color(0.93f, 0.91f, 1f);
        nameText!.Node.SetActive(false);
        scoreText!.Node.SetActive(false);
        pending!.SetActive(true);
        dot!.SetActive(true);
        playing!.SetActive(false);
        reward!.SetActive(false);
    }

    /// <summary>
    /// Hides all the other place markers, which share the same spot. The player's own mark is
    /// opaque and white, others are half transparent.
    /// </summary>
    private void ShowQuestion(bool me)
    {
        rankLine!.Node.SetActive(false);
        questionBg!.Node.SetActive(true);
        rankDot!.SetActive(false);
        rankNum!.Node.SetActive(false);
        rankIcon!.Node.SetActive(false);
        questionBg.Color = new Color(1, 1, 1, me ? 1 : HalfAlpha);
        questionTxt!.Color = me ? Color.White : QuestionInk;
    }

    /// <summary>The default face at once, then the player's own picture if it comes while this row still shows them.</summary>
    private void LoadPortrait(long showId, string avatar)
    {
        var token = ++portraitToken;
        shownId = showId;
        var face = portrait!;
        face.Sprite = Runtime.Current.Assets.Load<Sprite>(Portrait.DefaultSprite);
        if (avatar.StartsWith("http://", StringComparison.Ordinal) || avatar.StartsWith("https://", StringComparison.Ordinal))
        {
            // Without a RankCache nothing is requested and the default face stays.
            ServerMgr.Instance.RankCache?.Get(face.Node, avatar).Then(sprite =>
            {
                if (sprite is not null && token == portraitToken && shownId == showId) face.Sprite = sprite;
            });
            return;
        }
        Game.Portraits.Load(face, avatar);
    }

    /// <summary>
    /// Game types outside 0 to 4 give the text "-1". For the others a score of 12,500,000,000 units
    /// is shown as 12, since Points rounds down.
    /// </summary>
    public static string GetScore(int gameType, GameSettleUserInfo info) => gameType is >= 0 and <= 4
        ? ResultPieces.Msg("21_score") + " " + ResultPieces.Points(info.score)
        : "-1";

    /// <summary>
    /// For both rewardType and star, -1 means nothing to show, while 0 stars still appear. The plus
    /// sign needs both amounts. Any reward type other than Cash is drawn as tickets.
    /// </summary>
    public void ShowSelfReward(GameSettleUserInfo info)
    {
        var prize = info.rewardType != -1;
        var stars = info.star != -1;
        ticket!.SetActive(prize);
        star!.SetActive(stars);
        add!.SetActive(prize && stars);
        if (prize)
        {
            var cash = info.rewardType == SettleReward.Cash;
            cashIcon!.Sprite = Runtime.Current.Assets.Load<Sprite>(cash ? ResultPieces.CashPicture : ResultPieces.TicketIcon);
            cashText!.Text = cash ? ResultPieces.Money(info.reward) : Utils.NumToString(info.reward);
        }
        if (stars) starText!.Text = ResultPieces.Whole(info.star);
    }

    public void UpdateRankIcon(int rank)
    {
        // Other ranks leave the current picture unchanged.
        if (rank is >= 1 and <= 3) rankIcon!.Sprite = Runtime.Current.Assets.Load<Sprite>(MedalSprites[rank - 1]);
    }
}
