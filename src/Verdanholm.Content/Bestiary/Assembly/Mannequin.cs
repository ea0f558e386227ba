using System.Collections.Concurrent;
using Verdanholm.Content.Motion;
using Verdanholm.Content.Motion.Acting;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Bestiary;

/// <summary>An animal without rules or physics, for the menu, cutscenes and pictures. Left alone, it idles.</summary>
public sealed class Mannequin : Component
{
    public const string Idle = "Idle";

    const float BlendSeconds = 0.3f;

    /// <summary>The moment of a death at which the body hits the ground.</summary>
    const float LastBreath = 0.8f;

    static readonly ConcurrentDictionary<string, AnimatorController> Controllers = new();

    readonly Armature armature;

    Mannequin(Armature armature)
    {
        this.armature = armature;
        armature.AddEyelids(() => Animator.Layers[0].Latest is var now && ShutsEyes(now.Name, now.NormalizedTime));
    }

    /// <summary>The states that play once and return to <see cref="Idle"/>.</summary>
    public static IReadOnlyList<string> Displays { get; } = ["Roar", "Look", "Shake", "Call", "Sniff", "Attack"];

    public Animator Animator => armature.Animator;
    public SkinnedRenderer Renderer => armature.Skin;
    public Node Head => armature[armature.Rig.Body.Head];

    /// <summary>The units per second at which it must be moved, for its feet to stay put in the state Walk.</summary>
    public float WalkSpeed => PacesOf(armature.Rig).Walk;

    public float RunSpeed => PacesOf(armature.Rig).Run;

    /// <summary>
    /// A template whose root carries a mannequin, with its soles at the origin. Besides the displays it has the lasting states
    /// Walk, Run, Fly, Glide, Swim, Eat, Drink, Sit, Sleep and Die; each animal does them in its own medium.
    /// </summary>
    public static Template Of(string className) => new(className, root =>
    {
        var rig = Rig.Of(className);
        root.Add(new Mannequin(new Armature(root, rig, className, Controllers.GetOrAdd(className, _ => BuildController(rig)))));
    });

    /// <summary>Makes the clips of some states now, instead of in the frame that first shows them. Safe on any thread.</summary>
    public static void Prepare(string className, params string[] states)
    {
        var controller = Controllers.GetOrAdd(className, _ => BuildController(Rig.Of(className)));
        foreach (var state in controller.Layers.SelectMany(layer => layer.States).Where(state => states.Contains(state.Id.Name)))
            state.Motion?.Prepare();
    }

    public void Dress(int skin, int eyes)
    {
        var model = armature.Rig.Breed.Model;
        (Renderer.Materials[0].MainTexture, Renderer.Materials[1].MainTexture) = (model.Skins[skin], model.Eyes[eyes]);
    }

    /// <summary>Blends into a state.</summary>
    public void Perform(string state) => Animator.CrossFade(new AnimId(state), BlendSeconds / Animator.Layers[0].Latest.State!.Length);

    /// <summary>Takes the pose of a state at a time from 0 to 1, at once.</summary>
    public void Strike(string state, float time)
    {
        Animator.Layers[0].Play(new AnimId(state), time);
        Animator.Advance(0f);
    }

    internal static bool ShutsEyes(string state, float time) => state == "Sleep" || (state == "Die" && time > LastBreath);

    internal static Take TakeOf(Rig rig, string state) => Takes(rig).First(entry => entry.State == state).Take;

    static (float Walk, float Run) PacesOf(Rig rig) =>
        rig.Body.Animal.Gait == Gait.Lumbering ? (rig.Body.Height * 0.5f, rig.Body.Height * 1.2f)
        : rig.Body.Plan == BodyPlan.Quadruped ? (rig.Body.Height * 0.8f, rig.Body.Height * 3.5f)
        : (rig.Body.Height * 1.5f, rig.Body.Height * 4.5f);

    static AnimatorController BuildController(Rig rig)
    {
        var clips = Repertoire.Of(rig.Breed.ClassName);
        var layer = new LayerBuilder();
        foreach (var (state, take) in Takes(rig))
            layer.State(state, clips.Clip(take));
        layer.From(Displays).To(Idle, exitTime: 0.95f, blend: BlendSeconds);
        return new AnimatorController(layer.Build());
    }

    static (string State, Take Take)[] Takes(Rig rig)
    {
        bool swims = rig.Body.IsAquatic;
        var still = swims ? Act.Float : Act.Stand;
        var speeds = PacesOf(rig);
        var walk = new Take(swims ? Act.Swim : Act.Walk) { Force = speeds.Walk / Pace.SpeedPerForce };
        var run = new Take(swims ? Act.SwimFast : Act.Run) { Force = speeds.Run / Pace.SpeedPerForce };
        bool flies = rig.Body.Plan == BodyPlan.Flyer;
        var blow = TraitTable.Of(rig.Breed.ClassName).Weapon switch
        {
            Weapon.Jaws => Gesture.Bite,
            Weapon.Head => Gesture.Butt,
            _ => Gesture.Lash,
        };
        return
        [
            (Idle, new(still)),
            ("Roar", new(still, Gesture.Roar)),
            ("Look", new(still, Gesture.LookAround)),
            ("Shake", new(still, Gesture.Shake)),
            ("Call", new(still, Gesture.Call)),
            ("Sniff", new(still, Gesture.Sniff)),
            ("Attack", new(still, blow)),
            ("Eat", new(still, Gesture.Eat)),
            ("Drink", new(still, Gesture.Drink)),
            ("Walk", walk),
            ("Run", run),
            ("Fly", flies ? new(Act.Fly) : run),
            ("Glide", flies ? new(Act.Glide) : walk),
            ("Swim", new(Act.Swim)),
            ("Sit", new(Act.Sit)),
            ("Sleep", new(Act.Sleep)),
            ("Die", new(swims ? Act.Drown : Act.Die)),
        ];
    }
}
