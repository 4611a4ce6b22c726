namespace Common.GameCore;

/// <summary>The state of a cached view: not built, open (shown) or closed (hidden).</summary>
public enum EViewState
{
    None = 0,
    Open = 1,
    Close = 2,
}
