namespace Tallory;

/// <summary>
/// One matchmaking attempt. Marking it timed out is how an abandoned attempt turns away the answers that still
/// arrive for it; the numbers only name attempts in the log.
/// </summary>
public sealed class TimeOutContext
{
    public readonly int id;
    public bool timeOut;
    public Routine? firstReqTimeOut;

    public TimeOutContext()
    {
        var counter = Runtime.Current.Single(() => new Counter());
        id = counter.Next++;
    }

    private sealed class Counter
    {
        public int Next { get; set; }
    }
}
