namespace Lumette.Game.Data;

/// <summary>A model and what she wears: a row of models.json, or the saved outfit.</summary>
public sealed class VyFashionModel
{
    public string id = "";
    public string name = "";
    public string image = "";
    public string thumb = "";
    public string pos_x = "";
    public string pos_y = "";
    public List<VyFashionItem> default_items = [];
    public string sort_order = "";

    public VyFashionModel()
    {
    }

    /// <summary>Copies a model. The copy has a list of its own, holding the same item records.</summary>
    public VyFashionModel(VyFashionModel other)
    {
        id = other.id;
        name = other.name;
        image = other.image;
        thumb = other.thumb;
        pos_x = other.pos_x;
        pos_y = other.pos_y;
        default_items = [.. other.default_items];
        sort_order = other.sort_order;
    }
}

/// <summary>The wrapped content of models.json.</summary>
public sealed class VyFashionModels
{
    public VyFashionModel[] values = [];
}
