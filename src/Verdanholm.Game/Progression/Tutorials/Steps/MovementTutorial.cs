using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Progression;

/// <summary>A step that lasts until the stick has been pushed forward or to the right for long enough in all.</summary>
public sealed class MovementTutorial : SubTutorial
{
    const float DeadZone = 0.1f;

    public Axis movementX = Axis.Horizontal;
    public Axis movementY = Axis.Vertical;
    public float movementTime = 2f;
    public float movementTimer;

    public override void Tick()
    {
        if (Input.Read(movementX) > DeadZone || Input.Read(movementY) > DeadZone)
            movementTimer += Time.Delta;
        if (movementTimer >= movementTime)
            CompleteTutorial();
    }
}
