namespace Gloomreach.Core.Dungeon;

/// <summary>Names the patterns that do not fit a floor or wall look.</summary>
public sealed class PatternPresetSwitchController : DungeonRoomPart
{
    public List<DungeonRoomObstaclePatternController> excludedPatterns = [];

    public void SetExcludedPatterns()
    {
        if (Owner.IsActive)
        {
            roomController.elementsController.SetExcludedPatterns(excludedPatterns);
        }
    }
}
