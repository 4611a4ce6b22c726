using System.Text.Json.Nodes;

namespace NetLayer.Tallory;

/// <summary>The game family's answer: a code, a message and the server time beside each endpoint's own keys.</summary>
public class GameResponse
{
    public const int OkStatus = 200;

    public WebResponse srcResponse = null!;
    public int error_code;
    /// <summary>The whole answer object, kept only for an answer of status 200.</summary>
    public JsonObject? data;
    public string? error_message;
    public long timestamp;

    public bool bOk => srcResponse.action == RespAction.TRUE && srcResponse.Engine.ResponseCode == OkStatus
        && error_code == GameErrorCode.SUCCEED;
}
