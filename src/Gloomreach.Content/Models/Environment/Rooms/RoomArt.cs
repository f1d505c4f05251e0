namespace Gloomreach.Content.Models;

/// <summary>The look of rooms and of the land around them. It adds nothing that the rules can touch.</summary>
public static class RoomArt
{
    private static readonly Color MapFloor = Color.Hex(0x6A64A0);
    private static readonly Color MapWall = Color.Hex(0xB9B4E0);
    private static readonly Color MapPit = Color.Hex(0x2C2858);

    /// <summary>
    /// Dresses a room around its object's origin. The rows run from north to south, a character to each 2-unit tile:
    /// '#' wall, 'D' doorway, 'O' pillar, '~' pit, ' ' nothing, anything else floor. The room must not be turned.
    /// </summary>
    public static SceneObject Dress(SceneObject room, Theme theme, IReadOnlyList<string> rows, int seed)
    {
        var style = ThemeStyle.Of(theme);
        var size = new Vector2(rows[0].Length, rows.Count) * Tile.Size;
        float reach = size.Length() / 2 + WallPlan.PostHeight;
        List<Tile> torches = WallPlan.Torches(rows);
        SceneObject art = room.AddPart("Scenery", new Mesh(() => RoomMesh.Build(style, rows, torches, seed), reach));
        art.Get<MeshRenderer>().Material = Material.Outlined();

        List<Emitter> emitters =
            [style.Motes with { Scatter = new Vector3(size.X / 2, 1, size.Y / 2), Rate = style.Motes.Rate * size.X * size.Y }];
        foreach (Vector3 flame in torches.Select(WallPlan.FlameOf))
        {
            art.AddGlow(style.Flame.WithAlpha(0.42f), 3.8f, flame).Flicker = 0.08f;
            art.Add(new PointLight
            {
                Color = style.Flame,
                Intensity = 0.55f,
                Range = 7,
                Offset = flame,
                Flicker = 0.15f,
                IsBaked = true,
            });
            emitters.Add(Fires.Embers(style.Flame) with { Offset = flame });
        }

        art.Add(new ParticleEffect { Emitters = emitters });
        art.AddPart("Map", MeshBuilder.Define(m => DrawMap(m, rows), reach)).Layer = Layers.Minimap;
        art.Add(new MapFootprint { size = new Vector3(size.X, 0, size.Y) });
        return art;
    }

    /// <summary>Adds the theme's light, and its land around the rooms, fading into the gloom.</summary>
    public static SceneObject Surround(SceneObject layout, Theme theme, IReadOnlyList<Footprint> rooms)
    {
        var style = ThemeStyle.Of(theme);
        SceneObject land = layout.AddChild("Surroundings");
        land.Add(new SceneLighting { Lighting = style.Lighting });
        foreach (Vector3 center in Outskirts.Patches(rooms))
        {
            land.AddPart("Patch", new Mesh(() => Outskirts.Build(style, rooms, center), Outskirts.PatchReach), center);
        }

        return land;
    }

    private static void DrawMap(MeshBuilder m, IReadOnlyList<string> rows)
    {
        foreach (Tile tile in Tile.All(rows).Where(tile => tile.Kind != TileKind.Nothing))
        {
            Color color = tile.Kind switch
            {
                TileKind.Wall or TileKind.Pillar => MapWall,
                TileKind.Pit => MapPit,
                _ => MapFloor,
            };
            m.Plane(color, Tile.Size, Tile.Size).At(tile.Center).Glow();
        }
    }
}
