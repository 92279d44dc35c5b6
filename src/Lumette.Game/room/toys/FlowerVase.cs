/*
 * Gives a plant two looks, in bloom and withered, and fades between them as the life counted by
 * its base class ends or starts anew. The stored birth time lets it age between sessions, and a
 * missing one means it has already withered.
 */
namespace Lumette.Game.Room;

/// <summary>A plant that withers when its time is up, and revives with a sparkle when water touches it.</summary>
public sealed class FlowerVase : ItemWithLife, IContactHandler
{
    public const string SeenKeyPrefix = "FirstItemWithLife_";

    private const float FadeSeconds = 0.5f;
    private const float DrinkSeconds = 1;

    public SpriteRenderer plant = null!;
    public SpriteRenderer dieItem = null!;
    public Particles vfxRevive = null!;

    public FlowerVase() => aliveTime = 300;

    public void OnContactEnter(Collider other)
    {
        if (other.Node.Name == RoomTags.WaterName) WaterPlant();
    }

    // Its stored time is deleted when it withers.
    protected override int Age() => Prefs.Has(BornKey) ? base.Age() : aliveTime;

    protected override void OnFirstFrame()
    {
        // A plant met for the first time needs a birth time before the base reads its age. Without
        // one, Age would return the full 300 seconds and the plant would wither on its first
        // frame.
        if (!Prefs.Has(SeenKeyPrefix + id))
        {
            Prefs.SetInt(SeenKeyPrefix + id, 1);
            Prefs.SetInt(BornKey, TGlobal.GetUnixTime());
        }

        base.OnFirstFrame();
    }

    protected override void OnDied()
    {
        Prefs.Delete(BornKey);
        ShowLook();
    }

    protected override void OnRevived() => Bloom().Forget();

    private async Task Bloom()
    {
        // The look changes a second after the plant is alive again, together with the sparkle.
        await Delay(DrinkSeconds);
        vfxRevive.Play();
        ShowLook();
    }

    private void ShowLook()
    {
        plant.FadeTo(isAlive ? 1 : 0, FadeSeconds);
        dieItem.FadeTo(isAlive ? 0 : 1, FadeSeconds);
    }
}
