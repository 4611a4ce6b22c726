/*
 * Stands in for the real countdown so that time passes only when a test calls Second.
 */
using Velmora.Game;

namespace Velmora.Tests;

/// <summary>A countdown the test steps one second at a time.</summary>
internal sealed class ManualClock : ICountdown
{
    private Action<int>? onClock;
    private int left;

    public bool IsClocking { get; private set; }
    public int Starts { get; private set; }

    public void StartClocker(Action<int> onClock, int second, bool invokeStart)
    {
        // A start with zero or less is ignored: a running countdown goes on and Starts does not
        // rise.
        if (second <= 0) return;
        this.onClock = onClock;
        left = second;
        IsClocking = true;
        Starts++;
        if (invokeStart) onClock(second);
    }

    public void StopClocker() => IsClocking = false;

    /// <summary>One second passes.</summary>
    public void Second()
    {
        if (!IsClocking) return;
        left--;
        // Cleared before the callback receives 0, so the callback sees a stopped clock and may
        // start a new one.
        if (left <= 0) IsClocking = false;
        onClock?.Invoke(left);
    }
}
