/*
 * Lets the player edit the text of a label. Gaining focus hooks Take to the input events; Take
 * sends keys to Edit and inserts typed text through Replace, which cleans the new text, applies
 * the limit, moves the caret and reports changes. OnLateUpdate then shows or hides the placeholder
 * and caret and places the caret and composition by the label's layout.
 */
using System.Globalization;

namespace BloomDrop.Engine;

/// <summary>A line that the player types into. Its label holds the value and nothing else.</summary>
public sealed class TextField : TouchArea
{
    private const int BlinkFrames = 30;

    /// <summary>
    /// An index into Value in UTF-16 units. Take clamps it first, as the label's text may have been
    /// changed from elsewhere.
    /// </summary>
    private int _caret;
    private int _caretMovedFrame;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A sibling of the label that is moved to the insertion point.</summary>
    public Node? Caret { get; set; }

    /// <summary>A sibling of the label for what an input method is still putting together.</summary>
    public Label? Composition { get; set; }

    /// <summary>In UTF-16 units; 0 for none.</summary>
    public int Limit { get; set; }

    public Signal<string> OnChange { get; } = new();
    public Signal OnSubmit { get; } = new();

    public string Value
    {
        get => Label.Text;
        set => Replace(0, Value.Length, value);
    }

    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // Taking the handler off first keeps it from being added twice, and does nothing if it
            // is not there.
            Input.Typed -= Take;
            if (value)
            {
                // The other fields must let go first: each one that loses focus passes null to
                // SetTextInput, which would undo this field's bounds if it came later.
                Scene.FindAll<TextField>().FindAll(other => other != this).ForEach(other => other.HasFocus = false);
                Input.Typed += Take;
            }

            _caret = Value.Length;
            Composition?.Text = "";
            Runtime.Host.SetTextInput(value ? ScreenBounds : null);
        }
    }

    private Rect ScreenBounds =>
        Bounds.Transform(Node.ToWorldMatrix * (Camera.Showing(Node)?.ToScreen ?? Matrix3x2.Identity));

    /// <summary>
    /// Steps over whole text elements: in an "a" followed by a two-unit emoji, the caret goes from
    /// 3 to 1. At the start it stays 0.
    /// </summary>
    private int Previous => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _caret);
    /// <summary>
    /// At the end the next element has length 0, so Delete and Right change nothing.
    /// </summary>
    private int Next => _caret + StringInfo.GetNextTextElementLength(Value.AsSpan(_caret));

    internal override void Click()
    {
        HasFocus = true;
        base.Click();
    }

    /// <summary>
    /// With markup on, a typed "[b]" would vanish from view instead of being shown.
    /// </summary>
    protected override void OnWired() => Label.HasMarkup = false;

    protected override void OnDisable() => HasFocus = false;

    protected override void OnLateUpdate()
    {
        if (Input.Pointer.WasPressed && !IsPressed)
            HasFocus = false;

        Placeholder?.SetActive(!HasFocus && Value.Length == 0);
        // Counting from the last input shows the caret at once: frames 0 to 29 on, 30 to 59 off.
        Caret?.SetActive(HasFocus && (Time.Frame - _caretMovedFrame) / BlinkFrames % 2 == 0);
        if (!HasFocus)
            return;

        // CaretAt answers in the label's space, while the caret and the composition are its
        // siblings, so the label's position is added.
        var point = Label.Node.LocalPosition + Label.CaretAt(_caret);
        Composition?.Node.LocalPosition = point;
        Caret?.LocalPosition = point + new Vector2(Composition?.Width ?? 0, 0);
    }

    private void Take(InputEvent input)
    {
        _caret = Math.Min(_caret, Value.Length);
        _caretMovedFrame = Time.Frame;
        if (input.Kind == InputKind.KeyDown)
        {
            Edit(input.Key);
            return;
        }

        // Committed text ends the composition, so its preview is cleared before the text goes in.
        Composition?.Text = input.Kind == InputKind.Composition ? input.Text : "";
        if (input.Kind == InputKind.Text)
            Replace(_caret, _caret, input.Text);
    }

    private void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(Previous, _caret, ""); break;
            case Key.Delete: Replace(_caret, Next, ""); break;
            case Key.Left: _caret = Previous; break;
            case Key.Right: _caret = Next; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Value.Length; break;
            case Key.V when Input.IsDown(Key.Control): Replace(_caret, _caret, Runtime.Host.Clipboard); break;
            case Key.C when Input.IsDown(Key.Control): Runtime.Host.Clipboard = Value; break;
            case Key.Enter:
                // Focus goes before the signal, so a handler may set it again without losing it
                // here.
                HasFocus = false;
                OnSubmit.Raise();
                break;
        }
    }

    private void Replace(int start, int end, string text)
    {
        var old = Value;
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        // With a limit of 10, replacing 2 of 8 units leaves room for 4. A cut that would split a
        // surrogate pair drops one unit more.
        var room = Math.Max(0, Limit - (old.Length - (end - start)));
        if (Limit > 0 && text.Length > room)
            text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];

        Label.Text = old[..start] + text + old[end..];
        // The caret is set before the signal, so that a handler that sets Value has the last word.
        _caret = start + text.Length;
        if (Value != old)
            OnChange.Raise(Value);
    }
}
