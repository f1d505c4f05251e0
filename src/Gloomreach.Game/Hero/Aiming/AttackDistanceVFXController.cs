/*
 * Rebuilds the ring around the hero each frame of a fight and empties the line otherwise. Radius
 * and visibility come from the same settings that AutoAttackBehaviour uses for its range, and they
 * are read once at the start, so later changes do not show.
 */
namespace Gloomreach.Character;

/// <summary>Draws the hero's attack range as a ring during fights.</summary>
public sealed class AttackDistanceVFXController : Component
{
    private const int FullCircle = 360;
    private const float ClosedGap = 0.01f;

    public required LineRenderer lineRenderer;
    public required Material lineRendererMaterial;
    public Color color;

    private readonly List<Vector3> circlePoints = [];
    private float radius = 5;
    private bool canDraw = true;

    public void DrawCircle(Vector3 center, float radius) =>
        lineRenderer.SetPositions(CalculateCirclePoints(center, radius, FullCircle));

    public void HideCircle() => lineRenderer.PositionCount = 0;

    /// <summary>The points of a closed ring, in a list that the next call reuses.</summary>
    public List<Vector3> CalculateCirclePoints(Vector3 center, float radius, int pointsCount)
    {
        circlePoints.Clear();
        // Whole degrees only: 100 points give a step of 3 and thus 120 points, and more than 360
        // still give a step of 1. A count of zero throws.
        int step = Math.Max(1, FullCircle / pointsCount);
        float height = Owner.Position.Y;
        for (int degrees = 0; degrees < FullCircle; degrees += step)
        {
            (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
            circlePoints.Add(new Vector3(center.X + (radius * cos), height, center.Z + (radius * sin)));
        }

        // The loop stops short of 360 degrees. At radius 5 and a step of 1 the gap is about 0.087,
        // so the last point is moved onto the first to close the ring, and the number of points
        // stays the same.
        if (Vector3.Distance(circlePoints[^1], circlePoints[0]) > ClosedGap)
        {
            circlePoints[^1] = circlePoints[0];
        }

        return circlePoints;
    }

    protected override void OnStart()
    {
        lineRendererMaterial.Color = color;
        radius = SettingsManager.Instance.character.distanceToAttack;
        canDraw = SettingsManager.Instance.character.UseAttackDistance;
    }

    protected override void OnLateFrame()
    {
        if (canDraw && DungeonManager.Instance.IsInFight)
        {
            // Uses the rendered position, so that the ring follows the hero as drawn; its height
            // still comes from the owner's Position.
            DrawCircle(Owner.RenderPosition, radius);
        }
        else
        {
            HideCircle();
        }
    }
}
