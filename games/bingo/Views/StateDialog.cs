using Velmora.Game;

namespace Velmora.UI;

/// <summary>A dialog that pauses the bingo game while it is open; the game resumes when no such dialog is left.</summary>
public abstract class StateDialog : Dialog
{
    private static BingoControl Control => BingoControl.Instance;

    private static List<Dialog> Pausing => UITools.Instance.StateDialogs;

    public override void OnShow() => PauseGame();

    public override void OnClose() => ResumeGame();

    public virtual void PauseGame()
    {
        if (UIMgr.GetState<BingoView>() == EViewState.Open) UIMgr.GetView<BingoView>().PauseGame();
        if (!Pausing.Contains(this)) Pausing.Add(this);
    }

    public virtual void ResumeGame()
    {
        Pausing.Remove(this);
        if (Pausing.Count == 0) Control.ResumeGame();
    }

    public override void OnDestroy() { }
}
