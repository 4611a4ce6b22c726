namespace NetLayer;

/// <summary>The retry question put to the app after a failed serial request.</summary>
public sealed class RetryContext
{
    /// <summary>Offer the player a way out.</summary>
    public bool withExit;
    public bool bSync;
}
