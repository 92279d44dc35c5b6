namespace Lumette.Game.Room;

/// <summary>One option of a piece, with its places in the drawings' pixels.</summary>
public sealed record PiecePlan(
    string Room, string Item, int Option, float[] Foot, float[][] Surfaces, Dictionary<string, float[]> Places);
