/*
 * Counts projectile hits on a barricade and, once enough have landed, starts the debris effects,
 * switches the barricade off and has its wall slot breach the passage on both sides. In nonstop
 * mode the break also opens the connector's door and hides the gate model.
 */
namespace Gloomreach.Core.Dungeon;

/// <summary>A barricade that shots break.</summary>
public sealed class DestroyableWallBehaviour : DungeonRoomPart
{
    private const float DebrisLifeTime = 2f;

    public required VerticalWallBehaviour wallBehaviour;
    public required SoundController soundController;
    public List<ParticleEffect> destroyParticleEffects = [];
    public int hitsToDestroy = 1;

    private int currentHitsToDestroy;

    protected override void OnCollisionEnter(Collision collision)
    {
        // In arena mode shots count only once the room is cleared. The active check ignores a shot
        // that lands after the break, so Break can't run twice.
        if (collision.Other.Tag != Tags.Projectile
            || !Owner.IsActiveSelf
            || (GameStatusKeeper.IsArenaMode && !roomController.IsCleared))
        {
            return;
        }

        currentHitsToDestroy++;
        // With hitsToDestroy at 3 the third hit breaks the wall; 0 and 1 both break it on the
        // first.
        if (currentHitsToDestroy >= hitsToDestroy)
        {
            Break();
        }
    }

    private void Break()
    {
        soundController.Owner.Outlive(DebrisLifeTime);
        soundController.Play(SoundController.AssetName.BarricadeDestroy);
        foreach (ParticleEffect effect in destroyParticleEffects)
        {
            effect.Owner.Outlive(DebrisLifeTime);
            effect.Play();
        }

        Owner.SetActive(false);
        wallBehaviour.Breach();
        if (GameStatusKeeper.IsNonStopMode)
        {
            wallBehaviour.OpenDoor();
            Find<GateModelSelector>()?.Hide();
        }
    }
}
