namespace Velmora.UI;

/// <summary>The notice that the game ran past the real-time limit; closing it resolves the watchdog's promise once.</summary>
public sealed class TimeOutDialog : Dialog
{
    public const string ViewPath = "UI/TimeOutDialog";

    private Promise<bool>? MPromise;

    public override string Path => ViewPath;

    public void Open(Promise<bool> promise)
    {
        MPromise = promise;
        Open();
    }

    public override void Init() =>
        Find<UIButton>("Panel/Content/Continue")!.SetSoundId(Velmora.Game.BingoControl.ClickSound).OnClick(_ => Close());

    public override void OnLanguage()
    {
        Find<Label>("Panel/Ribbon/Title")!.Text = ConfigMgr.Instance.GetMessage("times_up");
        Find<Label>("Panel/Content/Body")!.Text = ConfigMgr.Instance.GetMessage("bingo_timeout");
        Find<Label>("Panel/Content/Continue/Text")!.Text = ConfigMgr.Instance.GetMessage("ok");
    }

    /// <summary>While this notice is open a closing power-up explanation does not resume the game.</summary>
    public override void OnShow()
    {
        var open = Velmora.Game.UITools.Instance.StateDialogs;
        if (!open.Contains(this)) open.Add(this);
    }

    public override void OnClose()
    {
        Velmora.Game.UITools.Instance.StateDialogs.Remove(this);
        var promise = MPromise;
        MPromise = null;
        promise?.Resolve(true);
    }

    public override void OnDestroy() { }
}
