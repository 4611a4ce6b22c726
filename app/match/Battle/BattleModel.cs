namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>The sessions the server offers, as it sent them, and which kind the BATTLE page lists first.</summary>
public sealed class BattleModel : BaseModel<BattleModel>
{
    public const int TicketFirst = 1;

    public Game[] m_allGames = [];

    /// <summary>1 lists the ticket sessions first, anything else the event sessions.</summary>
    public int PrioritizeSession { get; set; }

    /// <summary>A chosen session's id; nothing reads it, the details screen keeps its own session.</summary>
    public int SelectGameId { get; set; }

    public Game[] AllGameSession => m_allGames;

    public void CacheAllSession(int prioritizeSession, Game[] games)
    {
        PrioritizeSession = prioritizeSession;
        m_allGames = games;
    }

    public Game? FindGameWithId(int id) => m_allGames.FirstOrDefault(g => g.id == id);
}
