/*
 * Asks one question at a time through a single dialog that is kept and reused. InitData fills in
 * the texts, stores the two callbacks and opens the container; either button then goes through
 * Answer. A question asked while another is up replaces its texts and callbacks, so neither
 * callback of the earlier one runs.
 */
namespace Lumette.Game.Core.UI;

/// <summary>The shared dialog with a confirm and a cancel button.</summary>
public sealed class YesNoPopup : Component
{
    public Label txtTitle = null!;
    public Label txtMessage = null!;
    public Label txtComfirm = null!;
    public Label txtCancel = null!;
    public PopUpAnimation container = null!;

    private Action? confirmAction;
    private Action? cancelAction;

    public static YesNoPopup instance => Resident.Of<YesNoPopup>(CommonPopups.YesNo);

    public void ShowNormalPopup(
        string title, string message, string confirmText, string cancelText, Action? onConfirm, Action? onCancel) =>
        InitData(title, message, confirmText, cancelText, onConfirm, onCancel);

    public void InitData(
        string title, string message, string confirmText, string cancelText, Action? onConfirm, Action? onCancel)
    {
        txtTitle.Text = string.IsNullOrEmpty(title) ? "Confirm" : title;
        (txtMessage.Text, txtComfirm.Text, txtCancel.Text) = string.IsNullOrEmpty(message)
            ? ("No ads at the moment, would you like to try again?", "Yes", "No")
            : (message, confirmText, cancelText);
        confirmAction = onConfirm;
        cancelAction = onCancel;
        container.Open();
    }

    public void ConfirmButtonClick() => Answer(confirmAction);

    public void CancelButtonClick() => Answer(cancelAction);

    protected override void OnCreated() => Resident.KeepFirst(this);

    // The callback comes last, because it may well ask again.
    private void Answer(Action? callback)
    {
        // Cleared first, so a second press during the closing motion finds no callback to run.
        confirmAction = cancelAction = null;
        container.ClosePopUp(false);
        callback?.Invoke();
    }
}
