namespace Tallory.LocalServer.Activities;

/// <summary>An activity answer with a code other than success; the work done so far is rolled back.</summary>
public sealed class ActivityFailure(int code) : Exception($"Activity code {code}")
{
    public int Code { get; } = code;
}
