/*
 * Counts timeValue down in a routine and reports through two callbacks. StartClock first stops a
 * running count, so one routine at most is at work; Tick reports the starting value at once, then
 * after each wait, and calls onClockComplete instead of a step when the time is used up.
 */
using System.Globalization;
using Common.GameCore;
using TweentyOne;

namespace Game;

/// <summary>The lobby's countdown, which can show whole days; without real time each step takes exactly one second.</summary>
public sealed class ClockBehaviour : Component
{
    public float timeValue;
    public bool showDay;
    public bool showHour = true;
    public bool showMinute = true;
    public bool showSecond = true;
    public TimerMethod m_method = TimerMethod.Second;
    public Action<float>? onClockStep;
    public Action? onClockComplete;
    public bool realTime = true;
    private Routine? _timeCo;

    public void SetTime(float value, TimerMethod method, bool autoStart, bool realTime)
    {
        timeValue = value;
        m_method = method;
        this.realTime = realTime;
        if (autoStart) StartClock();
    }

    public void StartClock()
    {
        StopClock();
        _timeCo = StartRoutine(Tick());
    }

    public void StopClock()
    {
        _timeCo?.Stop();
        _timeCo = null;
    }

    public string GetTimeText()
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(timeValue)));
        // With all parts shown, 90061 seconds gives "1 Days 01:01:01"; below one day, or with a
        // part hidden, TimeText does the work.
        if (showDay && showHour && showMinute && showSecond && span.Days >= 1)
            return string.Format(CultureInfo.InvariantCulture, "{0} Days {1:D2}:{2:D2}:{3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);
        return TimeText.Format(timeValue, showHour, showMinute, showSecond);
    }

    private IEnumerator<object?> Tick()
    {
        onClockStep?.Invoke(timeValue);
        var last = Time.RealExact;
        while (true)
        {
            // Frame steps need real time: otherwise each step takes off a whole 1, which would use
            // up a second per frame.
            yield return m_method == TimerMethod.Frame && realTime ? Wait.EndOfFrame : Wait.Seconds(1);
            var now = Time.RealExact;
            timeValue -= realTime ? (float)(now - last) : 1;
            last = now;
            if (timeValue <= 0)
            {
                // Cleared before the callback, so a handler may call StartClock and the new
                // routine's handle is kept.
                _timeCo = null;
                onClockComplete?.Invoke();
                yield break;
            }
            onClockStep?.Invoke(timeValue);
        }
    }
}
