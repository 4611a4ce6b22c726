/*
 * Keeps an edited string with a caret and an anchor, and mirrors them onto a label and two overlay
 * images. Typing, pasting and erasing go from OnKeyboard to Replace, which builds the new string
 * and hands it to SetText; assignments from code enter at SetText directly. SetText filters, cuts
 * to the limit, stores, redraws through Show and then raises OnValueChanged. Start has to make the
 * overlays before a caret or selection can appear, and OnSelect has to set the focus before keys
 * or clicks are taken.
 */
namespace Engine;

public enum ContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Email }

/// <summary>
/// A one-line text entry: a caret and a selection, typing, Backspace and Delete, arrows, Home and End, select all,
/// copy, cut and paste through the clipboard, a placeholder while empty, a character limit and content types.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IPointerClickHandler
{
    /// <summary>Real seconds per caret blink phase.</summary>
    public const float BlinkSeconds = 0.5f;

    private string text = "";
    /// <summary>
    /// The moving end of the selection, as a gap between characters: 0 is before the first one and
    /// text.Length after the last.
    /// </summary>
    private int caret;
    /// <summary>
    /// The fixed end of the selection. It equals caret when nothing is selected and may lie on
    /// either side of it, which is why Selection sorts the two.
    /// </summary>
    private int anchor;
    private bool focused;
    private Image? caretImage;
    private Image? selectionImage;

    public Label? TextComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }
    /// <summary>
    /// Zero or less means no limit.
    /// </summary>
    public int CharacterLimit { get; set; }
    public ContentType ContentType { get; set; }
    public Color CaretColor { get; set; } = new(0.17f, 0.11f, 0.42f);
    public Color SelectionColor { get; set; } = new(0.54f, 0.4f, 1f, 0.35f);
    public UiEvent<string> OnValueChanged { get; private set; } = new();
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public bool IsFocused => focused;
    public int CaretPosition => caret;
    public (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public string Text
    {
        get => text;
        set => SetText(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    /// <summary>
    /// Change is judged after filtering and cutting, so a value whose every new character is
    /// rejected raises nothing. The selection collapses, and the caret moves only if the text
    /// became too short for it: caret 5 with a three-letter text goes to 3.
    /// </summary>
    private void SetText(string value, bool notify)
    {
        value = Filter(value);
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        var changed = value != text;
        text = value;
        caret = anchor = Math.Min(caret, text.Length);
        Show();
        if (changed && notify) Runtime.Guard(() => OnValueChanged.Invoke(text), $"input {Node.Path}");
    }

    private string Filter(string value)
    {
        if (ContentType == ContentType.Standard) return value.Replace("\n", "", StringComparison.Ordinal);
        var sb = new System.Text.StringBuilder(value.Length);
        // The tests look at what has been kept so far, not at the raw input. As an integer "a-5"
        // gives "-5", because nothing was kept before the minus; as a decimal "1.2.3" gives
        // "1.23".
        foreach (var ch in value)
        {
            var ok = ContentType switch
            {
                ContentType.IntegerNumber => char.IsAsciiDigit(ch) || (ch == '-' && sb.Length == 0),
                ContentType.DecimalNumber => char.IsAsciiDigit(ch) || (ch == '.' && !sb.ToString().Contains('.')) || (ch == '-' && sb.Length == 0),
                ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(ch),
                ContentType.Email => ch > ' ' && ch < 127,
                _ => true,
            };
            if (ok) sb.Append(ch);
        }
        return sb.ToString();
    }

    protected internal override void Start()
    {
        TextComponent ??= Node.GetComponentInChildren<Label>();
        // Caret positions index the label's character boxes, so the label must show the text
        // literally, without reading markup in it.
        if (TextComponent is not null) TextComponent.RichText = false;
        caretImage = MakeOverlay("Caret", CaretColor);
        selectionImage = MakeOverlay("Selection", SelectionColor);
        Show();
    }

    private Image? MakeOverlay(string name, Color color)
    {
        if (TextComponent is null) return null;
        var node = new Node(name, TextComponent.Node);
        // Centre anchors make AnchoredPosition an offset from the label's centre, which is what
        // Show computes.
        node.Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0.5f);
        var image = node.AddComponent<Image>();
        image.Color = color;
        // Keeps the overlay from catching taps meant for the field.
        image.RaycastTarget = false;
        node.SetActive(false);
        return image;
    }

    public void OnSelect()
    {
        focused = true;
        caret = anchor = text.Length;
        Show();
    }

    public void OnDeselect()
    {
        // Only a focused field ends an edit, so a second call raises nothing.
        if (!focused) return;
        focused = false;
        Show();
        Runtime.Guard(() => OnEndEdit.Invoke(text), $"input {Node.Path}");
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (TextComponent is null || !focused) return;
        var local = TextComponent.Rect.InverseTransformPoint(e.Position);
        var index = TextComponent.CharacterAt(local);
        if (index < 0) caret = text.Length;
        else
        {
            var box = TextComponent.Characters[index].Box;
            // A tap right of a character's centre puts the caret after it, otherwise before it; a
            // tap on no character goes to the end.
            caret = local.X > box.Center.X ? index + 1 : index;
        }
        anchor = caret = Math.Clamp(caret, 0, text.Length);
        Show();
    }

    public void OnKeyboard(InputState input)
    {
        if (!focused || !IsInteractable()) return;
        var ctrl = input.Ctrl;
        var shift = input.Shift;
        // These checks are not exclusive: several keys pressed in one frame are applied in this
        // order, each on the result of the one before.
        if (ctrl && input.GetKeyDown(Key.A)) { anchor = 0; caret = text.Length; }
        if (ctrl && input.GetKeyDown(Key.C)) Copy();
        if (ctrl && input.GetKeyDown(Key.X)) { Copy(); Replace(""); }
        if (ctrl && input.GetKeyDown(Key.V)) Replace(Runtime.Platform.Clipboard.Text);
        if (input.GetKeyDown(Key.Backspace)) Erase(-1);
        if (input.GetKeyDown(Key.Delete)) Erase(1);
        if (input.GetKeyDown(Key.Left)) MoveCaret(caret - 1, shift);
        if (input.GetKeyDown(Key.Right)) MoveCaret(caret + 1, shift);
        if (input.GetKeyDown(Key.Home)) MoveCaret(0, shift);
        if (input.GetKeyDown(Key.End)) MoveCaret(text.Length, shift);
        // Ctrl is excluded so that the letter of a shortcut is not typed as well.
        if (input.TypedLength > 0 && !ctrl) Replace(input.TypedText);
        // Enter only gives up the selection; OnEndEdit is raised in OnDeselect.
        if (input.GetKeyDown(Key.Enter)) Runtime.Events.Select(null);
        Show();
    }

    private void Copy()
    {
        var (s, e) = Selection;
        // With nothing selected the clipboard keeps its content, so a cut then changes nothing
        // either.
        if (e > s) Runtime.Platform.Clipboard.Text = text[s..e];
    }

    private void Erase(int direction)
    {
        var (s, e) = Selection;
        if (e > s) { Replace(""); return; }
        // Erasing one character selects it and replaces the selection with nothing. With caret 3,
        // Backspace sets the anchor to 2 and removes the range 2 to 3.
        if (direction < 0 && caret > 0) { anchor = caret - 1; Replace(""); }
        else if (direction > 0 && caret < text.Length) { anchor = caret + 1; Replace(""); }
    }

    private void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, text.Length);
        if (!extend) anchor = caret;
    }

    private void Replace(string insert)
    {
        var (s, e) = Selection;
        var next = text[..s] + Filter(insert) + text[e..];
        if (CharacterLimit > 0 && next.Length > CharacterLimit)
        {
            // Over the limit, the insertion is shortened rather than the text after it. With limit
            // 5, "abcd" and no selection, room is 1, so pasting "xyz" adds only "x".
            var room = Math.Max(0, CharacterLimit - (text.Length - (e - s)));
            insert = Filter(insert);
            insert = insert[..Math.Min(room, insert.Length)];
            next = text[..s] + insert + text[e..];
        }
        // The caret lands after the inserted part. Replacing 1 to 3 of "hello" with "XY" gives
        // "hXYlo" and 1 + (5 - 3) = 3.
        var newCaret = Math.Min(next.Length, s + (next.Length - (text.Length - (e - s))));
        SetText(next, true);
        // Set after SetText, which collapses the caret to its old place. Clamped to the current
        // text because a listener may already have changed it.
        caret = anchor = Math.Clamp(newCaret, 0, text.Length);
    }

    protected internal override void Update()
    {
        if (caretImage is null || !focused) return;
        // Even phases show the caret and odd ones hide it: at 0.7 s the phase is 1, so it is
        // hidden. A selection hides it altogether.
        var on = (int)(Runtime.Clock.RealTime / BlinkSeconds) % 2 == 0;
        var (s, e) = Selection;
        if (caretImage.Node.ActiveSelf != (on && s == e)) caretImage.Node.SetActive(on && s == e);
    }

    private void Show()
    {
        if (TextComponent is not null) TextComponent.Text = text;
        Placeholder?.Node.SetActive(text.Length == 0);
        // Before Start there are no overlays, so only the text and the placeholder follow.
        if (TextComponent is null || caretImage is null || selectionImage is null) return;
        var label = TextComponent;
        var r = label.Rect.Bounds;
        var chars = label.Characters;
        // The x of a caret gap: the left edge of character i, or the right edge of the last one
        // when i is past the end. An empty label has no boxes, so its alignment picks the point
        // within the bounds.
        float X(int i) => chars.Count == 0 ? r.XMin + (r.Width * label.Alignment.Horizontal())
            : i < chars.Count ? chars[i].Box.XMin : chars[^1].Box.XMax;
        var height = label.ResolvedSize * 1.2f;
        var midY = r.Center.Y;
        var (s, e) = Selection;
        caretImage.Node.SetActive(focused && s == e);
        caretImage.Rect.SizeDelta = new Vector2(4, height);
        caretImage.Rect.AnchoredPosition = new Vector2(X(caret) - r.Center.X, midY - r.Center.Y);
        selectionImage.Node.SetActive(focused && e > s);
        if (e > s)
        {
            var x0 = X(s);
            var x1 = X(e);
            selectionImage.Rect.SizeDelta = new Vector2(x1 - x0, height);
            selectionImage.Rect.AnchoredPosition = new Vector2((x0 + x1) / 2 - r.Center.X, midY - r.Center.Y);
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        OnValueChanged = new UiEvent<string>();
        OnEndEdit = new UiEvent<string>();
        // With these dropped, Show leaves overlays alone until the clone's own Start makes them.
        caretImage = selectionImage = null;
    }
}
