namespace Gloomreach.Character.Summons;

/// <summary>A winged summon trails lazily and bobs up and down.</summary>
public sealed class SummonFairyMovementBehaviour() : SummonMovementBehaviour(0.07f)
{
    public float yOffset = 0.4f;
    public float yMoveSpeed = 0.025f;

    private float bob;
    private bool isSinking;

    protected override void OnStep()
    {
        if (GameStatusKeeper.SessionIsFinished)
        {
            return;
        }

        float turningPoint = isSinking ? -yOffset : yOffset;
        bob = Maths.MoveTowards(bob, turningPoint, yMoveSpeed);
        isSinking ^= bob == turningPoint;
    }

    // The sine rounds off the turning points of the even rise and fall.
    protected override Vector3 AdjustHeight(Vector3 position) =>
        position.WithY(offset.Y + (yOffset > 0 ? yOffset * MathF.Sin(bob / yOffset * MathF.PI / 2) : 0));
}
