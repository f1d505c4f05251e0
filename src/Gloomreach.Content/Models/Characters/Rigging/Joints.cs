namespace Gloomreach.Content.Models;

/// <summary>The names of the parts that puppets are made of and clips move.</summary>
public static class Joints
{
    /// <summary>The creature as a whole; it turns about the ground between its feet.</summary>
    public const string Whole = "Whole";
    public const string Shadow = "Shadow";

    /// <summary>A part that no clip moves, such as a plinth.</summary>
    public const string Base = "Base";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Jaw = "Jaw";
    public const string RightArm = "RightArm";
    public const string LeftArm = "LeftArm";
    public const string RightLeg = "RightLeg";
    public const string LeftLeg = "LeftLeg";
    public const string RightWing = "RightWing";
    public const string LeftWing = "LeftWing";

    /// <summary>Whatever trails behind: a tail, a cape, a pack.</summary>
    public const string Tail = "Tail";

    /// <summary>Whatever floats and spins: a crystal, an orb, a halo.</summary>
    public const string Charm = "Charm";

    /// <summary>What a mimic shows while it hides.</summary>
    public const string Disguise = "Disguise";
}
