/*
 * Animates a duck's body and wave as it is dropped, pressed or found afloat. When HandObtance
 * reports a finished move, SplashIfOnWater checks the floor and, over water, runs DoAnim, which
 * ends in the endless bobbing of InWater; Float starts that bobbing without a splash. OnPress
 * stops it and sets the body straight.
 */
namespace Lumette.Game.Room;

/// <summary>A rubber duck, which splashes into the bath and bobs there until it is picked up.</summary>
public sealed class DuckController : Component, ITouchHandler
{
    public const string NodeName = "r5_Duck";

    public Node body = null!;
    public Node waterWave = null!;
    public bool isAnimDone = true;
    public bool isWater;

    public void OnPress()
    {
        isWater = false;
        body.KillTweens();
        body.At(0, 0).Rotated(0);
    }

    // A tap leaves it where it was, which may be in the bath.
    public void OnRelease()
    {
        // Only a tap is handled here; the end of a real move comes through moveDone.
        if (this.Get<HandObtance>() is { isMove: false } item) item.CheckCurrentLayer();
    }

    /// <summary>It is found on the water.</summary>
    public void Float()
    {
        if (isWater) return;
        isWater = true;
        InWater();
    }

    /// <summary>The splash.</summary>
    public async Task DoAnim()
    {
        if (!isAnimDone) return;
        var boxCollider = this.Get<BoxCollider>()!;
        // The collider is off for the length of the splash, and the flag keeps a second one from
        // starting.
        isAnimDone = boxCollider.Enabled = false;
        _ = body.LocalMoveYTo(-0.11f, 0.5f).Loop(2, yoyo: true);
        _ = waterWave.Scaled(0).Faded(1).ScaleTo(1, 0.5f);
        _ = waterWave.FadeTo(0, 0.5f);
        foreach (float angle in (float[])[20, -20, 0]) await body.RotateTo(angle, 0.25f, Ease.Linear);
        isAnimDone = boxCollider.Enabled = true;
        InWater();
    }

    public void InWater()
    {
        const float seconds = 0.8f;
        // The loops below run until killed, so older ones must go first or both would move the
        // same body.
        body.KillTweens();
        Tween.Value(body, 0, -0.03f, seconds, y => body.At(0, y)).Loop(yoyo: true);
        Tween.Value(body, -2.8f, 2.8f, seconds, angle => body.Rotated(angle), Ease.Linear).Loop(yoyo: true);
    }

    protected override void OnCreated() => this.Get<HandObtance>()!.moveDone += SplashIfOnWater;

    private void SplashIfOnWater()
    {
        var item = this.Get<HandObtance>()!;
        // With no floor hit, the name is null and this is false.
        isWater = item.hitFloor?.Node.Name == RoomTags.WaterSurfaceName;
        if (!isWater) return;
        item.SetOrderLayer(RoomOrders.Afloat);
        item.roomObtance.Save();
        DoAnim().Forget();
    }
}
