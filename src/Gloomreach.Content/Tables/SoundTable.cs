/*
 * Gives each AssetName a volume. Create walks the whole enum and asks VolumeOf for the level, so a
 * new sound gets a row without an edit here.
 */
using static Gloomreach.SoundController;

namespace Gloomreach.Content.Tables;

/// <summary>The mix: sounds heard all the time sit low, and those that carry news stand out.</summary>
internal static class SoundTable
{
    public static SoundSettings Create() => new()
    {
        ingameSoundTrackOnPauseVolume = 0.12f,
        soundConfigs =
        [
            .. Enum.GetValues<AssetName>().Select(sound => new SoundConfig { assetName = sound, volume = VolumeOf(sound) }),
        ],
    };

    /// <summary>
    /// Levels run from 0.13 for the skeleton's steps to 0.85 for the player's damage and death. A
    /// sound not listed gets 0.55, above the trap explosions at 0.45 and below the room and chest
    /// cues at 0.62.
    /// </summary>
    public static float VolumeOf(AssetName sound) => sound switch
    {
        AssetName.SkeletonWalk => 0.13f,
        AssetName.PlayerWalk => 0.2f,
        AssetName.ExpCoinPickup or AssetName.IceSpikeTrapInvokation => 0.24f,
        AssetName.FireSpinnerTrapInvokation or AssetName.ElectricWallTrapInvokation => 0.3f,
        AssetName.PlayerShot or AssetName.BeetleAttack => 0.36f,
        AssetName.MonsterShot1 or AssetName.MonsterShot2 or AssetName.MonsterMeleeAttack => 0.42f,
        AssetName.TrapAcid1Explosion or AssetName.TrapFire2Explosion => 0.45f,
        AssetName.GolemAttack or AssetName.BarricadeDestroy or AssetName.ChestOpening or AssetName.ClearNewRoom => 0.62f,
        AssetName.EnterNewRoom or AssetName.PlayerLevelUp => 0.72f,
        AssetName.PlayerTakeDamage or AssetName.PlayerDeath => 0.85f,
        _ => 0.55f,
    };
}
