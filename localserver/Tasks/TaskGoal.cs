using Tallory.LocalServer.Activities;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tasks;

/// <summary>
/// One task: type 0 counts matches of any game, type 1 matches of <see cref="GameType"/>, type 2 the days with a
/// match. The reward is cash or tickets, with stars besides.
/// </summary>
public sealed record TaskGoal(int Sequence, int Type, int GameType, int Target, Currency Reward, decimal Amount,
    int Stars, LocalText Text);
