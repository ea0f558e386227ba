/*
 * Gathers the distinct looks among the emitters that show, then makes one instanced draw for each
 * look. For every look, Collect turns the particles of matching emitters into cards in a shared
 * list, and Flush draws that list and empties it. Size, fade and facing are worked out here for
 * each particle, so only the picture and two switches differ between calls.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws particles as cards, all those that look alike in one call.</summary>
sealed class ParticlePass(Painter painter) : IDisposable
{
    readonly GpuMesh card = new(painter.Gl, new MeshBuilder().Card(Vector3.Down, Vector3.Right, Vector3.Up * 2f).Build("Particle"));
    readonly List<Card> cards = [];
    readonly List<Look> looks = [];

    // Every animal has its own dust, spray and blood, so a herd's emitters take turns in looks; a call for each would
    // cost a software rasteriser as much as the particles themselves.
    public void Draw(in View view, List<ParticleEmitter> emitters)
    {
        looks.Clear();
        foreach (var emitter in emitters)
        {
            // Looks are compared by value, so emitters with separate but equal styles share one.
            // They keep the order in which they are first met, which is also the drawing order.
            if (Shows(view, emitter) && !looks.Contains(Look.Of(emitter.Style)))
                looks.Add(Look.Of(emitter.Style));
        }

        foreach (var look in looks)
        {
            foreach (var emitter in emitters)
            {
                if (Shows(view, emitter) && Look.Of(emitter.Style) == look)
                    Collect(view, emitter);
            }

            Flush(view, look);
        }
    }

    public void Dispose() => card.Dispose();

    static bool Shows(in View view, ParticleEmitter emitter) => !emitter.Particles.IsEmpty && view.Camera.Draws(emitter.Node.Layer);

    void Collect(in View view, ParticleEmitter emitter)
    {
        var (style, frustum) = (emitter.Style, view.Frustum);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // A particle with no lifetime counts as newly born.
            float age = Scalar.DivideOrZero(particle.Age, particle.Life);
            // Growth is quick at first and then eases off: at half its life a particle has made
            // 0.75 of its change, so a Growth of 3 gives 2.5 times the starting radius.
            float radius = particle.Size * 0.5f * float.Lerp(1f, style.Growth, 1f - (1f - age) * (1f - age));
            var (right, up) = AxesOf(particle, style, radius, view);
            // Adding the length of the up axis to the radius keeps a long streak whose centre is
            // outside the view but whose end may reach in.
            if (radius <= 0f || !frustum.Touches(particle.Position, radius + up.Length()))
                continue;

            // The lower of the two ramps wins. With In at 0.2 and Out at 0.5, an age of 0.1 gives
            // 0.5, and so does an age of 0.75.
            float fade = MathF.Min(style.Fade.In > 0f ? age / style.Fade.In : 1f, style.Fade.Out > 0f ? (1f - age) / style.Fade.Out : 1f);
            cards.Add(new Card(particle.Position, right, up, (particle.Colour with { A = particle.Colour.A * Scalar.Clamp01(fade) }).Packed));
        }
    }

    /// <summary>
    /// Both axes are half sizes, measured from the particle's centre.
    /// </summary>
    static (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, ParticleStyle style, float radius, in View view)
    {
        if (style.Facing == ParticleFacing.Streak)
        {
            // Square to both the flight and the line to the eye, so a streak shows its broad side.
            var across = Vector3.Cross(particle.Velocity, view.Eye - particle.Position).Normalized;
            // Half the distance flown in StreakSeconds, plus the radius at each end: at speed 10
            // and 0.1 seconds that is 0.5 plus the radius.
            return (across * radius, particle.Velocity * (style.StreakSeconds * 0.5f) + particle.Velocity.Normalized * radius);
        }

        var turn = style.Facing == ParticleFacing.Fixed
            ? Quaternion.Euler(particle.Rotation)
            : view.Camera.Node.Rotation * Quaternion.Euler(0f, 0f, particle.Rotation.Z);
        return (turn * Vector3.Right * radius, turn * Vector3.Up * radius);
    }

    void Flush(in View view, Look look)
    {
        if (cards.Count > 0 && painter.Bind(look.Picture, TextureUnit.Material))
        {
            var program = painter.Use("Particle", "Particle", view.VariantFor(0f));
            program.Set("uGlow", look.Glows ? 1f : 0f);
            program.Set("uSoftens", look.Softens ? 1f : 0f);
            // A card with a fixed rotation can be seen from behind.
            painter.Gl.Disable(EnableCap.CullFace);
            card.Bind();
            painter.Instances.Load<Card>(CollectionsMarshal.AsSpan(cards), 3, 3, 3, InstanceStream.PackedColour);
            painter.Draw(card, copies: cards.Count);
        }

        // Emptied even when nothing was drawn, or these cards would appear under the next look.
        cards.Clear();
    }

    /// <summary>What a call is set up with; the rest of a style shapes the cards themselves.</summary>
    readonly record struct Look(Engine.Graphics.Texture Picture, bool Glows, bool Softens)
    {
        public static Look Of(ParticleStyle style) => new(style.Picture, style.Glows, style.Facing == ParticleFacing.Camera);
    }

    /// <summary>
    /// The order and types of these fields must match the layout passed to Instances.Load.
    /// </summary>
    readonly record struct Card(Vector3 Centre, Vector3 Right, Vector3 Up, uint Colour);
}
