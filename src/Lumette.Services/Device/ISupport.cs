namespace Lumette.Services;

/// <summary>The customer-support desk.</summary>
public interface ISupport
{
    bool IsReady { get; }

    void Start();

    void ClearUserData();

    /// <summary>Opens the desk's own form for a new request, above the game.</summary>
    void OpenRequestForm();
}
