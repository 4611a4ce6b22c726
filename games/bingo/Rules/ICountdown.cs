namespace Velmora.Game;

/// <summary>A whole-second countdown on game time, as the framework's clocker runs it.</summary>
public interface ICountdown
{
    bool IsClocking { get; }

    /// <summary>Calls <paramref name="onClock"/> with the seconds left, first at once when asked, down to 0.</summary>
    void StartClocker(Action<int> onClock, int second, bool invokeStart);

    void StopClocker();
}
