namespace NetLayer.Tallory;

/// <summary>The own invitation code and the friends invited.</summary>
public sealed class UserShareInfo
{
    public string? shareCode;
    public int inviteCount;
    public List<ShareTask>? taskList;
}
