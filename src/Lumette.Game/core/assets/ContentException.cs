namespace Lumette.Game.Core;

/// <summary>A content file is missing, or does not hold what the game needs.</summary>
public sealed class ContentException(string key, string reason, Exception? cause = null)
    : Exception($"{key}: {reason}", cause)
{
    public string Key { get; } = key;
}
