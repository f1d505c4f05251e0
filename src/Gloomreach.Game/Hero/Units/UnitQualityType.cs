namespace Gloomreach.Character;

/// <summary>How tough a specimen of its kind a monster is.</summary>
public enum UnitQualityType
{
    Normal = 0,
    Elite = 1,
    Berserker = 2,
}
