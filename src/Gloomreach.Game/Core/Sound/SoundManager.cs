/*
 * Maps AssetName values to AudioClip fields, plays interface sounds through the SoundController on
 * its own object, and raises the signals that switch music and effects. RefreshActivityState reads
 * PlayerDataKeeper.music and PlayerDataKeeper.sound and raises one signal from each pair, so it
 * must be called after those options change for listeners to hear of it. SoundtrackController
 * listens to the music pair and mutes or unmutes its source. The object is kept across scenes, so
 * the clips and the interface player outlast a scene change.
 */
using static Gloomreach.SoundController;

namespace Gloomreach;

/// <summary>The catalogue of sound effects, the player of interface sounds, and the switches for music and effects.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>
    /// The clips are nullable, and an unset one still counts as a catalogue entry: TryGetAudioClip
    /// returns true for it and hands out null.
    /// </summary>
    public AudioClip? uiButtonClick;
    public AudioClip? uiPopupOpen;
    public AudioClip? uiPopupClose;
    public AudioClip? uiPowerUp;
    public AudioClip? roulleteSpin;
    public AudioClip? roulleteStop;
    public AudioClip? uiBlessEffect;
    public AudioClip? uiCurseEffect;
    public AudioClip? playerWalk;
    public AudioClip? playerShot;
    public AudioClip? playerTakeDamage;
    public AudioClip? playerDeath;
    public AudioClip? playerLevelUp;
    public AudioClip? playerExperienceGaining;
    public AudioClip? playerHealing;
    public AudioClip? playerTeleport;
    public AudioClip? monsterShot1;
    public AudioClip? monsterShot2;
    public AudioClip? monsterMeleeAttack;
    public AudioClip? monsterDeath;
    public AudioClip? skeletonWalk;
    public AudioClip? beetleAttack;
    public AudioClip? golemAttack;
    public AudioClip? iceSpikeTrapInvokation;
    public AudioClip? fireSpinnerTrapInvokation;
    public AudioClip? electricWallTrapInvokation;
    public AudioClip? trapAcid1Explosion;
    public AudioClip? trapFire2Explosion;
    public AudioClip? enterNewRoom;
    public AudioClip? clearNewRoom;
    public AudioClip? expCoinPickup;
    public AudioClip? barricadeDestroy;
    public AudioClip? doorOpen;
    public AudioClip? chestOpening;
    public AudioClip? keyPickup;

    /// <summary>
    /// Null until OnCreate has run, so PlayUISound and StopUISound can't be used before that.
    /// </summary>
    public SoundController uiSoundController { get; private set; } = null!;

    /// <summary>
    /// RefreshActivityState raises this even when the option hasn't changed, so a handler must bear
    /// being called twice in the same state.
    /// </summary>
    public Signal OnEnableMusic { get; } = new();

    public Signal OnDisableMusic { get; } = new();

    public Signal OnEnableSFX { get; } = new();

    public Signal OnDisableSFX { get; } = new();

    public void PlayUISound(AssetName assetName) => uiSoundController.Play(assetName);

    public void StopUISound() => uiSoundController.Stop();

    /// <summary>Tells every player of sound what the options now say.</summary>
    public void RefreshActivityState()
    {
        (PlayerDataKeeper.music ? OnEnableMusic : OnDisableMusic).Raise();
        (PlayerDataKeeper.sound ? OnEnableSFX : OnDisableSFX).Raise();
    }

    /// <returns>Whether the id has a place in the catalogue, which may still be empty.</returns>
    public bool TryGetAudioClip(AssetName assetName, out AudioClip? clip)
    {
        // A name without an arm falls through to null, so a name added to the enum needs an arm
        // here as well as a field; otherwise the method returns true with no clip.
        clip = assetName switch
        {
            AssetName.ButtonClicked => uiButtonClick,
            AssetName.PlayerWalk => playerWalk,
            AssetName.PlayerShot => playerShot,
            AssetName.PlayerDeath => playerDeath,
            AssetName.PlayerTakeDamage => playerTakeDamage,
            AssetName.MonsterDeath => monsterDeath,
            AssetName.MonsterShot1 => monsterShot1,
            AssetName.MonsterShot2 => monsterShot2,
            AssetName.MonsterMeleeAttack => monsterMeleeAttack,
            AssetName.PlayerLevelUp => playerLevelUp,
            AssetName.PlayerHealing => playerHealing,
            AssetName.PlayerExperienceGaining => playerExperienceGaining,
            AssetName.EnterNewRoom => enterNewRoom,
            AssetName.ClearNewRoom => clearNewRoom,
            AssetName.IceSpikeTrapInvokation => iceSpikeTrapInvokation,
            AssetName.FireSpinnerTrapInvokation => fireSpinnerTrapInvokation,
            AssetName.ElectricWallTrapInvokation => electricWallTrapInvokation,
            AssetName.ChestOpening => chestOpening,
            AssetName.UIPopupOpen => uiPopupOpen,
            AssetName.UIPopupClose => uiPopupClose,
            AssetName.UIPowerUp => uiPowerUp,
            AssetName.ExpCoinPickup => expCoinPickup,
            AssetName.BarricadeDestroy => barricadeDestroy,
            AssetName.DoorOpen => doorOpen,
            AssetName.SkeletonWalk => skeletonWalk,
            AssetName.BeetleAttack => beetleAttack,
            AssetName.GolemAttack => golemAttack,
            AssetName.TrapAcid1Explosion => trapAcid1Explosion,
            AssetName.TrapFire2Explosion => trapFire2Explosion,
            AssetName.KeyPickup => keyPickup,
            AssetName.RoulleteSpin => roulleteSpin,
            AssetName.RoulleteStop => roulleteStop,
            AssetName.UIBlessEffect => uiBlessEffect,
            AssetName.UICurseEffect => uiCurseEffect,
            AssetName.PlayerTeleport => playerTeleport,
            _ => null,
        };
        // The result comes from the name and not from the clip. DoorOpen with no clip set gives
        // true and null, while None, MonsterTakeSwipeDamage and a number that the enum doesn't
        // define give false and null. A caller must therefore test the clip as well before using
        // it.
        return Enum.IsDefined(assetName) && assetName is not (AssetName.None or AssetName.MonsterTakeSwipeDamage);
    }

    protected override void OnCreate()
    {
        uiSoundController = Get<SoundController>();
        Owner.KeepAcrossScenes();
    }
}
