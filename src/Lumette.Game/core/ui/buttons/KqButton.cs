namespace Lumette.Game.Core.UI;

/// <summary>How a button locks itself after a tap.</summary>
public enum ButtonType { CoolDown, OneTime, None }

/// <summary>Which button the back key tries first: the highest.</summary>
public enum OrderBackButtonType { Level0, Level1, Level2, Level3 }

/// <summary>
/// Goes beside a <see cref="Button"/>: plays the node's <see cref="PressAnimation"/>, locks the button for a
/// moment after each tap, and lets the back key press it.
/// </summary>
public sealed class KqButton : Component, IPressHandler, IClickHandler
{
    private const float LockAfterSeconds = 0.05f;

    public ButtonType buttonType;

    /// <summary>The length of the lock, in seconds.</summary>
    public float time = 0.25f;

    public bool IsBackButton;
    public OrderBackButtonType orderBackButtonType;

    private bool isCoolDown;
    private bool wasUsable;

    public Button button => this.Get<Button>()!;

    private PressAnimation? jumpOut => this.Get<PressAnimation>();

    public void OnPointerDown(PointerEvent pointer)
    {
        wasUsable = button.IsUsable;
        if (wasUsable) jumpOut?.Press();
    }

    public void OnPointerUp(PointerEvent pointer) => jumpOut?.Release();

    public void OnClick(PointerEvent pointer)
    {
        if (wasUsable && !isCoolDown) ExcuteButton().Forget();
    }

    /// <summary>Runs the button's action, with no animation and no lock.</summary>
    public void InvokeBackButton() => button.Invoke();

    /// <summary>
    /// The button's own tap, after its action: none when the action has sounded one, nor for a tap that comes while
    /// the button is still locked from the last, which its action is to ignore.
    /// </summary>
    public void SoundTap()
    {
        if (!isCoolDown && !SoundController.instance.WasAskedThisFrame(Configs.str_sfx_button_tap)) SoundController.PlayTap();
    }

    protected override void OnHidden()
    {
        isCoolDown = false;
        button.Enabled = true;
    }

    private async Task ExcuteButton()
    {
        isCoolDown = true;
        await Delay(LockAfterSeconds, WhileShown);
        button.Enabled = false;
        if (buttonType == ButtonType.OneTime) return;

        await Delay(time, WhileShown);
        isCoolDown = false;
        button.Enabled = true;
    }
}
