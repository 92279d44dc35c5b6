namespace Lumette.Game.Core.UI;

/// <summary>The kit's glossy button, whose colour and words can change.</summary>
public sealed class ToneButton(Image face, Label caption, Node content, Action? onClick) : Button(onClick)
{
    public Label Caption => caption;

    /// <summary>The row that holds the icon and the words, to which a layout may add more.</summary>
    public Node Content => content;

    public required Palette Tone
    {
        get;
        set
        {
            field = value;
            caption.Style = caption.Style with { Outline = value.Line };
            face.Sprite =
                value == Theme.Mint ? Art.Ui.ButtonGreen
                : value == Theme.Lilac ? Art.Ui.ButtonLilac
                : value == Theme.Gold ? Art.Ui.ButtonGold
                : value == Theme.Grey ? Art.Ui.ButtonGrey
                : Art.Ui.ButtonPink;
        }
    }
}
