namespace Lumette.Content.Fashion;

/// <summary>A row of items/KIND.yaml: one drawing, which is sold in each of its colourways.</summary>
public sealed class ItemRow
{
    /// <summary>Part of the items' ids, which saves hold: never changed and never reused.</summary>
    public int Number { get; init; }

    public string Drawing { get; init; } = "";

    /// <summary>A tier, from 0 (free) to 3.</summary>
    public int Price { get; init; }

    /// <summary>Only worn by an undressed model, and never offered.</summary>
    public bool Default { get; init; }

    /// <summary>A hat that hides all hair outside itself and its drawing's group "hair-window".</summary>
    public bool CutsHair { get; init; }

    /// <summary>Overrides the type's, for a drawing that does not read on its own.</summary>
    public ThumbnailStyle? Thumbnail { get; init; }

    public List<string> Topics { get; init; } = [];

    public Dictionary<string, double> Styles { get; init; } = [];

    /// <summary>Five colours each: main, shade, light, line, trim. Only appended to, as ids count them.</summary>
    public OrderedDictionary<string, string> Colourways { get; init; } = [];
}
