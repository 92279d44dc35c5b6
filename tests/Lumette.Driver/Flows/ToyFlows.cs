using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Testing;

/// <summary>Playing with the things in a room. Each step first brings its thing into view.</summary>
public static class ToyFlows
{
    public const int Bedroom = 1, Kitchen = 2, Bathroom = 3, Playroom = 4;

    /// <summary>The arcade machine's buttons, by the way that their arrows point.</summary>
    public static readonly IReadOnlyDictionary<int, string> ArrowButtons = new Dictionary<int, string>
    {
        [90] = "leftButton", [0] = "upButton", [180] = "downButton", [270] = "rightButton",
    };

    /// <summary>A save in which a room is furnished, and the girl is at home in it.</summary>
    public static Action Furnished(int room, int option = 1) => () =>
    {
        Saves.MidGame();
        HomeSaves.Decorated(room, option: option);
        Configs.LastRoom = room;
    };

    /// <summary>The world point of a point of the room's drawings.</summary>
    public static Vector2 InRoom(float x, float y) => RoomController.instance!.Node.ToWorld(RoomPlan.FromCanvas(x, y));

    /// <summary>The middle of a thing's collider, in the world.</summary>
    public static Vector2 MiddleOf(this Driver game, string name) => game.Find(name).Get<Collider>()!.Bounds.Centre;

    public static Driver LookAt(this Driver game, Vector2 point)
    {
        Camera.Main.Node.Position = Camera.Main.Node.Position with { X = point.X };
        return game.Frames(1);
    }

    public static Driver Poke(this Driver game, string name, int times = 1)
    {
        var point = game.MiddleOf(name);
        game.LookAt(point);
        for (int i = 0; i < times; i++) game.TapAt(Camera.Main.WorldToScreen(point));
        return game;
    }

    /// <summary>Picks a thing up, by its middle unless a point is given, and holds its foot at a world point.</summary>
    public static Driver Hold(this Driver game, string name, Vector2 at, Vector2? by = null)
    {
        var (thing, grip) = (game.Find(name), by ?? game.MiddleOf(name));
        game.LookAt(grip).Press(Camera.Main.WorldToScreen(grip)).MoveTo(Pointer.Position + new Vector2(0, 12)).Wait(0.4f);
        if (thing.Get<ItemDragHandler>() is not { isDragging: true }) throw game.Failure($"{name} was not picked up.");
        var offset = thing.Position.XY - Pointer.World;
        return game.LookAt(at).MoveTo(Camera.Main.WorldToScreen(at - offset)).Wait(0.5f);
    }

    /// <summary>Carries a thing to a world point, lets go, and waits for it to land.</summary>
    public static Driver Carry(this Driver game, string name, Vector2 to, Vector2? by = null) =>
        game.Hold(name, to, by).Release().Wait(0.6f);

    /// <summary>Carries a thing to the middle of another.</summary>
    public static Driver Carry(this Driver game, string name, string to) => game.Carry(name, game.MiddleOf(to));

    /// <summary>Presses the button of the oldest arrow on the arcade machine's screen once it is on its mark.</summary>
    public static Driver HitNextArrow(this Driver game)
    {
        var machine = game.Find("arcade_machine").Get<GameMachineObstance>()!;
        game.WaitUntil(() => machine.arrowSpawned.Count > 0, seconds: 5);
        var arrow = machine.arrowSpawned[0];
        game.WaitUntil(() => arrow.Node.LocalPosition.Y < 0.3f, seconds: 2);
        return game.Poke(ArrowButtons[(int)arrow.Node.LocalRotation.Z]);
    }

    public static Driver PutGirlToBed(this Driver game) => game.Carry(CharacterController.NodeName, InRoom(600, 740));
}
