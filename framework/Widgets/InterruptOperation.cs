/// <summary>A handle a routine can wait on until someone calls <see cref="Finish"/>.</summary>
public sealed class InterruptOperation : IWaitable
{
    private bool _keepWaiting = true;

    public bool keepWaiting => _keepWaiting;
    bool IWaitable.IsDone => !_keepWaiting;

    public void Waiting() => _keepWaiting = true;
    public void Finish() => _keepWaiting = false;
}
