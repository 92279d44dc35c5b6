namespace Lumette.Game.Core.UI;

/// <summary>
/// Tells the player, over every screen, that her progress cannot be saved and why, for as long as that lasts: the
/// store keeps trying meanwhile, and the notice goes with the first save that succeeds.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// Builds the banner, which is made only when a save first fails: its pictures would otherwise be the first that
    /// the game reads, before it shows anything.
    /// </summary>
    public Func<SaveNotice, Node> layout = null!;
    public Label txtMessage = null!;

    private Node? banner;
    private SaveTrouble shown;

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFrame()
    {
        var trouble = App.Current.Store.Trouble;
        if (trouble == shown) return;
        shown = trouble;
        if (banner is null) Node.Add(banner = layout(this));
        var told = banner;
        told.KillTweens();
        if (trouble == SaveTrouble.None)
        {
            told.FadeTo(0, FadeSeconds).Then(() => told.Active = false);
            return;
        }

        txtMessage.Key = trouble switch
        {
            SaveTrouble.DiskFull => Strings.SaveTroubleFull,
            SaveTrouble.NotWritable => Strings.SaveTroubleNotWritable,
            _ => Strings.SaveTroubleFailing,
        };
        told.Active = true;
        told.FadeTo(1, FadeSeconds);
    }
}
