namespace NetLayer.Tallory;

/// <summary>How often an advert kind was shown.</summary>
public sealed class AdCount
{
    public int type;
    public long count;
}
