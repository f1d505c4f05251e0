namespace Gloomreach.Content.Layouts;

/// <summary>
/// A room of a <see cref="LayoutPlan"/>. Its methods describe it further and return it, or add a neighbour and return that.
/// </summary>
public sealed class RoomPlan
{
    /// <summary>No monster appears this near the door that the hero comes through.</summary>
    private const float BreathingSpace = 8;

    private readonly Dictionary<Side, RoomPlan> neighbours = [];
    private readonly List<Action<SceneObject>> extras = [];

    internal RoomPlan(LayoutPlan layout, string name, RoomShape shape, DungeonRoomPresetType preset, Vector3 center)
    {
        (Layout, Name, Shape, Preset, Center) = (layout, name, shape, preset, center);
    }

    public LayoutPlan Layout { get; }

    public string Name { get; }

    public RoomShape Shape { get; }

    /// <summary><c>None</c> draws a preset for the room's type in every run.</summary>
    public DungeonRoomPresetType Preset { get; }

    /// <summary>The middle of the floor, in the world.</summary>
    public Vector3 Center { get; }

    public IReadOnlyDictionary<Side, RoomPlan> Neighbours => neighbours;

    /// <summary>The side through which the hero first comes; none for the start room and for secret rooms.</summary>
    public Side? Entrance { get; private init; }

    /// <summary>The room that the hero first comes from.</summary>
    public RoomPlan? Previous => Entrance is { } side ? neighbours[side] : null;

    public Passage Passage { get; private set; }

    /// <summary>The room whose key or whose fall opens the gate to this one.</summary>
    public RoomPlan? OpenedBy { get; private set; }

    public TeleportPlan? Teleport { get; private set; }

    /// <summary>Waves that begin when the hero enters; with none the monsters stand ready.</summary>
    public int WaveCount { get; private set; }

    public ArenaPlan? Arena { get; private set; }

    public IReadOnlyList<UnitType> FixedMonsters { get; private set; } = [];

    public int? MonsterHealth { get; private set; }

    public IReadOnlyList<Action<SceneObject>> Extras => extras;

    /// <summary>The rooms from the start room to this one.</summary>
    public IEnumerable<RoomPlan> Way => Previous is null ? [this] : Previous.Way.Append(this);

    public bool Has(char tile) => Shape.Patterns[0].Has(tile);

    /// <summary>Where the room's pattern shows a character, in the world.</summary>
    public Vector3 Spot(char tile) => Center + Shape.Patterns[0].Spot(tile);

    /// <summary>The middle of the ring of wall on one side, in the world.</summary>
    public Vector3 Doorway(Side side) => Center + (side.Outward() * (Shape.OuterSize - new Vector3(Tiles.Size)) / 2);

    /// <summary>The doorway that leads to a neighbour, in the world.</summary>
    public Vector3 Doorway(RoomPlan neighbour) => Doorway(neighbours.Single(pair => pair.Value == neighbour).Key);

    /// <summary>The monster points of a pattern that this room uses, from its middle.</summary>
    public IEnumerable<Vector3> MonsterPoints(RoomPattern pattern) => pattern.Find(Tiles.MonsterPoint).Where(point =>
        FixedMonsters.Count > 0 || Entrance is not { } side || Vector3.Distance(Center + point, Doorway(side)) > BreathingSpace);

    public RoomPlan North(string name, RoomShape shape, DungeonRoomPresetType preset = default) =>
        Add(Side.North, name, shape, preset);

    public RoomPlan East(string name, RoomShape shape, DungeonRoomPresetType preset = default) =>
        Add(Side.East, name, shape, preset);

    public RoomPlan South(string name, RoomShape shape, DungeonRoomPresetType preset = default) =>
        Add(Side.South, name, shape, preset);

    public RoomPlan West(string name, RoomShape shape, DungeonRoomPresetType preset = default) =>
        Add(Side.West, name, shape, preset);

    public RoomPlan BehindBarricade() => Behind(Passage.Barricade, null);

    public RoomPlan BehindLockedGate(RoomPlan keyRoom) => Behind(Passage.LockedGate, keyRoom);

    /// <summary>Puts a gate before the room, which opens when the hero comes back from clearing the end of a branch.</summary>
    public RoomPlan BehindBranchGate(RoomPlan branchEnd) => Behind(Passage.BranchGate, branchEnd);

    public RoomPlan Waves(int count) => With(() => WaveCount = count);

    public RoomPlan AsArena(int waveSize, UnitType boss) => With(() => Arena = new ArenaPlan(waveSize, boss));

    /// <summary>Names the monsters in place of the preset's; they take the monster points in reading order.</summary>
    public RoomPlan Monsters(params UnitType[] monsters) => With(() => FixedMonsters = monsters);

    public RoomPlan WithMonsterHealth(int health) => With(() => MonsterHealth = health);

    /// <summary>Adds objects of the layout's own to the finished room.</summary>
    public RoomPlan Extra(Action<SceneObject> build) => With(() => extras.Add(build));

    /// <summary>Adds a one-way portal to another room's arrival spot. In a key's room it opens when the key is taken.</summary>
    public RoomPlan Shortcut(RoomPlan destination, bool heals = false) =>
        With(() => Teleport = new TeleportPlan(destination, IsSecret: false) { Heals = heals, OpensWithKey = Has(Tiles.Key) });

    /// <summary>
    /// Adds a room without doors, some way from this one, and a portal each way. A button spot here guards the way in.
    /// </summary>
    public RoomPlan Secret(string name, RoomShape shape, DungeonRoomPresetType preset, float east, float north = 0)
    {
        RoomPlan secret = Layout.Add(new RoomPlan(Layout, name, shape, preset, Center + new Vector3(east, 0, north)));
        Teleport = new TeleportPlan(secret, IsSecret: true);
        secret.Teleport = new TeleportPlan(this, IsSecret: true);
        return secret;
    }

    public override string ToString() => $"{Layout.Name}/{Name}";

    private RoomPlan Add(Side side, string name, RoomShape shape, DungeonRoomPresetType preset)
    {
        Vector3 center = Center + (side.Outward() * (Shape.OuterSize + shape.OuterSize) / 2);
        var room = new RoomPlan(Layout, name, shape, preset, center) { Entrance = side.Opposite() };
        neighbours.Add(side, room);
        room.neighbours.Add(side.Opposite(), this);
        return Layout.Add(room);
    }

    private RoomPlan Behind(Passage passage, RoomPlan? openedBy) => With(() => (Passage, OpenedBy) = (passage, openedBy));

    private RoomPlan With(Action change)
    {
        change();
        return this;
    }
}
