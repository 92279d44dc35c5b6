namespace Lumette.Game.Core.UI;

/// <summary>The motion of every dialog: the backdrop fades in as the panel springs up, and the reverse.</summary>
public class PopUpAnimation : Component
{
    private const float BackdropAlpha = 0.75f;
    private const float FadeSeconds = 0.2f;

    /// <summary>The full-screen backdrop. A popup without one opens faster, and silently.</summary>
    public Image? background;

    public Node puMain = null!;

    /// <summary>A close is under way; further requests are ignored.</summary>
    public bool isCLick;

    protected virtual float CloseSeconds => 0.25f;

    public void ShowPopUp()
    {
        StopMotion();
        if (background is not null)
        {
            SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_open);
            background.Node.Active = true;
            background.Node.FadeTo(BackdropAlpha, FadeSeconds);
        }

        puMain.Active = true;
        puMain.ScaleTo(1, background is null ? 0.25f : 0.45f, Ease.OutBack).Then(OnOpened);
    }

    /// <summary>Shows the popup, also when it is in the middle of closing.</summary>
    public void Open()
    {
        if (!Node.Active)
        {
            Node.Active = true;
        }
        else if (isCLick)
        {
            ShowPopUp();
        }
    }

    /// <summary>Closes the popup, and then removes it or only hides it.</summary>
    public void ClosePopUp(bool isDestroy)
    {
        if (isCLick) return;
        StopMotion();
        isCLick = true;
        SoundController.PlayTap();
        puMain.ScaleTo(0, CloseSeconds, Ease.InBack).Then(() =>
        {
            if (background is null)
            {
                Finish(isDestroy);
                return;
            }

            background.Node.FadeTo(0, FadeSeconds).Then(() => Finish(isDestroy));
        });
    }

    protected override void OnShown()
    {
        Collapse();
        ShowPopUp();
    }

    protected override void OnHidden()
    {
        StopMotion();
        Collapse();
    }

    /// <summary>The opening motion has ended.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The closing motion has ended.</summary>
    protected virtual void OnClosed() { }

    private void Finish(bool isDestroy)
    {
        isCLick = false;
        Node.Active = false;
        if (isDestroy) Node.Destroy();
        OnClosed();
    }

    private void Collapse()
    {
        background?.Node.Alpha = 0;
        puMain.LocalScale = Vector3.Zero;
    }

    private void StopMotion()
    {
        isCLick = false;
        puMain.KillTweens();
        background?.Node.KillTweens();
    }
}
