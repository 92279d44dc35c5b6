namespace Lumette.Services.Local;

/// <summary>A service's dialog: it rises over the dimmed game, takes all input, and is answered once.</summary>
internal sealed class Sheet : Component
{
    private const int Order = 20;
    private const float Width = 660;
    private const float Seconds = 0.25f;

    private Action? onBack;

    /// <summary>Shows the contents, placed from the middle of a sheet of the given height.</summary>
    public void Open(string name, float height, Action? onBack, params ReadOnlySpan<IElement> contents)
    {
        this.onBack = onBack;
        var paper = new Image(Look.Art("services/sheet")).Sized(Width, height).At(0, -80).Holding(contents);
        var shade = new Box(Look.Night.WithAlpha(0.78f)) { IsHitTarget = true }.Stretched();
        Look.Present(new Node(name, this).Faded(0).Holding(shade, paper), Order);
        Node.FadeTo(1, Seconds);
        paper.AnchoredMoveYTo(0, Seconds, Ease.OutBack);
    }

    /// <summary>What a button does to close the sheet and give its answer.</summary>
    public Action Answer(Action? answer = null) => () =>
    {
        Node.Interactable = false;
        Node.KillTweens();
        Node.FadeTo(0, Seconds / 2).Then(Node.Destroy);
        answer?.Invoke();
    };

    protected override void OnFrame()
    {
        if (Node.Interactable && !App.Current.Input.WantsText && App.Current.Input.Keys.Contains(Key.Back))
            onBack?.Invoke();
    }
}
