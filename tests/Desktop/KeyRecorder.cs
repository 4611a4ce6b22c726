namespace Tallory.Desktop.Tests;

/// <summary>Notes what the keyboard brought the runtime: typed text, back presses and Ctrl+A. Readable from any thread.</summary>
public sealed class KeyRecorder : Component
{
    private readonly Lock gate = new();
    private readonly System.Text.StringBuilder typed = new();
    private int backPresses;
    private bool selectAll;

    public (string Typed, int BackPresses, bool SelectAll) Seen
    {
        get
        {
            lock (gate) return (typed.ToString(), backPresses, selectAll);
        }
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        lock (gate)
        {
            typed.Append(input.TypedText);
            if (input.BackPressed) backPresses++;
            if (input.Ctrl && input.GetKeyDown(Key.A)) selectAll = true;
        }
    }
}
