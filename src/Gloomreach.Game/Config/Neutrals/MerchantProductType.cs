namespace Gloomreach.Settings;

/// <summary>The kind of a product on sale.</summary>
public enum MerchantProductType
{
    Equipment = 0,
    Skill = 1,
}
