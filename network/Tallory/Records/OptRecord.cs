namespace NetLayer.Tallory;

/// <summary>The operation record sent with a score.</summary>
public sealed class OptRecord
{
    public int version = 1;
    public int game_type;
    public List<Dictionary<string, object?>>? opt;
}
