namespace Gloomreach.Character.AI;

/// <summary>Works out a monster's wanted direction: along the path to its target and away from its neighbours.</summary>
internal sealed class AISteering(AIBehaviour unit)
{
    private const float CornerReachedDistance = 0.1f;

    private readonly List<Vector3> corners = [];
    private Vector3 direction;
    private Vector3 separation;
    private float lastPathTime = float.NegativeInfinity;
    private bool isStale;

    /// <summary>Brought up to date on reading, so that a crowd whose directions nobody asks for costs no path queries.</summary>
    public Vector3 Direction
    {
        get
        {
            if (isStale)
            {
                Direction = (Heading() + separation).Normalized();
            }

            return direction;
        }
        set
        {
            direction = value;
            isStale = false;
        }
    }

    public void Step()
    {
        Vector3 push = Vector3.Zero;
        foreach (AISeparationAreaController area in unit.separationAreas)
        {
            push += area.GetSeparationVector() / unit.separationAreas.Count;
        }

        separation = Vector3.Lerp(separation, push, Maths.Clamp01(unit.separationVectorBlendSpeed * Time.Step));
        isStale = true;
    }

    private Vector3 Heading()
    {
        if (unit.State != AIState.Fighting || !unit.target.Exists())
        {
            return direction;
        }

        Vector3 position = unit.Owner.Position;
        if (Time.Now > lastPathTime + unit.pathRecalculationTime)
        {
            lastPathTime = Time.Now;
            corners.Clear();
            Navigation.FindPath(position, unit.target.Position, corners);
            corners.RemoveAll(corner => (corner - position).Flat().Length() < CornerReachedDistance);
        }

        return corners.Count > 0 ? (corners[0] - position).Flat().Normalized() : direction;
    }
}
