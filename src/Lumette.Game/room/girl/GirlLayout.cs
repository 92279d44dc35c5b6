/*
 * Assembles the girl as one movable node. Girl builds the skeleton first and shares it between the
 * controller, the skin controller and the figure. It then hangs the mouth, eye and hand places on
 * the bones, so that they move with her animations. Positions come from Drawn, which turns drawing
 * coordinates into offsets from between her feet, and Layers fixes the order in which her slots
 * are stacked.
 */
namespace Lumette.Game.Room;

/// <summary>The girl: her skeleton, and the places on her that take things.</summary>
public static class GirlLayout
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string LeftArm = "LeftForearm";
    public const string RightArm = "RightForearm";
    public const string LeftHand = "LeftHand";
    public const string RightHand = "RightHand";

    /// <summary>Her size in the room, as a share of the fashion model's.</summary>
    public const float Size = 0.52f;

    // What she holds or wears is shown a little smaller than it is when it lies about.
    private const float HeldSize = 0.75f;

    // Back to front. Her forearms come last, as they pass in front of everything.
    private static readonly (string Bone, string[] Slots)[] Layers =
    [
        (LeftArm, ["bag-back"]),
        (Body, ["back-back"]),
        (Head, ["head-back", "glasses-back", "hair-back"]),
        (LeftArm, ["dress-back-left", "top-back-left"]),
        (RightArm, ["dress-back-right", "top-back-right"]),
        (Body, ["dress-back", "top-back", "bottom-back", "shoes-back", "socks-back", "skin"]),
        (Head, ["face", "lens", "lashes", "eyelids", "brows", "lips", "mouth"]),
        (Body, ["socks", "shoes", "bottom", "top", "dress", "back"]),
        (Head, ["hair", "glasses", "head"]),
        (LeftHand, ["hand-left"]),
        (LeftArm, ["skin-left", "top-left", "dress-left"]),
        (LeftHand, ["bag"]),
        (RightHand, ["hand-right"]),
        (RightArm, ["skin-right", "top-right", "dress-right"]),
    ];

    public static CharacterController Girl()
    {
        var skeleton = Skeleton();
        var figure = new GirlFigure { skeleton = skeleton };
        var girl = new CharacterController
        {
            characterSkeleton = skeleton,
            placeLayer = RoomLayers.Bed | RoomLayers.Trash,
            floorLayer = RoomLayers.Floor | RoomLayers.Table | RoomLayers.Mattress,
            isCheckAllHeight = true,
        };
        // Mouth and eyes lie only 25 drawing units apart; their own tags and layers tell them
        // apart.
        Place(skeleton, Head, 361, 405, new Node("Mouth", new BoxCollider(new Vector2(1.5f, 1.7f))))
            .Tagged(RoomTags.Mouth).OnLayer(RoomLayers.Mouth);
        // The controller keeps this slot because CheckHasBlindFold looks for the mask among its
        // children.
        Place(skeleton, Head, 361, 380, girl.blindFoldTf = Slot("girl_eyes", RoomTags.BlindFold, RoomLayers.Eyes));
        // The hands mirror each other: 222 and 500 are both 139 from the middle line at 361.
        Place(skeleton, LeftHand, 222, 775, Slot("girl_left_hand", RoomTags.Hand, RoomLayers.Hand));
        Place(skeleton, RightHand, 500, 775, Slot("girl_right_hand", RoomTags.Hand, RoomLayers.Hand));
        // Hung on the head like the hair slots, so the mask follows when the head turns.
        skeleton.Bone(Head).Add(figure.hairWindow);

        return Toys.Movable(girl, CharacterController.NodeName, new Rect(-0.5f, 0, 1, 8.7f * Size))
            .With(new CharacterSkinController { characterSkeleton = skeleton }, figure)
            .Holding(
                // Round her heels rather than under her soles, so that it shows above whatever stands before her feet.
                (figure.shadow = new SpriteRenderer(Art.Girl.Shadow) { Order = -1 }).At(0, 0.12f),
                skeleton.Named("Figure").Scaled(Size),
                figure.snores = new Particles(Snores) { SortingLayer = SortingLayer.Model }.At(0.5f, 3.2f));
    }

    private static ParticleStyle Snores => new(Art.Girl.Snore)
    {
        Rate = 1, Life = (2.4f, 2.4f), Size = (30, 38), Speed = (42, 50), Direction = (50, 72),
        SizeOverLife = new((0, 0.2f), (1, 1.2f)),
    };

    /// <summary>A point of the fashion drawings, measured from between her feet.</summary>
    private static Vector2 Drawn(float x, float y) => new Vector2(x - 361, 1140 - y) / Screen.PixelsPerUnit;

    private static Skeleton Skeleton()
    {
        // Bones are measured from between her feet even when they hang from another bone. Body, at
        // (361, 1140), comes out as the origin, and the forearms lie 82.5 drawing units to either
        // side of it.
        var skeleton = new Skeleton()
            .AddBone(Body, Drawn(361, 1140))
            .AddBone(Head, Drawn(361, 422), Body)
            .AddBone(LeftArm, Drawn(278.5f, 590), Body)
            .AddBone(RightArm, Drawn(443.5f, 590), Body)
            .AddBone(LeftHand, Drawn(239.5f, 697), LeftArm)
            .AddBone(RightHand, Drawn(482.5f, 697), RightArm);
        // Slots are added in the table's order, back to front. A bone may come up several times,
        // as LeftArm does with its bag, sleeve and skin entries, so the table must not be grouped
        // by bone.
        foreach (var (bone, slots) in Layers)
        {
            foreach (string slot in slots) skeleton.AddSlot(slot, bone);
        }

        // Comes after the bones and slots, because the clips look them up by name as they are
        // built.
        new GirlClips(skeleton).AddAll();
        return skeleton;
    }

    private static Node Slot(string name, string tag, LayerMask layer)
    {
        // Undoes the two scales that a held item also gets. Slot scale × Size × ScaleInSlot comes
        // to HeldSize, so an item shows at 0.75 while she is at her normal size, and shrinks with
        // her in bed.
        const float scale = HeldSize / Size / LandingItem.ScaleInSlot;
        var slot = new ObtanceSlot { isFixParent = true, obtanceType = ObtanceType.FixZ, slotOderNum = 1 };
        // Divided by the slot's scale so that the reach stays 1.5 in the skeleton's units, which
        // is 1.5 × 0.52 = 0.78 in the room.
        var reach = new BoxCollider(new Vector2(1.5f) / scale, new Vector2(0, 0.2f) / scale);
        return new Node(name, slot, reach).Tagged(tag).OnLayer(layer).Scaled(scale);
    }

    private static Node Place(Skeleton skeleton, string bone, float x, float y, Node place)
    {
        place.AnchoredPosition = Drawn(x, y);
        // The position counts from the skeleton's root, so the place goes there first and moves to
        // its bone afterwards. Added straight to the bone, the same offset would be measured from
        // the bone.
        skeleton.Node.Add(place);
        place.SetParent(skeleton.Bone(bone));
        return place;
    }
}
