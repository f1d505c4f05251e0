/*
 * Builds the surroundings of the full map on one veil: a heading above the map, a plate of markers
 * with their names below it, and the line on how to close it. The veil is returned hidden, so the
 * caller can show and fade the whole by that single object. Places are measured from the middle of
 * the screen, where the full map stands.
 */
using static Gloomreach.Settings.MinimapElementType;

namespace Gloomreach.Content.Screens;

/// <summary>What surrounds the full map: a veil over the game, a heading, and what the markers mean.</summary>
internal static class MapLegend
{
    private const float MapEdge = MinimapMarkers.FullMapSide / 2;

    private static readonly Vector2 EntrySize = new(118, 30);

    /// <summary>
    /// The key is both the text to show and the name of the entry's widget. The grid is filled in
    /// this order.
    /// </summary>
    private static readonly (MinimapElementType Kind, string Key)[] Entries =
    [
        (Player, "MapYou"), (ExitPortal, "MapExit"), (Enemy, "MapMonster"), (Boss, "MapBoss"),
        (GateKey, "MapKey"), (GateLockedWithKey, "MapGate"), (GateLockedWithBossKilling, "MapBossGate"),
        (Barricade, "MapBarricade"), (Chest, "MapChest"), (Potion, "MapPotion"), (Skill, "MapSkill"), (Teleport, "MapPortal"),
    ];

    public static SceneObject Add(SceneObject layer)
    {
        SceneObject veil = layer.AddImage("MapVeil", null, color: Inks.Outline.WithAlpha(0.8f)).Owner.Hidden();
        veil.AddRibbon(Place.Around(Anchor.Center, 0, MapEdge + 52, 320, 64), "MapTitle");
        // Inside its margins of 10 the plate has 98 left, exactly three rows of 30 with two gaps
        // of 4. A fourth row would need a higher plate and a larger gap for the line below.
        SceneObject plate = veil.AddImage("Legend", Skin.Glass, UnderMap(gap: 10, height: 118)).Owner;
        SceneObject grid = plate.AddGrid("Entries", Place.Fill(10), EntrySize, spacing: 4).Owner;
        foreach ((MinimapElementType kind, string key) in Entries)
        {
            SceneObject entry = grid.AddWidget(key);
            entry.AddImage("Marker", MinimapMarkers.PictureOf(kind), Place.At(Anchor.Left, 4, 0, 24, 24));
            entry.AddText("Name", TextStyle.Small.Left.In(Inks.SoftText), Place.Fill(new Insets(34, 0, 0, 0)), key);
        }

        veil.AddText("WayBack", TextStyle.Note.Sized(18), UnderMap(gap: 140, height: 26), "MapClose")
            .With(new Sway { Fade = 0.4f });
        return veil;
    }

    /// <summary>
    /// With its pivot at the top, a widget hangs down from the given gap under the map's lower
    /// edge: the plate covers 10 to 128, and the closing line starts at 140.
    /// </summary>
    private static Place UnderMap(float gap, float height) =>
        Place.At(Anchor.Center, 0, -MapEdge - gap, MinimapMarkers.FullMapSide, height) with { Pivot = Anchor.Top };
}
