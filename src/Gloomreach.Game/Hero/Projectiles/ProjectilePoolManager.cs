namespace Gloomreach.Core;

/// <summary>The scene's projectile pools. Shots are cheap to build, so the pools hand out nothing and keep nothing.</summary>
public sealed class ProjectilePoolManager : Singleton<ProjectilePoolManager>
{
    public List<PoolData> pools = [];

    public List<SceneObject> GetProjectile(UnitType unitType, int amount) => [];

    public void ReturnToPool(int poolID, SceneObject projectile)
    {
        // A projectile destroys itself.
    }

    /// <summary>The pool of one unit type.</summary>
    public sealed class PoolData
    {
        public string editorCaption = "";
        public UnitType unitType;
        public int startCapacity = 15;
        public List<SceneObject> pool = [];
    }
}
