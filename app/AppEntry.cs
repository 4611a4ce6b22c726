using Tallory.Start;

namespace Tallory;

/// <summary>
/// Where a program starts the client. With a host it runs the real start-up: the first scene, the splash that
/// asks the host to start, the loading screen and sign-in, then the lobby. Without one it shows the splash and
/// waits, as the client does when a host never names its servers.
/// </summary>
public static class AppEntry
{
    public const string FirstScene = "Init";
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";
    public const string ServerTable = "ServerPrefixCfg";

    public static void Start(Runtime runtime)
    {
        using var _ = runtime.Enter();
        runtime.Scenes.Register(FirstScene, Splash.Build);
        runtime.Scenes.Load(FirstScene);
    }

    public static void Start(Runtime runtime, AppStart start)
    {
        using var scope = runtime.Enter();
        ShellTemplates.Install(runtime.Assets);
        AppWiring.Install(runtime.Assets);
        ConfigMgr.Instance.InitCoinfig<Network.Config.ServerPrefixCfg>(start.ServerTableJson, ServerTable);
        Documents.Instance.Set(Documents.Terms, start.TermsAddress);
        Documents.Instance.Set(Documents.Privacy, start.PrivacyAddress);
        Documents.Instance.Set(Documents.Store, start.StorePage);
        var face = new AppFaceMgr(start.Language);
        HostLink.Instance.Host = start.Host;
        var receiver = HostToApp.Create();
        start.Host.Connect(receiver);
        Push.PushAppFace.Instance.Start(runtime.TryGetSingle<Push.IPushClient>());
        _ = UIMgr.Instance;
        _ = Common.GameCore.AudioMgr.Instance;
        Common.AppFace.AssembleAppFace(face);
        NetLayer.AppFace.AssembleAppFace(face);
        // Sprites that are only words are lettered once, in the player's language.
        Tallory.Theme.Lettering.Install(runtime, face.GetLanguage() == Common.SystemLanguage.Japanese);
        runtime.Scenes.Register(FirstScene, scene => scene.Add(new Node("InitMgr")).AddComponent<InitMgr>());
        runtime.Scenes.Register(SplashScene, scene =>
        {
            Splash.Build(scene);
            scene.Add(new Node("SplashMgr")).AddComponent<SplashMgr>();
        });
        runtime.Scenes.Register(GameScene, LobbyEntry.Build);
        runtime.Scenes.Load(FirstScene);
    }
}
