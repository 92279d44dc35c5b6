namespace Lumette.Game.Room;

/// <summary>A piece of furniture while it is fitted out. Its space is the room's.</summary>
internal sealed class Piece
{
    private readonly PiecePlan plan;

    public Piece(SpriteRenderer picture, PiecePlan plan)
    {
        (Picture, this.plan) = (picture, plan);
        Tops =
        [
            .. plan.Surfaces.Select((area, i) => Surfaces.Top($"{Name}_top_{i + 1}", PiecePlan.Area(area), Foot.Y)),
        ];
        Add([.. Tops]);
    }

    public SpriteRenderer Picture { get; }

    /// <summary>The surfaces on which things can stand.</summary>
    public IReadOnlyList<Node> Tops { get; }

    public string Name => plan.Item;

    public Vector2 Foot => PiecePlan.Area(plan.Foot).Min;

    public Rect Place(string name) => PiecePlan.Area(plan.Places[name]);

    /// <summary>Its drawing in another state, or one of the layers that go in front of it.</summary>
    public Sprite Drawing(string variant) =>
        Catalogue.Picture($"art/rooms/{plan.Room}/{Name}-{plan.Option}-{variant}.png");

    public SpriteRenderer Layer(string variant, int order) => new(Drawing(variant)) { Order = order };

    public void Add(params ReadOnlySpan<IElement> parts) => Picture.Holding(parts);
}
