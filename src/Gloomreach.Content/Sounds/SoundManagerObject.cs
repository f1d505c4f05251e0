/*
 * Defines the template of the sound object and the table that ties each SoundManager member to a
 * clip. The template's callback gives the root an audio source, a controller and a catalogue.
 * SoundLibrary.Effects calls CreateCatalogue too, to list the clips without building the object,
 * so an entry changed here changes both.
 */
namespace Gloomreach.Content.Sounds;

/// <summary>The object of the first scene that holds the catalogue of sounds and plays those of the interface.</summary>
public static class SoundManagerObject
{
    public static Template Template { get; } = new("SoundManager", root =>
    {
        root.Add(new AudioSource { Volume = 0.6f });
        // Infinity exceeds every finite distance, which suits interface sounds that have no place
        // in the world.
        root.Add(new SoundController
        {
            playbackType = SoundController.PlaybackType.PlayOneShot,
            distance = float.PositiveInfinity,
        });
        root.Add(CreateCatalogue());
    });

    /// <summary>
    /// Returns a new catalogue on each call. The member names on the left are SoundManager's own,
    /// so their spelling can change only together with that class. SoundLibrary.Effects looks clips
    /// up by AssetName and silently drops any that are not found, so a forgotten entry raises no
    /// error there.
    /// </summary>
    internal static SoundManager CreateCatalogue() => new()
    {
        uiButtonClick = InterfaceSounds.ButtonClick,
        uiPopupOpen = InterfaceSounds.PopupOpen,
        uiPopupClose = InterfaceSounds.PopupClose,
        uiPowerUp = InterfaceSounds.PowerUp,
        roulleteSpin = InterfaceSounds.WheelSpin,
        roulleteStop = InterfaceSounds.WheelStop,
        uiBlessEffect = InterfaceSounds.Blessing,
        uiCurseEffect = InterfaceSounds.Curse,
        playerWalk = HeroSounds.Walk,
        playerShot = HeroSounds.Shot,
        playerTakeDamage = HeroSounds.Hurt,
        playerDeath = HeroSounds.Fall,
        playerLevelUp = HeroSounds.LevelUp,
        playerExperienceGaining = HeroSounds.Experience,
        playerHealing = HeroSounds.Healing,
        playerTeleport = HeroSounds.Teleport,
        monsterShot1 = MonsterSounds.Spit,
        monsterShot2 = MonsterSounds.Lob,
        monsterMeleeAttack = MonsterSounds.Slash,
        monsterDeath = MonsterSounds.Demise,
        skeletonWalk = MonsterSounds.Rattle,
        beetleAttack = MonsterSounds.Chitter,
        golemAttack = MonsterSounds.Slam,
        iceSpikeTrapInvokation = TrapSounds.Spikes,
        fireSpinnerTrapInvokation = TrapSounds.FlameJet,
        electricWallTrapInvokation = TrapSounds.Surge,
        trapAcid1Explosion = TrapSounds.AcidBurst,
        trapFire2Explosion = TrapSounds.FireBurst,
        enterNewRoom = DungeonSounds.RoomEntered,
        clearNewRoom = DungeonSounds.RoomCleared,
        expCoinPickup = DungeonSounds.Coin,
        barricadeDestroy = DungeonSounds.Splinters,
        doorOpen = DungeonSounds.Door,
        chestOpening = DungeonSounds.Chest,
        keyPickup = DungeonSounds.Key,
    };
}
