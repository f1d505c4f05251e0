/*
 * Replays its emitters from the clock: Restart notes a start time and a seed, and Draw works out
 * from the elapsed time which particles are alive and has Particle draw each. Play and Stop act on
 * the effects of the whole subtree, Stop by capping the age at which births end. Late frames feed
 * the owner's position to a history, which places particles that are left behind.
 */
namespace Gloomreach.Engine;

/// <summary>Plays a set of emitters. It keeps only its start and stop times, so it costs nothing until it is drawn.</summary>
public sealed class ParticleEffect : Drawable
{
    private float startTime = float.NegativeInfinity;
    /// <summary>
    /// The age at which births end: infinite while running, 0 before the first start and after
    /// being disabled.
    /// </summary>
    private float stopAge;
    /// <summary>
    /// The farthest reach of the emitters, filled in by Restart and used by Draw to skip effects
    /// out of view.
    /// </summary>
    private float reach;
    private int firstSeed;
    private PathHistory? history;

    public IReadOnlyList<Emitter> Emitters { get; init; } = [];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>True until the last particle is gone.</summary>
    public bool IsPlaying
    {
        // Before a start the elapsed time is infinite, which is below no end time, so the answer
        // is false.
        get
        {
            for (int i = 0; i < Emitters.Count; i++)
            {
                if (Time.Now - startTime < Emitters[i].EndTime(stopAge))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Starts this effect and those below it afresh; an endless stream that is running just goes on.</summary>
    public void Play()
    {
        foreach (ParticleEffect effect in Owner.FindAllInChildren<ParticleEffect>(includeInactive: true))
        {
            effect.Restart();
        }
    }

    /// <summary>Ends the births of this effect and those below it; living particles fade in their own time.</summary>
    public void Stop()
    {
        foreach (ParticleEffect effect in Owner.FindAllInChildren<ParticleEffect>(includeInactive: true))
        {
            // The minimum keeps the earliest stop, so a second call does not let births resume.
            effect.stopAge = MathF.Min(effect.stopAge, Time.Now - effect.startTime);
        }
    }

    public override void Draw(DrawList list)
    {
        Matrix4x4 pose = Owner.RenderMatrix;
        if (list.View.Sees(pose.Translation, reach * pose.LargestScale()) && IsPlaying)
        {
            for (int i = 0; i < Emitters.Count; i++)
            {
                DrawEmitter(list, Emitters[i], firstSeed + i, pose);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Restart();
        }

        // Only what is drawn needs to remember where it has been.
        if (!Application.Current.IsPresenting)
        {
            SkipLateFrames();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        startTime = float.NegativeInfinity;
        stopAge = 0;
    }

    /// <summary>
    /// There is a history only while presenting and when some emitter leaves its particles behind.
    /// </summary>
    protected override void OnLateFrame() => history?.Record(Time.Now, Owner.RenderPosition);

    private void Restart()
    {
        bool isEndless = false;
        float longestLeftBehind = 0;
        for (int i = 0; i < Emitters.Count; i++)
        {
            Emitter emitter = Emitters[i];
            // Uses the stop age of the previous run: an endless stream counts as endless only
            // until it is stopped, after which it can start afresh.
            isEndless |= float.IsInfinity(emitter.EndTime(stopAge));
            longestLeftBehind = MathF.Max(longestLeftBehind, emitter.IsLeftBehind ? emitter.Life.Max : 0);
            reach = MathF.Max(reach, emitter.Reach);
        }

        if (!isEndless)
        {
            startTime = Time.Now;
            stopAge = float.PositiveInfinity;
            // The slot sets apart effects that start in the same frame; Draw adds the emitter's
            // index, so emitters differ too.
            firstSeed = (int)(Noise.Hash(Time.FrameCount, Slot) * 1e6f);
            history = longestLeftBehind > 0 && Application.Current.IsPresenting ? new PathHistory(longestLeftBehind) : null;
        }
    }

    private void DrawEmitter(DrawList list, Emitter emitter, int seed, Matrix4x4 pose)
    {
        float now = Time.Now;
        float age = now - startTime - emitter.Delay;
        // Births end at the earliest of now, the duration and the stop. An effect stopped at age
        // 0.5 with a delay of 1 gets -0.5 and draws nothing, not even its burst.
        float lastBirth = MathF.Min(age, MathF.Min(emitter.Duration, stopAge - emitter.Delay));
        if (lastBirth < 0)
        {
            return;
        }

        // Kept apart because DrawParticle overwrites the translation of pose, which is this
        // method's own copy.
        Vector3 present = pose.Translation;
        Color tint = Owner.WorldTint;
        for (int i = 0; i < emitter.Burst && age < emitter.Life.Max; i++)
        {
            // Burst numbers count up from the lowest integer, far from the stream's, so the two do
            // not share rolls.
            DrawParticle(int.MinValue + i, age);
        }

        if (emitter.Rate > 0)
        {
            // Particle i is born at i / Rate, so this is the oldest that can still live: at rate
            // 10, life 0.5 and age 2, numbers 15 to 20 are drawn.
            int first = (int)MathF.Ceiling((age - emitter.Life.Max) * emitter.Rate);
            // Prewarming admits negative numbers, which stand for births before the start.
            for (int i = emitter.IsPrewarmed ? first : Math.Max(0, first); i <= lastBirth * emitter.Rate; i++)
            {
                DrawParticle(i, age - i / emitter.Rate);
            }
        }

        void DrawParticle(int number, float particleAge)
        {
            if (emitter.IsLeftBehind && history is not null)
            {
                // Only the place comes from the past; rotation and scale are those of the present.
                pose.Translation = history.At(now - particleAge, now, present);
            }

            new Particle(emitter, seed, number, particleAge).Draw(list, pose, tint, FadesOverSilhouettes);
        }
    }
}
