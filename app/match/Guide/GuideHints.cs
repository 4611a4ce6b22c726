namespace Tallory.Guide;

/// <summary>The guide's overlays over the BATTLE page and the session details, opened and closed by their screens.</summary>
public static class GuideHints
{
    public static bool IsOpen<T>() where T : BaseView, new() => UIMgr.GetState<T>() == EViewState.Open;

    public static void Close<T>() where T : BaseView, new()
    {
        if (IsOpen<T>()) UIMgr.GetView<T>().Close();
    }
}
