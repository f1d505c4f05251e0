using Gloomreach.Content.Effects;
using Gloomreach.Content.Layouts;
using Gloomreach.Content.Models;
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Lessons;

/// <summary>Builds one event of a holder: a room's script with its zones, walls and arrows.</summary>
internal sealed class Lesson
{
    /// <summary>A hero who touches a zone this far in has entered the room, and stands clear of a wall rising behind it.</summary>
    public const float Threshold = 2.5f;

    /// <summary>Seconds in which a click meant for walking cannot dismiss a hint unread.</summary>
    public const float Guard = 1.2f;

    /// <summary>Too narrow to creep along.</summary>
    private const float Margin = 0.8f;
    private const float ZoneHeight = 6;

    /// <summary>A wall can outlast its room's doors; these motes tell the player that it is magic that bars the way.</summary>
    private static readonly Emitter Shimmer = new()
    {
        Shape = SpriteShape.Star,
        Color = Palette.Gold,
        Rate = 45,
        Life = 1.1f,
        Size = 0.8f,
        EndSize = 0.3f,
        Offset = Directions.Up * 0.3f,
        Scatter = new Vector3(Tiles.Size * 0.9f, 0.2f, 0.1f),
        Spread = 0,
        Speed = 3,
        FadeIn = 0.15f,
    };

    private readonly RoomPlan room;
    private readonly RoomTutorialEventsController script;

    public Lesson(SceneObject holder, RoomPlan room, RoomTutorialEventsController script, float activationDelay = 0)
    {
        (this.room, this.script) = (room, script);
        SceneObject owner = holder.AddPoint(room.Name, room.Center);
        owner.Add(new TutorialEventController { activationDelay = activationDelay });
        owner.Add(script);
    }

    /// <summary>Adds a zone over the whole room, but for the first steps from its entrance.</summary>
    public Lesson Zone() => room.Entrance is { } entrance ? Zone(entrance, Threshold) : Zone(Side.South, Margin);

    /// <summary>Adds a zone across the room, between two distances from one of its sides.</summary>
    public Lesson Zone(Side side, float from, float to = float.MaxValue)
    {
        SceneObject zone = script.Owner.AddChild("Zone");
        zone.Add(Band(side, from, to));
        script.triggerZones.Add(zone.Add(new TutorialTriggerZoneController()));
        return this;
    }

    /// <summary>The same, as a trigger on the script's own object.</summary>
    public Lesson OwnTrigger(Side side, float from, float to)
    {
        script.Owner.Add(Band(side, from, to));
        return this;
    }

    /// <summary>Adds a lowered wall to every doorway.</summary>
    public Lesson Walls()
    {
        foreach (Side side in room.Neighbours.Keys)
        {
            Wall(side, isRaised: false);
        }

        return this;
    }

    public Lesson Wall(Side side, bool isRaised)
    {
        SceneObject wall = script.Owner.AddPoint($"{side}Wall", room.Doorway(side));
        wall.LocalRotation = Rotations.Yaw(side.Yaw());
        wall.SetActive(isRaised);
        wall.AddEffect("Shimmer", Shimmer);
        script.blockColliders.Add(wall.AddDoorCollider());
        return this;
    }

    /// <summary>
    /// Hangs an arrow over a place in the world for some of the script's rows. Within <paramref name="detourIn"/>, the hero's
    /// own arrow leaves its route and points there too.
    /// </summary>
    public Lesson Arrow(Vector3 target, float height, int firstRow, int lastRow, SceneObject? detourIn = null)
    {
        SceneObject cue = script.Owner.AddPoint("Arrow", target.WithY(height));
        cue.SetActive(false);
        cue.Add(new WorldCanvas());
        TutorialArrow.Add(cue, Anchor.Center, 0, 44, TutorialArrow.Down).SetActive(true);
        script.Owner.Add(new TutorialCueController { script = script, cue = cue, firstRow = firstRow, lastRow = lastRow });
        if (detourIn is not null)
        {
            cue.Add(new WaypointDetour { room = detourIn.Get<DungeonRoomController>() });
        }

        return this;
    }

    private BoxCollider Band(Side side, float from, float to)
    {
        Vector3 axis = Vector3.Abs(side.Outward());
        float length = Vector3.Dot(room.Shape.Size, axis);
        to = MathF.Min(to, length - Margin);
        Vector3 across = (room.Shape.Size - new Vector3(2 * Margin)) * (Vector3.One - axis);
        return new BoxCollider
        {
            IsTrigger = true,
            Size = (across + (axis * (to - from))).WithY(ZoneHeight),
            Center = (side.Outward() * (length - from - to) / 2).WithY(ZoneHeight / 2),
        };
    }
}
