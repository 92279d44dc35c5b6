namespace Lumette.Game.Room;

/// <summary>How a room object's depth is set: by its height in the room, at a fixed 0.5, or never.</summary>
public enum ObtanceType { Drag, Static, FixZ }

/// <summary>A room object's memory: its parent, sorting, place and state, stored by room and by name.</summary>
public class RoomObtance : Component
{
    public const string key_SaveParent = "SaveParent_";
    public const string key_SortLayer = "SortLayer_";
    public const string key_SortLayerOrder = "SortLayerOrder_";
    public const string key_SavePosX = "SavePos_X";
    public const string key_SavePosY = "SavePos_Y";
    public const string key_SavePosZ = "SavePos_Z";
    public const string key_SaveScale = "SaveScale_";
    public const string key_SaveState = "SaveState_";

    /// <summary>Below this world height a thing is out of the player's reach.</summary>
    public const float LowestY = -4;

    private static readonly string[] Prefixes =
    [
        key_SaveParent, key_SortLayer, key_SortLayerOrder, key_SavePosX, key_SavePosY, key_SavePosZ, key_SaveScale,
        key_SaveState,
    ];

    public bool isFixParent;
    public ObtanceType obtanceType;
    public bool isFindParent;
    public string str_name = "";
    public string parentName = "";
    public bool isSortChild = true;

    /// <summary>Where it started. In the room's space, since the room is still sliding in by then.</summary>
    public Vector2 starPos;

    private ISorted? Sorting => this.Get<SortingGroup>() ?? (ISorted?)this.Get<SpriteRenderer>();

    /// <summary>The depth at which something that moves by itself stands among the things on the floor.</summary>
    public static float StandingDepth(Node node) => RoomOrders.Depth(PlaceInRoom(node).Y, RoomOrders.Standing);

    /// <summary>Puts a node's children in order of depth, the nearest first.</summary>
    public static void SortChildFollowZ(Node parent)
    {
        foreach (var child in parent.Children.OrderBy(child => child.Position.Z).ToList()) child.BringToFront();
    }

    /// <summary>Goes back under its stored parent. When that is gone, all that was stored is forgotten.</summary>
    public bool SetParent(RoomObtance[] objects)
    {
        isFindParent = isFixParent || RestoreParent(objects);
        if (isFindParent) return true;
        ResetData();
        SetZPos();
        return false;
    }

    public void InitObtance()
    {
        if (Prefs.Has(Key(key_SavePosX)))
        {
            Node.LocalPosition = GetPos();
            CheckZPos();
        }

        if (Prefs.Has(Key(key_SaveScale))) this.Scaled(GetScale());
    }

    /// <summary>The depth rule: the lower in the room and the higher its order, the nearer a thing is.</summary>
    public void SetZPos()
    {
        if (Node.Position.Y < LowestY) Node.Position = Node.Position with { Y = -3.3f };
        if (obtanceType == ObtanceType.FixZ) return;
        starPos = PlaceInRoom(Node);
        if (obtanceType == ObtanceType.Static)
            this.AtDepth(0.5f);
        else if (Node.Parent is { } parent && parent.Get<RoomObtance>() is not { obtanceType: ObtanceType.Drag })
            this.AtDepth(RoomOrders.Depth(starPos.Y, GetCurrentOderLayer()));
    }

    /// <summary>Brings a thing that was stored behind its parent in front of it again.</summary>
    public void CheckZPos()
    {
        if (Node.LocalPosition.Z <= 0 || obtanceType != ObtanceType.Drag) return;
        float y = Node.LocalPosition.Y;
        this.AtDepth(-Math.Abs(y != 0 ? y : (Node.Parent?.LocalPosition.Y ?? 0) / 10));
    }

    public int GetCurrentOderLayer() => Sorting?.Order ?? 0;

    public int GetSortOrder() => GetCurrentOderLayer();

    public string GetSortLayerName() => Sorting?.SortingLayer.ToString() ?? "";

    public void SetLayer(string name) => Sorting?.SortingLayer = Parse<SortingLayer>(name);

    public void SetOrderLayer(int order) => Sorting?.Order = order;

    /// <summary>Stores its placement, after lifting it into reach if need be.</summary>
    public void Save()
    {
        if (Node.Position.Y < LowestY) this.MoveYTo(-3, 0.2f).Then(SaveAll);
        else SaveAll();
    }

    public void SavePos()
    {
        Prefs.SetFloat(Key(key_SavePosX), Node.LocalPosition.X);
        Prefs.SetFloat(Key(key_SavePosY), Node.LocalPosition.Y);
        Prefs.SetFloat(Key(key_SavePosZ), Node.LocalPosition.Z);
    }

    public void SaveScale() => Prefs.SetFloat(Key(key_SaveScale), Node.LocalScale.X);

    public void SaveParent()
    {
        parentName = Node.Parent?.Name ?? "";
        Prefs.SetString(Key(key_SaveParent), parentName);
        Prefs.SetString(Key(key_SortLayer), GetSortLayerName());
        Prefs.SetInt(Key(key_SortLayerOrder), GetSortOrder());
    }

    public Vector3 GetPos() =>
        new(Prefs.GetFloat(Key(key_SavePosX)), Prefs.GetFloat(Key(key_SavePosY)), Prefs.GetFloat(Key(key_SavePosZ)));

    public float GetScale() => Prefs.GetFloat(Key(key_SaveScale));

    public void ResetData()
    {
        foreach (string prefix in Prefixes) Prefs.Delete(Key(prefix));
    }

    public void SetSaveState(string state) => Prefs.SetString(Key(key_SaveState), state);

    public string GetSaveState() => Prefs.GetString(Key(key_SaveState));

    /// <summary>The stored state; the first member when there is none or it names no member.</summary>
    public T GetSaveState<T>() where T : struct, Enum => Parse<T>(GetSaveState());

    public void Despawn() => AddressablesManager.Instance.ReleaseInstance(Node);

    protected override void OnCreated() => str_name = Node.Name;

    protected override void OnFirstFrame() => SetZPos();

    protected string Key(string prefix) => prefix + Numbers.Text(RoomController.instance?.roomID ?? 0) + str_name;

    private static Vector2 PlaceInRoom(Node node) =>
        RoomController.instance?.Node.ToLocal(node.Position.XY) ?? node.Position.XY;

    private static T Parse<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;

    private void SaveAll()
    {
        SavePos();
        SaveScale();
        SaveParent();
    }

    private bool RestoreParent(RoomObtance[] objects)
    {
        parentName = Prefs.GetString(Key(key_SaveParent));
        if (objects.LastOrDefault(other => other.Node.Name == parentName) is not { } parent) return false;
        if (parent.Node.IsWithin(Node))
        {
            Log.Error("ERROR SetParent: " + Node.Name);
            return false;
        }

        Node.SetParent(parent.Node);
        SetLayer(Prefs.GetString(Key(key_SortLayer)));
        SetOrderLayer(Prefs.GetInt(Key(key_SortLayerOrder)));
        return true;
    }
}
