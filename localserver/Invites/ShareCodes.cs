using System.Security.Cryptography;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Invites;

/// <summary>Each player's share code: six letters and digits, made the first time it is asked for.</summary>
public static class ShareCodes
{
    public const int Length = 6;
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static string Of(Session db, long playerId)
    {
        var code = db.One<string>("SELECT code FROM invite_codes WHERE player_id = @playerId", new { playerId });
        if (code is not null)
            return code;
        do
            code = RandomNumberGenerator.GetString(Alphabet, Length);
        while (Owner(db, code) is not null);
        db.Execute("INSERT INTO invite_codes (player_id, code) VALUES (@playerId, @code)", new { playerId, code });
        return code;
    }

    /// <summary>The player whose code it is; codes are read without regard to case, as the client may type them.</summary>
    public static long? Owner(Session db, string code) =>
        db.One<long?>("SELECT player_id FROM invite_codes WHERE code = @code",
            new { code = code.ToUpperInvariant() });
}
