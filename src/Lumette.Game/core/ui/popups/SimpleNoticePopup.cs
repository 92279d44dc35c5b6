/*
 * Sets the text before opening, so a call while the notice is already up replaces its text, and
 * one during its closing motion opens it again.
 */
namespace Lumette.Game.Core.UI;

/// <summary>The current scene's one-line notice.</summary>
public sealed class SimpleNoticePopup : Component
{
    public PopUpAnimation main = null!;
    public Label txtContent = null!;

    public static SimpleNoticePopup instance => Resident.OfScene<SimpleNoticePopup>(CommonPopups.SceneNotice);

    public void Show(string content)
    {
        txtContent.Text = content;
        main.Open();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
