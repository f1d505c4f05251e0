namespace Gloomreach;

/// <summary>Reads enum members from outside text.</summary>
internal static class EnumNames
{
    /// <summary>Accepts a member's exact name only, where the standard parser also takes numbers, lists and padding.</summary>
    public static bool TryParse<T>(string name, out T member)
        where T : struct, Enum =>
        Enum.TryParse(name, out member) && Enum.GetName(member) == name;
}
