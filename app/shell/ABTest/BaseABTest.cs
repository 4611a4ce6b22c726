using System.Text.Json.Nodes;

namespace Tallory.ABTest;

/// <summary>
/// One A/B test of the host: read once, on first use, from the JSON the host gives for the test id. The settings
/// are the keys of the array's first element; anything unreadable gives the test's failure values.
/// </summary>
public abstract class BaseABTest<T> where T : BaseABTest<T>, new()
{
    protected string m_json = "";

    public static T Instance => Runtime.Current.Single(() =>
    {
        var test = new T();
        test.Init();
        return test;
    });

    public string ABJson => m_json;

    public abstract int ID { get; }

    /// <summary>The word logged with a failed read.</summary>
    protected virtual string FailureWord => "json解释错误:";

    public virtual void Init()
    {
        try
        {
            var json = getABData();
            Log.Info($"{GetType().Name} {json}");
            var first = JsonNode.Parse(json)!.AsArray()[0]!.AsObject();
            Parse(first);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException or ArgumentException or NullReferenceException or FormatException or KeyNotFoundException)
        {
            Log.Warning(FailureWord + e.Message);
            Fail();
        }
    }

    public virtual string getABData() => m_json = AppToHost.GetABDataById(ID);

    public virtual void Reset() => Init();

    protected abstract void Parse(JsonObject settings);

    protected abstract void Fail();

    /// <summary>A switch is on only when its value's text is exactly 1, as a number or as a text.</summary>
    protected static bool On(JsonObject settings, string key)
    {
        var value = settings[key] ?? throw new KeyNotFoundException(key);
        return value.ToJsonString() is "1" or "\"1\"";
    }

    protected static int Int(JsonObject settings, string key) =>
        (settings[key] ?? throw new KeyNotFoundException(key)).GetValue<int>();
}
