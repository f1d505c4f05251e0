/*
 * Activates the layout and hands its kind and name to the game manager, then announces the name
 * after a delay and switches the layout root off.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>A layout's kind and name; it brings the layout to life and announces it.</summary>
public sealed class DungeonNameBehaviour : Component
{
    private const float AnnouncementDelay = 2f;

    public DungeonType dungeonType;
    public required string dungeonName;

    public string GetDungeonName() => dungeonName;

    public void Show()
    {
        Owner.SetActive(true);
        GameManager.Instance.dungeonType = dungeonType;
        GameManager.Instance.dungeonName = dungeonName;
        After(AnnouncementDelay, Announce);
    }

    private void Announce()
    {
        Notices.Show(dungeonName);
        // The builder sets the game mode after Show returns, so the mode is read in this delayed
        // call.
        Log.Info($"Dungeon: {dungeonName}. GameMode: {GameStatusKeeper.GameMode}");
        // The builder has moved the rooms out by now, so they stay active.
        Owner.SetActive(false);
    }
}
