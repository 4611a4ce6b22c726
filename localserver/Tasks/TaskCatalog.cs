using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tasks;

/// <summary>The starter set, open for <see cref="StarterHours"/> after a player's creation, and the weekly offers.</summary>
public sealed record TaskCatalog(TaskSet Starter, int StarterHours, IReadOnlyList<TaskSet> Weekly)
{
    public const int FirstLevel = 1;
    public const int LastLevel = 5;
    public const int FewestWeeklyOffers = 4;

    public static readonly TaskCatalog Empty = new(new TaskSet("", 0, []), 0, []);

    public void Check()
    {
        if (Starter.Code.Length == 0 && Weekly.Count == 0)
            return;
        var sets = Weekly.Prepend(Starter).ToList();
        if (sets.DistinctBy(set => set.Code).Count() != sets.Count)
            throw new InvalidDataException("Two task sets share a code.");
        if (Weekly.Count < FewestWeeklyOffers || Weekly.Any(set => set.Level is < FirstLevel or > LastLevel))
            throw new InvalidDataException("The week needs four offers or more of levels 1 to 5.");
        foreach (var set in sets)
        {
            if (set.Tasks.DistinctBy(task => task.Sequence).Count() != set.Tasks.Count)
                throw new InvalidDataException($"Two tasks of {set.Code} share a sequence.");
            foreach (var task in set.Tasks)
                if (task.Target <= 0 || task.Reward is not (Currency.Cash or Currency.Ticket)
                    || AssetIds.Units(task.Reward, task.Amount) < 0)
                    throw new InvalidDataException($"A task of {set.Code} is incomplete.");
        }
    }
}
