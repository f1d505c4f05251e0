namespace Gloomreach.Core.Dungeon.StasisField;

/// <summary>Holds a gate key until its room is calm.</summary>
public sealed class StastisFieldBehaviour : DungeonRoomPart
{
    public required SceneObject model;
    public KeyPathDataKeeper? key;

    /// <summary>Degrees per frame.</summary>
    public float keyRotationSpeed = 3f;

    /// <summary>The way to the key's gate, drawn for the hero who takes it.</summary>
    public List<SceneObject> keyPathPoints = [];

    public bool isPathPointsInited { get; private set; }

    protected override void OnFrame()
    {
        if (!key.Exists())
        {
            return;
        }

        key.Owner.Rotate(Directions.Up * keyRotationSpeed);
        if (!isPathPointsInited && !Dungeon.IsInFight && (PlayerDataKeeper.tutorial1 || roomController.IsCleared))
        {
            isPathPointsInited = true;
            model.SetActive(false);
            key.SetPoints(keyPathPoints);
            key.Get<GateKeyController>().OnStasisOpened();
        }
    }
}
