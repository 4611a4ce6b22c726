namespace Tallory.Raffle;

/// <summary>A recycling list of the raffle's screens: setting its entries refreshes the cells in place.</summary>
public abstract class RaffleList<T> : RecyclingList.DataListController<T>
{
    public EngineExtension.UIScrollRect? uiScrollRect;
}
