namespace Lumette.Game.Core.UI;

/// <summary>The typewriter: reveals the texts of labels a character at a time.</summary>
public sealed class TextWriter : Component
{
    private readonly List<TextWriterSingle> textWriterSingleList = [];

    public static TextWriter instance => Resident.OfScene<TextWriter>();

    /// <summary>Starts typing. With invisible characters the whole text takes its room from the start.</summary>
    public static TextWriterSingle AddWriter_Static(
        Label uiText,
        string textToWrite,
        float timePerCharacter,
        bool invisibleCharacters = true,
        bool removeWriterBeforeAdd = true,
        Action? onComplete = null)
    {
        if (removeWriterBeforeAdd) RemoveWriter_Static(uiText);
        var writer = new TextWriterSingle(uiText, textToWrite, timePerCharacter, invisibleCharacters, onComplete);
        instance.textWriterSingleList.Add(writer);
        return writer;
    }

    public static void RemoveWriter_Static(Label uiText) =>
        instance.textWriterSingleList.RemoveAll(writer => writer.GetUIText() == uiText);

    protected override void OnFrame()
    {
        // Over a copy, since a completion may start the next line.
        foreach (var writer in textWriterSingleList.ToArray())
        {
            if (writer.GetUIText().IsDestroyed || (textWriterSingleList.Contains(writer) && writer.Advance()))
            {
                textWriterSingleList.Remove(writer);
            }
        }
    }

    /// <summary>One text being typed.</summary>
    public sealed class TextWriterSingle(
        Label uiText, string textToWrite, float timePerCharacter, bool invisibleCharacters, Action? onComplete)
    {
        private int characterIndex;
        private float timer;

        public bool IsActive() => characterIndex < textToWrite.Length;

        public Label GetUIText() => uiText;

        public void WriteAllAndDestroy()
        {
            RemoveWriter_Static(uiText);
            characterIndex = textToWrite.Length;
            Show();
        }

        /// <summary>Types what is due this frame; true once the text is complete.</summary>
        internal bool Advance()
        {
            for (timer -= Time.Delta; timer <= 0 && IsActive(); timer += timePerCharacter)
            {
                characterIndex++;
            }

            Show();
            return !IsActive();
        }

        private void Show()
        {
            uiText.Text = invisibleCharacters ? textToWrite : textToWrite[..characterIndex];
            uiText.VisibleCharacters = IsActive() ? characterIndex : int.MaxValue;
            if (!IsActive()) onComplete?.Invoke();
        }
    }
}
