namespace Lumette.Game.Core.UI;

/// <summary>Shared motions. A panel here is a full-screen dimming image whose first child is the box.</summary>
public static class Motion
{
    public static void ShowPanel(Node panel, Action? done = null)
    {
        var box = Restart(panel);
        var dimming = panel.Get<Image>()!;
        dimming.Color = Color.White.WithAlpha(0);
        panel.Active = true;
        dimming.FadeTo(1, 0.4f);
        box.LocalScale = Vector3.Zero;
        box.ScaleTo(1, 0.4f, Ease.OutBack).Then(() => done?.Invoke());
    }

    public static void ClosePanel(Node panel, Action? done = null)
    {
        Restart(panel).ScaleTo(0, 0.35f, Ease.InBack);
        panel.Get<Image>()!.FadeTo(0, 0.2f).Delayed(0.25f).Then(() =>
        {
            panel.Active = false;
            done?.Invoke();
        });
    }

    /// <summary>Swells a node and lets it fall back to its size.</summary>
    public static void Pulse(this Node node, float scale = 1.1f, float up = 0.15f, float down = 0.1f) =>
        node.ScaleTo(scale, up).Then(() => node.ScaleTo(1, down));

    // The later of an opening and a closing wins.
    private static Node Restart(Node panel)
    {
        var box = panel.Children[0];
        panel.Get<Image>()!.KillTweens();
        box.KillTweens();
        return box;
    }
}
