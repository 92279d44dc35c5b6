namespace Lumette.Desktop.Windowing;

/// <summary>No window could be opened or drawn in. The message is meant for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
