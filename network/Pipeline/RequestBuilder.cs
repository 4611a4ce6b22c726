using System.Globalization;

namespace NetLayer;

/// <summary>One request as a web-API client describes it, before it becomes a <see cref="WebRequest"/>.</summary>
public sealed class RequestBuilder
{
    public string method = "GET";
    public string path = "";
    public object? conditions;
    /// <summary>Query parameters in insertion order.</summary>
    public List<KeyValuePair<string, string>> queryStr = [];
    public object? body;
    public Dictionary<string, string> headers = [];
    /// <summary>Seconds; 0 means the client's time-out.</summary>
    public float timeout;
    /// <summary>Show the busy indicator while the request runs; honoured for serial requests only.</summary>
    public bool bIndicator;
    /// <summary>Send through the one serial queue of the app instead of the client's parallel hub.</summary>
    public bool sync;
    /// <summary>On time-out or network failure of a serial request, put the retry question to the app.</summary>
    public bool bInterrupt;
    public bool allowExit;
    public bool bSyncCancelable;

    public static RequestBuilder Create(string path, string method) => new() { path = path, method = method };

    public RequestBuilder SetMethod(string value) { method = value; return this; }

    public RequestBuilder SetUrl(string value) { path = value; return this; }

    /// <summary>A key given twice keeps its first place and takes the new value.</summary>
    public RequestBuilder SetQuery(string key, object value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        var at = queryStr.FindIndex(q => q.Key == key);
        if (at >= 0) queryStr[at] = new(key, text);
        else queryStr.Add(new(key, text));
        return this;
    }

    public RequestBuilder SetRequestHeader(string name, string value) { headers[name] = value; return this; }

    public RequestBuilder SetBody(object? value)
    {
        if (value is not null) body = value;
        return this;
    }

    public RequestBuilder SetConditions(object? value) { conditions = value; return this; }

    public RequestBuilder SetTimeOut(float seconds) { timeout = seconds; return this; }

    public RequestBuilder SetSync(bool value) { sync = value; return this; }

    public RequestBuilder SetIndicator(bool value) { bIndicator = value; return this; }

    public RequestBuilder SetInterrupt(bool value) { bInterrupt = value; return this; }

    public RequestBuilder SetAllowExit(bool value) { allowExit = value; return this; }

    public RequestBuilder SetSyncCancelable(bool value) { bSyncCancelable = value; return this; }

    public object? Conditions => conditions;
    public bool Sync => sync;
    public object? Body => body;
    public string Path => path;

    /// <summary>The path, then "?" and the parameters in order, each key and value percent-encoded.</summary>
    public string Url => queryStr.Count == 0
        ? path
        : path + "?" + string.Join("&",
            queryStr.Select(q => Uri.EscapeDataString(q.Key) + "=" + Uri.EscapeDataString(q.Value)));

    public WebRequest CreateWebRequest(string prefix, float clientTimeout) => new()
    {
        url = prefix + Url,
        method = method,
        body = body,
        headers = headers,
        timeout = timeout > 0 ? timeout : clientTimeout,
        m_flowContext = new FlowContext
        {
            bIndicator = bIndicator,
            bInterrupt = bInterrupt,
            allowExit = allowExit,
            bSyncCancelable = bSyncCancelable,
        },
    };
}
