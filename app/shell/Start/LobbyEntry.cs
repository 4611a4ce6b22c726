using Tallory.ABTest;
using Tallory.Login;
using Tallory.Store;
using static MainViewPage;

namespace Tallory.Start;

/// <summary>
/// The game scene's start: the calendar clock begins, the lobby opens on its GAME page and the login analytics
/// go out. The match road's own lobby entry (sessions, activities, the first match) hangs on <see cref="Entered"/>.
/// </summary>
public sealed class LobbyEntry : Component
{
    public const string GameScene = "Game";

    public static event Action? Entered;

    public static void Build(Scene scene)
    {
        var node = scene.Add(new Node("GameManager"));
        node.AddComponent<LobbyEntry>();
        node.AddComponent<RunByKeyDown>();
    }

    protected override void Start()
    {
        LobbyPrefsMgr.Instance.ShowLoaingRollTips = GiftCardABTest.Instance.bSwitch;
        TimedTaskMgr.Instance.Init();
        MainView.GoToPage(PageType.GAME);
        LoginControl.Instance.UpLoadLoginData();
        Entered?.Invoke();
    }
}
