namespace Gloomreach.Core.Dungeon.Item;

/// <summary>Base of everything that the hero collects by touching it.</summary>
public abstract class PickupController : Component
{
    private const float SoundTime = 2f;

    /// <summary>A glow or sparkle that goes out with the model.</summary>
    public SceneObject? glowEffectObj;

    public Signal OnCollect { get; } = new();

    public bool canBeCollected { get; protected set; }

    public bool isCollected { get; protected set; }

    /// <summary>The pose of a key that lies on the floor.</summary>
    protected static Quaternion LyingFlat => Rotations.Euler(90f, 90f, 0f);

    protected static DungeonManager Dungeon => DungeonManager.Instance;

    private Collider selfCollider => Get<Collider>();

    protected abstract void OnHeroTouch(SceneObject hero);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isCollected && other.IsHero())
        {
            OnHeroTouch(other.Owner);
        }
    }

    /// <summary>Flies one frame's way to the hero, from the first frame in which the pickup is released.</summary>
    protected void FlyToHeroOnce(bool isReleased, float distancePerFrame)
    {
        canBeCollected |= isReleased;
        SceneObject? hero = GameManager.Instance.Player;
        if (canBeCollected && hero.Exists())
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, hero.Position + Directions.Up, distancePerFrame);
        }
    }

    /// <summary>Announces the collection and hides the pickup, which stays for as long as its sound needs.</summary>
    protected void Vanish()
    {
        isCollected = true;
        OnCollect.Raise();
        selfCollider.Enabled = false;
        foreach (Renderer renderer in Owner.FindAllInChildren<Renderer>())
        {
            renderer.Enabled = false;
        }

        glowEffectObj?.SetActive(false);
        Owner.Destroy(SoundTime);
    }
}
