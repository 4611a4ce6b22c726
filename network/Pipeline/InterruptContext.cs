namespace NetLayer;

/// <summary>The serial request being run: the wait that holds the queue, and the promise given to it.</summary>
public sealed class InterruptContext
{
    public readonly InterruptOperation operation = new();
    public readonly Promise<WebResponse> promise = new();
    private bool m_finish;

    public InterruptContext(Promise<WebResponse> pre)
    {
        promise.Then(response =>
        {
            try { pre.Resolve(response); }
            finally
            {
                operation.Finish();
                m_finish = true;
            }
        });
    }

    public bool bFinish => m_finish;
}
