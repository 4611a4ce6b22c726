namespace NetLayer.Logic;

/// <summary>Where a feedback picture goes.</summary>
public sealed class FeedbackResult
{
    public string? url;
    public string? content_type;
    public string? content_md5;
    public int content_length;
}
