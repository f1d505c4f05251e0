/*
 * Builds a small animation graph by hand and runs it frame by frame without a real display. A
 * trigger leads into a state that plays once, and the part that it moved must then be back at its
 * resting place.
 */
namespace Gloomreach.Tests.Engine;

public sealed class AnimationTests : IDisposable
{
    private readonly Application application = new(platform: new HeadlessPlatform { HasDisplay = true });

    public void Dispose() => application.Dispose();

    [Fact]
    public void ATriggerPlaysItsStateOnceAndThePartReturnsToRest()
    {
        var graph = new AnimationGraph()
            .State(new AnimationClip("Idle", 1), loops: true)
            .State(new AnimationClip("Attack", 0.3f).Move("Arm", Curves.Hold(0, 0, 2)), loops: false)
            .When(null, "Attack", animator => animator.IsTriggered("Attack"))
            .After("Attack", "Idle");
        var model = new SceneObject("Model").Spawn();
        var arm = model.AddChild("Arm", Directions.Up);
        model.Add(new Animator { Graph = graph }).SetTrigger("Attack");

        application.RunFrame(0.1f);
        // The clip's offset of (0, 0, 2) is added to the arm's rest at (0, 1, 0).
        Assert.Equal(new Vector3(0, 1, 2), arm.LocalPosition);

        // Five more frames make 0.6 s in all, well past the 0.3 s of the attack.
        for (var frame = 0; frame < 5; frame++)
        {
            application.RunFrame(0.1f);
        }

        Assert.Equal(Directions.Up, arm.LocalPosition);
    }
}
