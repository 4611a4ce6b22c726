namespace Tallory.App.Tests.Economy;

/// <summary>A data folder for a run started with host settings of its own; removed after the run has stopped.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tallory-app-" + System.IO.Path.GetRandomFileName());

    /// <summary>Writes the stand-in host's settings with these A/B groups, so the run reads them at start.</summary>
    public TempFolder WithGroups(Action<System.Text.Json.Nodes.JsonObject> change, string? removeAdsProduct = null)
    {
        var groups = Tallory.HostStandIn.StandInSettings.DefaultGroups();
        change(groups);
        var host = System.IO.Path.Combine(Path, "host");
        Directory.CreateDirectory(host);
        File.WriteAllText(System.IO.Path.Combine(host, Tallory.HostStandIn.StandInSettings.FileName),
            new Tallory.HostStandIn.StandInSettings
            {
                Groups = groups,
                RemoveAdsProduct = removeAdsProduct ?? Tallory.HostStandIn.StandInSettings.DefaultRemoveAds,
            }.ToJson());
        return this;
    }

    /// <summary>Host settings under which no offer pops up by itself: the passive offers are for players under no tickets.</summary>
    public static TempFolder WithoutPopUps(string? removeAdsProduct = null) => new TempFolder().WithGroups(groups =>
        groups["1159"] = new System.Text.Json.Nodes.JsonArray(
            new System.Text.Json.Nodes.JsonObject { ["shop_switch"] = 1, ["ticketlimited"] = "0" }), removeAdsProduct);

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
