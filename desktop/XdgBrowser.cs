using System.Diagnostics;

namespace Tallory.Desktop;

/// <summary>Opens web links in the user's browser. Only http and https go out, as one argument, never through a shell.</summary>
public sealed class XdgBrowser : IBrowser
{
    public void Open(string url)
    {
        if (!IsWebLink(url))
        {
            Engine.Log.Warning("Refused to open a link that is not http or https");
            return;
        }
        try
        {
            var start = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Engine.Log.Warning($"Could not open the browser: {e.Message}");
        }
    }

    public static bool IsWebLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
