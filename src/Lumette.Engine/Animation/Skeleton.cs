namespace Lumette.Engine.Animation;

/// <summary>
/// A cut-out figure: bones are nodes, slots are the sprites that hang on them, and a skin says what each slot
/// shows. Every clip starts from the set-up pose. Put a sorting group on its node to draw it as one.
/// </summary>
public sealed class Skeleton : Animator
{
    private readonly Dictionary<string, Node> bones = [];
    private readonly Dictionary<string, Vector2> joints = [];
    private readonly Dictionary<string, Vector2> restPlaces = [];
    private readonly Dictionary<string, SpriteRenderer> slots = [];

    public Skin? Skin
    {
        get;
        set
        {
            field = value;
            foreach (var (name, slot) in slots) slot.Sprite = value?[name];
        }
    }

    public Node Bone(string name) => bones[name];

    public SpriteRenderer Slot(string name) => slots[name];

    /// <summary>Adds a bone that turns about a point of the figure, as she stands in the set-up pose.</summary>
    public Skeleton AddBone(string name, Vector2 joint, string? parent = null)
    {
        var place = restPlaces[name] = joint - (parent is null ? default : joints[parent]);
        joints[name] = joint;
        (parent is null ? Node : bones[parent]).Add(bones[name] = new Node(name).At(place.X, place.Y));
        return this;
    }

    /// <summary>Adds a slot in front of all so far. Its sprites have their origin at the figure's own.</summary>
    public Skeleton AddSlot(string name, string bone)
    {
        var slot = new SpriteRenderer(Skin?[name]) { Order = slots.Count };
        bones[bone].Add(slots[name] = slot.Named(name).At(-joints[bone].X, -joints[bone].Y));
        return this;
    }

    protected override void OnClipStarting()
    {
        foreach (var (name, bone) in bones) bone.At(restPlaces[name].X, restPlaces[name].Y).Rotated(0).Scaled(1).Faded(1);
        foreach (var slot in slots.Values) slot.Faded(1);
    }
}
