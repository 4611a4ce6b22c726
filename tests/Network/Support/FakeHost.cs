/*
 * Records what the network layer asks of the app so that a test can read it back; Device and Retry
 * are the answers it gives, and a test may change them between calls.
 */
namespace NetLayer.Tests.Support;

/// <summary>The app's side of the network layer, as a test sees it: a device, the indicator and every upload.</summary>
public sealed class FakeHost(string device) : IAppFace
{
    public string Device { get; set; } = device;
    public List<bool> Indicator { get; } = [];
    public List<(string operation, string entrance, string tab)> Uploads { get; } = [];
    public RetryResult Retry { get; set; } = new();
    public int Questions { get; private set; }

    /// <summary>
    /// Evaluated anew on each enumeration, so uploads added later show up too.
    /// </summary>
    public IEnumerable<string> Errors => Uploads.Where(u => u.operation == HttpUtils.ErrorOperation)
        .Select(u => u.entrance + " " + u.tab);

    public string GetDevicesInfo() => Device;

    public void ShowIndicator(bool display) => Indicator.Add(display);

    public Promise<RetryResult> OpenInterrupt(RetryContext context)
    {
        Questions++;
        // The promise is already resolved with the current Retry, so no test has to answer a
        // dialog.
        return Promise.Resolved(Retry);
    }

    public void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject) =>
        Uploads.Add((operationCode, entrance, tab));
}
