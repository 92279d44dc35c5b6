/*
 * Starts the water and the tilt on the first hold of a carry, and ends both on the drop. A drop
 * that meets nothing, or a hand, also stores the facing in Prefs, from which the first frame takes
 * it again.
 */
namespace Lumette.Game.Room;

/// <summary>A watering can, which pours for as long as it is carried.</summary>
public sealed class WateringPot : HandObtance
{
    public const string WATER_POT_ROTATION = "WATER_POT_ROTATION";

    private const float Tilt = 30;
    private const float TiltSeconds = 0.2f;

    public Node body = null!;
    public Node water = null!;

    public override void OnHold()
    {
        base.OnHold();
        // While the water runs, further holds must not restart the tilt.
        if (!isDragging || water.Active) return;
        water.Active = true;
        this.RotateTo(Tilt, TiltSeconds);
        Face(1);
    }

    protected override void Drop()
    {
        // Comes before base.Drop, or it would also end any movement begun there.
        this.KillTweens();
        base.Drop();
        if (hit is null or { Node.Tag: RoomTags.Hand })
        {
            // In her hand its spout points away from her.
            bool isOnHerRight = hit is not null && Node.Position.X > RoomController.instance!.character.Position.X;
            Prefs.SetInt(WATER_POT_ROTATION, isOnHerRight ? -1 : 1);
            Face(isOnHerRight ? -1 : 1);
        }

        water.Active = false;
        this.RotateTo(0, TiltSeconds);
    }

    protected override void OnFirstFrame() => Face(Prefs.GetInt(WATER_POT_ROTATION, 1));

    private void Face(int direction) => body.LocalScale = new(direction, 1, 1);
}
