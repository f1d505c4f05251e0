/*
 * Removes a room's fog plane once, by one of two ways into DisableSkeletalFog. The start room
 * loses it at once on initialization; another room shrinks it when OnEnteredNewRoom names that
 * room, and then stops listening.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>The fog plane over a room, which shrinks away when the hero first enters.</summary>
public sealed class DungeonRoomConcreteFogOfWarBehaviour : DungeonRoomPart
{
    private static readonly Vector3 ShrinkPerStep = new(2f, 4f, 0f);

    public required SceneObject fogIn;
    public required SceneObject fogOut;
    public SceneObject? fogOil;
    public SceneObject? fogEye;

    public void OnRoomInitialized()
    {
        if (IsOwnRoom(DungeonRoomController.StartRoomID))
        {
            StartRoutine(DisableSkeletalFog(instantly: true));
        }
    }

    public void OnEnteringTheRoom(int roomIndex)
    {
        if (IsOwnRoom(roomIndex))
        {
            StopListening(Dungeon.OnEnteredNewRoom, OnEnteringTheRoom);
            StartRoutine(DisableSkeletalFog(instantly: false));
        }
    }

    public IEnumerable<Wait> DisableSkeletalFog(bool instantly)
    {
        while (!instantly && fogIn.LocalScale.X > 0f)
        {
            // Clamping keeps the scale from turning negative: an X of 5 goes 3, 1, 0 in three
            // steps. X alone ends the loop, and whatever is left of Y vanishes when the planes are
            // deactivated.
            fogIn.LocalScale = Vector3.Max(fogIn.LocalScale - ShrinkPerStep, Vector3.Zero);
            yield return Wait.Step;
        }

        fogIn.SetActive(false);
        fogOut.SetActive(false);
    }

    protected override void OnCreate()
    {
        Listen(roomController.OnRoomInitialized, OnRoomInitialized);
        Listen(Dungeon.OnEnteredNewRoom, OnEnteringTheRoom);
    }
}
