namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>One row of a match list; only the member that belongs to its kind is set.</summary>
public sealed class RecordData
{
    public int index;
    public ERecordListItemType type = ERecordListItemType.FinishedContent;
    public GameRecord? record;
    public GameMatch? match;
    public GameMessageResult? result;
}
