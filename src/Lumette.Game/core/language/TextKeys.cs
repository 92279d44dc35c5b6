namespace Lumette.Game.Core;

/// <summary>Reads a text where no label can follow its key: <c>Strings.Warning.Text</c>.</summary>
public static class TextKeys
{
    extension(TextKey key)
    {
        /// <summary>The text in the current language.</summary>
        public string Text => TGlobal.GetLocalizedString(key);

        /// <summary>The text with a value in place of its "XXX".</summary>
        public string With(string value) => TGlobal.GetLocalizedString(key, value);
    }
}
