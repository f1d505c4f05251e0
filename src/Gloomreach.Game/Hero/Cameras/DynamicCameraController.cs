/*
 * Eases the camera each frame toward one of two framings: a point between the hero and a distant
 * enemy, or the usual viewpoint over the hero when there is no enemy. SetCameraMode looks up the
 * hero and switches the rig on or off, and OnFrame does nothing without a hero. PickFarthestEnemy
 * remembers its choice, so the view does not swing each time another enemy becomes the farthest.
 */
namespace Gloomreach.Core.PlayerCamera;

/// <summary>An alternative rig that zooms out and drifts toward the farthest enemy of the room.</summary>
public sealed class DynamicCameraController : CameraRig
{
    private const float StartSize = 10;
    private const float NearDistance = 4;
    private const float ShareTowardEnemy = 0.2f;
    private const float SlowShare = 0.05f;
    private const float FollowShare = 0.1f;

    public float minOrthographicSize = 7;
    public float maxOrthographicSize = 13;
    public float recalculateTime = 10;
    public float yOffet = 9;

    private float defaultOrthographicSize = 9;
    private SceneObject? lastFarthestEnemy;
    private float lastRecalculateTime;

    public void SetCameraMode(bool enable)
    {
        FindPlayer();
        Enabled = enable;
        if (enable)
        {
            SetOrthographic(StartSize);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        defaultOrthographicSize = mainCamera.OrthographicSize;
    }

    protected override void OnFrame()
    {
        if (!player.Exists())
        {
            return;
        }

        Vector3 hero = player.Position;
        if (PickFarthestEnemy(hero) is { } enemy)
        {
            bool isFar = Vector3.Distance(hero, enemy.Position) > NearDistance;
            EaseSize(isFar ? maxOrthographicSize : minOrthographicSize, SlowShare);
            // With the hero at X 0 and the enemy at X 10, the focus lies at X 2. The camera's own
            // height replaces the blended one, so it does not sink to the floor.
            Vector3 focus = Vector3.Lerp(hero, enemy.Position, ShareTowardEnemy).WithY(Owner.Position.Y);
            Owner.Position = Vector3.Lerp(Owner.Position, focus, SlowShare);
        }
        else
        {
            Owner.Position = Vector3.Lerp(Owner.Position, ViewpointOver(hero, yOffet), FollowShare);
            EaseSize(defaultOrthographicSize, SlowShare);
        }
    }

    private SceneObject? PickFarthestEnemy(Vector3 hero)
    {
        List<SceneObject> enemies = DungeonManager.Instance.CurrentRoom?.GetEnemiesList() ?? [];
        // MaxBy gives null for an empty list, which sends OnFrame back to following the hero.
        if (enemies.Count == 0 || !lastFarthestEnemy.Exists() || Time.Now > lastRecalculateTime + recalculateTime)
        {
            lastRecalculateTime = Time.Now;
            lastFarthestEnemy = enemies.MaxBy(enemy => Vector3.DistanceSquared(enemy.Position, hero));
        }

        return lastFarthestEnemy;
    }
}
