namespace Lumette.Engine.Storage;

/// <summary>Another running game holds the data folder.</summary>
public sealed class StoreInUseException(string folder, Exception inner)
    : IOException($"The game is already running on {folder}.", inner);
