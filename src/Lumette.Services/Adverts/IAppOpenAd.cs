namespace Lumette.Services;

/// <summary>One loaded app-open advert, good for one showing.</summary>
public interface IAppOpenAd
{
    /// <summary>The revenue, in millionths of a US dollar.</summary>
    event Action<long>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<string>? Failed;

    bool CanShow { get; }

    void Show();
}
