namespace Gloomreach.Settings;

/// <summary>What monsters drop and merchants take.</summary>
public enum CurrencyType
{
    Gold = 0,
}
