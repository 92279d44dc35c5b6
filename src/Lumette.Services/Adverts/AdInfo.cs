namespace Lumette.Services;

/// <summary>The advert that an event is about.</summary>
public sealed record AdInfo(string Format, string Network, string Placement, AdSize Size = default);

/// <summary>A size in density-independent units.</summary>
public readonly record struct AdSize(float Width, float Height);

/// <summary>One paid showing of an advert, with its revenue in US dollars where the network tells it.</summary>
public sealed record AdImpression(string Format, string Network, string Placement, double? Revenue);
