namespace Gloomreach.Character.Summons;

/// <summary>Floats a summon behind and beside the one it follows.</summary>
public abstract class SummonMovementBehaviour(float defaultLerpSpeed) : Component, ISummonFollower
{
    /// <summary>Twice the first summon's distance to the side in x and z; the flying height in y.</summary>
    public Vector3 offset = new(2, 1.5f, 2);

    /// <summary>The share of the way covered in a sixtieth of a second.</summary>
    public float lerpSpeed = defaultLerpSpeed;

    private SceneObject? target;
    private int placeInChain = 1;

    public void SetTargetToFollow(SceneObject target, int summonsCount)
    {
        this.target = target;
        placeInChain = summonsCount;
    }

    protected override void OnFrame()
    {
        if (!target.Exists())
        {
            return;
        }

        Vector3 forward = target.Forward;
        Vector3 side = new Vector3(-forward.Z * offset.X, 0, forward.X * offset.Z) * 0.5f / placeInChain;
        Vector3 goal = (target.RenderPosition - forward + side).WithY(offset.Y);
        Owner.Position = AdjustHeight(Vector3.Lerp(Owner.Position, goal, Gameplay.Ease(lerpSpeed)));
        if (!DungeonManager.Instance.IsInFight)
        {
            Owner.Rotation = target.Rotation;
        }
    }

    protected virtual Vector3 AdjustHeight(Vector3 position) => position;
}
