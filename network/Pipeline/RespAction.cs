namespace NetLayer;

/// <summary>How an attempt ended, as carried by a <see cref="WebResponse"/>.</summary>
public static class RespAction
{
    /// <summary>No answer: a network failure, or a failed request given up after the retry question.</summary>
    public const int FALSE = 0;
    /// <summary>An HTTP answer arrived, whatever its status.</summary>
    public const int TRUE = 1;
    public const int TIME_OUT = 2;
    /// <summary>The retry question was answered "cancel" for a cancelable serial request.</summary>
    public const int CANCEL = 3;
}
