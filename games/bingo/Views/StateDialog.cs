using Velmora.Game;

namespace Velmora.UI;

/// <summary>A dialog that pauses the bingo game while it is open; the game resumes when no such dialog is left.</summary>
public abstract class StateDialog : Dialog
{
    private static BingoControl Control => BingoControl.Instance;

    public override void OnShow() => PauseGame();

    public override void OnClose() => ResumeGame();

    public virtual void PauseGame()
    {
        if (UIMgr.GetState<BingoView>() == EViewState.Open) UIMgr.GetView<BingoView>().PauseGame();
        if (!Control.StateDialogs.Contains(this)) Control.StateDialogs.Add(this);
    }

    public virtual void ResumeGame()
    {
        Control.StateDialogs.Remove(this);
        if (Control.StateDialogs.Count == 0) Control.ResumeGame();
    }

    public override void OnDestroy() { }
}
