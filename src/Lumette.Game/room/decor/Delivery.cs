/*
 * Plays the arrival of an option once SaveOption has freed the other previews. Pieces other than
 * the floor and walls first slide in from a random side with the room's hand, then dust plays and
 * fxDecorFly sends its pieces off. Play ends when those have arrived, so the caller can update the
 * progress afterwards.
 */
namespace Lumette.Game.Room;

/// <summary>The show of a saved option: a hand carries it in, and it lands in dust and sparkles.</summary>
internal static class Delivery
{
    private const float OffStageX = 10;

    public static async Task Play(ItemDecorModel slot, RoomController room)
    {
        var (menu, sound) = (MenuController.instance!, SoundController.instance);
        sound.LoadAddressableSFX(Configs.sfx_place_item_decor);
        if (slot.Node.Name != ItemDecorModel.FloorAndWall) await CarryIn(slot, room);

        Configs.OnInitRoomObtanceDone?.Invoke();
        menu.dustPlaceDecor.Node.Position = slot.fxPos.Position;
        menu.dustPlaceDecor.Area = slot.EffectSize * Screen.PixelsPerUnit;
        menu.dustPlaceDecor.Play();
        sound.LoadAddressableSFX(Configs.sfx_particle_complete_item_decor);
        await menu.fxDecorFly.StartFlying(slot);
    }

    private static async Task CarryIn(ItemDecorModel slot, RoomController room)
    {
        const float travelSeconds = 1;
        // Read before the slot is moved off stage, because its own position is where it must land.
        var (place, hand) = (slot.Node.Position, room.hand);
        bool fromLeft = Chance.Value < 0.5f;
        var lift = slot.Node.AddComponent(new SortingGroup(SortingLayer.Drag));
        slot.Scaled(1.1f).Node.Position = new(fromLeft ? -OffStageX : OffStageX, place.Y + 0.2f, place.Z);
        slot.Holding(hand);
        hand.LocalPosition = slot.fxPos.LocalPosition;
        hand.LocalRotation = new(0, fromLeft ? 0 : 180, 0);
        hand.Active = true;

        await slot.MoveXTo(place.X, travelSeconds);
        // The hand goes back to the room before the slot shrinks and drops the last 0.2 units, so
        // it takes no part in the landing.
        room.Holding(hand.Hidden());
        _ = slot.ScaleTo(1, travelSeconds / 10);
        await slot.MoveYTo(place.Y, travelSeconds / 10);
        lift.Destroy();
    }
}
