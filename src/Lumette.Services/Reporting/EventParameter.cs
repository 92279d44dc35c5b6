namespace Lumette.Services;

/// <summary>A named text, integer or real number that goes with an event.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
