/*
 * Dropping the mask on the eye slot seats it there and puts a girl in bed to masked sleep; dropped
 * anywhere but on a hand, it returns her to her normal state.
 */
namespace Lumette.Game.Room;

/// <summary>The sleep mask, which goes over the girl's eyes.</summary>
public sealed class BlindFold : HandObtance
{
    protected override void Drop()
    {
        var girl = RoomController.instance!.character.Get<CharacterController>()!;
        if (hit?.Node is { Tag: RoomTags.BlindFold } eyes)
        {
            TakeSlot(eyes.Get<ObtanceSlot>()!);
            girl.SetHasBlindFold();
            return;
        }

        base.Drop();
        if (girl.IsShown && hit is not { Node.Tag: RoomTags.Hand }) girl.SetNormal();
    }
}
