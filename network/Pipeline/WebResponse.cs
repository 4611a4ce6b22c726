namespace NetLayer;

/// <summary>The outcome of a request; the answer itself is read from the engine request inside it.</summary>
public sealed class WebResponse(WebRequest request, int action)
{
    public WebRequest request = request;
    public int action = action;

    public EngineRequest Engine => request.request;
}
