namespace Tallory;

/// <summary>
/// Installs the result screens, the match history and the leaderboard at start-up: their templates, their lobby
/// pages, and the push and season events they answer.
/// </summary>
public static class MatchResults
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(SettlementTemplate.Path, SettlementTemplate.Build);
    }
}
