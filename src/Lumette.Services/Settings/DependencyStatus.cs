namespace Lumette.Services;

/// <summary>What the check of the remote configuration's needs on this machine found.</summary>
public enum DependencyStatus
{
    Available,

    /// <summary>Unavailable for a reason that the service does not name.</summary>
    UnavailableOther,
}
