namespace Tallory.FightRecord;

/// <summary>The kinds of row of the match history and the pushed-results list.</summary>
public enum ERecordListItemType
{
    PendingContent = 0,
    FinishedContent = 1,
    ResultContent = 2,
    PendingTitle = 3,
    FinishedTitle = 4,
    Blank = 5,
    Tail = 6,
}
