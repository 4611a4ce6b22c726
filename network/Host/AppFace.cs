using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace NetLayer;

/// <summary>
/// Holds the installed host services; until the app installs its own, this object answers with a sample device, no
/// indicator, no analytics and "no retry".
/// </summary>
public sealed class AppFace : IAppFace
{
    private const string SampleDeviceId = "0f3c9a7e5d2b4c6a8e1f0d3b5a7c9e2f4";

    public IAppFace iFace;

    private AppFace() => iFace = this;

    public static AppFace Self => Runtime.Current.Single(() => new AppFace());

    public static IAppFace Instance => Self.iFace;

    /// <summary>The seed text of <see cref="GetAppID"/>, a build setting; the code holds no value.</summary>
    public string? AppIdSeed { get; set; }

    public static void AssembleAppFace(IAppFace appFace) => Self.iFace = appFace;

    /// <summary>Lower-case hexadecimal MD5 of the seed setting.</summary>
    public static string GetAppID()
    {
        var seed = Self.AppIdSeed ?? throw new InvalidOperationException("No app id seed is set");
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(seed)));
    }

    public string GetDevicesInfo() => new JsonObject
    {
        ["app_version_number"] = 10086,
        ["channel"] = "200",
        ["country"] = "CN",
        ["did"] = SampleDeviceId,
        ["user_type"] = 1,
        ["lang"] = "zh",
        ["net_type"] = "WIFI",
        ["phone_model"] = "MI 5",
        ["system_version_name"] = "6.0.1",
    }.ToJsonString();

    public void ShowIndicator(bool display) { }

    public Promise<RetryResult> OpenInterrupt(RetryContext context) =>
        Promise.Resolved(new RetryResult { bRetry = false, bFallback = false });

    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) { }
}
