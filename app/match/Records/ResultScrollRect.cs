namespace Tallory.FightRecord;

/// <summary>The list of the pushed-results dialog.</summary>
public sealed class ResultScrollRect : ResultList<RecordData>;
