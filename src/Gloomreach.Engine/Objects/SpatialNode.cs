namespace Gloomreach.Engine;

/// <summary>The place of a scene object: its local pose, the world pose derived from it, and the pose at which it is drawn.</summary>
public abstract class SpatialNode
{
    /// <summary>A longer move within one step is a teleport, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 5;
    private const int Never = -1;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private bool isStale = true;

    /// <summary>False only while every child is stale, as those of a shot are when nothing draws them.</summary>
    private bool hasFreshChild = true;
    private int poseVersion;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;

    private Vector3 positionBeforeStep;
    private Quaternion rotationBeforeStep;
    private int movedInStep = Never;
    private int turnedInStep = Never;
    private int drawnInFrame = Never;
    private bool isSmoothed;
    private Matrix4x4 renderMatrix;

    private protected SpatialNode()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
            {
                return;
            }

            if (IsFirstChangeOfStep(ref movedInStep))
            {
                positionBeforeStep = localPosition;
            }

            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
            {
                return;
            }

            if (IsFirstChangeOfStep(ref turnedInStep))
            {
                rotationBeforeStep = localRotation;
            }

            localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                MarkStale();
            }
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = ParentNode?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = ParentNode is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale => ParentNode is { } parent ? parent.WorldScale * localScale : localScale;

    public Vector3 Forward => Vector3.Transform(Directions.Forward, Rotation);

    public Vector3 Right => Vector3.Transform(Directions.Right, Rotation);

    public Matrix4x4 WorldMatrix => Fresh().worldMatrix;

    /// <summary>Changes whenever the world pose does.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>The world matrix with moves made in physics steps spread over the frames between them.</summary>
    public Matrix4x4 RenderMatrix => RefreshRenderPose() ? renderMatrix : WorldMatrix;

    public Vector3 RenderPosition => RenderMatrix.Translation;

    /// <summary>The clock of the application in which the object lives; none before it first becomes active.</summary>
    private protected Clock? Clock { get; set; }

    private protected abstract SpatialNode? ParentNode { get; }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = ParentNode?.InverseTransformPoint(world) ?? world;
        return Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)).SafeDivide(localScale);
    }

    /// <summary>Points the forward axis at a world position; does nothing when already there.</summary>
    public void LookAt(Vector3 target) => LookAlong(target - Position);

    /// <summary>Like <see cref="LookAt"/>, but stays upright.</summary>
    public void FaceTowards(Vector3 target) => LookAlong((target - Position).Flat());

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 localEuler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(localEuler));

    /// <summary>Draws the object where it is now instead of on its way there.</summary>
    public void SkipSmoothing() => movedInStep = turnedInStep = drawnInFrame = Never;

    /// <summary>A stale node's descendants are all stale, so the walk can stop at the first one.</summary>
    private protected void MarkStale()
    {
        if (!isStale)
        {
            isStale = true;
            if (hasFreshChild)
            {
                hasFreshChild = false;
                MarkChildrenStale();
            }
        }
    }

    private protected abstract void MarkChildrenStale();

    private void LookAlong(Vector3 direction)
    {
        if (direction.LengthSquared() > 1e-10f)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    private bool IsFirstChangeOfStep(ref int changedInStep)
    {
        var step = Clock is { IsInStep: true } ? Clock.StepCount : Never;
        var isFirst = step != changedInStep;
        changedInStep = step;
        return isFirst;
    }

    private Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (localScale != Vector3.One)
        {
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        }

        matrix.Translation = position;
        return matrix;
    }

    private SpatialNode Fresh()
    {
        if (isStale)
        {
            var parent = ParentNode?.Fresh();
            var local = Compose(localPosition, localRotation);
            worldMatrix = parent is null ? local : local * parent.worldMatrix;
            worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
            isStale = false;
            parent?.hasFreshChild = true;
            drawnInFrame = Never;
            poseVersion++;
        }

        return this;
    }

    private bool RefreshRenderPose()
    {
        Fresh();
        if (Clock is null || drawnInFrame == Clock.FrameCount)
        {
            return isSmoothed;
        }

        drawnInFrame = Clock.FrameCount;
        var moved = movedInStep == Clock.StepCount && Vector3.Distance(positionBeforeStep, localPosition) < LongestSmoothedMove;
        var turned = turnedInStep == Clock.StepCount;
        isSmoothed = moved || turned || ParentNode?.RefreshRenderPose() == true;
        if (isSmoothed)
        {
            var local = Compose(
                moved ? Vector3.Lerp(positionBeforeStep, localPosition, Clock.StepFraction) : localPosition,
                turned ? Quaternion.Lerp(rotationBeforeStep, localRotation, Clock.StepFraction) : localRotation);
            renderMatrix = ParentNode is { } parent ? local * parent.RenderMatrix : local;
        }

        return isSmoothed;
    }
}
