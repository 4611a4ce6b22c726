using Common.GameCore;

namespace TweentyOne;

/// <summary>
/// A countdown on a node: reports the time left at once, then after every second (or frame) subtracts the time that
/// really passed; at 0 it completes once. The match screens and the shop use it too.
/// </summary>
public class ClockBehaviour : Component
{
    public float timeValue;
    public bool showHour = true;
    public bool showMinute = true;
    public bool showSecond = true;
    public TimerMethod m_method = TimerMethod.Second;
    public Action<float>? onClockStep;
    public Action? onClockComplete;
    public bool m_bRealTime = true;
    private Routine? _timeCo;

    public float CurTime => timeValue;
    public double SinceStartTime => m_bRealTime ? Time.RealExact : Time.GameExact;
    public bool bRealTime { get => m_bRealTime; set => m_bRealTime = value; }
    public bool IsRunning => _timeCo is { IsDone: false };

    public void SetTime(float value, TimerMethod method, bool autoStart)
    {
        timeValue = value;
        m_method = method;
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

    public string GetTimeText() => TimeText.Format(timeValue, showHour, showMinute, showSecond);

    private IEnumerator<object?> Tick()
    {
        onClockStep?.Invoke(timeValue);
        var last = SinceStartTime;
        while (true)
        {
            yield return m_method == TimerMethod.Frame ? Wait.EndOfFrame : Wait.Seconds(1);
            var now = SinceStartTime;
            timeValue -= (float)(now - last);
            if (timeValue <= 0)
            {
                timeValue = 0;
                _timeCo = null;
                onClockComplete?.Invoke();
                yield break;
            }
            onClockStep?.Invoke(timeValue);
            last = now;
        }
    }
}
