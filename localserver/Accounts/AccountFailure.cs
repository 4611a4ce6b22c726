using Microsoft.AspNetCore.Http;

namespace Tallory.LocalServer.Accounts;

/// <summary>An account answer with an error code; the work done so far is rolled back.</summary>
public sealed class AccountFailure(string code, int status = StatusCodes.Status200OK) : Exception(code)
{
    public string Code { get; } = code;
    public int Status { get; } = status;
}
