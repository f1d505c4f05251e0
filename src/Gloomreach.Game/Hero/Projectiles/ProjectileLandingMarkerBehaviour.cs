namespace Gloomreach.Projectile;

/// <summary>Marks the floor where a lobbed bomb will come down; the mark fills up as the bomb flies.</summary>
public sealed class ProjectileLandingMarkerBehaviour : Component
{
    /// <summary>The name of the marker's child that grows.</summary>
    public const string FillName = "Fill";

    public required Template markerTemplate;

    /// <summary>
    /// A bomb comes in at a slant and strikes a hero who stands short of its crater: the mark is where it passes this height.
    /// </summary>
    public float strikeHeight = 1.5f;

    private SceneObject? marker;
    private SceneObject? fill;
    private float launchTime;
    private float flightTime;

    protected override void OnStart()
    {
        Vector3 velocity = Get<RigidBody>().Velocity;
        float gravity = -Physics.Gravity.Y;
        float drop = MathF.Max(0f, Owner.Position.Y - strikeHeight);
        launchTime = Time.Now;
        flightTime = MathF.Max(Time.Step, (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + (2f * gravity * drop))) / gravity);
        marker = markerTemplate.Instantiate((Owner.Position + (velocity * flightTime)).Flat(), Quaternion.Identity);
        fill = marker.FindChild(FillName);
    }

    protected override void OnFrame()
    {
        if (fill.Exists())
        {
            fill.LocalScale = new Vector3(Maths.Lerp(0.1f, 1f, (Time.Now - launchTime) / flightTime));
        }
    }

    protected override void OnDestroy()
    {
        if (marker.Exists())
        {
            marker.Destroy();
        }
    }
}
