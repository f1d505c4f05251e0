/*
 * Checks how Singleton finds a manager by type: the first living one answers, a destroyed one
 * gives way to the next, and a missing one is built from a registered template. The Application
 * made for each test supplies the scenes, and frames are run by hand to let destruction and scene
 * changes take effect.
 */
namespace Gloomreach.Tests.Game.Core;

/// <summary>How a manager is found by its type.</summary>
public sealed class SingletonTests : IDisposable
{
    private readonly Application application = new();

    public void Dispose() => application.Dispose();

    [Fact]
    public void TheFirstManagerAnswersWhileItLivesAndNeverAfterItsSceneHasGone()
    {
        Assert.Null(Warden.InstanceOrNull);
        // With neither a manager nor a template, Instance throws and names the type, while
        // InstanceOrNull gives null.
        Assert.Contains(nameof(Warden), Assert.Throws<InvalidOperationException>(() => Warden.Instance).Message);

        Warden first = new SceneObject("First").Spawn().Add(new Warden());
        new SceneObject("Second").Spawn().Add(new Warden());
        Assert.Same(first, Warden.Instance);

        first.Owner.Destroy();
        application.RunFrame(0);
        Assert.Equal("Second", Warden.Instance.Owner.Name);

        // The second manager is still alive here; loading a new scene removes it, so the lookup
        // must not hold on to it.
        application.Scenes.Register("Next", scene => scene.Add("Third").Add(new Warden()));
        Scenes.Load("Next");
        application.RunFrame(0);
        Assert.Equal("Third", Warden.Instance.Owner.Name);
    }

    [Fact]
    public void AMissingManagerIsMadeOnceFromTheTemplateOfItsName()
    {
        Resources.Register(nameof(Warden), new Template("Spare", root => root.Add(new Warden())));

        Assert.Same(Warden.Instance, Warden.Instance);
        // Two reads of Instance leave one manager in the scenes, so the template was used once.
        Assert.Single(Scenes.FindAll<Warden>());
    }

    private sealed class Warden : Singleton<Warden>;
}
