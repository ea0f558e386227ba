/*
 * Drops a rock along an arc onto a fixed point, and reports the landing through a hook. Drop
 * builds the node at the landing point, and only the child rock moves, from an offset that shrinks
 * to nothing. The burst itself harms nobody; whoever listens to Landed decides that.
 */
using Verdanholm.Content.Island;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Story;

/// <summary>A burning rock on its way down from the mountain to its node, where it bursts.</summary>
sealed class Ember(Node rock, Node? ring) : Component
{
    public const float BlastRadius = 7f;
    public const float FallSeconds = 2.2f;

    const float AfterglowSeconds = 2.5f;

    float age;

    public Hook<Vector3> Landed { get; } = new();

    /// <summary>With <paramref name="warn"/> a ring shows where it will land.</summary>
    public static Ember Drop(Node parent, Vector3 point, bool warn)
    {
        var node = parent.AddChild("Ember");
        // Over water it bursts at the surface, not on the seabed.
        node.Position = point with { Y = MathF.Max(point.Y, IslandMap.SeaLevel) };
        var rock = node.AddChild("Rock");
        rock.Add(new MeshRenderer { Mesh = PropModels.Ember, Materials = [PropModels.Molten] });
        rock.Add(new ParticleEmitter { Style = StoryParticles.Flames });
        var ring = warn ? node.AddChild("Warning") : null;
        ring?.Add(new MeshRenderer { Mesh = PropModels.Ring, Materials = [PropModels.Light(Colour.Hex(0xFF5A1E))], CastsShadows = false });

        var ember = node.Add(new Ember(rock, ring));
        // Puts the rock at the top of its arc before the first frame, or it could show at the
        // landing point.
        ember.Fall();
        return ember;
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        Fall();
        if (age >= FallSeconds)
            Land();
    }

    void Fall()
    {
        float left = MathF.Max(0f, 1f - age / FallSeconds);
        var towardsCrater = (Landmarks.Crater.Centre - Node.Position).Flat.Normalized;
        // Starts 130 out and 120 up. Halfway through, left is 0.5, giving 65 out and 78 up, above
        // the straight line's 60.
        rock.LocalPosition = towardsCrater * (130f * left) + Vector3.Up * (120f * left * (1.6f - 0.6f * left));
        ring?.LocalScale = new Vector3(BlastRadius, 2f + 3f * (1f - left), BlastRadius) * Scalar.SmoothStep(0f, 0.25f, age);
    }

    void Land()
    {
        // Disabling itself stops OnFrame, so it lands only once.
        Enabled = rock.Require<MeshRenderer>().Enabled = false;
        ring?.ActiveSelf = false;
        rock.Require<ParticleEmitter>().Stop();
        foreach (var style in StoryParticles.Blast)
            Node.Add(new ParticleEmitter { Style = style });
        SoundManager.Instance.PlayClipAt(Sounds.Named("Crack"), Node.Position, 1f);
        Node.Destroy(AfterglowSeconds);
        Landed.Raise(Node.Position);
    }
}
