/*
 * Lays out the playroom's toys: the guitar, vacuum, cat and ball stand loose on the floor, and the
 * rest comes with the furniture. Fit picks by the piece's name, and each helper reads named places
 * from the piece's plan and adds nodes to its drawing. Those places are already in the room's
 * space, as is the piece, so they can be used without conversion.
 */
using static Lumette.Game.Room.Toys;
using Drawn = Lumette.Game.Art.Toys.Playroom;

namespace Lumette.Game.Room;

/// <summary>The playroom: an arcade machine, a hoop, a guitar, a television, a train and a vacuum for the cat to ride.</summary>
internal sealed class PlayroomToys : IRoomToys
{
    private const int GuitarNotes = 8;

    public Vector2 GirlAt => new(865, 775);

    public IEnumerable<IElement> Loose() =>
    [
        Guitar().Standing(1150, 765),
        Vacuum(),
        CatLayout.Cat().Standing(1300, 835),
        Held(BasketballBoardObstance.BallName, Drawn.Ball, 0.8f).Standing(425, 760),
    ];

    public void Fit(Piece piece)
    {
        switch (piece.Name)
        {
            case "arcade":
                piece.Add(ArcadeLayout.Machine(piece));
                break;
            case "hoop":
                Hoop(piece);
                break;
            case "television":
                Television(piece);
                break;
            case "rug":
                Railway(piece);
                break;
            case "shelf":
                // The toys are matched to the places by order, so the teddy stands on the left and
                // the robot on the right.
                Fittings.SetPlaces(piece, "leftSlot", "rightSlot")
                    .Laid(Held("teddy", Drawn.Teddy, 0.8f), Held("robot", Drawn.Robot, 0.8f));
                break;
        }
    }

    private static void Hoop(Piece piece)
    {
        var (basket, plate) = (piece.Place("basket"), piece.Place("score"));
        var board = new BasketballBoardObstance
        {
            basketballHoop = piece.Layer("net", RoomOrders.Door),
            scoreText = Fittings.Display("0000", plate, piece.Picture.Order + 1),
            cheer = Puff(),
        };

        // Low in the net, so that a ball let go just over the rim is still outside it.
        var trigger = Rect.Around(basket.Centre - new Vector2(0, 0.45f), new(0.3f, 0.1f));
        // The board is a component of the small trigger below the rim, not of the net, so the
        // contacts sensed are those of the trigger's collider. The cheer is held there too and
        // bursts from the same spot.
        piece.Add(board.basketballHoop, board.scoreText, Surfaces.Region("Basket", trigger, board).Sensing().Holding(board.cheer));
    }

    private static void Television(Piece piece)
    {
        var set = Fixed(new TelevisionObstance { tvSprites = [Drawn.TvOff, Drawn.Tv1, Drawn.Tv2, Drawn.Tv3, Drawn.Tv4] });
        // The screen starts on the same sprite that heads the set's list, and is drawn one order
        // above the furniture.
        var screen = new SpriteRenderer(Drawn.TvOff) { Order = piece.Picture.Order + 1 };
        piece.Add(Surfaces.Region("television_screen", piece.Place("screen"), set, screen));
    }

    private static void Railway(Piece piece)
    {
        // There are 49 points for 48 steps, because the last repeats the first and closes the
        // loop. Step 0 is the near side, step 12 the left end, step 24 the far side and step 36
        // the right end. The train's node is placed at the point of step 0.
        const int steps = 48;
        var track = piece.Place("track");

        // Clockwise from the near side, where it heads left as it is drawn.
        var path = new Route(Enumerable.Range(0, steps + 1).Select(step =>
            track.Centre - track.Size / 2 * new Vector2(float.SinPi(2f * step / steps), float.CosPi(2f * step / steps))));
        var engine = Picture(Drawn.Train, 0.85f);
        piece.Add(
            Picture(Drawn.Track, order: piece.Picture.Order + 1).At(track.Centre.X, track.Centre.Y),
            new MoveObtances(path, secondsPerLap: 7).Named("train").At(track.Centre.X, track.Min.Y)
                .With(new SortingGroup(order: RoomOrders.Standing), new BoxCollider(Grip(engine))).Holding(engine));
    }

    private static GuitarObstance Guitar()
    {
        var picture = Picture(Drawn.Guitar);
        // The notes are named "guitar_1" to "guitar_8". The guitar isn't built with Movable or
        // Held, so it gets no drag settings or surfaces to rest on.
        var guitar = new GuitarObstance
        {
            isFixParent = true,
            notes = [.. Enumerable.Range(1, GuitarNotes).Select(note => $"guitar_{note}")],
            particle = new(new(Drawn.Note1, Drawn.Note2)
            {
                Burst = 2, Life = (0.9f, 1.3f), Size = (34, 46), Speed = (110, 170), Direction = (45, 135), Drag = 1,
            }) { Order = 1 },
        };
        return guitar.Named("guitar").With(new SortingGroup(order: RoomOrders.Standing), new BoxCollider(Grip(picture)))
            .Holding(picture, guitar.particle.At(0, 0.7f));
    }

    private static Node Vacuum()
    {
        // Its range is flattened into the strip of floor in front of the sofa, and its own shape stretched back.
        const float flattened = 0.24f;
        // Brushes are drawn behind the body at order -1. Each sits inside its own flattened node,
        // so a brush that turns there keeps the outline of a disc seen at a slant.
        var vacuum = new VacuumCleanerObstance
        {
            turnLeft = Drawn.VacuumLeft, turnRight = Drawn.VacuumRight, spriteRenderer = Picture(Drawn.VacuumLeft),
            blooms = [Picture(Drawn.VacuumBrush, order: -1).Node, Picture(Drawn.VacuumBrush, order: -1).Node],
        };
        // The seat is on the layer that the cat accepts as a floor and that Held doesn't add,
        // which is how the cat can ride while the teddy or ball can't.
        var seat = Fixed(new ObtanceSlot { slotOderNum = RoomOrders.Standing });
        vacuum.Named("vacuum").At(1.9f, -3.4f)
            .With(new SortingGroup(order: RoomOrders.Standing), new BoxCollider(Grip(vacuum.spriteRenderer)))
            .Holding(
                vacuum.bloomHolder = new Node("Brushes").Holding(
                    Flattened(vacuum.blooms[0], 0.35f).At(-0.52f, 0.06f), Flattened(vacuum.blooms[1], 0.35f).At(-0.1f, 0)),
                vacuum.spriteRenderer,
                Surfaces.Region("vacuum_seat", new(-0.7f, -0.1f, 1.4f, 1.7f), new Vector2(0, 0.38f), seat)
                    .Tagged(RoomTags.Cleaner).OnLayer(RoomLayers.Seat));
        // The two scales cancel out, 0.24 × 4.17 ≈ 1, so the vacuum looks undistorted while its
        // movement up and down is squashed. Its start at y -3.4, for example, shows only about
        // 0.82 below the point where the outer node stands. Change the share in one place only and
        // the picture is stretched.
        vacuum.Node.LocalScale = new(1, 1 / flattened, 1);
        return Flattened(vacuum.Node, flattened).Standing(945, 765);
    }

    /// <summary>
    /// The scale goes on a wrapper, which leaves the part's own scale and rotation free; whatever
    /// is then positioned is the wrapper, not the part.
    /// </summary>
    private static Node Flattened(Node part, float share) => new Node("Flattened") { LocalScale = new(1, share, 1) }.Holding(part);
}
