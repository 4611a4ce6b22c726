using Tallory.Guide;
using Tallory.Shop;

namespace Tallory.App.Tests.Support;

/// <summary>
/// A first start of the app shows the welcome, then leads a new player into the scripted first match. Tests of
/// other screens start past both: the first match, which has its own tests, is marked done while the welcome still
/// holds it back. A later start shows neither, and this does nothing.
/// </summary>
public static class FirstStart
{
    public const float WelcomeWait = 2;

    public static ShellRun PastFirstStart(this ShellRun run)
    {
        var waited = 0f;
        while (!run.IsOpen<How2PlayDialog>() && !run.IsOpen<SingleMatchingGuide>() && waited < WelcomeWait)
        {
            run.Seconds(0.25f);
            waited += 0.25f;
        }
        if (GuideModel.Instance.Running) GuideModel.Instance.FinishBingo(GuideSwitch.Done, preSave: false);
        if (run.IsOpen<SingleMatchingGuide>()) UIMgr.GetView<SingleMatchingGuide>().Close();
        if (run.IsOpen<How2PlayDialog>()) run.Seconds(0.5f).Tap("CashWelcomeDialog/Panel/Content/Continue").Seconds(0.5f);
        return run.ClosePopups();
    }

    /// <summary>Closes what the lobby pops up (offers, the free tickets they lead to, the task boards) until none is left.</summary>
    public static ShellRun ClosePopups(this ShellRun run)
    {
        var quiet = 0;
        for (var round = 0; round < 12 && quiet < 2; round++)
        {
            run.Seconds(1.5f);
            quiet++;
            // The task boards stand above the offers, so they go first.
            if (run.IsOpen<Tallory.ui.StarterTaskDialog>()) run.H.Tap(UIMgr.GetView<Tallory.ui.StarterTaskDialog>().root!.Find("Panel/top/btn_close")!);
            else if (run.IsOpen<Tallory.UI.DailyTaskDialog>()) run.H.Tap(UIMgr.GetView<Tallory.UI.DailyTaskDialog>().root!.Find("Panel/title/btn_close")!);
            else if (run.IsOpen<Tallory.Lottery.DoubleRewardDialog>()) UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().Close();
            else if (run.IsOpen<LimitPackDialog>()) run.H.Tap(UIMgr.GetView<LimitPackDialog>().root!.Find(PackDialogTemplate.Close)!);
            else if (run.IsOpen<StarterPackDialog>()) run.H.Tap(UIMgr.GetView<StarterPackDialog>().root!.Find(PackDialogTemplate.Close)!);
            else continue;
            // Closing an offer leads to the free tickets, whose reward takes a moment to show.
            quiet = 0;
        }
        return run;
    }

}
