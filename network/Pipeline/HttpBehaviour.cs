namespace NetLayer;

/// <summary>
/// The component of the persistent scene object "HttpClientLayer", on which every routine of the network layer runs.
/// </summary>
public sealed class HttpBehaviour : Component
{
    public const string NodeName = "HttpClientLayer";

    /// <summary>The runtime's one instance; the scene object is made on first use and survives scene loads.</summary>
    public static HttpBehaviour Instance
    {
        get
        {
            var runtime = Runtime.Current;
            var existing = runtime.TryGetSingle<HttpBehaviour>();
            if (existing) return existing!;
            runtime.ResetSingle<HttpBehaviour>();
            return runtime.Single(() =>
            {
                var node = new Node(NodeName);
                runtime.Scenes.Active.Add(node);
                runtime.Scenes.KeepAlive(node);
                return node.AddComponent<HttpBehaviour>();
            });
        }
    }

    /// <summary>
    /// Calls back once the real time since the first step is strictly above the limit, tested at the end of every
    /// frame, so a slowed or paused game does not stretch it.
    /// </summary>
    public Routine StartTimeOut(float seconds, Action onTimeOut) => StartRoutine(TimeOut(seconds, onTimeOut));

    private static IEnumerator<object?> TimeOut(float seconds, Action onTimeOut)
    {
        var start = Time.RealExact;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (Time.RealExact - start <= seconds) continue;
            onTimeOut();
            yield break;
        }
    }
}
