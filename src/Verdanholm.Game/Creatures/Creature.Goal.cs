namespace Verdanholm.Game.Creatures;

// What a creature is after. The AI works on all of it; contacts and player control write to it too.
public partial class Creature
{
    public const int enemyMaxRange = 150;
    public const int waterMaxRange = 200;
    public const int foodMaxRange = 200;
    public const int friendMaxRange = 200;
    public const int preyMaxRange = 200;

    /// <summary>Steps for which an attack keeps both sides in a fighting mood.</summary>
    const float FightSteps = 500f;

    public List<PathEditor> pathEditor = [];
    public int nextPath;
    public List<TargetEditor> targetEditor = [];

    /// <summary>One of the <see cref="Behaviors"/>.</summary>
    public string behavior = "";

    /// <summary>Steps left of the behaviour. In a corpse it counts down from 0 to its removal.</summary>
    public float behaviorCount;

    public Node? objTGT;

    /// <summary>Where it is going; zero for nowhere.</summary>
    public Vector3 posTGT;

    public Quaternion angTGT = Quaternion.Identity;
    public float distTGT;

    /// <summary>The angle to the target, in degrees.</summary>
    public float delta;

    public float actionDist;
    public float angleAdd;

    /// <summary>The side to swerve to, by its sign.</summary>
    public float avoidDelta;

    /// <summary>The swerve, in degrees.</summary>
    public float avoidAdd;

    public int rndMove;
    public int rndIdle;

    public void SetAI(bool UseAI)
    {
        useAI = UseAI;
        if (UseAI)
            return;

        objTGT = objCOL = null;
        posTGT = Vector3.Zero;
        behaviorCount = 0f;
    }
}
