namespace Gloomreach.Character;

/// <summary>A unit's race, against which equipment may grant bonus damage.</summary>
public enum UnitRaceType
{
    None = 0,
    Human = 1,
    Undead = 2,
    Goblin = 3,
    Golem = 4,
    Building = 5,
    Summon = 6,
}
