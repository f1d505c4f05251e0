/*
 * Builds the duels that the enemy tests run in, and answers the questions they share about the
 * scene. Against goes through In, which creates the Duel and raises the hero's health, and then
 * places the hero at a distance from the monster. The extension methods read the duel's current
 * state, so their answers change as its host advances.
 */
using Gloomreach.Content.Layouts;
using Gloomreach.Content.Units;

namespace Gloomreach.Tests.Game.Enemies;

/// <summary>What the monsters' tests share.</summary>
internal static class Duels
{
    public const int Plenty = 100_000;

    public static IEnumerable<UnitType> Monsters => MonsterTemplates.All.Select(entry => entry.type);

    public static IEnumerable<UnitType> Bosses => BossTemplates.All.Select(entry => entry.type);

    public static List<ProjectileController> HostileShots =>
        Scenes.FindAll<ProjectileController>().FindAll(shot => shot.Owner.Layer == Layers.MonsterShots);

    /// <summary>One monster in the open hall, and a hero that outlasts it some way to the south.</summary>
    public static Duel Against(UnitType type, float distance = 7, UnitQualityType quality = default, HostOptions? options = null)
    {
        Duel duel = In(BossRooms.Hall, [type], quality, options);
        duel.Hero.Position = duel.Monster.Position + (Directions.Back * distance);
        return duel;
    }

    public static Duel In(RoomShape room, UnitType[] monsters, UnitQualityType quality = default, HostOptions? options = null)
    {
        var duel = new Duel(room, monsters, quality, options);
        duel.HeroLife.SetMaxHealthWithCustomDifficulty(Plenty);
        return duel;
    }

    public static RoomShape Room(string map) => new(DungeonRoomType.EndRoom, "Fixture", map);

    /// <summary>
    /// A net figure taken from current health: healing lowers it again, and setting a new maximum
    /// changes what it is measured from.
    /// </summary>
    public static int DamageTaken(this Duel duel) => duel.HeroLife.MaxHealth - duel.HeroLife.CurrentHealth;

    public static bool IsInside(this SceneObject unit, RoomPlan room)
    {
        Vector3 offset = Vector3.Abs(unit.Position - room.Center);
        // Within one tile of the centre line the Z limit grows by a tile, so a unit in a doorway
        // still counts as inside. In a room ten tiles deep the limit is five tiles from the
        // centre, and six there.
        float doorRecess = offset.X < Tiles.Size ? Tiles.Size : 0;
        return offset.X < room.Shape.Size.X / 2 && offset.Z < (room.Shape.Size.Z / 2) + doorRecess;
    }
}
