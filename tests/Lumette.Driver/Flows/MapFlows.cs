namespace Lumette.Testing;

/// <summary>The ways from the home to the city map, and on from there.</summary>
public static class MapFlows
{
    public static Driver OpenMap(this Driver game) => game.Tap("MapButton").WaitFor("VotingButton");

    public static Driver LeaveMap(this Driver game) => game.Tap("BackHomeTab").Wait(0.4f);

    /// <summary>From the home; it waits for the plane to land.</summary>
    public static Driver OpenSpin(this Driver game) => game.OpenMap().Tap("SpinButton").WaitFor("SpinWheel").Wait(0.8f);
}
