namespace Lumette.Game.Room;

/// <summary>What one room has to play with. Points are in the pixels of the room's drawings.</summary>
internal interface IRoomToys
{
    Vector2 GirlAt { get; }

    /// <summary>The toys that are there from the start.</summary>
    IEnumerable<IElement> Loose();

    /// <summary>Adds what comes with a piece of furniture, whichever option of it is chosen.</summary>
    void Fit(Piece piece);
}
