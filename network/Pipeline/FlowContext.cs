namespace NetLayer;

/// <summary>The flags that travel with a request; the serial queue sets <see cref="bSync"/> when it takes it.</summary>
public sealed class FlowContext
{
    public bool bIndicator;
    public bool bSync;
    public bool bInterrupt;
    public bool allowExit;
    public bool bSyncCancelable;
}
