/*
 * Lays out a straight way north to the boss, with one optional secret room beside it. The Wardens'
 * room is kept in a variable, since both the secret room and the way on start there.
 */
using Gloomreach.Content.Models;
using static Gloomreach.Settings.DungeonRoomPresetType;

namespace Gloomreach.Content.Layouts;

/// <summary>A short approach and a duel; whoever wants an edge for it can try the champions' crypt first.</summary>
public static class TyrantsTomb
{
    public static LayoutPlan Plan { get; } =
        Describe(new(5, "TyrantsTomb", DungeonType.BossFight, Theme.Crypt, "DungeonBossFight"));

    private static LayoutPlan Describe(LayoutPlan plan)
    {
        RoomPlan wardens = plan.Start(SpecialRooms.Start)
            .North("Procession", VerticalRooms.Any, Standard2_vertical).Waves(2)
            .North("Effigies", VerticalRooms.Any, Standard4_vertical)
            .North("Wardens", SpecialRooms.ButtonMoat, HardEnemiesHardTrapsNoObstacles_horizontal).Waves(2);
        // A negative east puts the crypt 36 to the west. It is reached by portal only, so the way
        // north does not depend on it.
        wardens.Secret("Champions", SecretRooms.Ring, SecretRoom_EliteEnemies, east: -36);
        wardens.North("Vestry", SpecialRooms.Antechamber, Standard2_vertical)
            .North("Tomb", BossRooms.Pillared, BossRoom_Samurai);
        return plan;
    }
}
