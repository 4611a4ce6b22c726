using Velmora.Game;
using Velmora.UI;

namespace Velmora.Tests;

/// <summary>
/// A player at the bingo screen, tapping through hit testing. It stands in for the match road: it sets the control's
/// delegates, matches, starts the game and answers submissions. The default card is, by rows:
///   14 25 41 60 66 /  9 23 42 52 71 /  7 29  * 58 73 / 13 24 32 51 65 /  5 21 34 53 64
/// </summary>
internal sealed class BingoPlayer
{
    public const string Screen = "BingoView/Panel";

    public BingoPlayer(Headless h, bool tipsSeen = true)
    {
        H = h;
        Control.Prefs.ShowBingoTipsAlready = tipsSeen;
        if (tipsSeen)
            foreach (var row in Control.Goods.Catalogue.All) Control.Prefs.SetPropInfoIsShowed(row.Key, true);
        Control.onScoreSubmit = (timeOut, ad, tab) =>
        {
            Submissions.Add((Model.ScoreData.SubmittedScore(), Model.OpList.Count, ad, tab));
            return Engine.Promise.Resolved((NextAnswer, 7));
        };
    }

    public Headless H { get; }
    public static BingoControl Control => BingoControl.Instance;
    public static BingoModel Model => Control.Model;
    public static BingoView View => UIMgr.GetView<BingoView>();
    public List<(long Score, int Ops, bool Ad, string Tab)> Submissions { get; } = [];
    public bool NextAnswer { get; set; } = true;

    /// <summary>Starts a game with the given cards, call order and power-up order, and waits for the first ball.</summary>
    public BingoPlayer Start(BoardType cards, int[] calls, int[]? powerUps = null, int gameType = 1,
        (int Missiles, int Bombs, int Cannons) props = default, int boxes = 0, bool lucky = false)
    {
        Model.boardType = cards;
        Model.BingoGameType = gameType;
        Model.BoxMaxNums = boxes;
        Model.BingoTime = 120;
        Control.SetBingoSessionType(gameType == BingoModel.CRAZY_BINGO_TYPE, props.Missiles, props.Bombs, props.Cannons);
        Model.NickelIdList = [.. calls];
        Model.propIdList = [.. (powerUps ?? [1001]).Select(id => new GameProp(id.ToString(System.Globalization.CultureInfo.InvariantCulture), 1))];
        Control.Matched();
        Control.OnGameEnter(lucky, lucky, false);
        return lucky ? this : WaitForCall(1);
    }

    /// <summary>Starts the first scripted match, as the match road does for a new player.</summary>
    public BingoPlayer StartGuide()
    {
        BingoGuideData.WriteInto(Model, 1, 1);
        Control.SetBingoSessionType(false, 0, 0, 0);
        Control.Matched();
        Control.OnGameEnter(false, false, true);
        return this;
    }

    public BingoPlayer WaitFor<T>(string what) where T : class, IView, new()
    {
        H.WaitUntil(() => UIMgr.GetState<T>() == EViewState.Open, 10, what);
        return this;
    }

    /// <summary>Waits until call <paramref name="count"/> has scaled in and its ring runs.</summary>
    public BingoPlayer WaitForCall(int count)
    {
        H.WaitUntil(() => Model.NickelDatas.Count >= count && Model.NickelDatas[count - 1].CDTime < ConfVar.NickelCDTime,
            30, $"call {count}");
        return this;
    }

    public Node Cell(int number, int card = 0)
    {
        var cell = Model.BingoBoards![card].GetCellByNum(number)!;
        return View.CellOf(card, cell.Data.Row, cell.Data.Column)!;
    }

    public BingoPlayer Daub(int number, int card = 0)
    {
        H.Tap(Cell(number, card));
        return this;
    }

    /// <summary>Waits for a call and daubs it on every card at once, for the full speed part.</summary>
    public BingoPlayer DaubCall(int count, params int[] cards)
    {
        WaitForCall(count);
        foreach (int card in cards.Length == 0 ? [0] : cards) Daub(Model.NickelDatas[count - 1].Number, card);
        return this;
    }

    public BingoPlayer Claim()
    {
        H.Tap(Screen + (Model.boardType == BoardType.Twain ? "/bottom_pot2/bottom/btn_bingo2" : "/bottom_pot1/bottom/btn_bingo1"));
        return this;
    }

    public BingoPlayer Slot(int slot)
    {
        string pot = Model.boardType == BoardType.Twain ? "bottom_pot2" : "bottom_pot1";
        H.Tap($"{Screen}/{pot}/bottom/slot{slot}/prop_icon{slot}");
        return this;
    }

    public int Shown => Model.ScoreData.ShownScore();

    /// <summary>Plays on without daubing until the score dialog is up, then until the submission is answered.</summary>
    public BingoPlayer FinishAndSubmit()
    {
        H.WaitUntil(() => UIMgr.GetState<BingoScoreDialog>() == EViewState.Open, 200, "score dialog");
        H.WaitUntil(() => Submissions.Count > 0 && UIMgr.GetState<BingoScoreDialog>() != EViewState.Open, 12, "submission");
        return this;
    }
}
