/*
 * Overrides the maximum health of the monsters in its room's enemiesKeeper one frame after the
 * hero enters the uncleared room, if applyDifficulty is set.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>Gives the monsters of a room a fixed health when the hero enters it.</summary>
public sealed class DungeonRoomCustomDifficultyBehaviour : DungeonRoomPart
{
    public int enemiesMaxHealth = 100;
    public bool applyDifficulty;

    public void OnEnteringNewRoom(int roomIndex)
    {
        if (applyDifficulty && IsOwnRoom(roomIndex))
        {
            ChangeEnemiesHealth();
        }
    }

    public void ChangeEnemiesHealth() => StartRoutine(OverrideHealth());

    protected override void OnCreate() => Listen(Dungeon.OnEnteredNewRoom, OnEnteringNewRoom);

    private IEnumerable<Wait> OverrideHealth()
    {
        // The keeper's children are read only after this wait; a monster that joins it after the
        // loop keeps its own health.
        yield return Wait.Frame;
        foreach (SceneObject enemy in roomController.enemiesKeeper.Children)
        {
            enemy.Get<LifeHandler>().SetMaxHealthWithCustomDifficulty(enemiesMaxHealth);
        }
    }
}
