/*
 * Lets the player pick a number after a golden ball. OnShow asks SelectOffer for the numbers, puts
 * them on the balls and starts a countdown, and a tap or the end of the countdown calls Choose,
 * which tells the model and closes. OnClose then sends the notices that let the play screen go on.
 * OnClock stops itself when the model is paused, and ResumeClocking continues from the seconds
 * kept in cdTime.
 */
using System.Globalization;
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.UI;

/// <summary>
/// The golden-ball choice: up to four numbers of the cards that were not called, ten seconds of unpaused time to
/// pick one; the pick counts as called. Running out picks the first.
/// </summary>
public sealed class BingoSelectView : FullView
{
    public const string ViewPath = "UI/BingoSelectView";
    public const int Offered = 4;

    private readonly List<int> nickelNums = [];
    private readonly List<Node> nickelList = [];
    private Clocker m_clocker = null!;
    private Label lb_time = null!;
    private int cdTime;

    public override string Path => ViewPath;
    public override EViewType ViewType => EViewType.Middle;

    private static BingoModel Model => BingoControl.Instance.Model;

    public IReadOnlyList<int> Numbers => nickelNums;

    public override void Init()
    {
        m_clocker = new Clocker(UIMgr.Instance);
        lb_time = Find<Label>("Panel/bg_time/Text")!;
        for (int i = 1; i <= Offered; i++)
        {
            var ball = Find("Panel/bg_num/Nickel" + i.ToString(CultureInfo.InvariantCulture))!;
            ball.SetActive(false);
            nickelList.Add(ball);
        }
        Find<Label>("Panel/Card/Ribbon/Title")!.Text = ConfigMgr.Instance.GetMessage("bingo_select_title");
        Find<Label>("Panel/Card/Content/Body")!.Text = ConfigMgr.Instance.GetMessage("bingo_select_body");
    }

    public override void OnShow()
    {
        cdTime = ConfVar.SelectCdTime;
        m_clocker.StopClocker();
        // An earlier countdown is stopped first, so two of them never call OnClock side by side.
        m_clocker.StartClocker(OnClock, cdTime, true, 0);
        var offer = SelectOffer.Pick(Model);
        nickelNums.Clear();
        nickelNums.AddRange(offer);
        for (int i = 0; i < Offered; i++)
        {
            var ball = nickelList[i];
            // Balls without an offer get number 0, which Choose ignores, and are hidden below.
            // With 2 offers, balls 0 and 1 show while 2 and 3 stay dark.
            int number = i < offer.Count ? offer[i] : 0;
            var cell = new NickelCell(ball, new NickelData { Index = -1, Number = number }, BoardType.Unique);
            cell.clickFunc = () => Choose(number);
            ball.SetActive(i < offer.Count);
            Tallory.Theme.Anim.Pop(ball.Rect, 0.08f * i);
        }
    }

    private void OnClock(int t)
    {
        if (Model.IsPause)
        {
            // The first tick after a pause ends the countdown and keeps its seconds for
            // ResumeClocking. With t = 5 the label reads 6 and the next run starts from 5.
            m_clocker.StopClocker();
            cdTime = t;
            lb_time.Text = (t + 1).ToString(CultureInfo.InvariantCulture);
            return;
        }
        lb_time.Text = t.ToString(CultureInfo.InvariantCulture);
        if (t > 0) return;
        // When time is up the first offer is taken; with nothing on offer the view just closes.
        if (nickelNums.Count > 0) Choose(nickelNums[0]);
        else Close();
    }

    /// <summary>Runs the countdown on from the seconds left when the game paused; a running one is stopped first.</summary>
    public void ResumeClocking()
    {
        m_clocker.StopClocker();
        m_clocker.StartClocker(OnClock, cdTime, true, 0);
    }

    public void Choose(int number)
    {
        if (number == 0) return;
        // The model must know the pick before Close, because OnClose sends SelectNickelNum and
        // BingoView then reads the chosen number from the model.
        Model.ChooseSelectNumber(number);
        Close();
    }

    public override void OnClose()
    {
        cdTime = 0;
        m_clocker.StopClocker();
        Model.DataUpdate(ENotice.UpdateBingoTime);
        Model.DataUpdate(ENotice.BingoForceUpdate);
        // Sent last: it starts the play screen's wait for the chosen number to be daubed, after
        // the clock and the cards have been refreshed.
        Model.DataUpdate(ENotice.SelectNickelNum);
    }

    public override void UpdateData(int code) { }

    public override void OnDestroy() { }
}
