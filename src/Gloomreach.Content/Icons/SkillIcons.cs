/*
 * Maps the skills of a run and the angel's buffs to their sprites. Both tables are filled once,
 * when the class is initialised, and the two overloads of Of only look them up, so callers share
 * one sprite per value. An enum value without an entry is not replaced by a blank icon: the lookup
 * throws KeyNotFoundException, so a new skill or buff needs its entry here before anything asks
 * for its icon.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>The icons of the skills of a run and of the angel's buffs.</summary>
public static class SkillIcons
{
    /// <summary>
    /// Glyphs and figures can stand side by side because Symbol converts from both; a glyph is
    /// looked up in Typeface.Icons while this table is being filled. Indexer initialisers
    /// overwrite, so a skill entered twice would keep its later sprite without an error.
    /// </summary>
    private static readonly Dictionary<SkillType, Sprite> Skills = new()
    {
        [SkillType.IncreaseAttack] = Badges.Skill(Figures.Sword, Inks.Red),
        [SkillType.IncreaseAttackSpeed] = Badges.Skill(Glyphs.Bolt, Inks.Gold),
        [SkillType.IncreaseCrit] = Badges.Skill(Glyphs.Burst, Inks.Orange),
        [SkillType.Doubleshot] = Badges.Skill(Figures.TwinShots, Inks.Blue),
        [SkillType.Ricoshet] = Badges.Skill(Figures.Ricochet, Inks.Teal),
        [SkillType.Bounce] = Badges.Skill(Figures.Rebound, Inks.Green),
        [SkillType.DiagonalAttack] = Badges.Skill(Figures.FannedShots, Inks.Cyan),
        [SkillType.SideAttack] = Badges.Skill(Figures.SideShots, Inks.Indigo),
        [SkillType.BackAttack] = Badges.Skill(Figures.RearShot, Inks.Steel),
        [SkillType.Multishot] = Badges.Skill(Figures.ShotsInARow, Inks.Violet),
        [SkillType.Headshot] = Badges.Skill(Glyphs.Crosshairs, Inks.Crimson),
        [SkillType.Lifesteal] = Badges.Skill(Glyphs.Droplet, Inks.Pink),
        [SkillType.HealthIncrease] = Badges.Skill(Glyphs.HeartCirclePlus, Inks.Green),
        [SkillType.Blaze] = Badges.Skill(Glyphs.Fire, Inks.Orange),
        [SkillType.Stunshot] = Badges.Skill(Glyphs.FaceDizzy, Inks.Gold),
        [SkillType.Random] = Badges.Skill(Glyphs.Dice, Inks.Steel),
        [SkillType.Splash] = Badges.Skill(Glyphs.Explosion, Inks.Red),
        [SkillType.ChargedShot] = Badges.Skill(Glyphs.Meteor, Inks.Blue),
        [SkillType.IceGround] = Badges.Skill(Glyphs.Snowflake, Inks.Cyan),
        [SkillType.GhostWalk] = Badges.Skill(Glyphs.Ghost, Inks.Teal),
        [SkillType.MagicShield] = Badges.Skill(Glyphs.ShieldHalved, Inks.Indigo),
        [SkillType.BloodRage] = Badges.Skill(Glyphs.FaceAngry, Inks.Crimson),
        [SkillType.Berserk] = Badges.Skill(Figures.Swords, Color.Lerp(Inks.Red, Inks.Orange, 0.5f)),
        [SkillType.Dodge] = Badges.Skill(Glyphs.PersonRunning, Inks.Green),
        [SkillType.MagicalBlast] = Badges.Skill(Figures.Nova, Inks.Pink),
        [SkillType.MysticBall] = Badges.Skill(Figures.Orbit, Inks.Violet),
    };

    /// <summary>
    /// Round badges set a buff apart from the skill of the same name: IncreaseAttack is a sword in
    /// both tables, but red on a skill badge and orange on a round one.
    /// </summary>
    private static readonly Dictionary<NeutralAngelBuffType, Sprite> Buffs = new()
    {
        [NeutralAngelBuffType.IncreaseAttack] = Badges.Round(Figures.Sword, Inks.Orange),
        [NeutralAngelBuffType.IncreaseAttackSpeed] = Badges.Round(Glyphs.FeatherPointed, Inks.Cyan),
        [NeutralAngelBuffType.IncreaseCrit] = Badges.Round(Glyphs.Bullseye, Inks.Pink),
    };

    public static Sprite Of(SkillType skill) => Skills[skill];

    public static Sprite Of(NeutralAngelBuffType buff) => Buffs[buff];
}
