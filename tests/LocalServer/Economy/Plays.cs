using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests.Economy;

public static class Plays
{
    public const int InviteRowKey = 11;

    /// <summary>A client of the invitation row, signed in as the guest.</summary>
    public static ProtocolClient InviteRow(StandIn server, SignedIn guest, string did = "device-invite")
    {
        var client = server.Client(InviteRowKey, did);
        client.GameToken = guest.Hub.GameToken;
        return client;
    }

    /// <summary>What the match service does in the transaction of each submitted match.</summary>
    public static void Submit(StandIn server, SignedIn guest, int matches = 1, int gameType = 1)
    {
        var id = Money.PlayerId(server, guest.ShowId);
        var state = server.Host.State;
        for (var i = 0; i < matches; i++)
            state.Database.Run(db =>
            {
                TaskProgress.OnSubmission(db, id, gameType, state.Now);
                return 0;
            });
    }
}
