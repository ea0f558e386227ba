/*
 * Moves a camera and a player about a pool and checks what the water does to view, light, sound,
 * reflections and effects. The Paddock base supplies the stage, the player and the stepping of
 * frames. Look places the camera relative to the surface and steps two frames, so that the water
 * has reacted before anything is asserted. The constructor leaves the camera 10 units above, so
 * each test begins dry.
 */
using Verdanholm.Content.Voices;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;
using Verdanholm.Game.Tests.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

public sealed class SeaTests : Paddock
{
    const float Level = 55f;
    /// <summary>
    /// The X at which the surface is expected to lie at Level; camera and player are both placed
    /// here.
    /// </summary>
    const float OverThePool = -200f;

    readonly OrvoWater water;
    readonly Camera camera;

    public SeaTests()
    {
        camera = Node.Create("Diver").Add<Camera>();
        WeatherRig.AddTurningDay(Stage.Scenes.Active, camera.Node);
        water = OrvoWater.Instance!;
        Look(above: 10f);
    }

    /// <summary>
    /// Close to the surface a tenth of a unit decides it. Looking straight up or down must not flip
    /// the answer, whichever side the camera is on.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0f, false)]
    [InlineData(-0.05f, 0f, true)]
    [InlineData(0.5f, 90f, false)]
    [InlineData(3f, -90f, false)]
    [InlineData(-3f, 90f, true)]
    [InlineData(-3f, -90f, true)]
    public void TheCameraIsUnderOnceMostOfTheScreenIs(float above, float pitch, bool isUnder)
    {
        Look(above, pitch);
        Assert.Equal((isUnder, isUnder, !isUnder), (water.isUnderwater, water.uderwaterWarerSurface.Enabled, water.upperWarerSurface.Enabled));
        // At ±90° no horizon crosses the view. One NaN or infinity in the fog or background would
        // make this sum non-finite.
        Assert.True(float.IsFinite(Atmosphere.Current!.FogDensity + Vector4.Sum(camera.Background.Rgba)));
    }

    [Fact]
    public void DivingTakesOverLightAndSoundAndSurfacingGivesThemBackEvenInSilence()
    {
        var (sun, air) = (water.directionalLight, Atmosphere.Current!);
        Look(above: -12f);
        Assert.Equal((water.underwaterDensity, true, true), (air.FogDensity, water.underwaterSnd.IsPlaying, sun.Cookie is not null));
        Assert.Equal(-1f, sun.Node.Forward.Y, 0.001f);
        Assert.True(Mixers.Current.World.Cutoff < 1000f);

        // The underwater sound is stopped first, so giving back sun, fog and cutoff cannot hinge
        // on it still playing.
        water.underwaterSnd.Stop();
        Look(above: 5f);
        Assert.Equal((false, true, null), (water.isUnderwater, water.sunflare!.Enabled, sun.Cookie));
        Assert.True(air.FogDensity < 0.001f && sun.Node.Forward.Y > -0.9f);
        Assert.Equal(MixGroup.Unfiltered, Mixers.Current.World.Cutoff);
    }

    [Fact]
    public void ItReflectsEveryOtherFrameAndLeavesNoTraceWhenSwitchedOff()
    {
        var device = new RecordingDevice();
        void Draw(int frames)
        {
            // The step runs after each draw, so every draw falls in a frame of its own.
            for (; frames > 0; frames--, Step())
                water.upperWarerSurface.WillDraw!(camera, device);
        }

        Draw(2);
        // The first two draws only warm up; the six counted ones must give three reflections.
        device.Rendered.Clear();
        Draw(6);
        Assert.Equal(3, device.Rendered.Count);
        // A view matrix takes its own camera's position to the origin. The camera is 10 above the
        // surface, so its mirror image 10 below must land there, within 0.3.
        var mirrored = Vector3.Transform(camera.Node.Position with { Y = Level - 10f }, device.Rendered[0].ViewMatrix);
        Assert.Equal(0f, mirrored.Length(), 0.3f);

        // A resolution of 0 must still give a target of 1 by 1.
        water.resolution = 0;
        Draw(2);
        Assert.Equal((1, 1), (device.Rendered[^1].Target!.Width, device.Rendered[^1].Target!.Height));

        // The setting changes before the event is raised, so listeners find the new value.
        DataHandler.Instance.data.settings.reflection = false;
        SettingPanel.OnSettingApplied.Raise();
        Draw(2);
        // The fourth render came from the 1 by 1 draws; the two draws after switching off add
        // none.
        Assert.Equal((4, 0f, null), (device.Rendered.Count, water.waterMat["_UseRef"], water.waterMat.GetTexture("_ReflectionRT")));
    }

    [Theory]
    [InlineData(MoveCodes.Stand, true, null)]
    [InlineData(MoveCodes.Walk, true, "Ripples(Clone)")]
    [InlineData(MoveCodes.Walk, false, "Splash(Clone)")]
    public void EnteringTheWaterStirsIt(int move, bool onGround, string? effect)
    {
        (Player.isVisible, Player.isOnGround, Player.waterY) = (true, onGround, 0f);
        Player.anm.SetInt(AnimParams.Move, move);
        // Three units under the surface, with waterY set to 0 beforehand, so finding Level there
        // shows that the water wrote it.
        Player.Node.Position = new Vector3(OverThePool, Level - 3f, 0f);
        Step(2);

        Assert.Equal(Level, Player.waterY);
        Assert.Equal(effect, Stage.Scenes.Find<ParticleObject>()?.Node.Name);
        // The splash sound must be the last played exactly when the player came in off the ground.
        Assert.Equal(!onGround, Player.BodySource.LastPlayed == water.splashSnd);
    }

    void Look(float above, float pitch = 0f)
    {
        (camera.Node.Position, camera.Node.EulerAngles) = (new Vector3(OverThePool, Level + above, 0f), new Vector3(pitch, 0f, 0f));
        Step(2);
    }
}
