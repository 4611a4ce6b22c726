/*
 * Steps a whole-second count in a routine and redraws the label on the same node after each
 * change. Run starts the routine and Stop ends it, with isRunning guarding against a second one;
 * timeValue survives a stop, so a later Run carries on from it. Text picks the layout from the
 * show flags.
 */
using System.Globalization;

namespace Common.GameCore;

/// <summary>A second-by-second counter that writes its time into the label on its node; counts up or down.</summary>
public sealed class TimerText : Component
{
    /// <summary>Changes smaller than this many seconds are ignored, so a refresh does not make the count jump.</summary>
    public const long IgnoreBelow = 3;

    public bool countUp = true;
    public long timeValue;
    public bool showDay = true;
    public bool showHour = true;
    public bool showMinute = true;
    public bool showSecond = true;
    public Action? onCountDownComplete;
    public bool isRunning;
    public bool showHMS;
    private Routine? _timeCo;

    public void Run()
    {
        Log.Info($"倒计时是否在计时:{isRunning}");
        if (isRunning) return;
        isRunning = true;
        _timeCo = StartRoutine(Tick());
    }

    public void Stop()
    {
        isRunning = false;
        _timeCo?.Stop();
        _timeCo = null;
    }

    /// <summary>
    /// Disabling ends the count, and enabling does not restart it here: Run must be called again.
    /// </summary>
    protected override void OnDisable() => Stop();

    public void SetTime(long value)
    {
        // From 100, a new value of 102 is dropped and 103 is taken.
        if (Math.Abs(value - timeValue) < IgnoreBelow) return;
        timeValue = Math.Max(0, value);
        Redraw();
    }

    /// <summary>
    /// Applies even small changes, and unlike SetTime sets no lower bound.
    /// </summary>
    public void AddTime(long value)
    {
        timeValue += value;
        Redraw();
    }

    public void setCountDownComplete(Action action) => onCountDownComplete = action;

    public void setShowHMS(bool value) => showHMS = value;

    private IEnumerator<object?> Tick()
    {
        Redraw();
        yield return Wait.Seconds(1);
        while (true)
        {
            // Zero is tested before the step, so 0 stays on show for a second before completion:
            // from 2 the label reads 2, 1, 0 and the callback comes after about three seconds.
            if (countUp) timeValue++;
            else if (timeValue <= 0)
            {
                // Both are reset before the callback; with isRunning still true, a Run made from
                // the handler would return without starting.
                isRunning = false;
                _timeCo = null;
                onCountDownComplete?.Invoke();
                yield break;
            }
            else timeValue--;
            Redraw();
            yield return Wait.Seconds(1);
        }
    }

    private void Redraw()
    {
        var label = GetComponent<Label>();
        if (label is not null) label.Text = Text;
    }

    /// <summary>
    /// With all parts shown, 90061 gives "01:01:01:01", or "01d:01h:01m:01s" with showHMS. The
    /// colons sit inside the units, so that form is joined without a separator.
    /// </summary>
    public string Text
    {
        get
        {
            var span = TimeSpan.FromSeconds(Math.Max(0, timeValue));
            var inv = CultureInfo.InvariantCulture;
            string[] parts;
            string[] units;
            if (showDay && showHour && showMinute && showSecond)
            {
                parts = [span.Days.ToString("D2", inv), span.Hours.ToString("D2", inv), span.Minutes.ToString("D2", inv), span.Seconds.ToString("D2", inv)];
                units = ["d:", "h:", "m:", "s"];
            }
            else if (showHour && showMinute && showSecond)
            {
                // No day part here, so hours hold the full total: 90061 starts with 25.
                parts = [((int)span.TotalHours).ToString("D2", inv), span.Minutes.ToString("D2", inv), span.Seconds.ToString("D2", inv)];
                units = ["h:", "m:", "s"];
            }
            else if (showHour && showMinute)
            {
                parts = [span.Hours.ToString("D2", inv), span.Minutes.ToString("D2", inv)];
                units = ["h:", "m"];
            }
            else if (showMinute && showSecond && !showHour)
            {
                parts = [span.Minutes.ToString("D2", inv), span.Seconds.ToString("D2", inv)];
                units = ["m:", "s"];
            }
            else
            {
                var plain = timeValue.ToString(inv);
                return showHMS ? plain + "S" : plain;
            }
            return showHMS ? string.Concat(parts.Zip(units, (p, u) => p + u)) : string.Join(":", parts);
        }
    }
}
