namespace NetLayer;

/// <summary>A remote-configuration answer: its text, decrypted when the request asked for an encrypted body.</summary>
public sealed class RemoteDataResponse
{
    public WebResponse srcResponse = null!;
    public bool bOK;
    public string? data;
}
