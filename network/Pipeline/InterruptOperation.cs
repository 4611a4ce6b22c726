namespace NetLayer;

/// <summary>What the serial queue waits on while its current request runs.</summary>
public sealed class InterruptOperation : IWaitable
{
    public bool keepWaiting = true;

    public bool IsDone => !keepWaiting;

    public void Waiting() => keepWaiting = true;

    public void Finish() => keepWaiting = false;
}
