namespace Lumette.Engine.Scenes;

/// <summary>Marks a plain class that a component owns, so that a copy of its node gets a copy of it too.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithNodeAttribute : Attribute;
