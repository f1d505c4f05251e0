/*
 * Keeps one joint per animated part, shared by the clips that move it. Pose binds a clip on first
 * use, resets the wanted offsets, adds up the clip's tracks and lets the joints write the result
 * relative to their rest pose. BeginBlend must come before the poses that blend, as it fixes where
 * they start.
 */
namespace Gloomreach.Engine;

/// <summary>Binds clips to the parts below an object and poses them, blending out of the previous pose on request.</summary>
internal sealed class Rig(SceneObject root)
{
    private readonly Dictionary<AnimationClip, Joint?[]> bindings = [];
    /// <summary>
    /// Joints stay once bound, so a part that the present clip does not move goes back to rest.
    /// </summary>
    private readonly List<Joint> joints = [];

    /// <summary>Remembers the present pose as the one that a blend starts from.</summary>
    public void BeginBlend()
    {
        foreach (var joint in joints)
        {
            // Takes the offset as shown, even halfway through a blend, so an interrupted blend
            // goes on without a jump.
            joint.BlendStart = joint.Shown;
        }
    }

    public void Pose(AnimationClip clip, float time, float blend = 1)
    {
        if (!bindings.TryGetValue(clip, out var bound))
        {
            bindings[clip] = bound = Bind(clip);
        }

        foreach (var joint in joints)
        {
            // Has to follow binding: a new joint's wanted offset is all zeros, and its zero scale
            // and fade would make the part vanish.
            joint.Wanted = Offset.None;
        }

        for (var i = 0; i < bound.Length; i++)
        {
            var (_, channel, curve) = clip.Tracks[i];
            bound[i]?.Add(channel, curve(time));
        }

        foreach (var joint in joints)
        {
            joint.Show(blend);
        }
    }

    /// <summary>
    /// Keeps one entry per track, null where the part is missing, so that indices match the clip's
    /// tracks. Parts added later are not looked up again for this clip.
    /// </summary>
    private Joint?[] Bind(AnimationClip clip) => [.. clip.Tracks.Select(track => JointFor(track.Part))];

    private Joint? JointFor(string name)
    {
        var part = name == AnimationClip.Self ? root : root.SelfAndDescendants().FirstOrDefault(found => found.Name == name);
        var joint = joints.Find(known => known.Part == part);
        if (joint is null && part is not null)
        {
            joints.Add(joint = new Joint(part));
        }

        return joint;
    }

    private readonly record struct Offset(Vector3 Move, Quaternion Turn, Vector3 Scale, float Fade)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One, 1);

        public Offset Towards(Offset other, float amount) => new(
            Vector3.Lerp(Move, other.Move, amount),
            Quaternion.Lerp(Turn, other.Turn, amount),
            Vector3.Lerp(Scale, other.Scale, amount),
            Maths.Lerp(Fade, other.Fade, amount));
    }

    private sealed class Joint(SceneObject part)
    {
        /// <summary>
        /// Read when the joint is made, so the part's pose at its first binding counts as rest.
        /// </summary>
        private readonly Offset rest = new(part.LocalPosition, part.LocalRotation, part.LocalScale, part.Tint.A);

        public SceneObject Part => part;

        public Offset Wanted { get; set; }

        public Offset BlendStart { get; set; } = Offset.None;

        public Offset Shown { get; private set; } = Offset.None;

        /// <summary>
        /// Moves add, while turns, scales and fades multiply: two fades of 0.5 give 0.25.
        /// </summary>
        public void Add(Channel channel, Vector3 value) => Wanted = channel switch
        {
            Channel.Move => Wanted with { Move = Wanted.Move + value },
            Channel.Turn => Wanted with { Turn = Wanted.Turn * Rotations.Euler(value) },
            Channel.Scale => Wanted with { Scale = Wanted.Scale * value },
            _ => Wanted with { Fade = Wanted.Fade * value.X },
        };

        /// <summary>Writes only what changed, which leaves the other channels of a part free for the rules to drive.</summary>
        public void Show(float blend)
        {
            // With blend 0.25, a move from 0 to 2 shows 0.5.
            var next = blend >= 1 ? Wanted : BlendStart.Towards(Wanted, blend);
            if (next.Move != Shown.Move)
            {
                part.LocalPosition = rest.Move + next.Move;
            }

            if (next.Turn != Shown.Turn)
            {
                part.LocalRotation = rest.Turn * next.Turn;
            }

            if (next.Scale != Shown.Scale)
            {
                part.LocalScale = rest.Scale * next.Scale;
            }

            if (next.Fade != Shown.Fade)
            {
                // Changes only the alpha, so the tint's colour can be set elsewhere.
                part.Tint = part.Tint.WithAlpha(rest.Fade * next.Fade);
            }

            Shown = next;
        }
    }
}
