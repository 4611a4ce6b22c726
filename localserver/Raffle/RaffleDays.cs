using System.Globalization;
using Tallory.LocalServer.Activities;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// One raffle a local day. Its id is the day's number since 1970, so ids rise; its code is the date as yyyyMMdd.
/// It runs from local midnight to the next, and is drawn when first asked about after that.
/// </summary>
public static class RaffleDays
{
    private static readonly DateOnly Origin = new(1970, 1, 1);

    public static int IdAt(TimeProvider clock, long now) =>
        DateOnly.FromDateTime(LocalDays.Local(clock, now).DateTime).DayNumber - Origin.DayNumber;

    public static int Code(int raffleId) =>
        int.Parse(Date(raffleId).ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static long Start(TimeProvider clock, int raffleId) => LocalDays.Midnight(clock, Date(raffleId));

    public static long End(TimeProvider clock, int raffleId) => LocalDays.Midnight(clock, Date(raffleId).AddDays(1));

    private static DateOnly Date(int raffleId) => Origin.AddDays(raffleId);
}
