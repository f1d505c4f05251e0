/*
 * Connects the signals of the hero, its weapons and the game manager to sound slots. The links are
 * made once in OnCreate; after that the handlers do the work, and OnFrame only silences the steps
 * while play is halted. The walk sound is the one slot set to loop here, so it plays on until a
 * stop, a teleport, death or a halt ends it.
 */
namespace Gloomreach.Character;

/// <summary>Plays the hero's sound slots on the hero's events. It sits on a child of the hero.</summary>
public sealed class PlayerSoundBehaviour : Component
{
    public required WeaponBase weaponBehaviour;
    public required WeaponBase multishotBehaviour;
    public required CharacterConcreteSoundBehaviour deathSound;
    public required CharacterConcreteSoundBehaviour walkSound;
    public required CharacterConcreteSoundBehaviour shotSound;
    public required CharacterConcreteSoundBehaviour takeDamageSound;
    public required CharacterConcreteSoundBehaviour levelUp;
    public required CharacterConcreteSoundBehaviour teleport;

    protected override void OnCreate()
    {
        SceneObject hero = Owner.Ancestor(1);
        LifeHandler lifeHandler = hero.Get<LifeHandler>();
        PlayerMovementBehaviour movementBehaviour = hero.Get<PlayerMovementBehaviour>();
        PlayerSpawnEffectBehaviour playerSpawnEffectBehaviour = hero.Get<PlayerSpawnEffectBehaviour>();
        Listen(lifeHandler.OnTakeDamage, PlayHurt);
        Listen(lifeHandler.OnIsDead, PlayDeath);
        Listen(movementBehaviour.OnMove, StartSteps);
        Listen(movementBehaviour.OnStopMove, walkSound.Stop);
        Listen(movementBehaviour.OnTeleport, walkSound.Stop);
        Listen(weaponBehaviour.OnAttack, shotSound.Play);
        Listen(multishotBehaviour.OnAttack, shotSound.Play);
        Listen(GameManager.Instance.OnPlayerLevelUp, levelUp.Play);
        Listen(playerSpawnEffectBehaviour.OnPlayerSpawnEffect, teleport.Play);
    }

    protected override void OnFrame()
    {
        if (Gameplay.IsHalted)
        {
            SilenceSteps();
        }
    }

    private void PlayHurt(int damage, DamageType damageType, bool isCrit, bool canBeIgnored)
    {
        // Damage that can be ignored makes no hurt sound.
        if (!canBeIgnored)
        {
            takeDamageSound.Play();
        }
    }

    private void PlayDeath()
    {
        // The steps loop until stopped, so they would otherwise run on under the death sound.
        SilenceSteps();
        deathSound.Play();
    }

    private void StartSteps()
    {
        // Looping is set at each start, as SilenceSteps may have switched it off.
        walkSound.SetLoop(true);
        walkSound.Play();
    }

    private void SilenceSteps()
    {
        walkSound.SetLoop(false);
        walkSound.Stop();
    }
}
