using System.Globalization;
using System.Text.Json;

namespace Lumette.Game.Data;

/// <summary>Finds what a remote text of rewards, prices and packs asks that no balance should take.</summary>
internal static class Amounts
{
    // The members that hold a reward, price, count or pack, in every remote text of them.
    private static readonly HashSet<string> AmountNames =
        ["value", "price", "quantity", "reward", "life_bonus", "min_free_trial", "ratio"];

    private static readonly HashSet<string> ProductNames = ["product_id", "package_id"];

    /// <summary>What is wrong with the text, or null when nothing is.</summary>
    /// <remarks>A text that does not parse is left to its reader, which says so.</remarks>
    public static string? FaultIn(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return FaultIn(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? FaultIn(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().Select(FaultIn).FirstOrDefault(fault => fault is not null),
        JsonValueKind.Array => element.EnumerateArray().Select(FaultIn).FirstOrDefault(fault => fault is not null),
        _ => null,
    };

    private static string? FaultIn(JsonProperty member)
    {
        var value = member.Value;
        if (AmountNames.Contains(member.Name) && AsNumber(value) is { } number && !Bounds.NotNegative.Holds(number))
        {
            return string.Create(
                CultureInfo.InvariantCulture, $"its {member.Name} must be {Bounds.NotNegative}, and is {number}");
        }

        if (ProductNames.Contains(member.Name) && value.ValueKind == JsonValueKind.String && value.GetString() == "")
            return $"its {member.Name} is empty";
        return FaultIn(value);
    }

    // Numbers may come as texts too, as the readers of these records allow.
    private static double? AsNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.String when double.TryParse(value.GetString(), CultureInfo.InvariantCulture, out var number) =>
            number,
        _ => null,
    };
}
