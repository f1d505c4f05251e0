/*
 * Pins down the order in which objects and components are created, started, stepped, drawn and
 * destroyed, and how routines, scenes and the clock fit into it. Probes write their callbacks to
 * the shared calls list, routines and lambdas add their own entries, and the tests compare the
 * list with the expected sequence. Time moves only through RunFrame, so each test decides exactly
 * how many frames and steps have passed.
 */
namespace Gloomreach.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly Application application = new();
    private readonly List<string> calls = [];

    public void Dispose() => application.Dispose();

    [Fact]
    public void ATemplateComesToLifePlacedAndParentsFirst_ButNotWhatAParentSwitchedOff()
    {
        var seenAt = Vector3.Zero;
        var template = new Template("root", root =>
        {
            var hidden = root.AddChild("hidden");
            hidden.Add(new Probe(calls));
            root.AddChild("child", Directions.Forward).Add(new Probe(calls) { Creating = probe => seenAt = probe.Owner.Position });
            // This probe is added last but created first, as parents come before children. That
            // lets it switch off the hidden child before that child's probe is created, which is
            // why nothing of it appears in the list.
            root.Add(new Probe(calls) { Creating = _ => hidden.SetActive(false) });
        });

        template.Instantiate(new Vector3(5, 0, 0), Rotations.Yaw(90));
        // A frame as long as one step runs exactly one, so each step entry is expected once.
        application.RunFrame(Time.Step);

        Assert.Equal(
            ["root create", "child create", "root start", "child start", "root step", "child step", "root frame", "child frame"],
            calls);
        // Forward turned by 90 degrees points along X, so the child sits at 5 + 1 = 6. Its probe
        // saw that place during creation, so the template is placed before its components come to
        // life.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 0, 0), seenAt), 4);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame_EndsSubscriptions_AndSparesADetachedChild()
    {
        var signal = new Signal();
        var root = new SceneObject("root");
        var (effect, limb) = (root.AddChild("effect"), root.AddChild("limb"));
        // The effect leaves its parent while the parent is being destroyed, and that is still
        // early enough for it to survive, unlike the limb.
        var probe = root.Add(new Probe(calls) { Destroying = _ => effect.SetParent(null) });
        probe.Hear(signal);
        root.Spawn().Destroy();
        Assert.True(root.Exists());

        // A frame of zero length is enough: destruction hangs on the end of the frame and not on
        // time passing.
        application.RunFrame(0);

        Assert.False(root.Exists() || limb.Exists() || probe.Exists());
        Assert.True(effect.IsActive);
        Assert.Equal(0, signal.Count);
    }

    [Fact]
    public void AStaleReferenceBringsNothingBackToLife()
    {
        var signal = new Signal();
        SceneObject root = new SceneObject("root").Spawn();
        SceneObject dead = root.AddChild("dead");
        SceneObject stray = root.AddChild("stray");
        Probe probe = dead.Add(new Probe(calls));
        dead.Destroy();
        application.RunFrame(0);

        probe.Hear(signal);
        // If this put the dead object back among its siblings, it would turn up in root.Children
        // below.
        dead.SiblingIndex = 0;
        stray.SetParent(dead);
        application.RunFrame(0);

        Assert.Equal(0, signal.Count);
        Assert.Empty(root.Children);
        // The stray was alive until it was put below a dead parent, and it goes with that parent.
        // A component added to a dead object does not exist from the outset.
        Assert.False(stray.Exists() || dead.Add(new Probe(calls)).Exists());
    }

    [Fact]
    public void AnObjectCannotBePutBelowItself()
    {
        var root = new SceneObject("root");

        Assert.Throws<InvalidOperationException>(() => root.SetParent(root.AddChild("child")));
    }

    [Fact]
    public void AComponentIsEnabledOnlyOnceItsCreationIsOver()
    {
        new SceneObject("eager").Spawn().Add(new Probe(calls)
        {
            Creating = probe =>
            {
                // Enabling from inside the creation callback must not call Enabling at once, so
                // "created" comes before "enabled".
                probe.Enabled = true;
                calls.Add("created");
            },
            Enabling = () => calls.Add("enabled"),
        });

        Assert.Equal(["eager create", "created", "enabled"], calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineThatIsCutShortCleansUpOnce(bool byItself)
    {
        SceneObject runner = new SceneObject("runner").Spawn();
        runner.Add(new Probe([])).StartRoutine(Steps());
        RunFrames(1);
        runner.SetActive(false);
        RunFrames(1);

        Assert.Equal(["frame", "cleaned"], calls);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Frame;
                // When byItself is true the routine switches off its own runner while it is
                // running. It still goes on to its next yield, so "frame" is logged before the
                // cleanup, and the later SetActive(false) must not clean up again.
                runner.SetActive(!byItself);
                calls.Add("frame");
                yield return Wait.Seconds(5);
            }
            finally
            {
                calls.Add("cleaned");
            }
        }
    }

    [Fact]
    public void ASceneChangeKeepsOnlyWhatAskedToBeKept()
    {
        application.Scenes.Register("next", scene => scene.Add("new"));
        new SceneObject("kept").Spawn().KeepAcrossScenes();
        // The debris is spawned while the old scene is being torn down, and it must not slip into
        // the new one.
        new SceneObject("old").Spawn().Add(new Probe(calls) { Destroying = _ => new SceneObject("debris").Spawn() });

        var load = Scenes.LoadAsync("next");
        // The first frame only makes the load ready; the second one swaps the scenes.
        application.RunFrame(0);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        application.RunFrame(0);

        Assert.True(load.IsDone);
        Assert.Equal(["kept", "new"], application.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void ARoutineRunsAtOnce_StandsStillWithTheClock_AndEndsWithDeactivation()
    {
        var probe = new SceneObject("runner").Spawn().Add(new Probe([]));
        probe.StartRoutine(Steps());
        Assert.Equal(["begun"], calls);

        // With the clock stopped, Wait.Frame still passes but Wait.Step does not, so five frames
        // bring just one entry.
        Time.Scale = 0;
        RunFrames(5);
        Assert.Equal(["begun", "frame"], calls);

        Time.Scale = 1;
        // Twelve frames are 1.2 s, enough for the step and the first wait of a second but not for
        // the next.
        RunFrames(12);
        probe.Owner.SetActive(false);
        // Switching the object on again must not resume the routine. The 2 s that follow would
        // have been long enough for "too late".
        probe.Owner.SetActive(true);
        RunFrames(20);
        Assert.Equal(["begun", "frame", "step", "waited"], calls);

        IEnumerable<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.Frame;
            calls.Add("frame");
            yield return Wait.Step;
            calls.Add("step");
            yield return Wait.Seconds(1);
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var root = new SceneObject("root").Spawn();
        root.AddChild("faulty").Add(new Probe([]) { Framing = _ => throw new InvalidOperationException() });
        root.Add(new Probe(calls));

        application.RunFrame(0);

        Assert.Contains("root frame", calls);
        // The path names the parent as well, so the faulty object can be found in the scene.
        // Single also checks that nothing else was logged.
        Assert.Contains("root/faulty", Assert.Single(((HeadlessPlatform)application.Platform).LogEntries).Message);
    }

    [Fact]
    public void AMoveMadeInAStepIsDrawnSpreadOverTheFrames()
    {
        var mover = new SceneObject("mover").Spawn();
        var rider = mover.AddChild("rider");
        mover.Add(new Probe([])).StartRoutine(Hop());

        // One step runs and a quarter of a step is left over, so the hop from 0 to 1 is drawn at
        // 0.25. The rider is measured to show that children follow the drawn place of their
        // parent.
        application.RunFrame(Time.Step * 1.25f);

        Assert.Equal(0.25f, rider.RenderPosition.X, 3);

        IEnumerable<Wait> Hop()
        {
            yield return Wait.Step;
            mover.Position = Directions.Right;
        }
    }

    /// <summary>
    /// The second case has to come back as 320 and not as -40, which is the same rotation but would
    /// be 360 away here.
    /// </summary>
    [Theory]
    [InlineData(55, 0, 0)]
    [InlineData(320, 200, 30)]
    public void EulerAnglesSurviveTheRoundTrip(float x, float y, float z) =>
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), Rotations.ToEuler(Rotations.Euler(x, y, z))), 2);

    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            application.RunFrame(0.1f);
        }
    }
}
