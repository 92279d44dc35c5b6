namespace Lumette.Engine;

/// <summary>All that an <see cref="App"/> is handed from outside.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }
    public required string CatalogueFolder { get; init; }
    public required IHost Host { get; init; }
    public required Action<LogEntry> LogSink { get; init; }
    public LayoutRegistry Layouts { get; init; } = LayoutRegistry.Empty;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int? Seed { get; init; }
    public bool IsDeveloper { get; init; }

    /// <summary>The machine's language and region, such as "pt-BR".</summary>
    public string SystemLocale { get; init; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    /// <summary>Background work takes exactly one frame and uses no threads, so that a run can be repeated.</summary>
    public bool IsLockstep { get; init; }
}
