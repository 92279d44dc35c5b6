namespace Lumette.Engine.Input;

public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste, SelectAll, L, P, T }

/// <summary>Takes the window's input as it comes, and holds it still for one frame at a time.</summary>
public sealed class InputQueue
{
    private readonly Queue<Event> queue = [];
    private readonly List<Key> keys = [];

    private enum Kind { Move, Down, Up, Wheel, Key, Text, Composition }

    /// <summary>Set by a text field while it has the focus, so that the window turns text input on.</summary>
    public bool WantsText { get; set; }

    /// <summary>Where in the world that field is, so that an input method can open beside it.</summary>
    public Rect TextArea { get; internal set; }

    /// <summary>The keys that went down, or repeated, in this frame.</summary>
    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The text that was typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>What an input method is still composing.</summary>
    public string Composition { get; private set; } = "";

    internal Vector2 Position { get; private set; } = Screen.Centre;
    internal Vector2 Delta { get; private set; }
    internal float Wheel { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Held { get; private set; }
    internal bool Released { get; private set; }

    public void PointerMove(Vector2 screenPoint) => queue.Enqueue(new(Kind.Move, screenPoint));

    public void PointerDown(Vector2 screenPoint) => queue.Enqueue(new(Kind.Down, screenPoint));

    public void PointerUp(Vector2 screenPoint) => queue.Enqueue(new(Kind.Up, screenPoint));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => queue.Enqueue(new(Kind.Wheel, new(0, notches)));

    public void KeyDown(Key key) => queue.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void Compose(string text) => queue.Enqueue(new(Kind.Composition, Text: text));

    internal void BeginFrame()
    {
        var before = Position;
        (Pressed, Released, Wheel, Typed) = (false, false, 0, "");
        keys.Clear();

        // A press or a release has its frame to itself, so a quick click is seen whole, and where it happened.
        while (!Pressed && !Released && queue.TryPeek(out var next))
        {
            if (next.Kind == Kind.Up && Held && Position != before) break;

            // A field takes the text before the keys, so text that follows a key waits for the next frame.
            if (next.Kind == Kind.Text && keys.Count > 0) break;
            Apply(queue.Dequeue());
        }

        Delta = Pressed ? default : Position - before;
    }

    private void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move: Position = input.Point; break;
            case Kind.Down when !Held: (Position, Pressed, Held) = (input.Point, true, true); break;
            case Kind.Up when Held: (Position, Released, Held) = (input.Point, true, false); break;
            case Kind.Wheel: Wheel += input.Point.Y; break;
            case Kind.Key: keys.Add(input.Key); break;
            case Kind.Text: (Typed, Composition) = (Typed + input.Text, ""); break;
            case Kind.Composition: Composition = input.Text; break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
