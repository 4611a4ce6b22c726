namespace NetLayer;

/// <summary>What the network layer needs from the app around it.</summary>
public interface IAppFace
{
    /// <summary>The device-information JSON text.</summary>
    string GetDevicesInfo();

    void ShowIndicator(bool display);

    /// <summary>The retry question after a failed serial request that asked for it.</summary>
    Promise<RetryResult> OpenInterrupt(RetryContext context);

    void Upload(string operationCode, string entrance, string tab, string remark, string statisticsObject);
}
