using Tallory.Theme;
using Velmora.Game;
using Velmora.Game.Bingo;
using Velmora.UI;

namespace Tallory.Gallery;

/// <summary>The bingo game's screens: a game in play with one card, two cards and power-ups, and each dialog.</summary>
public static class BingoScreens
{
    /// <summary>Frames for a game well under way: the countdown and a few calls.</summary>
    public const int PlayFrames = 60 * 23;

    /// <summary>Frames until a dialog opened after the first calls has swelled in.</summary>
    public const int DialogFrames = 60 * 26;

    private static readonly int[] Calls = [41, 9, 52, 29, 73, 58, 13, 24, 65, 5, 21, 34, 53, 64, 11, 32];

    /// <summary>A diagonal comes out first, so the card has a line and the button lights up.</summary>
    private static readonly int[] LineCalls = [14, 23, 51, 64, 41, 60, 66, 9, 58];

    public static void Play(Runtime runtime, BoardType cards, bool props = false, Action? then = null, bool line = false,
        bool tips = false)
    {
        var control = BingoControl.Instance;
        control.Prefs.ShowBingoTipsAlready = !tips;
        foreach (var row in control.Goods.Catalogue.All) control.Prefs.SetPropInfoIsShowed(row.Key, true);
        control.Model.boardType = cards;
        control.Model.BingoGameType = props ? BingoModel.CRAZY_BINGO_TYPE : 1;
        control.Model.BoxMaxNums = 2;
        control.SetBingoSessionType(props, 2, 2, 2);
        control.Model.BingoTime = 120;
        control.Model.NickelIdList = [.. line ? LineCalls : Calls];
        control.Model.propIdList = [new GameProp("4001", 1), new GameProp("2001", 1)];
        control.Matched();
        control.OnGameEnter(false, false, false);
        // Daub each ball soon after it is called, as a quick player would.
        UIMgr.Instance.StartRoutine(Daubing(then));
    }

    private static IEnumerator<object?> Daubing(Action? then)
    {
        var view = UIMgr.GetView<BingoView>();
        var model = BingoControl.Instance.Model;
        int done = 0;
        while (done < 5)
        {
            yield return Wait.Seconds(0.2f);
            var calls = model.NickelDatas;
            while (done < calls.Count && calls[^1].CDTime < 2.8f && calls[^1].CDTime > 0)
            {
                foreach (var board in view.Boards.Take(model.BingoBoards!.Length))
                    if (board.GetCellByNum(calls[done].Number) is { } cell && !cell.Data.IsMarked)
                        Tap(view.CellOf(board.Index, cell.Data.Row, cell.Data.Column));
                done++;
            }
        }
        yield return Wait.Seconds(1.4f);
        then?.Invoke();
    }

    private static void Tap(Node? node)
    {
        if (node?.GetComponent<UIButton>() is { onClick: { } click } button) click(button);
    }

    /// <summary>The diagonal claimed: its cells turn gold and take their stamps.</summary>
    public static void Claimed(Runtime runtime) => Play(runtime, BoardType.Unique, line: true, then: () =>
        Tap(UIMgr.GetView<BingoView>().Find("Panel/bottom_pot1/bottom/btn_bingo1")));

    /// <summary>A prop game's bomb daubed by a free daub, caught mid-blast as it strikes its neighbours.</summary>
    public static void Strike(Runtime runtime) => Play(runtime, BoardType.Unique, props: true, then: () =>
    {
        var view = UIMgr.GetView<BingoView>();
        var model = BingoControl.Instance.Model;
        var bomb = view.Boards[0].GetBingoCells().FirstOrDefault(c => c.Data.PropId == ConfVar.BoomPropId && !c.Data.IsMarked);
        if (bomb is null) return;
        model.IsReplaceState = true;
        Tap(view.CellOf(0, bomb.Data.Row, bomb.Data.Column));
        // Stop the game's time just as the blast flares, so the picture keeps it.
        UIMgr.Instance.WaitForSeconds(StrikeSeconds, () => Time.Scale = 0);
    });

    private const float StrikeSeconds = 0.22f;

    public static void Pause(Runtime runtime) => Play(runtime, BoardType.Unique, then: () =>
    {
        UIMgr.GetView<BingoView>().PauseGame();
        UIMgr.GetView<BingoSettingDialog>().Open();
    });

    public static void Score(Runtime runtime) => Play(runtime, BoardType.Unique, then: () =>
    {
        BingoControl.Instance.Finish();
        BingoControl.Instance.RefreshBestScore(BingoControl.Instance.Model.ScoreData.ShownScore(), 0);
    });

    public static void TimeOut(Runtime runtime) => Play(runtime, BoardType.Unique, then: () =>
    {
        UIMgr.GetView<BingoView>().PauseGame();
        UIMgr.GetView<TimeOutDialog>().Open(new Promise<bool>());
    });

    public static void Select(Runtime runtime) => Play(runtime, BoardType.Unique, then: () =>
    {
        var model = BingoControl.Instance.Model;
        model.IsSelectState = true;
        UIMgr.GetView<BingoView>().OpenSelectView();
    });

    /// <summary>The first match: the introduction's first page.</summary>
    public static void Guide(Runtime runtime)
    {
        var control = BingoControl.Instance;
        BingoGuideData.WriteInto(control.Model, 1, 1);
        control.SetBingoSessionType(false, 0, 0, 0);
        control.Matched();
        control.OnGameEnter(false, false, true);
    }

    /// <summary>The first match's daub hint over the first ball, after the introduction.</summary>
    public static void Hint(Runtime runtime)
    {
        Guide(runtime);
        UIMgr.Instance.StartRoutine(ThroughIntroduction());
    }

    private static IEnumerator<object?> ThroughIntroduction()
    {
        var guide = UIMgr.GetView<BingoGameGuide>();
        for (int page = 1; page <= BingoGameGuide.Pages; page++)
        {
            yield return Wait.Seconds(BingoGameGuide.PageSeconds + 0.2f);
            Tap(guide.Find($"Panel/Content/page{page}/btn_next"));
        }
    }

    /// <summary>The meter's tips, the first time it fills.</summary>
    public static void Tips(Runtime runtime)
    {
        Play(runtime, BoardType.Unique, line: true, tips: true);
    }

    /// <summary>The lucky boost on offer before the countdown.</summary>
    public static void Lucky(Runtime runtime) => StartLucky();

    private static void StartLucky()
    {
        var control = BingoControl.Instance;
        control.Model.NickelIdList = [.. LineCalls];
        control.Model.propIdList = [new GameProp("4001", 1)];
        control.Matched();
        control.OnGameEnter(true, true, false);
    }

    /// <summary>The prize of the lucky boost, just won.</summary>
    public static void Prize(Runtime runtime)
    {
        StartLucky();
        UIMgr.Instance.WaitForSeconds(1.2f, () => Tap(UIMgr.GetView<BingoLuckyDialog>().Find("Panel/Content/btn_claim")));
    }

    /// <summary>A power-up's explanation, the first time it comes.</summary>
    public static void Info(Runtime runtime) => Play(runtime, BoardType.Unique, line: true, then: () =>
    {
        UIMgr.GetView<BingoView>().PauseGame();
        UIMgr.GetView<BingoPropInfoDialog>().Open(2001, null);
    });
}
