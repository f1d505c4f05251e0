/*
 * Holds a sprite for each listed talent and a neutral one for talents not owned yet, built once
 * when the class is initialised. Of reads only the table and does not fall back to Unknown, so the
 * caller must check ownership and choose Unknown itself. A talent without an entry throws
 * KeyNotFoundException.
 */
using Gloomreach.Content.Screens;

namespace Gloomreach.Content.Icons;

/// <summary>The icons of the talents.</summary>
public static class TalentIcons
{
    /// <summary>
    /// No two entries share an ink, so colour alone tells the talents apart.
    /// </summary>
    private static readonly Dictionary<PlayerTalentsType, Sprite> Talents = new()
    {
        [PlayerTalentsType.Health] = Badges.Talent(Glyphs.Heart, Inks.Red),
        [PlayerTalentsType.Damage] = Badges.Talent(Glyphs.HandFist, Inks.Orange),
        [PlayerTalentsType.Heal] = Badges.Talent(Glyphs.Flask, Inks.Green),
        [PlayerTalentsType.ProjectileSpeed] = Badges.Talent(Glyphs.Wind, Inks.Cyan),
        [PlayerTalentsType.StandingBlock] = Badges.Talent(Glyphs.ChessRook, Inks.Steel),
        [PlayerTalentsType.CollisionBlock] = Badges.Talent(Glyphs.Shield, Inks.Blue),
        [PlayerTalentsType.EquipmentStats] = Badges.Talent(Glyphs.Hammer, Inks.Crimson),
        [PlayerTalentsType.CharacterStats] = Badges.Talent(Glyphs.Crown, Inks.Violet),
        [PlayerTalentsType.Movement] = Badges.Talent(Figures.Boot, Inks.Teal),
        [PlayerTalentsType.IngameExp] = Badges.Talent(Glyphs.BookOpen, Inks.Pink),
    };

    /// <summary>Stands for a talent that the player does not own yet.</summary>
    public static Sprite Unknown { get; } =
        Badges.Talent(Glyphs.Question, Inks.Panel.Shade(0.7f), setting: Inks.Panel.Lighter(0.1f));

    public static Sprite Of(PlayerTalentsType talent) => Talents[talent];
}
