namespace Gloomreach.Playtest.Hosting;

/// <summary>A <see cref="QuickRun"/> that is set up for one purpose, and that ends with this object.</summary>
public abstract class StagedRun : IDisposable
{
    /// <summary>Returns once the hero has been noticed in its first room.</summary>
    protected StagedRun(HostOptions options)
    {
        Host = QuickRun.Start(options);
        AwaitArrival();
    }

    public GameHost Host { get; }

    public SceneObject Hero { get; private set; } = null!;

    public LifeHandler HeroLife => Hero.Get<LifeHandler>();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void AwaitArrival()
    {
        Hero = Host.AwaitHero();
        Host.Until(() => DungeonManager.Instance.CurrentRoom is not null);
    }
}
