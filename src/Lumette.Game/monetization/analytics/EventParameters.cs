using System.Globalization;
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>An event's parameters. A value that is not set (empty, -1 or `unknown`) is left out.</summary>
internal sealed class EventParameters : List<EventParameter>
{
    public const int NotSet = -1;

    /// <summary>False once a text that should have held an integer did not; such an event is not sent.</summary>
    public bool IsValid { get; private set; } = true;

    public void Add(string name, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            Add(new EventParameter(name, value));
    }

    public void Add(string name, int value)
    {
        if (value != NotSet)
            Add(new EventParameter(name, value));
    }

    public void Add(string name, double value)
    {
        if (value != NotSet)
            Add(new EventParameter(name, value));
    }

    public void Add(string name, Enum value) => Add(name, value.ToString() is var text and not "unknown" ? text : "");

    public void Add(string name, IntegerText value)
    {
        if (string.IsNullOrEmpty(value.Text))
            return;

        if (long.TryParse(value.Text, CultureInfo.InvariantCulture, out long number))
            Add(new EventParameter(name, number));
        else
            IsValid = false;
    }

    /// <summary>A text that is sent as the integer it spells.</summary>
    public readonly record struct IntegerText(string? Text);
}
