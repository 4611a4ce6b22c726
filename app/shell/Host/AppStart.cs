using Common;

namespace Tallory;

/// <summary>
/// What the program that starts the client hands it: the host, the server table as a JSON array of rows, the
/// system language, and the addresses of the documents and the store page.
/// </summary>
public sealed record AppStart(IHostBridge Host, string ServerTableJson, SystemLanguage Language)
{
    public Uri? TermsAddress { get; init; }
    public Uri? PrivacyAddress { get; init; }
    public Uri? StorePage { get; init; }
}
