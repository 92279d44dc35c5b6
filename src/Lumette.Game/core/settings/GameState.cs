namespace Lumette.Game.Core;

/// <summary>The mode of the dress-up screen.</summary>
public enum GameState
{
    Dress,
    MakeUp,
}

/// <summary>What the city map's plane is doing.</summary>
public enum PlaneState
{
    None,
    Flying,
    Idle,
}
