/*
 * Gives the tests a creature without a real species' model, motions or rules. Build assembles the
 * node tree, colliders, animator and renderer, and Template hands that to the manager for
 * spawning. Once Alive is set, OnStep runs the base class's status, input, height and movement
 * calls in turn, and OnPosed finds the ground after posing. Until then both do nothing, so a test
 * can call a single method and see its effect alone.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.Creatures;

/// <summary>The least that passes for a species: a ball with a head, three units tall and eight long.</summary>
public sealed class StandIn : Creature
{
    public const int Eat = 5, Drink = 6, Sleep = 7;

    /// <summary>
    /// The codes go in by position, so Eat, Drink and Sleep must keep their places at the end.
    /// </summary>
    static readonly IdleCodes Codes = new(1, 2, 3, 0, Eat, Drink, Sleep);

    public static Template Template { get; } = new("StandIn", Build);

    /// <summary>While false it only does what a test calls.</summary>
    public bool Alive { get; set; }

    /// <summary>
    /// The part must be one of the names Build gives a collider: root, jaw0, head or club. Another
    /// name fails at once.
    /// </summary>
    public Collider Touching(string part) => Node.FindBelow(part)!.Require<Collider>();

    protected override void OnStep()
    {
        if (!Alive)
            return;

        StatusUpdate();
        GetUserInputs(Codes);
        if (isOnGround || isOnWater || isInWater)
            ApplyYPos();
        else
            ApplyGravity(1f);
        // The Move parameter is read after GetUserInputs, so that the push answers this step's
        // keys. ManagerTests expects a steady 11.5 units a second from it.
        Move(anm.GetInt(AnimParams.Move) == MoveCodes.Stand ? Vector3.Zero : Node.Forward, 50f, false, 1f);
        RotateBone(IkType.None, 60f, 0f, true, 0.5f);
    }

    protected override void OnPosed()
    {
        if (Alive)
            GetGroundPos(IkType.None, null);
    }

    static void Build(Node root)
    {
        (root.Tag, root.Layer) = (Tag, Layers.Creatures);
        var hips = root.AddChild("Rig").AddChild("Hips");
        hips.LocalPosition = Vector3.Up * 3f;
        var model = root.AddChild("Test");
        var head = hips.AddChild("Head");
        head.LocalPosition = new Vector3(0f, 1f, 3f);
        // These four balls share the hips' centre and differ by name alone. The lower-case head is
        // a collider and not the Head bone above.
        foreach (string part in new[] { "root", "jaw0", "head", "club" })
            hips.AddChild(part).Add(new ShapeCollider(Solid.Sphere(Vector3.Zero, 1f)));

        var motion = new Stillness();
        // The prefix is part of a state's name, so tests play "Test|Sleep" and "Test|Growl".
        var ground = new LayerBuilder("Test|").State("Idle", motion).State("Sleep", motion).State("Growl", motion).Build();
        Texture[] Textures(int count) => [.. Enumerable.Range(0, count).Select(i => new Texture($"{i}", 1, 1))];

        // The initialiser is evaluated before the outer Add, so the body, animator, sounds and
        // renderer are on the root by the time the creature joins it.
        root.Add(new StandIn
        {
            body = root.Add(new Body { Drag = 4f, AngularDrag = 4f }),
            anm = root.Add(new Animator(new AnimatorController(ground, ControllerLayer.Empty, ControllerLayer.Empty))),
            source = [root.Add<SoundSource>(), root.Add<SoundSource>()],
            rend =
            [
                model.Add(new SkinnedRenderer
                {
                    Mesh = new MeshBuilder().Box(Vector3.Up * 2f, new Vector3(2f, 4f, 8f)).Build("Box"),
                    Materials = [new Material(Shader.Skin), new Material(Shader.Lit)],
                    Bones = [],
                    BindPoses = [],
                }),
            ],
            skin = Textures(SkinCount),
            eyes = Textures(EyeCount),
            Head = head,
            canWalk = true,
            canAttack = true,
            yaw_Max = 45f,
            pitch_Max = 20f,
        });
    }

    /// <summary>
    /// A pose that stays as it is, but with a length of one second and a loop, so the animator
    /// still has passes to count.
    /// </summary>
    sealed class Stillness : IMotion
    {
        public float Length => 1f;
        public bool Loops => true;

        public void Apply(Animator animator, float phase, float weight, Span<BonePose> pose) { }
    }
}
