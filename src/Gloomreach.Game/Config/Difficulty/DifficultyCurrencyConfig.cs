namespace Gloomreach.Settings;

/// <summary>The multiplier of gold at one win streak.</summary>
public sealed class DifficultyCurrencyConfig
{
    public int victoryRuns;
    public float goldAmountModifier;
}
