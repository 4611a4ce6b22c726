namespace Common.GameCore;

/// <summary>
/// A window over everything that collects what reaches the log while logging is on, coloured by kind, with Clear,
/// Collapse (hide repeats) and Release (collect memory). A button in the top-left corner shows and hides it.
/// </summary>
public sealed class Console : Component, IOverlayClient
{
    public const string windowTitle = "Console";
    public const float margin = 20;
    private const float LineHeight = 48;
    private const float FontSize = 28;

    public readonly record struct Entry(string message, string stackTrace, LogLevel type);

    public Key toggleKey = Key.F1;
    public bool restrictLogCount;
    public int maxLogs = 1000;
    public readonly List<Entry> logs = [];
    public Vector2 scrollPosition;
    public bool visible;
    public bool collapse;
    public Engine.Rect titleBarRect = new(0, 0, 10000, 20);
    public Engine.Rect windowRect;

    protected override void Awake()
    {
        var size = Runtime.Screen.CanvasSize;
        windowRect = new Engine.Rect(20, 50, size.X - 40, size.Y - 70);
    }

    protected override void OnEnable()
    {
        Runtime.Log.Logged += HandleLog;
        Runtime.Overlay.Register(this);
    }

    protected override void OnDisable()
    {
        Runtime.Log.Logged -= HandleLog;
        Runtime.Overlay.Unregister(this);
    }

    private void HandleLog(LogEntry e)
    {
        if (!Runtime.Log.Enabled) return;
        logs.Add(new Entry(e.Message, e.Exception?.StackTrace ?? "", e.Level));
        if (restrictLogCount && logs.Count > maxLogs) logs.RemoveRange(0, logs.Count - maxLogs);
        if (e.Exception is not null)
        {
            visible = true;
            ScrollToBottom();
        }
    }

    public void ScrollToBottom() => scrollPosition = new Vector2(0, 2147483648f);

    /// <summary>
    /// Whether the list shows its last line: everything fits in the visible part, or the list is scrolled by as much
    /// as it is taller than that part.
    /// </summary>
    public static bool IsScrolledToBottom(Engine.Rect inner, Engine.Rect outer, float offset)
    {
        var visible = outer.Height;
        if (visible > inner.Height) return true;
        return MathF.Abs(inner.Height - (visible + offset)) < 1;
    }

    protected override void Update()
    {
        if (!Runtime.Input.GetKeyDown(toggleKey)) return;
        visible = !visible;
        if (visible) ScrollToBottom();
    }

    /// <summary>The entries the list shows: with collapse on, one that repeats the entry before it is left out.</summary>
    public List<Entry> Shown()
    {
        var shown = new List<Entry>();
        for (var i = 0; i < logs.Count; i++)
        {
            if (collapse && i > 0 && logs[i].message == logs[i - 1].message) continue;
            shown.Add(logs[i]);
        }
        return shown;
    }

    public static string TextOf(Entry e) => e.type == LogLevel.Error && e.stackTrace.Length > 0 ? e.message + "\n" + e.stackTrace : e.message;

    public void OnOverlay(Overlay ui)
    {
        if (!Runtime.Log.Enabled) return;
        if (ui.Button(new Engine.Rect(0, 0, 210, 45), "")) visible = !visible;
        if (!visible) return;
        var w = windowRect;
        ui.Box(w, new Color(0.06f, 0.04f, 0.16f, 0.92f));
        ui.Label(new Engine.Rect(w.X + margin, w.Y, w.Width, 50), windowTitle, 32);
        var lines = Shown().SelectMany(e => TextOf(e).Split('\n').Select(l => (Text: l, e.type))).ToList();
        var listTop = w.Y + 60;
        var room = (int)((w.Height - 60 - 80) / LineHeight);
        var first = (int)Math.Clamp(scrollPosition.Y, 0, Math.Max(0, lines.Count - room));
        // A list at its end follows new entries; one scrolled up by hand stays where it is.
        if (IsScrolledToBottom(new Engine.Rect(0, 0, w.Width, lines.Count * LineHeight),
            new Engine.Rect(0, 0, w.Width, room * LineHeight), first * LineHeight)) ScrollToBottom();
        for (var i = 0; i < room && first + i < lines.Count; i++)
        {
            var (text, type) = lines[first + i];
            var color = type switch { LogLevel.Error => new Color(1, 0.35f, 0.35f), LogLevel.Warning => new Color(1, 0.9f, 0.3f), _ => Color.White };
            ui.Label(new Engine.Rect(w.X + margin, listTop + i * LineHeight, w.Width - margin * 2, LineHeight), text, FontSize, color);
        }
        var bar = w.YMax - 70;
        if (ui.Button(new Engine.Rect(w.X + margin, bar, 160, 56), "Clear")) logs.Clear();
        if (ui.Button(new Engine.Rect(w.X + margin + 180, bar, 240, 56), collapse ? "Collapse: on" : "Collapse: off")) collapse = !collapse;
        if (ui.Button(new Engine.Rect(w.X + margin + 440, bar, 220, 56), "Release")) StartRoutine(Release());
        if (ui.Button(new Engine.Rect(w.XMax - 260, bar, 110, 56), "Up")) scrollPosition = new Vector2(0, Math.Max(0, first - room));
        if (ui.Button(new Engine.Rect(w.XMax - 140, bar, 120, 56), "Down")) scrollPosition = new Vector2(0, first + room);
    }

    private static IEnumerator<object?> Release()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        yield return Wait.EndOfFrame;
        GC.Collect();
    }
}
