namespace Tallory;

/// <summary>
/// A recycling list of the result pages: rows replaced as a whole, the Japanese face on its row template, and the
/// way back to the top.
/// </summary>
public abstract class ResultList<T> : RecyclingList.DataListController<T>
{
    protected override void Start()
    {
        if (cellObject is not null) ShellFonts.SetFont(cellObject);
        base.Start();
    }

    public void ForceUpdateScroll(float position) => OnScrollUpdate(position);

    public void BackToTop() => BackToStartPos();
}
