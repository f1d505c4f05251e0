/*
 * Creates six weapon objects under one "Weapons" child of the hero, each with its launch points
 * and some with a flash. Add builds every weapon switched off, and the constructor turns on Single
 * at the end. HeroTemplate passes the behaviours to the weapon control and the sounds, and their
 * owners to the upgrades, so all of them act on the same objects.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The hero's six weapons. All but the first are switched off until a skill brings them.</summary>
internal sealed class HeroWeapons
{
    // Inside the hero's own body, so that a shot cannot start beyond a wall that the hero leans on.
    private const float Muzzle = 0.25f;
    /// <summary>
    /// Half the distance between the twin shots: they start at -0.5 and 0.5, so 1 apart. Each point
    /// is about 0.56 from the centre (0.25 ahead, 0.5 aside), still inside the hero's radius of
    /// 0.65.
    /// </summary>
    private const float DoubleshotGap = 0.5f;
    private const int BlastShots = 12;

    private static readonly Emitter[] MuzzleFlash =
    [
        Emitters.Flash(Palette.HeroCyan.WithAlpha(0.6f), 2.2f) with { Offset = new Vector3(0, 1.3f, 1.1f) },
        Emitters.Impact(Palette.HeroCyan, 1.6f) with { Shape = SpriteShape.Star, Offset = new Vector3(0, 1.3f, 1.1f) },
    ];

    private static readonly Emitter[] BlastWave = [Emitters.Shockwave(Palette.HeroCyan.WithAlpha(0.3f), 11)];

    private readonly SceneObject holder;

    public HeroWeapons(SceneObject hero)
    {
        // Has to come before the first Add, which hangs its weapon from this holder.
        holder = hero.AddChild("Weapons");
        Single = Add(WeaponType.PlayerBaseAttack, [0], MuzzleFlash);
        // Starts without headings, since Add can only fan shots out from the middle. The twin
        // shots run parallel, so their points follow by hand.
        Double = Add(WeaponType.PlayerDoubleshot, [], MuzzleFlash);
        Double.spawnPoints.Add(Double.Owner.AddLaunchPoint(0, Muzzle, -DoubleshotGap));
        Double.spawnPoints.Add(Double.Owner.AddLaunchPoint(0, Muzzle, DoubleshotGap));
        Side = Add(WeaponType.PlayerSideAttack, [-90, 90]);
        Diagonal = Add(WeaponType.PlayerDiagonalAttack, [-35, 35]);
        Back = Add(WeaponType.PlayerBackAttack, [180]);
        // Twelve shots all round leave 30 degrees between neighbours. The trigger type set next
        // makes the blast an answer to damage.
        Blast = Add(WeaponType.PlayerMagicalBlast, LaunchPoints.AllRound(BlastShots), BlastWave);
        Blast.triggerType = WeaponAttackTriggerType.OnTakeDamage;
        Single.Owner.SetActive(true);
    }

    public PlayerRangeWeaponBehaviour Single { get; }

    public PlayerRangeWeaponBehaviour Double { get; }

    public PlayerRangeWeaponBehaviour Side { get; }

    public PlayerRangeWeaponBehaviour Diagonal { get; }

    public PlayerRangeWeaponBehaviour Back { get; }

    public PlayerRangeWeaponBehaviour Blast { get; }

    /// <summary>
    /// Each read builds a new list around the same six behaviours.
    /// </summary>
    public List<WeaponBase> All => [Single, Double, Side, Diagonal, Back, Blast];

    private PlayerRangeWeaponBehaviour Add(WeaponType type, float[] headings, Emitter[]? flash = null)
    {
        SceneObject weapon = holder.AddChild(type.ToString());
        weapon.SetActive(false);
        // Side, Diagonal and Back pass no flash and so get no effect behaviour at all.
        if (flash is not null)
        {
            weapon.Add(new WeaponEffectBehaviour { effect = weapon.AddIdleEffect("Flash", flash) });
        }

        return weapon.Add(new PlayerRangeWeaponBehaviour
        {
            weaponType = type,
            delayBetweenShots = 0.12f,
            spawnPoints = [.. headings.Select(heading => weapon.AddLaunchPoint(heading, Muzzle))],
        });
    }
}
