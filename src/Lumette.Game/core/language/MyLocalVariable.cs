namespace Lumette.Game.Core;

/// <summary>Fills its node's label with a text that has the player's level in place of a named variable.</summary>
public sealed class MyLocalVariable(TextKey text, string varName) : LanguageFollower
{
    protected override void Refresh(LanguageLoader.Language language) =>
        Node.Get<Label>()!.Text = TGlobal.GetLocalizedString(text)
            .Replace($"{{{varName}}}", Numbers.Text(Configs.SaveLevel + 1), StringComparison.Ordinal);
}
