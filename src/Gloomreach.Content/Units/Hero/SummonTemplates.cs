/*
 * Defines three allies that aim and shoot by the hero's own sight mask and shot lane. Fairy and
 * Dragon come from Winged and differ only in unit type and weapon type; MysticBall has its own
 * behaviours for weapon, movement, attack and sound. All of them create their weapon first and let
 * Assemble mount it along with the character, then add the behaviours that make them follow and
 * attack.
 */
using Gloomreach.Content.Effects;
using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>The allies that follow the hero.</summary>
public static class SummonTemplates
{
    // A summon flies at head height; its shots should meet a monster's chest.
    private const float MuzzleDrop = -0.8f;

    // Wide, so that the links of a chain do not hide each other or the hero.
    private static readonly Vector3 Offset = new(6.6f, 1.5f, 6.6f);

    /// <summary>
    /// Has the same weapon type as MysticBall, though a different weapon behaviour fires it.
    /// </summary>
    public static Template Fairy { get; } = Winged(UnitType.Summon_Fairy, WeaponType.PlayerSummonMysticBallAttack);

    public static Template Dragon { get; } = Winged(UnitType.Summon_Dragon, WeaponType.DragonSummonAttack);

    public static Template MysticBall { get; } = new("MysticBall", ball =>
    {
        var weapon = new SummonMysticBallRangeWeaponBehaviour { weaponType = WeaponType.PlayerSummonMysticBallAttack };
        Assemble(ball, UnitType.Summon_MysticBall, weapon);
        ball.Add(new SummonMysticBallMovementBehaviour { offset = Offset });
        ball.Add(new SummonMysticBallAttackBehaviour { trackLayerMask = HeroTemplate.SightMask, shotLane = HeroShots.Lane });
        ball.Add(new SummonMysticBallSoundBehaviour { weaponBehaviour = weapon, shotSound = AddShotSound(ball) });
    });

    private static Template Winged(UnitType type, WeaponType weaponType) => new(type.ToString(), summon =>
    {
        // Created inside the callback, so each summon that is built owns its weapon instead of
        // sharing one.
        var weapon = new SummonFairyRangeWeaponBehaviour { weaponType = weaponType };
        Assemble(summon, type, weapon);
        summon.Add(new SummonFairyMovementBehaviour { offset = Offset, yOffset = 0.25f, yMoveSpeed = 0.014f });
        summon.Add(new SummonFairyAttackBehaviour { trackLayerMask = HeroTemplate.SightMask, shotLane = HeroShots.Lane });
        summon.Add(new SummonFairySoundBehaviour { weaponBehaviour = weapon, shotSound = AddShotSound(summon) });
    });

    private static void Assemble(SceneObject summon, UnitType type, RangeWeaponBase weapon)
    {
        summon.Layer = Layers.Summons;
        summon.Add(new UnitElement { unitType = type, unitRaceType = UnitRaceType.Summon });
        // Owner leads back to the new "Weapon" child, so the launch point hangs beside the weapon
        // component. The callers leave spawnPoints unset, and this fills it.
        weapon.spawnPoints = [summon.AddChild("Weapon").Add(weapon).Owner.AddLaunchPoint(0, 0.3f, height: MuzzleDrop)];
        var weapons = summon.Add(new WeaponControlSystem { availableWeapons = [weapon] });
        Animator animator = summon.AddCharacter(type).Animator;
        // Filled in late, because the weapon control is added before the character whose Animator
        // the controller needs.
        weapons.animationController = summon.Add(new CharacterAnimationController { animator = animator });
        summon.AddEffect("Arrival", Particles.Burst(Palette.HeroCyan));
    }

    /// <summary>
    /// No overlap, so one summon's quick shots do not stack their sounds.
    /// </summary>
    private static CharacterConcreteSoundBehaviour AddShotSound(SceneObject summon) =>
        summon.AddSoundSlot(SoundController.AssetName.PlayerShot, overlaps: false);
}
