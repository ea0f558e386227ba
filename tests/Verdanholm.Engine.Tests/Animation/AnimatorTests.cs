/*
 * Layers of states are built in code and played on a single bone, whose position along X shows
 * which clip, or which mix of clips, is at work. Slide makes a clip that moves the bone between
 * two values, and Animate builds the layers into a controller with that bone as its root. Each
 * test then sets a parameter or asks for a cross-fade, advances by chosen times and reads the bone
 * or the layer's player. A layer begins in the state that was declared first.
 */
using Verdanholm.Engine.Animation;

namespace Verdanholm.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    static readonly AnimId Move = new("Move");

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Time_runs_from_the_start_of_the_blend_and_never_wraps()
    {
        var layer = new LayerBuilder("Rap|").State("Idle", Slide(0f, 0f)).State("Walk", Slide(0f, 1f, seconds: 0.5f));
        layer.From("Idle").To("Walk", Move.Is(1), blend: 0.2f);
        var (animator, _) = Animate(layer);
        var player = animator.Layers[0];

        animator.SetInt(Move, 1);
        // This advance only starts the blend, and its 0.3 seconds do not count towards Walk. The
        // next 0.1 is a fifth of Walk's half second and half of the 0.2 second blend.
        animator.Advance(0.3f);
        animator.Advance(0.1f);
        Assert.Equal(("Rap|Idle", "Rap|Walk"), (player.Current.Name, player.Next.Name));
        Assert.Equal(0.2f, player.Next.NormalizedTime, 1e-4f);
        Assert.Equal(0.5f, player.TransitionProgress, 1e-4f);

        animator.Advance(1f);
        Assert.False(player.InTransition);
        // Walk has now run for 1.1 seconds, and 1.1 / 0.5 = 2.2: whole passes stay in the number.
        Assert.Equal(2.2f, player.Current.NormalizedTime, 1e-4f);
    }

    [Theory]
    [InlineData(true, 1f, 1.25f, 2.5f)]
    [InlineData(false, 1f, 1.25f, 10f)]
    [InlineData(false, -1f, 0.25f, 7.5f)]
    [InlineData(false, -1f, 3f, 0f)]
    public void A_clip_loops_or_holds_its_end_in_either_direction(bool loops, float speed, float seconds, float expected)
    {
        // The clip goes from 0 to 10 in one second. After 1.25 seconds a loop is at 2.5 and a held
        // clip at 10; played backwards it starts from its end, so 0.25 seconds give 7.5 and 3
        // seconds stop at 0.
        var (animator, bone) = Animate(new LayerBuilder().State("Only", Slide(0f, 10f, loops: loops), speed));

        animator.Advance(seconds);

        Assert.Equal(expected, bone.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void A_looping_state_that_has_missed_its_exit_waits_for_the_next_pass()
    {
        var layer = new LayerBuilder().State("Bite", Slide(0f, 1f)).State("Idle");
        layer.From("Bite").To("Idle", Move.Is(1), exitTime: 0.9f, blend: 0f);
        var (animator, _) = Animate(layer);
        // At 1.2 the exit at 0.9 is already behind. With the condition met, 1.8 is still short of
        // the next exit at 1.9, and 2.0 is past it.
        animator.Advance(1.2f);

        animator.SetInt(Move, 1);
        animator.Advance(0.6f);
        Assert.Equal("Bite", animator.Layers[0].Latest.Name);
        animator.Advance(0.2f);
        Assert.Equal("Idle", animator.Layers[0].Latest.Name);
    }

    [Fact]
    public void Interrupting_a_blend_does_not_make_the_pose_jump()
    {
        var layer = new LayerBuilder().State("A", Slide(1f, 1f)).State("B", Slide(11f, 11f)).State("C", Slide(-20f, -20f));
        layer.FromAny().To("B", Move.Is(1), blend: 1f).To("C", Move.Is(2), blend: 1f);
        var (animator, bone) = Animate(layer);
        animator.SetInt(Move, 1);
        // An advance of zero lets the transition begin without using up any of its time, so the
        // next half second is exactly half the blend: 1 + (11 - 1) / 2 = 6.
        animator.Advance(0f);
        animator.Advance(0.5f);
        Assert.Equal(6f, bone.LocalPosition.X, 1e-3f);

        animator.SetInt(Move, 2);
        animator.Advance(0f);
        Assert.Equal("C", animator.Layers[0].Next.Name);
        // The new blend sets out from the mixed pose at 6; setting out from B alone would make the
        // bone jump to 11.
        Assert.Equal(6f, bone.LocalPosition.X, 1e-3f);
    }

    [Fact]
    public void An_upper_layer_covers_the_lower_until_it_returns_to_its_empty_state()
    {
        var upper = new LayerBuilder().State("Empty").State("Sniff", Slide(9f, 9f, loops: false));
        upper.From("Sniff").To("Empty", exitTime: 1f, blend: 1f);
        var (animator, bone) = Animate(new LayerBuilder().State("Idle", Slide(1f, 1f)), upper);

        animator.CrossFade(new AnimId("Sniff"), 0f, layer: 1);
        // The first second brings Sniff to its exit at 9, half a second more is midway between 9
        // and 1, and 0.6 more completes the blend and leaves the lower layer's 1.
        float[] seen = [.. new[] { 1f, 0.5f, 0.6f }.Select(seconds =>
        {
            animator.Advance(seconds);
            return MathF.Round(bone.LocalPosition.X, 2);
        })];

        Assert.Equal([9f, 5f, 1f], seen);
    }

    [Theory]
    [InlineData(AnimatorCulling.AlwaysAnimate)]
    [InlineData(AnimatorCulling.CullTransforms)]
    public void Turns_made_after_animation_do_not_pile_up(AnimatorCulling culling)
    {
        var (animator, bone) = Animate(new LayerBuilder().State("Idle", Slide(0f, 1f)));
        (animator.Culling, animator.IsSeen) = (culling, () => false);

        // Slide holds no rotation, so the advance must undo this turn even when the bone is out of
        // sight, while the clip's time runs on.
        bone.Turn(Quaternion.Euler(0f, 30f, 0f));
        animator.Advance(0.1f);

        Assert.Equal(Quaternion.Identity, bone.LocalRotation);
        Assert.Equal(0.1f, animator.Layers[0].Current.NormalizedTime, 1e-4f);
    }

    /// <summary>
    /// Both keys are single-bone poses without rotation; equal values give a clip that stands
    /// still, which makes blends easy to work out.
    /// </summary>
    static Clip Slide(float from, float to, float seconds = 1f, bool loops = true)
    {
        static BonePose[] At(float x) => [new(Vector3.Right * x, Quaternion.Identity)];
        return new Clip(seconds, loops, () => new ClipFrames([At(from), At(to)], At(0f)));
    }

    static (Animator Animator, Node Bone) Animate(params LayerBuilder[] layers)
    {
        var bone = new Node("Bone");
        return (new Animator(new AnimatorController([.. layers.Select(layer => layer.Build())]), bone), bone);
    }
}
