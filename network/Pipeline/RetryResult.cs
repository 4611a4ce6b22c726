namespace NetLayer;

/// <summary>The app's answer to the retry question.</summary>
public sealed class RetryResult
{
    public bool bRetry;
    public bool bFallback;
}
