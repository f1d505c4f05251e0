namespace Gloomreach.Settings;

/// <summary>The A/B test group of an installation; the numbers are part of the saved data.</summary>
public enum UserTestGroupType
{
    None = 0,
    GroupA = 1,
    GroupB = 2,
    GroupC = 3,
    GroupD = 4,
}
