namespace Gloomreach.Desktop.Audio;

/// <summary>
/// Decides each frame which voices of the soundscape are worth hearing, and steers their playbacks in the mixer.
/// </summary>
public sealed class VoiceRouter
{
    private const int MostEffects = 24;
    private const int MostOfOneClip = 4;
    private const float Inaudible = 0.004f;

    /// <summary>Two starts of one clip closer than this are heard as one, only louder and harsher.</summary>
    private const float ShortestRepeat = 0.045f;

    /// <summary>An effect that could not start within this time no longer belongs to anything on the screen.</summary>
    private const float LongestLateness = 0.2f;

    /// <summary>How much louder a loop must be to take another's place, so that two never trade it back and forth.</summary>
    private const float LoopTenure = 1.5f;

    private readonly List<Voice> waiting = [.. Soundscape.Current.Voices];
    private readonly List<Route> routes = [];
    private readonly Random random = new(1);
    private readonly Mixer mixer;
    private readonly Func<AudioClip, Recording?> findRecording;

    public VoiceRouter(Mixer mixer, Func<AudioClip, Recording?> findRecording)
    {
        (this.mixer, this.findRecording) = (mixer, findRecording);
        Soundscape.Current.OnVoiceStarted.Add(waiting.Add);
    }

    public void Update()
    {
        var listener = Listener.AtCameraFocus();
        for (int index = routes.Count - 1; index >= 0; index--)
        {
            Steer(index, listener);
        }

        for (int index = waiting.Count - 1; index >= 0; index--)
        {
            Voice voice = waiting[index];
            bool isLate = !voice.Loops && Time.UnscaledNow > voice.StartTime + LongestLateness;
            if (voice.IsOver || TryStart(voice, listener) || isLate)
            {
                waiting.RemoveAt(index);
            }
        }
    }

    private static bool IsMusic(Voice voice) => voice.Loops && !voice.Source.IsSpatial;

    private void Steer(int index, Listener listener)
    {
        Route route = routes[index];
        if (!route.Playback.IsBusy || route.Voice.IsStopped || (route.Loops && route.Voice.IsOver))
        {
            End(index);
            return;
        }

        // The game forgets a voice when its time is up, and a slowed one then rings out as it was.
        if (!route.Voice.IsOver)
        {
            route.Playback.TargetGains = listener.Hear(route.Voice) * route.Share;
        }

        if (route.Loops && !route.Playback.IsMusic && route.Playback.TargetGains.Length() < Inaudible)
        {
            End(index);
        }
    }

    /// <summary>Takes a voice out of the mixer. A loop waits for its chance to be heard again.</summary>
    private void End(int index)
    {
        Route route = routes[index];
        routes.RemoveAt(index);
        route.Playback.Release();
        if (route.Loops)
        {
            waiting.Add(route.Voice);
        }
    }

    /// <returns>Whether the voice is dealt with, which for an effect that is not worth hearing means dropped.</returns>
    private bool TryStart(Voice voice, Listener listener)
    {
        if (Time.UnscaledNow < voice.StartTime || findRecording(voice.Clip) is not { } recording)
        {
            return false;
        }

        Vector2 gains = listener.Hear(voice);
        float share = 1;
        if (gains.Length() < 2 * Inaudible || (!IsMusic(voice) && !MakeRoom(voice, gains.Length(), out share)))
        {
            return !voice.Loops;
        }

        if (mixer.FindIdle() is not { } playback)
        {
            return false;
        }

        // The device may have finished with this playback since the routes were last steered.
        for (int index = routes.Count - 1; index >= 0; index--)
        {
            if (routes[index].Playback == playback)
            {
                routes.RemoveAt(index);
            }
        }

        float variation = 1 + (voice.Clip.PitchVariety * ((2 * random.NextSingle()) - 1));
        playback.Start(recording, gains * share, voice.Source.Pitch * variation, voice.Loops, IsMusic(voice));
        routes.Add(new Route(voice, playback, voice.Loops, Time.UnscaledNow, share));
        return true;
    }

    /// <summary>Keeps to the limits, by ending a fainter effect if need be.</summary>
    /// <param name="share">The gain that keeps many plays of one clip from adding up to a roar.</param>
    private bool MakeRoom(Voice voice, float loudness, out float share)
    {
        var (alike, isRepeat) = (0, false);
        foreach (Route route in routes)
        {
            if (route.Voice.Clip == voice.Clip)
            {
                alike++;
                isRepeat |= route.Age < ShortestRepeat && route.Presence * LoopTenure > loudness;
            }
        }

        share = 1 / MathF.Sqrt(1 + (alike * 0.3f));
        if (isRepeat || (alike < MostOfOneClip && routes.Count < MostEffects))
        {
            return !isRepeat;
        }

        int faintest = FindFaintest(alike < MostOfOneClip ? null : voice.Clip);
        if (routes[faintest].Presence >= loudness * share)
        {
            return false;
        }

        End(faintest);
        return true;
    }

    private int FindFaintest(AudioClip? ofClip)
    {
        var (faintest, least) = (0, float.MaxValue);
        for (var index = 0; index < routes.Count; index++)
        {
            Route route = routes[index];
            if (!route.Playback.IsMusic && (ofClip is null || route.Voice.Clip == ofClip) && route.Presence < least)
            {
                (faintest, least) = (index, route.Presence);
            }
        }

        return faintest;
    }

    private readonly record struct Route(Voice Voice, Playback Playback, bool Loops, float StartTime, float Share)
    {
        public float Age => Time.UnscaledNow - StartTime;

        /// <summary>How much it would be missed: effects die away as they go, loops do not.</summary>
        public float Presence => Playback.TargetGains.Length() * (Loops ? LoopTenure : 1 - (Age / Voice.Clip.Length));
    }
}
