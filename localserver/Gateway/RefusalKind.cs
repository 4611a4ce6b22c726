namespace Tallory.LocalServer.Gateway;

/// <summary>Why a request was turned away before it could change anything.</summary>
public enum RefusalKind
{
    /// <summary>Body or query beyond what any real request sends.</summary>
    TooLarge,

    /// <summary>Missing timestamp, undecryptable body or value, JSON of the wrong shape.</summary>
    Malformed,

    /// <summary>Wrong signature, client key or credentials.</summary>
    Forged,
}
