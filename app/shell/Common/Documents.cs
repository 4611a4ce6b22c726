namespace Tallory;

/// <summary>
/// The terms and privacy documents and the store page, opened in the system browser. Their addresses are
/// settings given at start; only http and https addresses are ever opened.
/// </summary>
public sealed class Documents
{
    public const string Terms = "terms";
    public const string Privacy = "privacy";
    public const string Store = "store";

    private readonly Dictionary<string, Uri> addresses = [];

    public static Documents Instance => Runtime.Current.Single(() => new Documents());

    public void Set(string name, Uri? address)
    {
        if (address is not null) addresses[name] = address;
    }

    public static bool Open(string name)
    {
        if (!Instance.addresses.TryGetValue(name, out var address)) return false;
        return OpenUrl(address);
    }

    public static bool OpenUrl(Uri address)
    {
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)) return false;
        Runtime.Current.Platform.Browser.Open(address.AbsoluteUri);
        return true;
    }
}
