using System.Text.Json.Nodes;

namespace NetLayer.Logic;

/// <summary>The account service's answer; <see cref="data"/> is kept only for a success.</summary>
public sealed class AccountResponse
{
    public WebResponse srcResponse = null!;
    public bool bOk;
    public JsonObject? data;

    /// <summary>An answer of status 200 arrived; the account operations decide by it as well as by success.</summary>
    public bool Arrived => srcResponse.action == RespAction.TRUE && srcResponse.Engine.ResponseCode == OkStatus;

    public const int OkStatus = 200;
}
