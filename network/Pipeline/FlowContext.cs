namespace NetLayer;

/// <summary>The flags that travel with a request; <see cref="bSync"/> is set by the serial queue when it takes it.</summary>
public sealed class FlowContext
{
    public bool bIndicator;
    public bool bSync;
    public bool bInterrupt;
    public bool allowExit;
    public bool bSyncCancelable;
}
