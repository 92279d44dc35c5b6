namespace Lumette.Testing;

/// <summary>What a player does, sent as the window would send it. Points are screen pixels from the bottom left.</summary>
public static class Gestures
{
    /// <summary>Taps a control as soon as it can be tapped; fails if it stays covered, off screen or switched off.</summary>
    public static Driver Tap(this Driver game, string path) => game.Tap(() => game.All(path), path);

    public static Driver Tap(this Driver game, IElement control) => game.Tap(() => [control.Node], control.Node.Path);

    /// <summary>Taps whatever is there.</summary>
    public static Driver TapAt(this Driver game, Vector2 point) => game.Press(point).Frames(1).Release(point);

    public static Driver Press(this Driver game, Vector2 point)
    {
        game.App.Input.PointerDown(point);
        return game.Frames(1);
    }

    /// <summary>Moves the pointer there in a straight line.</summary>
    public static Driver MoveTo(this Driver game, Vector2 point, float seconds = 0.25f)
    {
        var (from, frames) = (Pointer.Position, Math.Max(1, (int)(seconds / Driver.FrameSeconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            game.App.Input.PointerMove(Vector2.Lerp(from, point, (float)frame / frames));
            game.Frames(1);
        }

        return game;
    }

    public static Driver Release(this Driver game, Vector2? point = null)
    {
        game.App.Input.PointerUp(point ?? Pointer.Position);
        return game.Frames(2);
    }

    /// <summary>Carries something across, and rests a moment before letting go.</summary>
    public static Driver Drag(this Driver game, Vector2 from, Vector2 to, float seconds = 0.4f) =>
        game.Press(from).MoveTo(to, seconds).Wait(0.25f).Release();

    /// <summary>A quick stroke that lets go on the move.</summary>
    public static Driver Swipe(this Driver game, Vector2 from, Vector2 to) => game.Press(from).MoveTo(to, 0.15f).Release();

    public static Driver Scroll(this Driver game, Vector2 point, float notches)
    {
        game.App.Input.PointerMove(point);
        game.App.Input.Scroll(notches);
        return game.Wait(0.6f);
    }

    public static Driver Type(this Driver game, string text)
    {
        game.App.Input.Type(text);
        return game.Frames(1);
    }

    public static Driver PressKey(this Driver game, Key key)
    {
        game.App.Input.KeyDown(key);
        return game.Frames(1);
    }

    public static Driver Back(this Driver game) => game.PressKey(Key.Back);

    private static Driver Tap(this Driver game, Func<IEnumerable<Node>> candidates, string name)
    {
        // As a player does, it lets a control that is still flying in come to rest.
        const float restingSpeed = 1.5f;
        Vector2? point = null;
        game.WaitUntil(() =>
        {
            var before = point;
            point = candidates().FirstOrDefault(node => node.CanBeTapped())?.OnScreen();
            return point is { } now && before is { } then && Vector2.Distance(now, then) < restingSpeed;
        }, what: $"{name} to take a tap");
        return game.TapAt(point!.Value);
    }
}
