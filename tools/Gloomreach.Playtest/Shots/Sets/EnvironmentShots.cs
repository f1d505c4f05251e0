/*
 * Builds a sample of three halls in a row for each theme and photographs it close up and from
 * further out, then lays out the gates on a sheet. BuildSample assembles the whole layout under
 * one object and spawns it last. Take starts a new game before each theme and again before the
 * sheet, so that each has a stage of its own. Gates yields exhibits that are built only when the
 * sheet asks for them.
 */
using Gloomreach.Content.Models;

namespace Gloomreach.Playtest.Shots.Sets;

/// <summary>A sample room of each theme with its neighbours under fog, and the gates.</summary>
public sealed class EnvironmentShots : IShotSet
{
    /// <summary>
    /// Ten columns by fourteen rows at two units a tile make the 20 by 28 of HallSize, so the two
    /// must be changed together. The gate positions in BuildSample also follow from this map.
    /// </summary>
    private static readonly string[] Hall =
    [
        "####DD####",
        "#........#",
        "#.O....O.#",
        "#........#",
        "#........#",
        "#........#",
        "#........D",
        "#........D",
        "#........#",
        "#~~......#",
        "#~~~..##.#",
        "#........#",
        "#........#",
        "####DD####",
    ];

    private static readonly Vector2 HallSize = new(20, 28);

    public void Take(Studio studio)
    {
        foreach (Theme theme in Enum.GetValues<Theme>())
        {
            string name = theme.ToString().ToLowerInvariant();
            studio.NewGame();
            BuildSample(theme);
            Camera camera = Studio.AddCamera(new Vector3(0, 0, 2));
            Studio.Advance(1);
            studio.Capture($"{name}-room", withInterface: false);
            // The same scene is used again with a wider view, so the neighbouring halls come into
            // the picture.
            camera.OrthographicSize = 20;
            studio.Capture($"{name}-wide", 1500, 1000, withInterface: false);
        }

        studio.NewGame();
        // Each theme gives six exhibits, so six columns put one theme on each row.
        studio.Sheet("gates", Gates(Theme.Castle).Concat(Gates(Theme.Snow)), columns: 6);
    }

    private static void BuildSample(Theme theme)
    {
        var layout = new SceneObject("Sample");
        Footprint[] rooms =
            [new(Vector2.Zero, HallSize), new(new Vector2(0, HallSize.Y), HallSize), new(new Vector2(0, -HallSize.Y), HallSize)];
        RoomArt.Surround(layout, theme, rooms);
        for (int i = 0; i < rooms.Length; i++)
        {
            SceneObject room = layout.AddChild("Room", new Vector3(0, 0, rooms[i].Center.Y));
            RoomArt.Dress(room, theme, Hall, seed: i + 1);
            // The door stands at 13 because the hall reaches 14 from its centre and the wall tile
            // there is two units deep. In the same way the side barricade stands at 9 of 10,
            // turned by 90 degrees to lie along that wall.
            GateArt.Door(room, theme).LocalPosition = new Vector3(0, 0, 13);
            GateArt.Barricade(room.AddChild("Side", new Vector3(9, 0, 0)), theme).LocalEulerAngles = new Vector3(0, 90, 0);
            // Index 1 is the hall centred at Z = 28. Its fog covers the hall less 4 units in each
            // dimension, and five puffs from x = -6 to 6 line the doorway that faces the middle
            // hall.
            if (i == 1)
            {
                FogArt.Cover(room, theme, HallSize - new Vector2(4), doorway: new Vector3(0, 0, -13));
                for (float x = -6; x <= 6; x += 3)
                {
                    FogArt.Puff(room, theme).LocalPosition = new Vector3(x, 0, -11);
                }
            }
        }

        // Somebody of every colour stands on the floor, to show that it is quiet enough.
        UnitType[] visitors = [.. Enum.GetValues<UnitType>().Where(type => $"{type}".StartsWith("Enemy", StringComparison.Ordinal))];
        for (int i = 0; i < 6; i++)
        {
            // Two rows of three, with odd visitors one unit further forward: visitor 4 stands at
            // (0, 0, -2) and visitor 5 at (4, 0, -1).
            SceneObject visitor = layout.AddChild("Visitor", new Vector3(i % 3 * 4 - 4, 0, 5 - i / 3 * 7 + i % 2));
            visitor.LocalEulerAngles = new Vector3(0, 180, 0);
            // Every second enemy type is taken, up to index 10, so at least eleven types must have
            // names that start with "Enemy".
            visitor.AddCharacter(i == 0 ? UnitType.Player : visitors[i * 2]);
        }

        layout.Spawn();
    }

    private static IEnumerable<Exhibit> Gates(Theme theme) =>
        new[] { GateArt.Door, GateArt.Barricade, GateArt.LockedGate, GateArt.BranchGate, GateArt.GatePart, GateArt.Lock }
            .Select(add => new Exhibit(add.Method.Name, root => add(root, theme)) { Seconds = 0.7f });
}
