/*
 * Lets the player edit one line of text, and draws the caret and any selection over it. A press or
 * a call to Focus makes this the edited field, of which each App has one at a time, so focusing a
 * field first ends the editing of another. While it is focused, the late frame hook hands typed
 * text and keys to the line editor, and Show passes the result to the text block that the base
 * class lays out and draws. Whatever ends the editing goes through EndEdit, which does nothing on
 * a field that is not focused.
 */
namespace Lumette.Engine.Text;

/// <summary>
/// One line for the player to type in. Editing ends with Enter, the back key, a press elsewhere, or when the field
/// is hidden or the game quits. A long text shrinks to fit.
/// </summary>
public sealed class TextField : TextGraphic, IPressHandler
{
    private const float BlinkSeconds = 1;
    private const float SelectionAlpha = 0.25f;

    private readonly LineEditor editor = new();
    /// <summary>
    /// Text still being composed: shown at the caret, but no part of Text.
    /// </summary>
    private string composition = "";
    private long focusFrame;
    private double lastEdit;

    public TextField(TextStyle style) : base(style with { RichText = false, Wrap = false, Ellipsis = false }) => IsHitTarget = true;

    public event Action? Focused;

    /// <summary>The text changed, whether the player or the game changed it.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed. <see cref="EditEnded"/> comes just before.</summary>
    public event Action<string>? Submitted;

    public event Action<string>? EditEnded;

    public string Text
    {
        get => editor.Text;
        set
        {
            // Stops here when nothing changes, so a Changed handler can set the same text again
            // without calling itself endlessly.
            if (value == Text)
                return;
            editor.Reset(value);
            Show();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    public bool IsFocused => Editing == this;

    private static ref TextField? Editing => ref PerApp.Value((TextField?)null);

    private static InputQueue Input => App.Current.Input;

    public void Focus()
    {
        // Set even when the field is already focused, or a second press inside it would end the
        // editing in OnLateFrame.
        focusFrame = Time.Frame;
        if (IsFocused || !IsShown)
            return;
        // Must come before the next line, since it clears the same slot and WantsText that are
        // then set for this field.
        Editing?.EndEdit();
        (Editing, Input.WantsText, lastEdit) = (this, true, Time.Now);
        editor.MoveTo(Text.Length);
        Focused?.Invoke();
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        (Editing, Input.WantsText, composition) = (null, false, "");
        Input.Compose("");
        Show();
        EditEnded?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Node.IsInteractable)
            return;
        Focus();
        var x = Node.ToLocal(pointer.World).X - Corner.X;
        // Focus has put the caret at the end; this moves it to the stop nearest the press.
        editor.MoveTo(editor.Stops.MinBy(stop => MathF.Abs(Layout.CaretX(stop) - x)));
    }

    // While it is being edited the caret blinks.
    protected internal override Look Look => IsFocused ? Look.Changing : base.Look;

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!IsFocused)
            return;

        var (line, em) = (Layout.Bounds, Layout.FontSize);
        line.Offset(Corner);
        if (editor.AllSelected)
            painter.Canvas.DrawRect(line, painter.Solid(Color.WithAlpha(SelectionAlpha)));

        var ink = painter.Solid(Color, strokeWidth: em / 14);
        var start = Corner.X + Layout.CaretX(editor.Caret);
        // The block's text already holds the composition. With the caret at 3 and two characters
        // composed, the underline runs from 3 to 5 and the caret stands at 5.
        var caret = composition.Length == 0 ? start : Corner.X + Layout.CaretX(editor.Caret + composition.Length);
        if (composition.Length > 0)
            painter.Canvas.DrawLine(start, line.Bottom, caret, line.Bottom, ink);
        // Shown for the first half of each second since the last edit: on at 0.3, off at 0.7, on
        // again at 1.2.
        if ((Time.Now - lastEdit) % BlinkSeconds < BlinkSeconds / 2)
            painter.Canvas.DrawLine(caret, line.MidY - em / 2, caret, line.MidY + em / 2, ink);
    }

    // Late, so that the back key which ends the editing does not also close the popup around the field.
    protected override void OnLateFrame()
    {
        if (!IsFocused)
            return;
        Input.TextArea = Node.WorldRect;
        // Edit restarts the blink, so running it without input would keep the caret lit.
        if (Input.Typed.Length > 0 || Input.Keys.Count > 0 || Input.Composition != composition)
            Edit();
        if (Input.Pressed && Time.Frame != focusFrame)
            EndEdit();
    }

    protected override void OnHidden()
    {
        EndEdit();
        base.OnHidden();
    }

    protected override void OnQuit() => EndEdit();

    private void Edit()
    {
        var before = Text;
        // Goes in before the keys act, so letters that come in the same frame as Enter are
        // submitted too.
        editor.Insert(Input.Typed);
        foreach (var key in Input.Keys)
            Press(key);
        (composition, lastEdit) = (Input.Composition, Time.Now);
        Show();
        if (Text != before)
            Changed?.Invoke(Text);

        // Taken before EndEdit, so Submitted still gets the entered text if an EditEnded handler
        // clears the field.
        var (entered, submitted) = (Text, Input.Keys.Contains(Key.Enter));
        if (submitted || Input.Keys.Contains(Key.Back))
            EndEdit();
        if (submitted)
            Submitted?.Invoke(entered);
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: editor.DeleteBefore(); break;
            case Key.Delete: editor.DeleteAfter(); break;
            case Key.Left: editor.MoveBack(); break;
            case Key.Right: editor.MoveOn(); break;
            case Key.Home: editor.MoveTo(0); break;
            case Key.End: editor.MoveTo(Text.Length); break;
            case Key.SelectAll: editor.AllSelected = true; break;
            case Key.Paste: editor.Insert(App.Current.Host.Clipboard); break;
        }
    }

    /// <summary>
    /// With "abcd", the caret at 2 and "xy" being composed, the block shows "abxycd".
    /// </summary>
    private void Show() => Block.Text = Text.Insert(editor.Caret, composition);
}
