using Common.GameCore;

namespace Velmora.Game;

/// <summary>The double-score timer on a framework clocker run by the view manager.</summary>
public sealed class ClockerCountdown(Clocker clocker) : ICountdown
{
    public bool IsClocking => clocker.IsClocking;

    public void StartClocker(Action<int> onClock, int second, bool invokeStart) =>
        clocker.StartClocker(onClock, second, invokeStart, 0);

    public void StopClocker() => clocker.StopClocker();
}
