namespace Gloomreach.Tutorial;

/// <summary>Shows an object, such as an arrow over what a hint speaks of, while a room script is in certain rows.</summary>
public sealed class TutorialCueController : Component
{
    public required RoomTutorialEventsController script;
    public required SceneObject cue;
    public int firstRow;
    public int lastRow;

    protected override void OnLateFrame() => cue.SetActive(script.isActive && script.state >= firstRow && script.state <= lastRow);
}
