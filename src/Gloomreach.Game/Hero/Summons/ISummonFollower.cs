namespace Gloomreach.Character.Summons;

/// <summary>A link in the chain of summons behind the hero.</summary>
public interface ISummonFollower
{
    /// <summary>Follows the target; the further down the chain, the less to its side.</summary>
    void SetTargetToFollow(SceneObject target, int summonsCount);
}
