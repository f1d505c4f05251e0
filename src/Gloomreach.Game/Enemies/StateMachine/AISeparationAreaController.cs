namespace Gloomreach.Character.AI;

/// <summary>A trigger around a monster that tells which way leads out of the crowd of its neighbours.</summary>
public sealed class AISeparationAreaController : Component
{
    private readonly List<Collider> neighbours = [];

    /// <summary>The average of the directions away from every other monster inside; zero when there is none.</summary>
    public Vector3 GetSeparationVector()
    {
        neighbours.RemoveAll(static neighbour => !neighbour.Exists() || !neighbour.Enabled);

        Vector3 away = Vector3.Zero;
        foreach (Collider neighbour in neighbours)
        {
            away += (Owner.Position - neighbour.Owner.Position).Flat().Normalized() / neighbours.Count;
        }

        return away;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy && other.Owner != Owner.FindInParents<AIBehaviour>()?.Owner)
        {
            neighbours.Add(other);
        }
    }

    protected override void OnTriggerExit(Collider other) => neighbours.Remove(other);
}
