namespace Lumette.Game.Core;

/// <summary>How the assets that several keys lead to are put together.</summary>
public enum MergeMode
{
    /// <summary>Those of the first key that leads anywhere.</summary>
    UseFirst,

    /// <summary>Those of every key, each once.</summary>
    Union,

    /// <summary>Only those that every key leads to.</summary>
    Intersection,
}
