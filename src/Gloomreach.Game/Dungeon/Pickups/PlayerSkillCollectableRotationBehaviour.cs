namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Sets an orb upright whichever way it was created.</summary>
public sealed class PlayerSkillCollectableRotationBehaviour : Component
{
    protected override void OnStart() => Owner.Rotation = Quaternion.Identity;
}
