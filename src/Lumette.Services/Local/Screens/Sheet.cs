namespace Lumette.Services.Local;

/// <summary>A service's dialog: it springs up over the dimmed game, takes all input, and is answered once.</summary>
internal sealed class Sheet : Component
{
    private const int Order = 20;
    private const float Width = 660;
    private const float ShadeAlpha = 0.75f;
    private const float OpenSeconds = 0.45f;
    private const float CloseSeconds = 0.25f;

    private Action? onBack;
    private Node? paper;

    /// <summary>Shows the contents, placed from the middle of a panel of the given height under its title.</summary>
    public void Open(string name, TextKey title, float height, Action? onBack, params ReadOnlySpan<IElement> contents)
    {
        this.onBack = onBack;
        paper = App.Service<ISheetFrame>().Dialog(title, Width, height, contents).Scaled(0);
        var shade = new Image(Look.Art("ui/night")) { IsHitTarget = true }.Stretched().Faded(0);
        Look.Present(new Node(name, this).Holding(shade, paper), Order);
        shade.Node.FadeTo(ShadeAlpha, OpenSeconds / 2);
        paper.ScaleTo(1, OpenSeconds, Ease.OutBack);
    }

    /// <summary>What a button does to close the sheet and give its answer.</summary>
    public Action Answer(Action? answer = null) => () =>
    {
        Node.Interactable = false;
        Node.KillTweens();
        paper?.KillTweens();
        paper?.ScaleTo(0, CloseSeconds, Ease.InBack);
        Node.FadeTo(0, CloseSeconds).Then(Node.Destroy);
        answer?.Invoke();
    };

    protected override void OnFrame()
    {
        if (Node.Interactable && !App.Current.Input.WantsText && App.Current.Input.Keys.Contains(Key.Back))
            onBack?.Invoke();
    }
}
