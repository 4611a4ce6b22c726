using NetLayer.Logic;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Guide;
using Tallory.Start;
using Tallory.Theme;

namespace Tallory.Gallery;

/// <summary>The first match's screens and hints, with a new player of 300 tickets.</summary>
public static class GuideScreens
{
    /// <summary>Frames until the intro has typed itself out and its hint shows.</summary>
    public const int TypedFrames = 60 * 12;

    public static IReadOnlyList<GalleryScreen> All { get; } =
    [
        new("guide-intro", r => Show(r, () => UIMgr.GetView<SingleMatchingGuide>().Open(GuideSession.Build())), 60 * 3),
        new("guide-intro-typed", r => Show(r, () => UIMgr.GetView<SingleMatchingGuide>().Open(GuideSession.Build())), TypedFrames),
        new("guide-settle", r => Show(r, () => UIMgr.GetView<SingleSettleNewGuide>().Open(GuideSession.Build(), 1_725L * 1_000_000_000)), 150),
        new("guide-battle-hint", r => Show(r, () =>
        {
            var hint = UIMgr.GetView<BattlePanelGuide>();
            hint.Open();
            hint.Focus(null);
        }), 60),
        new("guide-info-hint", r => Show(r, () => UIMgr.GetView<BattleInfoGuide>().Open()), 60 * 3),
    ];

    private static void Show(Runtime r, Action open)
    {
        ShellTemplates.Install(r.Assets);
        MatchResults.Install(r.Assets);
        GuideWiring.Install(r.Assets);
        Tallory.Economy.Views.EconomyTemplates.Install(r.Assets);
        EconomyServers.Instance.Activities.Set(new QuietActivities());
        var links = ShellLinks.Instance;
        links.CurrentPlayer.Set(() => new EconomyPlayer(10428, 300, 0));
        links.Upload.Set((_, _, _) => { });
        links.UploadSensor.Set((_, _) => { });
        links.RegisterPlayerView.Set((_, _) => { });
        links.GuideFinished.Set(() => false);
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo
        {
            showId = 10428,
            nickName = "Corvin",
            country = "us",
            assets = [new VcoinAsset { type = 1, amount = 300 }],
        }, false);
        var canvas = r.Scenes.Active.Add(new Node("Canvas"));
        canvas.Rect.Stretch();
        Pieces.Backdrop(canvas);
        open();
    }

    /// <summary>A reward service that never answers: the gallery only shows what the screens do before the answer.</summary>
    private sealed class QuietActivities : IActivityService
    {
        public Promise<(int code, ActivityDetail[]? activities)> List(long showId, bool indicator) => new();
        public Promise<(int code, ActivityResult? result)> Draw(int[] ids, long showId, bool indicator, bool settled) => new();
        public Promise<int> Claim(long playId, long showId, bool indicator, bool settled) => new();
    }
}
