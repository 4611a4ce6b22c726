using System.Text.Json.Nodes;

namespace NetLayer.Logic;

/// <summary>The reward-activity service's answer: {"code", "timestamp", "data"}.</summary>
public sealed class LotteryResponse
{
    public const int OkStatus = 200;

    /// <summary>Given by the client to an answer of status 200 that it cannot read.</summary>
    public const int UNREADABLE = 1000;

    public WebResponse srcResponse = null!;
    public int code;
    public JsonNode? data;
    public long timestamp;

    public bool bHttpOk => srcResponse.action == RespAction.TRUE && srcResponse.Engine.ResponseCode == OkStatus;

    public bool bOk => bHttpOk && code == LotteryErrorCode.SUCCEED;
}
