namespace Lumette.Game.Core.UI;

/// <summary>Keeps a line as wide as the words of the label on its node.</summary>
public sealed class Underline(Node line) : Component
{
    protected override void OnLateFrame() => line.Size = line.Size with { X = this.Get<Label>()!.PreferredWidth };
}
