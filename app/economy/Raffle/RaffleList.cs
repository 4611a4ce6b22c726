namespace Tallory.Raffle;

/// <summary>A recycling list of the raffle's screens: setting its entries refreshes the cells in place.</summary>
public abstract class RaffleList<T> : RecyclingList.BaseController<T>
{
    public EngineExtension.UIScrollRect? uiScrollRect;

    public List<T> DataList
    {
        get => CellData;
        set
        {
            CellData = value;
            ReloadData(false);
        }
    }

    protected override void Start()
    {
        base.Start();
        // Entries set before the list started are laid out now.
        if (CellData.Count > 0) ReloadData(true);
    }
}
