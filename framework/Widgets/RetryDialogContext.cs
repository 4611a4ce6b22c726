using Common.GameCore.MVC;

/// <summary>The answer of the network-retry dialog: which button (0 retry, 1 back), the dialog, and what going back does.</summary>
public sealed class RetryDialogContext
{
    public const int Retry = 0;
    public const int GoBack = 1;

    public Dialog? dialog;
    public int btn;
    public Action? backAction;

    /// <summary>Carries out the player's choice: the dialog closes, then a retry, or leaving and the back action.</summary>
    public void Handle(Action retry, Action leave)
    {
        dialog?.CloseImmediately();
        if (btn == Retry)
        {
            retry();
            return;
        }
        leave();
        backAction?.Invoke();
    }
}
