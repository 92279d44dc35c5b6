namespace Lumette.Game.Tutorials;

/// <summary>A tutorial label that types its lines out, a character at a time.</summary>
public sealed class AutoText : Component
{
    private const float SecondsPerCharacter = 0.025f;

    public Label txt_content = null!;

    /// <summary>The first one created; a later one is left to type on its own.</summary>
    public static AutoText? instance => Singleton.Of<AutoText>();

    protected override void OnCreated()
    {
        txt_content = Node.Get<Label>()!;
        Singleton.Claim(this);
    }

    /// <summary>Types the text over whatever was being typed, and calls back once the last character shows.</summary>
    public void RunText(string text, Action? action = null) =>
        TextWriter.AddWriter_Static(txt_content, text, SecondsPerCharacter, onComplete: action);
}
