namespace NetLayer;

/// <summary>A request in a parallel hub, known by its id.</summary>
public sealed class IdentityWebRequest(BaseHttpClient client, WebRequest webRequest, int id)
{
    public BaseHttpClient client = client;
    public WebRequest webRequest = webRequest;
    public int id = id;

    public override bool Equals(object? obj) => obj is IdentityWebRequest other && other.id == id;

    public override int GetHashCode() => id;
}
