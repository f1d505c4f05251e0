using System.Globalization;

namespace Gloomreach.Core.PlayerCamera;

/// <summary>The follow rig: keeps the hero in view, and zooms to suit the shape of the room.</summary>
public sealed class VerticalCameraController : CameraRig
{
    private const float ZoomInShare = 0.025f;
    private const float ZoomOutShare = 0.05f;
    private const float LeanShare = 0.06f;
    private const float LargestSize = 30;

    // What is left of a shake after each step, and on which side.
    private const float ShakeRebound = -0.72f;

    public float yOffset = 9;
    public float orthographicSize = 17.5f;
    public float horizontalRoomOrthographicSize = 23;
    public float lerpSpeed = 0.75f;

    /// <summary>How far the view may lean from the hero toward the middle of the room during a fight.</summary>
    public float maxRoomLean;

    private bool blockXPosition = true;
    private bool blockZPosition;
    private bool isVerticalRoom;
    private float blockXOffset = 11;
    private float blockZOffset = 2;
    private bool isDungeonReady;
    private bool hasFoundHero;
    private Vector3 lean;
    private Vector3 shake;

    public void SetCameraMode(bool enable)
    {
        FindPlayer();
        Enabled = enable;
        if (enable)
        {
            SetOrthographic(orthographicSize);
        }
    }

    /// <summary>Jolts the view by a distance, unless a stronger jolt is still dying away.</summary>
    public void Shake(float distance)
    {
        if (distance > shake.Length())
        {
            shake = new Vector3(0.6f, 0, 0.8f) * distance;
        }
    }

    public void SetClamp(bool clampX, bool clampZ, bool isVertical)
    {
        blockXPosition = clampX;
        blockZPosition = clampZ;
        isVerticalRoom = isVertical;
        if (DungeonManager.Instance.CurrentRoom is { } room)
        {
            blockXOffset = room.clampXOffset;
            blockZOffset = room.clampZOffset;
        }
    }

    public void ChangeHorizontalOrthographicSizeViaConsole(float value)
    {
        float size = horizontalRoomOrthographicSize + value;
        if ((value < 0 && size < orthographicSize) || (value > 0 && size > LargestSize))
        {
            return;
        }

        horizontalRoomOrthographicSize = size;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Horizontal room orthographic camera size set to '{size}'."));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(DungeonManager.Instance.OnDungeonRoomsPrepared, OnDungeonRoomsPrepared);
        Listen(DungeonManager.Instance.OnEnteredNewRoom, OnEnteredNewRoom);
    }

    protected override void OnStep()
    {
        if (!player.Exists() || !isDungeonReady || DungeonManager.Instance.CurrentRoom is not { } room)
        {
            return;
        }

        Vector3 hero = player.Position;
        lean = Vector3.Lerp(lean, room.IsCleared ? Vector3.Zero : LeanInto(room.Owner.Position, hero), LeanShare);

        // Layouts lie far apart, so the first view is cut to rather than flown to.
        float share = hasFoundHero ? Maths.Clamp01(lerpSpeed) : 1;
        Owner.Position = Vector3.Lerp(Owner.Position, ViewpointOver(hero + lean + shake, yOffset), share);
        hasFoundHero = true;
        shake *= ShakeRebound;
        if (room.isVertical)
        {
            EaseSize(orthographicSize, ZoomInShare);
        }
        else
        {
            EaseSize(horizontalRoomOrthographicSize, ZoomOutShare);
        }
    }

    // The way from the hero to where the room's clamps would hold the view, cut short so that the hero stays on screen.
    private Vector3 LeanInto(Vector3 roomCenter, Vector3 hero)
    {
        var freedom = new Vector3(isVerticalRoom ? 0 : blockXOffset, 0, isVerticalRoom ? blockZOffset : 0);
        var limit = new Vector3(blockXPosition ? maxRoomLean : 0, 0, blockZPosition ? maxRoomLean : 0);
        Vector3 held = Vector3.Clamp(hero, roomCenter - freedom, roomCenter + freedom);
        return Vector3.Clamp(held - hero, -limit, limit);
    }

    private void OnDungeonRoomsPrepared()
    {
        StartRoutine(AwaitFirstRoom());
        GameMechanicsConfig sizes = SettingsManager.Instance.gameMechanics.Current;
        orthographicSize = sizes.cameraSizeInVerticalRoom;
        horizontalRoomOrthographicSize = GameStatusKeeper.IsArenaMode ? sizes.cameraSizeInArena : sizes.cameraSizeInHorizontalRoom;
    }

    private void OnEnteredNewRoom(int roomID)
    {
        DungeonRoomController room = DungeonManager.Instance.GetRoomByID(roomID);
        SetClamp(room.clampCamX, room.clampCamZ, room.isVertical);
    }

    private IEnumerable<Wait> AwaitFirstRoom()
    {
        while (DungeonManager.Instance.CurrentRoomIndex < 0)
        {
            yield return Wait.Frame;
        }

        isDungeonReady = true;
        Log.Info("Camera is activated");
    }
}
