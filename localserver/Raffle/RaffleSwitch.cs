using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Raffle;

/// <summary>Whether the player sees the raffle, as the client reports it at start.</summary>
public static class RaffleSwitch
{
    public static JsonObject Set(GameCall call)
    {
        var enable = Fields.Flag(call.Body, "enable");
        call.Db.Execute("UPDATE players SET raffle_enabled = @enable WHERE id = @id",
            new { enable, id = call.Player.Id });
        return [];
    }
}
