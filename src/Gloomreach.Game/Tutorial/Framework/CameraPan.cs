namespace Gloomreach.Tutorial;

/// <summary>Takes the camera from the hero to something that a lesson points out, and back.</summary>
internal static class CameraPan
{
    private const float PauseBeforeLeg = 1f;
    private const int MovesPerLeg = 101;
    private const float SharePerMove = 0.03f;

    private static readonly Vector3 ViewOffset = new(0f, 20f, -12f);

    public static IEnumerable<Wait> Show(SceneObject target, Action? onArrival)
    {
        MainCameraController camera = GameManager.Instance.MainCamera;
        Vector3 spot = target.Position;
        yield return Wait.Seconds(PauseBeforeLeg);

        camera.DisableControllers();
        for (int move = 0; move < MovesPerLeg; move++)
        {
            // A shot already in flight can destroy the target during the pan.
            spot = target.Exists() ? target.Position : spot;
            Approach(camera.Owner, spot);
            yield return Wait.Step;
        }

        onArrival?.Invoke();
        yield return Wait.Seconds(PauseBeforeLeg);

        for (int move = 0; move < MovesPerLeg && EnemyLookups.Hero is { } hero; move++)
        {
            Approach(camera.Owner, hero.Position);
            yield return Wait.Step;
        }

        camera.EnableControllers();
    }

    private static void Approach(SceneObject camera, Vector3 spot)
    {
        camera.Position = Vector3.Lerp(camera.Position, spot + ViewOffset, SharePerMove);
    }
}
