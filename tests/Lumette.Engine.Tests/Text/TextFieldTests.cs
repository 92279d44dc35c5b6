/*
 * Drives a text field through simulated clicks, keys, typing and composition, and compares the
 * list of events it raises. Focus, changes and the end of an edit all go to that one list, so
 * their order and the text at each step are checked together. The helpers run frames after input,
 * because it is handled there.
 */
namespace Lumette.Engine.Tests.Text;

public sealed class TextFieldTests : EngineTest
{
    private readonly List<string> events = [];

    [Fact]
    public void A_click_places_the_caret_and_a_click_elsewhere_ends_the_edit()
    {
        using var app = Start();
        ShowField();
        Type("unheard");
        // The field is 400 wide, so -190 is just inside its left edge and the caret goes before
        // the "M".
        Stroke(new Vector2(-190, 0));
        Type("A ");
        Press(Key.End, Key.Backspace);
        Stroke(new Vector2(0, 300));

        Assert.Equal(["focus", "A Mia", "A Mi", "end A Mi"], events);
        Assert.False(app.Input.WantsText);
    }

    [Fact]
    public void Pasting_keeps_to_one_line_and_the_limit_and_never_cuts_a_letter()
    {
        using var app = Start();
        var field = ShowField();
        field.Focus();
        // The limit of 8 counts UTF-16 units: "Mia" takes 3, the accented e 2 and the first emoji
        // 2. The second would make 9 and is dropped whole. Backspace later removes the e together
        // with its accent.
        app.Host.Clipboard = "\r\ne\u0301😀😀";
        Press(Key.Paste);
        Press(Key.Left, Key.Backspace);
        Press(Key.SelectAll);
        Type("Zoe");

        Assert.Equal(["focus", "Miae\u0301😀", "Mia😀", "Zoe"], events);
    }

    [Fact]
    public void A_composition_counts_only_once_it_is_committed()
    {
        using var app = Start();
        var field = ShowField();
        field.Focus();
        app.Input.Compose("ni");
        Frames();
        Type("你");
        app.Input.Compose("hao");
        Frames();
        // Hiding the field ends the edit with "hao" still uncommitted, so it must not appear in
        // the final text.
        field.Node.Active = false;

        Assert.Equal(["focus", "Mia你", "end Mia你"], events);
    }

    private TextField ShowField()
    {
        var field = new TextField(new TextStyle(40, Color.White)) { Text = "Mia", Limit = 8 }.Sized(400, 80);
        field.Focused += () => events.Add("focus");
        field.Changed += events.Add;
        field.EditEnded += text => events.Add("end " + text);
        Stage.Add(new Canvas().Holding(field));
        return field;
    }

    private static void Type(string text)
    {
        App.Current.Input.Type(text);
        Frames();
    }

    private static void Press(params Key[] keys)
    {
        foreach (var key in keys)
            App.Current.Input.KeyDown(key);
        Frames();
    }
}
