/*
 * Pictures taken through a Studio are checked point by point, by average change, and by what the
 * renderer still holds or allocates. World points are turned into picture colours with Studio.At,
 * so a test states where something is and not which pixel shows it. The two tests of clean-up
 * drive the window's renderer directly and read HeldCount before and after a scene is unloaded or
 * the window forgets its game. The studio has to be made first, because its constructor loads the
 * scene from which Atmosphere.Current and the camera are then read.
 */
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Desktop.Tests;

public sealed class SceneRendererTests
{
    [Theory]
    [InlineData(Quality.Full)]
    [InlineData(Quality.Lean)]
    public void ThingsShadowsSeaAndNightShowWhereTheyShould(Quality quality)
    {
        using var studio = new Studio(quality);
        var alongLight = Atmosphere.Current!.Sun!.Node.Forward;
        // The slab's point lies 10.5 above the beach, and the light's direction is stretched until
        // it has dropped that far: with a downward part of -0.5 the shadow lies 21 lengths along
        // the light.
        Vector3 slab = new(0f, Studio.Ground + 10.5f, 0f), shadow = slab + alongLight * (10.5f / -alongLight.Y);
        // Mirrored in X, this point is as far from the camera, which stands at X = 0, and on the
        // same sand, so only the shadow tells the two apart.
        var sunlit = shadow with { X = -shadow.X };

        var day = studio.Photograph();
        Assert.True(studio.At(day, slab) is { R: > 0.6f, G: < 0.4f }, "The slab is red.");
        Assert.True(studio.At(day, shadow).R < studio.At(day, sunlit).R - 0.1f, "Its shadow falls away from the sun.");

        studio.Stage.Scenes.Require<DayNightCycle>().SkipTo("Night");
        studio.Stage.Advance(0.1f);
        // Night has to be darker than the day's shadow at the same spot, yet stay above 0.15 so
        // that the ground can still be made out.
        Assert.InRange(studio.At(studio.Photograph(), shadow).G, 0.15f, studio.At(day, shadow).G);

        studio.Stage.Scenes.Require<DayNightCycle>().SkipTo("Noon");
        // X = -120 lies well inside the lowered strip that Studio builds from -160 to -70, where
        // the ground is flat at 35.
        var seaFloor = new Vector3(-120f, 35f, 60f);
        foreach (float height in (float[])[90f, 45f])
        {
            studio.Look(new Vector3(-120f, height, -60f), seaFloor);
            var seen = studio.At(studio.Photograph(), seaFloor);
            Assert.True(seen.B > seen.R + 0.15f, $"The sea floor is blue from height {height}, not {seen}.");
        }
    }

    [Fact]
    public void EveryImageEffectReworksThePictureAndKeepsIt()
    {
        using var studio = new Studio(Quality.Lean);
        var (camera, sun) = (studio.Camera.Node, Atmosphere.Current!.Sun!);
        // Against the light's direction the camera faces the sun, and the small downward part tips
        // the view below it.
        studio.Look(camera.Position, camera.Position - sun.Node.Forward + Vector3.Down * 0.3f);
        var plain = studio.Photograph();

        Assert.All(CameraLook.Samples, sample =>
        {
            // Each effect is switched off after its picture, so the next one is compared with the
            // plain picture and not with a pile of effects.
            var effect = camera.Add(sample(sun));
            var changes = studio.Photograph().Pixels.Zip(plain.Pixels, (a, b) => Vector3.Distance(Colour.Unpack(a).Rgb, Colour.Unpack(b).Rgb));
            effect.Enabled = false;
            // An average near zero would mean that the effect did nothing, and a large one that it
            // wiped the picture out.
            Assert.InRange(changes.Average(), 0.002f, 0.45f);
        });
    }

    [Fact]
    public void ASettledFrameAllocatesNothingAndAnEndedSceneLeavesNothing()
    {
        using var studio = new Studio(Quality.Lean);
        var (stage, renderer) = (studio.Stage, studio.Window.Scenes);
        renderer.WaitsForUploads = true;
        // Only the renderer's own drawing on this thread is counted; what the stage allocates in
        // its tick stays outside the two readings.
        long Draw(int frames)
        {
            long allocated = 0;
            for (; frames > 0; frames--)
            {
                stage.Tick(GameTime.NominalFrame);
                long before = GC.GetAllocatedBytesForCurrentThread();
                renderer.Draw(stage);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return allocated;
        }

        // The first four frames wait for uploads and the next thirty run without waiting, so that
        // one-time costs are paid before the ten frames that are measured.
        Draw(4);
        renderer.WaitsForUploads = false;
        Draw(30);
        Assert.Equal(0, Draw(10));
        Assert.NotEqual(0, renderer.HeldCount);

        stage.Scenes.Unload(Studio.SceneName);
        Draw(3);
        Assert.Equal(0, renderer.HeldCount);
    }

    [Fact]
    public void AnEndedGameLeavesNothingInTheWindowAndTheNextIsDrawnAfresh()
    {
        using var studio = new Studio(Quality.Lean);
        var slab = new Vector3(0f, Studio.Ground + 10.5f, 0f);
        var (held, seen) = ShowAndDropABox(studio);
        Assert.NotEqual(0, studio.Window.Scenes.HeldCount);

        studio.Window.Forget();
        // A weak reference goes dead only after a collection, so one is forced before IsAlive is
        // read.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(0, studio.Window.Scenes.HeldCount);
        Assert.False(held.IsAlive, "The window lets go of a mesh that is no longer in any scene.");
        Assert.True(seen, "The box was drawn before.");

        // Terrain, trees and pictures come back as if for a new game.
        Assert.True(studio.At(studio.Photograph(), slab) is { R: > 0.6f, G: < 0.4f }, "The slab is red again.");
        Assert.NotEqual(0, studio.Window.Scenes.HeldCount);
    }

    // Apart, so that nothing on this method's stack keeps the box alive.
    static (WeakReference Mesh, bool Seen) ShowAndDropABox(Studio studio)
    {
        var mesh = new MeshBuilder().Box(new Vector3(0f, Studio.Ground + 14f, 0f), new Vector3(2f)).Build("Box");
        var box = studio.Stage.Scenes.Loaded[0].AddRoot("Box");
        box.Add(new MeshRenderer { Mesh = mesh, Materials = [new Material(Shader.Lit) { Colour = Colour.White }] });
        studio.Stage.Advance(0.05f);
        studio.Photograph();
        bool seen = studio.Window.Scenes.HeldCount > 0;
        // The box leaves the scene but the window is not told to forget yet, so the mesh's release
        // is checked after Forget.
        box.Destroy();
        studio.Stage.Advance(0.05f);
        studio.Photograph();
        return (new WeakReference(mesh), seen);
    }
}
