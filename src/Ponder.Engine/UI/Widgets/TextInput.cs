/*
 * Edits a single line of text at a caret while it holds the keyboard. On each tick ReadKeyboard
 * first checks whether focus is lost, then inserts typed text and passes pressed keys to Press;
 * both change the text through Edit, which raises Changed. Fields in one scope share a
 * KeyboardOwner, through which IsFocused moves the keyboard from one to the next.
 */
namespace Ponder.Engine.UI;

/// <summary>A one-line text field. A click gives it the keyboard; Enter, Esc or a click elsewhere takes it away.</summary>
public sealed class TextInput : Component
{
    private const float Inset = 14;

    /// <summary>
    /// Index into Text in UTF-16 units, from 0 to Text.Length; it should not stand inside a
    /// surrogate pair.
    /// </summary>
    private int _caret;

    public TextInput()
    {
        (Fill, Radius, Clip) = (Palette.Well, 14, true);
        // Gives the keyboard back, so that the shared owner does not keep pointing at a detached
        // field.
        Detached += () => IsFocused = false;
        Ticked += ReadKeyboard;
    }

    /// <summary>Raised when typing has changed the text.</summary>
    public event Action? Changed;

    public event Action? Submitted;

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value))
            {
                // The old caret could lie beyond the new text; Edit sets its own position
                // afterwards.
                _caret = value.Length;
            }
        }
    } = "";

    /// <summary>What the field shows while it is empty.</summary>
    public string Prompt { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 28;

    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused
    {
        get;
        set
        {
            if (!Change(ref field, value))
            {
                return;
            }

            // One field has the keyboard at a time, and a field that gives it up to another leaves it switched on.
            var keyboard = Scope.Get<KeyboardOwner>();
            Stroke = value ? Palette.Accent : Color.Clear;
            if (value)
            {
                var previous = keyboard.Field;
                // Set before the previous field loses focus: its setter then finds that it is no
                // longer the owner and does not switch text input off.
                keyboard.Field = this;
                previous?.IsFocused = false;
                App.Host.SetTextInput(true);
            }
            else if (keyboard.Field == this)
            {
                keyboard.Field = null;
                App.Host.SetTextInput(false);
            }
        }
    }

    /// <summary>
    /// Only ever turns focus on; ReadKeyboard takes it away.
    /// </summary>
    protected override void OnPointer(PointerPhase phase, PointerEvent e) => IsFocused |= phase == PointerPhase.Up && !e.IsCancelled;

    protected override void DrawBackground(Painter painter)
    {
        base.DrawBackground(painter);
        using var saved = painter.Save();
        painter.Clip(LocalBounds.Inflate(-4));
        var style = new TextStyle(FontSize);
        var caretX = TextLayout.Create(Text[.._caret], style).Width;
        // Shifts the text left once the caret would pass the right inset: with Width 300 and
        // caretX 400, left is 14 - 128 = -114, which puts the caret at 286.
        var left = Inset - Math.Max(0, caretX - Width + (2 * Inset));
        var layout = TextLayout.Create(Text.Length > 0 ? Text : Prompt, style);
        painter.Text(layout, new Rect(left, 0, layout.Width, Height), Text.Length > 0 ? Palette.Ink : Palette.Muted);
        if (IsFocused)
        {
            painter.Fill(new Rect(left + caretX, (Height - FontSize) / 2, 2, FontSize), Palette.Accent);
        }
    }

    private void ReadKeyboard()
    {
        // A tap may press and let go within one frame, so every press of the frame counts, not only one that is still held.
        if (IsFocused && (Keyboard.Consume(Key.Back) || Pointer.Samples.Any(IsPressElsewhere)))
        {
            IsFocused = false;
        }

        if (!IsFocused)
        {
            return;
        }

        Edit(_caret, 0, Keyboard.Text);
        for (var i = 0; i < Keyboard.Pressed.Count; i++)
        {
            Press(Keyboard.Pressed[i]);
        }
    }

    private bool IsPressElsewhere(PointerSample sample) =>
        sample.Phase == PointerPhase.Down && !Contains(FromStage(sample.Position));

    private void Press(Key key)
    {
        // Units to step back: 2 over a surrogate pair, 1 over any other character, 0 at the start.
        var before = _caret > 1 && char.IsLowSurrogate(Text[_caret - 1]) ? 2 : Math.Min(_caret, 1);
        var after = _caret == Text.Length ? 0 : char.IsHighSurrogate(Text[_caret]) ? 2 : 1;
        switch (key)
        {
            case Key.Backspace:
                Edit(_caret - before, before, "");
                break;
            case Key.Delete:
                Edit(_caret, after, "");
                break;
            case Key.Enter:
                // Focus goes before the handlers run, so a handler may focus a field again.
                IsFocused = false;
                Submitted?.Invoke();
                break;
            default:
                Change(ref _caret, key switch
                {
                    Key.Left => _caret - before,
                    Key.Right => _caret + after,
                    Key.Home => 0,
                    Key.End => Text.Length,
                    _ => _caret,
                });
                break;
        }
    }

    private void Edit(int start, int count, string typed)
    {
        // Typed text that would exceed MaxLength is refused whole, not cut to fit; an edit that
        // neither removes nor adds anything raises no event.
        if ((count > 0 || typed.Length > 0) && Text.Length - count + typed.Length <= MaxLength)
        {
            Text = Text.Remove(start, count).Insert(start, typed);
            // Must follow the assignment, whose setter moves the caret to the end.
            _caret = start + typed.Length;
            Changed?.Invoke();
        }
    }

    private sealed class KeyboardOwner
    {
        public TextInput? Field;
    }
}
