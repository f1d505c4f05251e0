/*
 * Replaces the obstacle, on the first hit, with a debris effect created at the same position,
 * which carries the breaking sound and is removed after a life time of its own.
 */
namespace Gloomreach.Core.Dungeon.Obstacle;

/// <summary>Lets a shot smash an obstacle.</summary>
public sealed class ObstacleDestructionController : Component
{
    public const string DestroyEffectPath = "Prefabs/Obstacles/ObstacleDestroyEffect";

    private const float EffectVolume = 0.5f;
    private const float EffectLifeTime = 2f;

    private bool isSmashed;

    public void DestroyOnHit()
    {
        // Several shots of one volley can land before the obstacle is gone.
        if (isSmashed)
        {
            return;
        }

        isSmashed = true;
        Template destroyEffect = Resources.Load<Template>(DestroyEffectPath)
            ?? throw new InvalidOperationException($"There is no resource \"{DestroyEffectPath}\".");
        SceneObject debris = destroyEffect.Instantiate(Owner.Position, Quaternion.Identity);
        // The sound plays from the debris because the obstacle is destroyed at the end of this
        // call.
        var sound = debris.Get<SoundController>();
        sound.SetVolume(EffectVolume);
        sound.Play(SoundController.AssetName.BarricadeDestroy);
        debris.Destroy(EffectLifeTime);
        Owner.Destroy();
    }
}
