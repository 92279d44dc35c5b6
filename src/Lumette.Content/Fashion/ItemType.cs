namespace Lumette.Content.Fashion;

/// <summary>A row of types.yaml, which explains the columns.</summary>
public sealed class ItemType
{
    public string Kind { get; init; } = "";
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public string Category { get; init; } = "";
    public int Layer { get; init; }
    public int Level { get; init; }
    public int Price { get; init; }
    public double Weight { get; init; }
    public int Offered { get; init; }
    public int Drawings { get; init; }
    public ThumbnailStyle Thumbnail { get; init; }
    public float[] CloseUp { get; init; } = [];
    public PaintRule? Paint { get; init; }

    public bool IsMakeUp => Category == "make_up";

    /// <summary>Pixels to a design pixel: the game shrinks these types to a quarter.</summary>
    public int Scale =>
        Category is "make_up" or "style" || Name is "Earrings" or "Necklace" or "Hair" or "Skin" ? 4 : 1;

    public string Table => $"items/{Kind}.yaml";

    public string Icon => $"tabs/{Kind}.png";
}

/// <summary>How a type that is painted on gets its tool, mask and guide line.</summary>
public sealed class PaintRule
{
    public float Threshold { get; init; }
    public float[] GuideAt { get; init; } = [];
    public int ToolHeight { get; init; }
    public int Margin { get; init; }
    public float[] Pinch { get; init; } = [];
}

/// <summary>How a type's items are shown in the catalogue.</summary>
public enum ThumbnailStyle { Alone, Pair, Worn, CloseUp }
