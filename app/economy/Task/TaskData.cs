namespace Tallory.Tasks;

/// <summary>
/// One of today's tasks or boxes as the device keeps it. The property order is the stored JSON's key order.
/// </summary>
public sealed class TaskData
{
    /// <summary>Marks, while loading, a stored task whose row the table no longer has.</summary>
    public const int Removed = -1;

    public int TaskId { get; set; }
    public int TaskType { get; set; }
    public int Progress { get; set; }
    public int Index { get; set; }
    public bool Finish { get; set; }
    public bool Get { get; set; }
}
