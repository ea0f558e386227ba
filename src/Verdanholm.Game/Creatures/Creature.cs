using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.Creatures;

/// <summary>
/// The base of every animal, the player's and the AI's alike. A species drives it: each step <see cref="StatusUpdate"/>, control,
/// height or gravity, <see cref="Move"/> and <see cref="RotateBone"/>; each frame, after animation, <see cref="GetGroundPos"/>.
/// This file holds what a template sets and what every concern shares; the rest lies in the folder of its concern.
/// </summary>
public partial class Creature : Component, IContactListener
{
    public const string Tag = "Creature";

    /// <summary>The player's creature has killed this one.</summary>
    public static readonly Broadcast<Creature> OnUpdatePlayerKillFeed = new();

    /// <summary>This creature's sniff has picked up the scent.</summary>
    public static readonly Broadcast<Creature> OnDetectYourDeit = new();

    // Parts.
    public Body body = null!;
    public Animator anm = null!;

    /// <summary>The voice, then the body: hits, bites and footsteps.</summary>
    public SoundSource[] source = [];

    /// <summary>Each has the skin as material 0 and the eyes as material 1. The first gives the body's bounds.</summary>
    public SkinnedRenderer[] rend = [];

    /// <summary>Its first child is the jaw, and the jaw's first child the mouth point.</summary>
    public Node? Head;

    public Manager main = null!;

    // Abilities.
    public bool herbivorous;
    public bool semiAquatic;
    public bool canAttack;
    public bool canTailAttack;
    public bool canWalk;
    public bool canJump;
    public bool canFly;
    public bool canSwim;
    public bool canInvertBody;
    public bool lowAltitude;
    public bool isFearless;

    /// <summary>Whether the AI drives it. The rules take any other creature to be the player's.</summary>
    public bool useAI;

    // Build.
    /// <summary>Mass per unit of size.</summary>
    public float baseMass = 1f;

    public float size;

    /// <summary>The height of the first bone: the body's unit of length for probes, searches and the camera.</summary>
    public float withersSize;

    /// <summary>Half the body's bounds. Z is its reach.</summary>
    public Vector3 boxscale;

    /// <summary>From 0, a hatchling, to 1.</summary>
    public float growth;

    /// <summary>The prefix of its animator states.</summary>
    public string specie = "";

    // What the species' current animation means for the body.
    /// <summary>Held in an eating or resting pose.</summary>
    public bool isConstrained;

    /// <summary>Flying, swimming or jumping.</summary>
    public bool isOnLevitation;

    /// <summary>Whoever it touches is hurt.</summary>
    public bool onAttack;

    public bool onTailAttack;
    public bool onGrabAttack;
    public bool onJump;

    /// <summary>Head and spine return to neutral.</summary>
    public bool onReset;

    /// <summary>The body is turned over.</summary>
    public bool onInvert;

    public SoundSource VoiceSource => source[0];
    public SoundSource BodySource => source[1];

    /// <summary>The way the body faces, in degrees.</summary>
    public float Yaw => Node.EulerAngles.Y;

    protected int MoveCode
    {
        get => anm.GetInt(AnimParams.Move);
        set => anm.SetInt(AnimParams.Move, value);
    }

    /// <summary>The way it is turning to face, in degrees.</summary>
    protected float Heading
    {
        get => anm.GetFloat(AnimParams.Turn);
        set => anm.SetFloat(AnimParams.Turn, value);
    }

    protected override void OnStart()
    {
        main = Stage.Scenes.Require<Manager>();
        SetScale(Node.LocalScale.X);
        SetMaterials((int)bodyTexture, (int)eyesTexture);

        // Out of step with one another, so that a herd's stat ticks and searches don't all fall in the same step.
        loop = Dice.Range(0, 100);
        specie = Node.Children[1].Name;
        sleepState = StateNamed("Sleep");
        health = StartingHealth;
    }

    AnimId StateNamed(string name) => new($"{specie}|{name}");
}
