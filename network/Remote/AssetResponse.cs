namespace NetLayer;

/// <summary>A downloaded file's bytes.</summary>
public sealed class AssetResponse
{
    public WebResponse srcResponse = null!;
    public bool bOK;
    public byte[]? data;
}
