using System.Globalization;

namespace Gloomreach.Core.PlayerCamera;

/// <summary>The follow rig: frames a room until it is cleared, follows the hero elsewhere, and zooms to suit the room.</summary>
public sealed class VerticalCameraController : CameraRig
{
    private const float ZoomInShare = 0.025f;
    private const float ZoomOutShare = 0.05f;
    private const float GlideShare = 0.06f;
    private const float LargestSize = 30;

    // How near the edge of the view a room's clamp may leave the hero, in a window of unusual shape.
    private const float EdgeMargin = 2;

    // What is left of a shake after each step, and on which side.
    private const float ShakeRebound = -0.72f;

    private static readonly Vector3 ShakeAxis = new(0.6f, 0, 0.8f);

    public float yOffset = 9;
    public float orthographicSize = 17.5f;
    public float horizontalRoomOrthographicSize = 23;
    public float lerpSpeed = 0.75f;

    private bool blockXPosition = true;
    private bool blockZPosition;
    private bool isVerticalRoom;
    private float blockXOffset = 11;
    private float blockZOffset = 2;
    private bool isDungeonReady;
    private bool hasFoundHero;
    private DungeonRoomController? clampingRoom;
    private Vector3 lean;
    private Vector3 glide;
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
            shake = ShakeAxis * distance;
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
        UpdateLean(room.IsCleared ? null : room, hero);

        // Layouts lie far apart, so the first view is cut to rather than flown to.
        float share = hasFoundHero ? Maths.Clamp01(lerpSpeed) : 1;
        Owner.Position = Vector3.Lerp(Owner.Position, ViewpointOver(hero + lean + shake, yOffset), share);
        hasFoundHero = true;
        shake *= ShakeRebound;
    }

    // Positions are smoothed between steps but the size is not, so it is eased here, at the pace of the steps.
    protected override void OnFrame()
    {
        if (hasFoundHero && DungeonManager.Instance.CurrentRoom is { } room)
        {
            (float size, float sharePerStep) =
                room.isVertical ? (orthographicSize, ZoomInShare) : (horizontalRoomOrthographicSize, ZoomOutShare);
            EaseSize(size, 1 - MathF.Pow(1 - sharePerStep, Time.Delta / Time.Step));
        }
    }

    // When a room takes hold of the view or lets go, the jump is turned into a glide.
    private void UpdateLean(DungeonRoomController? room, Vector3 hero)
    {
        Vector3 wanted = room is null ? Vector3.Zero : KeepInView(ClampToRoom(hero, room.Owner.Position) - hero);
        glide = room == clampingRoom ? glide * (1 - GlideShare) : lean - wanted;
        clampingRoom = room;
        lean = wanted + glide;
    }

    private Vector3 ClampToRoom(Vector3 hero, Vector3 center)
    {
        Vector3 freedom = isVerticalRoom ? Directions.Forward * blockZOffset : Directions.Right * blockXOffset;
        Vector3 held = Vector3.Clamp(hero, center - freedom, center + freedom);
        return new Vector3(blockXPosition ? held.X : hero.X, hero.Y, blockZPosition ? held.Z : hero.Z);
    }

    private Vector3 KeepInView(Vector3 fromHero)
    {
        var halfView = new Vector3((float)Screen.Width / Math.Max(1, Screen.Height), 0, 1) * mainCamera.OrthographicSize;
        Vector3 limit = Vector3.Max(Vector3.Zero, halfView - new Vector3(EdgeMargin));
        return Vector3.Clamp(fromHero, -limit, limit);
    }

    private void OnDungeonRoomsPrepared()
    {
        StartRoutine(AwaitFirstRoom());
        GameMechanicsConfig sizes = SettingsManager.Instance.gameMechanics.Current;
        orthographicSize = sizes.cameraSizeInVerticalRoom;
        horizontalRoomOrthographicSize =
            GameStatusKeeper.IsArenaMode ? sizes.cameraSizeInArena : sizes.cameraSizeInHorizontalRoom;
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
