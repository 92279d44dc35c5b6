namespace Lumette.Game.Core.UI;

/// <summary>
/// Tells the player, over every screen, that her progress cannot be saved and why, for as long as that lasts: the
/// store keeps trying meanwhile, and the notice goes with the first save that succeeds.
/// </summary>
public sealed class SaveNotice : Component
{
    private const float FadeSeconds = 0.25f;

    public Node banner = null!;
    public Label txtMessage = null!;

    private SaveTrouble shown;

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFrame()
    {
        var trouble = App.Current.Store.Trouble;
        if (trouble == shown) return;
        shown = trouble;
        banner.KillTweens();
        if (trouble == SaveTrouble.None)
        {
            banner.FadeTo(0, FadeSeconds).Then(() => banner.Active = false);
            return;
        }

        txtMessage.Key = trouble switch
        {
            SaveTrouble.DiskFull => Strings.SaveTroubleFull,
            SaveTrouble.NotWritable => Strings.SaveTroubleNotWritable,
            _ => Strings.SaveTroubleFailing,
        };
        banner.Active = true;
        banner.FadeTo(1, FadeSeconds);
    }
}
