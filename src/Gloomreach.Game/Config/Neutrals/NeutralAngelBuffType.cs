namespace Gloomreach.Settings;

/// <summary>What an angel's blessing raises.</summary>
public enum NeutralAngelBuffType
{
    IncreaseAttack = 0,
    IncreaseAttackSpeed = 1,
    IncreaseCrit = 2,
}
