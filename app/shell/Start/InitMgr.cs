using System.Globalization;

namespace Tallory.Start;

/// <summary>
/// The first scene: first-run bookkeeping, and a wipe of every stored value when the device is not the one that
/// stored them, so a copied data folder starts as a new install. The frame rate is the window's to set.
/// </summary>
public sealed class InitMgr : Component
{
    public const string SplashScene = "Splash";

    protected override void Start()
    {
        var prefs = CommonPrefsMgr.Instance;
        var device = DeviceId();
        var stored = prefs.DeviceUniqueIdentifier;
        if (stored.Length > 0 && stored != device)
        {
            var first = Common.GameCore.TimeUtil.ToDateTime(prefs.FirstRunLocalTimestamp).ToString(CultureInfo.CurrentCulture);
            Common.AppFace.Instance.Upload("all_local_record_clean", first, "", "", "");
            prefs.CleanRecord();
        }
        if (stored != device) prefs.DeviceUniqueIdentifier = device;
        if (prefs.VersionCodeForFirstInstall == -1) prefs.VersionCodeForFirstInstall = Common.AppFace.Instance.GetVersionCode();
        if (prefs.FirstRunLocalTimestamp == -1) prefs.FirstRunLocalTimestamp = Common.GameCore.TimeUtil.ToTimeStamp(Time.Now);
        Runtime.Scenes.Load(SplashScene);
    }

    /// <summary>The device's id as the host's device information gives it.</summary>
    private static string DeviceId()
    {
        var info = NetLayer.NetJson.ParseObject(AppToHost.GetDevicesInfo());
        return info is null ? "" : NetLayer.JsonHelper.optString(info, "did") ?? "";
    }
}
