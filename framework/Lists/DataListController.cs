namespace RecyclingList;

/// <summary>
/// A recycling list whose rows are replaced as a whole: setting <see cref="DataList"/> reloads the cells where they
/// stand, and rows set before the list started are laid out when it starts.
/// </summary>
public abstract class DataListController<T> : BaseController<T>
{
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
        if (CellData.Count > 0) ReloadData(true);
    }
}
