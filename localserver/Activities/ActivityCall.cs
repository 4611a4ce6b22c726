using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Activities;

/// <summary>What an activity endpoint is given: the request, the player its token names, the transaction.</summary>
public sealed record ActivityCall(SignedRequest Request, PlayerRow Player, Session Db, long Now, StandInState State);
