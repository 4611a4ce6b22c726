using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests.Economy;

public static class Plays
{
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
