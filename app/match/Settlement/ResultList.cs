namespace Tallory;

/// <summary>
/// A recycling list of the result pages: rows replaced as a whole, the Japanese face on its row template, and the
/// way back to the top.
/// </summary>
public abstract class ResultList<T> : RecyclingList.BaseController<T>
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
        if (cellObject is not null) ShellFonts.SetFont(cellObject);
        base.Start();
        // Rows set before the list started are laid out now.
        if (CellData.Count > 0) ReloadData(true);
    }

    public void ForceUpdateScroll(float position) => OnScrollUpdate(position);

    public void BackToTop() => BackToStartPos();
}
