using static Gloomreach.SoundController;

namespace Gloomreach.Content.Tables;

/// <summary>The mix: sounds heard all the time sit low, and those that carry news stand out.</summary>
internal static class SoundTable
{
    public static SoundSettings Create() => new()
    {
        soundConfigs =
        [
            .. Enum.GetValues<AssetName>().Select(sound => new SoundConfig { assetName = sound, volume = VolumeOf(sound) }),
        ],
    };

    private static float VolumeOf(AssetName sound) => sound switch
    {
        AssetName.SkeletonWalk => 0.15f,
        AssetName.PlayerWalk => 0.25f,
        AssetName.PlayerShot or AssetName.ExpCoinPickup or AssetName.MonsterTakeSwipeDamage => 0.35f,
        AssetName.IceSpikeTrapInvokation or AssetName.FireSpinnerTrapInvokation or AssetName.ElectricWallTrapInvokation => 0.4f,
        AssetName.TrapAcid1Explosion or AssetName.TrapFire2Explosion => 0.4f,
        AssetName.PlayerTakeDamage or AssetName.PlayerDeath or AssetName.PlayerLevelUp => 0.8f,
        AssetName.ClearNewRoom or AssetName.ChestOpening or AssetName.KeyPickup or AssetName.BarricadeDestroy => 0.7f,
        _ => 0.55f,
    };
}
