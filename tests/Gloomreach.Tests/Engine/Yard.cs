/*
 * Builds a small physics scene under one navigation surface: the constructor lays the ground, and
 * the builder methods add boxes, capsules and spheres as children of the same object. A test
 * places its layout, calls Bake for the navigation surface and then Step to run frames. Messages
 * passed to the log handler gather in one list from construction on, and Dispose asserts that this
 * list is empty, so a single logged message fails the test.
 */
namespace Gloomreach.Tests.Engine;

/// <summary>A running application with builders for walls, bodies and shots. Places are given relative to its origin.</summary>
internal sealed class Yard : IDisposable
{
    /// <summary>As far out as layouts lie, where single precision is at its coarsest.</summary>
    public static readonly Vector3 Origin = new(2000, 0, -1500);

    private readonly Application application = new();
    private readonly List<string> errors = [];
    /// <summary>
    /// Field initialisers run in textual order, so the application is created before this object is
    /// spawned.
    /// </summary>
    private readonly NavigationSurface surface = new SceneObject("yard").Spawn().Add(new NavigationSurface());

    public Yard()
    {
        Log.OnMessage.Add(entry => errors.Add(entry.Message + entry.StackTrace));
        var ground = surface.Owner.AddChild("ground");
        ground.Layer = Layers.Floor;
        // A slab one unit thick centred at -0.5 has its top at height 0, and it reaches 3000 each
        // way, beyond the 2000 and -1500 of Origin.
        ground.Add(new BoxCollider { Size = new Vector3(6000, 1, 6000), Center = new Vector3(0, -0.5f, 0) });
    }

    /// <summary>
    /// Height comes last here, unlike in Vector3, so that floor positions can leave it out.
    /// </summary>
    public static Vector3 At(float x, float z, float y = 0) => Origin + new Vector3(x, y, z);

    public SceneObject Place(string name, float x, float z, float y = 0) => surface.Owner.AddChild(name, At(x, z, y));

    public SceneObject Wall(float x, float z, float width, float depth) => Box("wall", x, z, width, depth, isTrigger: false);

    public SceneObject Zone(float x, float z, float width, float depth) => Box("zone", x, z, width, depth, isTrigger: true);

    /// <summary>Four walls round a square of free floor.</summary>
    public void Enclose(float size)
    {
        // For size 10 the walls are centred at 5.5 either way, their inner faces lie at 5, and
        // their length of 12 closes the corners.
        foreach (var side in new[] { -(size + 1) / 2, (size + 1) / 2 })
        {
            Wall(side, 0, 1, size + 2);
            Wall(0, side, size + 2, 1);
        }
    }

    public RigidBody Walker(float x, float z, float radius = 0.5f, float mass = 100)
    {
        var walker = Place("walker", x, z);
        walker.Add(new CapsuleCollider { Radius = radius, Height = 2.5f, Center = new Vector3(0, 1.25f, 0) });
        return walker.Add(new RigidBody { Mass = mass });
    }

    public NavigationAgent Agent(float x, float z, Vector3 destination, float radius = 0.5f) =>
        Walker(x, z, radius, mass: 150).Owner.Add(new NavigationAgent { Speed = 6, Destination = destination });

    public RigidBody Shot(float x, float z, Vector3 velocity)
    {
        var shot = Place("shot", x, z, y: 1);
        shot.Add(new SphereCollider { Radius = 0.15f });
        return shot.Add(new RigidBody { IsProjectile = true, Velocity = velocity });
    }

    public void Bake() => surface.Bake();

    public void Step(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            application.RunFrame(Time.Step);
        }
    }

    public void Dispose()
    {
        // Disposed before the assertion, so messages logged during shutdown count too and a failed
        // assertion leaves no application running.
        application.Dispose();
        Assert.Empty(errors);
    }

    private SceneObject Box(string name, float x, float z, float width, float depth, bool isTrigger)
    {
        var box = Place(name, x, z);
        box.Add(new BoxCollider { Size = new Vector3(width, 3, depth), Center = new Vector3(0, 1.5f, 0), IsTrigger = isTrigger });
        return box;
    }
}
