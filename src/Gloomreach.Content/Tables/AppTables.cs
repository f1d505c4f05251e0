namespace Gloomreach.Content.Tables;

/// <summary>The campaign's order and the test groups.</summary>
internal static class AppTables
{
    public static ApplicationBaseSettings Application() => new()
    {
        showIngameFPS = false,

        // Layout 2 is the merchant's. Past the end the campaign goes on from its fourth level.
        levelsOrder = [0, 1, 2, 3, 5, 6, 2, 9, 4, 7, 2, 10, 8, 2],
    };

    // The groups differ only in how close the camera is, so that nobody draws a weaker hero.
    public static GameMechanicsSettings TestGroups() => new()
    {
        configs =
        [
            Group(UserTestGroupType.GroupA, vertical: 17.5f, horizontal: 24.5f, arena: 28),
            Group(UserTestGroupType.GroupB, vertical: 18, horizontal: 24.5f, arena: 28),
            Group(UserTestGroupType.GroupC, vertical: 17.5f, horizontal: 25, arena: 29),
            Group(UserTestGroupType.GroupD, vertical: 18, horizontal: 25, arena: 29),
        ],
    };

    private static GameMechanicsConfig Group(UserTestGroupType type, float vertical, float horizontal, float arena) => new()
    {
        groupType = type,
        cameraSizeInVerticalRoom = vertical,
        cameraSizeInHorizontalRoom = horizontal,
        cameraSizeInArena = arena,
    };
}
