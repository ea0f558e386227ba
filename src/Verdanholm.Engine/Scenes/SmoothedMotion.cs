namespace Verdanholm.Engine.Scenes;

/// <summary>
/// For a node that moves in fixed steps: between steps it stands part of the way from its previous pose to its latest,
/// so that fifty steps a second do not judder on any screen. Fixed steps always see the true pose.
/// Moving the node outside a step is a jump, and is not smoothed.
/// </summary>
public sealed class SmoothedMotion : Component
{
    Pose previous;
    Pose latest;

    /// <summary>What was last written to the node. Outside a step, anything else found there is a jump.</summary>
    Pose written;

    bool isStepping;

    protected override void OnEnable()
    {
        previous = latest = written = Read();
        isStepping = Time.InStep;
        Stage.Local<Smoother>().Members.Add(this);
    }

    protected override void OnDisable()
    {
        Restore();
        Stage.Local<Smoother>().Members.Remove(this);
    }

    Pose Read() => new(Node.LocalPosition, Node.LocalRotation);

    void Write(Pose pose) => (Node.LocalPosition, Node.LocalRotation) = written = pose;

    void Restore()
    {
        if (isStepping)
            return;

        var (position, rotation) = Read();
        if (position != written.Position)
            (previous, latest) = (previous with { Position = position }, latest with { Position = position });
        if (rotation != written.Rotation)
            (previous, latest) = (previous with { Rotation = rotation }, latest with { Rotation = rotation });
        Write(latest);
    }

    void BeginStep()
    {
        previous = Read();
        isStepping = true;
    }

    void Show(float blend)
    {
        Restore();
        latest = Read();
        isStepping = false;
        Write(new Pose(Vector3.Lerp(previous.Position, latest.Position, blend), Quaternion.Lerp(previous.Rotation, latest.Rotation, blend)));
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);

    sealed class Smoother : Subsystem
    {
        public List<SmoothedMotion> Members { get; } = [];

        // Restored before any other subsystem's step begins, whichever of them joined the frame first.
        protected internal override void BeginFrame()
        {
            foreach (var member in Members)
                member.Restore();
        }

        protected internal override void BeginStep()
        {
            foreach (var member in Members)
                member.BeginStep();
        }

        protected internal override void EndSteps()
        {
            foreach (var member in Members)
                member.Show(Stage.Time.StepBlend);
        }
    }
}
