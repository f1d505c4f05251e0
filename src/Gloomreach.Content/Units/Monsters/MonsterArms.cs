using Gloomreach.Content.Models;

namespace Gloomreach.Content.Units;

/// <summary>
/// Arms a monster: each kind of attack with its launch points and its telegraph. Headings are degrees from the hero.
/// </summary>
internal static class MonsterArms
{
    /// <summary>
    /// The pitch at which a bomb comes down on its target; a steeper one falls short and a flatter one carries on.
    /// </summary>
    public const float TruePitch = 50;

    private const float LobHeight = 2;

    /// <summary>Headings from the first to the last, evenly spaced.</summary>
    public static float[] Fan(float first, float last, int count) =>
        [.. Enumerable.Range(0, count).Select(i => first + ((last - first) * i / (count - 1)))];

    /// <summary>A pattern of headings repeated evenly all round.</summary>
    public static float[] Repeated(int times, params float[] pattern) =>
        [.. LaunchPoints.AllRound(times).SelectMany(turn => pattern.Select(heading => heading + turn))];

    public static T Blow<T>(this MonsterBuilder monster, T weapon)
        where T : EnemyMeleeWeapon
    {
        monster.WarnOfBlow(monster.Carry(weapon));
        return weapon;
    }

    /// <summary>Straight shots that leave in front of the monster.</summary>
    public static T Shots<T>(this MonsterBuilder monster, T weapon, Color color, params float[] headings)
        where T : EnemyVolleyWeapon
    {
        monster.WarnOfShots(monster.CarryWithPoints(weapon, headings), color);
        return weapon;
    }

    /// <summary>Straight shots all round the monster, each announced by an arrow on the floor.</summary>
    public static T Ring<T>(this MonsterBuilder monster, T weapon, params float[] headings)
        where T : EnemyVolleyWeapon
    {
        monster.WarnOfRing(monster.CarryWithPoints(weapon, headings), headings);
        return weapon;
    }

    public static T Lobs<T>(this MonsterBuilder monster, T weapon, params (float Heading, float Pitch)[] throws)
        where T : EnemyLobWeapon
    {
        monster.Carry(weapon);
        foreach ((float heading, float pitch) in throws)
        {
            SceneObject point = weapon.Owner.AddLaunchPoint(heading, monster.Radius / 2, height: LobHeight);
            point.LocalRotation = Rotations.Euler(-pitch, heading, 0);
            weapon.spawnPoints.Add(point);
        }

        monster.WarnOfLob(weapon);
        return weapon;
    }

    public static WeaponEnemyRangeGolemLazerBehaviour Lazer(this MonsterBuilder monster, int bolts, float aimingTime)
    {
        var sight = new LineRenderer { Enabled = false, Color = Palette.HostileRed, Glows = true };
        var lazer = new WeaponEnemyRangeGolemLazerBehaviour
        {
            weaponType = WeaponType.GolemLazerAttack,
            lineRenderer = sight,
            waves = bolts,
            aimingTime = aimingTime,
            delayBetweenShots = 0.06f,
        };
        SceneObject holder = monster.Carry(lazer).Owner;
        holder.Add(sight);
        holder.Add(new EnemyLazerSightBehaviour());
        lazer.spawnPoints.Add(holder.AddLaunchPoint(0, monster.Radius, height: ShotBuilder.FlightHeight));
        monster.WarnOfShots(lazer, Palette.HostileRed);
        return lazer;
    }

    /// <summary>The parting burst of an Elite or a Berserker.</summary>
    public static void DeathBlast(this MonsterBuilder monster, WeaponType type, params float[] headings)
    {
        var blast = new WeaponEnemyDeathBlastBehaviour { weaponType = type, triggerType = WeaponAttackTriggerType.OnIsDead };
        monster.Unit.Add(new EnemyDeathBlastBehaviour
        {
            deathBlastWeaponObject = monster.CarryWithPoints(blast, headings).Owner,
        });
        monster.WarnOfDeathBlast(blast, headings);
    }

    private static T CarryWithPoints<T>(this MonsterBuilder monster, T weapon, float[] headings)
        where T : RangeWeaponBase
    {
        SceneObject holder = monster.Carry(weapon).Owner;
        weapon.spawnPoints = [.. headings.Select(heading => holder.AddLaunchPoint(heading, monster.Radius))];
        return weapon;
    }
}
