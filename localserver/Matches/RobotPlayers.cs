using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// The robots as players of their own, so that their show ids resolve like anyone's. Their show ids lie below every
/// id a person can get, their names say that they are robots, and their portraits are the stand-in's own pictures.
/// </summary>
public static class RobotPlayers
{
    public const long FirstShowId = 1_000_001;
    private const string AccountPrefix = "robot-";

    /// <summary>The robots' player ids in catalog order; the portrait addresses follow the given base when known.</summary>
    public static IReadOnlyList<long> Ensure(Session db, IReadOnlyList<Robot> robots, string nameFormat,
        string? portraitBase, long now)
    {
        var ids = new List<long>(robots.Count);
        for (var n = 0; n < robots.Count; n++)
        {
            var account = AccountPrefix + (n + 1);
            var showId = FirstShowId + n;
            var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, nameFormat, robots[n].NickName);
            var avatar = portraitBase is null ? null : $"{portraitBase}{Pages.Portraits.PathOf(n + 1)}";
            db.Execute("INSERT OR IGNORE INTO accounts (id, created_at) VALUES (@account, @now)", new { account, now });
            db.Execute(
                """
                INSERT INTO players (show_id, account_id, nick_name, avatar, country, create_time, initialized)
                VALUES (@showId, @account, @name, COALESCE(@avatar, ''), @country, @now, 1)
                ON CONFLICT (account_id) DO UPDATE SET nick_name = excluded.nick_name, country = excluded.country,
                    avatar = COALESCE(@avatar, players.avatar)
                """,
                new { showId, account, name, avatar, country = robots[n].Country, now });
            ids.Add(db.One<long>("SELECT id FROM players WHERE account_id = @account", new { account }));
        }
        return ids;
    }

    public static bool IsRobot(long showId) => showId >= FirstShowId && showId < FirstShowId + 1_000_000;
}
