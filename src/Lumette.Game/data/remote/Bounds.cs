using System.Globalization;

namespace Lumette.Game.Data;

/// <summary>The numbers a remote value may take. Its use could do nothing sensible with any other.</summary>
internal readonly record struct Bounds(double Lowest, double Highest, bool ExceptLowest = false)
{
    /// <summary>Anything a whole number or a balance can hold.</summary>
    public static readonly Bounds Any = new(int.MinValue, int.MaxValue);

    /// <summary>A reward, price, count or time, which can be nothing but not less.</summary>
    public static readonly Bounds NotNegative = new(0, int.MaxValue);

    /// <summary>A ratio or interval, of which nothing would stop the game or give everything away.</summary>
    public static readonly Bounds Positive = new(0, int.MaxValue, ExceptLowest: true);

    public bool Holds(double value) =>
        (ExceptLowest ? value > Lowest : value >= Lowest) && value <= Highest;

    /// <summary>What a refused value should have been, such as "from 0 to 100".</summary>
    public override string ToString() => ExceptLowest
        ? string.Create(CultureInfo.InvariantCulture, $"above {Lowest} and at most {Highest}")
        : string.Create(CultureInfo.InvariantCulture, $"from {Lowest} to {Highest}");
}
