/*
 * Runs the day cycle and the rain on a live test stage and checks what they announce, blend and
 * play. The constructor builds the sky and takes one step; the tests then advance the clock, jump
 * to a preset or blend two by hand. Results are read from the announced names, the atmosphere, the
 * shader globals and the rain's effects and sounds.
 */
using Verdanholm.Content.Voices;
using Verdanholm.Content.Weather;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Tests.Creatures;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Tests.World;

public sealed class WeatherTests : Paddock
{
    const float Hour = 2f;

    readonly List<string> announced = [];
    readonly DayNightCycle cycle;
    readonly RainManager rain;

    public WeatherTests()
    {
        // Subscribed before the sky is built, so that the very first heading is recorded too.
        DayNightCycle.OnTimeOfDayChanged.Add(preset => announced.Add(preset.name));
        Soundtrack.AddManager(Node.Create("Sound"));
        WeatherRig.AddTurningDay(Stage.Scenes.Active, Manager.Node);
        (cycle, rain) = (Stage.Scenes.Require<DayNightCycle>(), Stage.Scenes.Require<RainManager>());
        (cycle.cycleDuration, cycle.triggerProbability) = (Hour, int.MaxValue);
        cycle.dayRain = cycle.dayRain with { lifeTime = 2f * Hour };
        Step();
    }

    static Atmosphere Air => Atmosphere.Current!;

    [Fact]
    public void TheRingAnnouncesWhereItIsHeadingAndWraps()
    {
        // These 17 seconds cross eight hour marks; with the heading announced at the outset that
        // makes nine names, and the odd half hour keeps the check off a boundary.
        Stage.Advance(Hour * 8.5f);
        Assert.Equal(["Morning", "Afternoon", "Dusk", "Twilight", "Night", "FirstLight", "Dawn", "Morning", "Noon"], announced);
    }

    [Fact]
    public void ABlendTurnsTheSunTheShorterWay()
    {
        // From 350 to 30 degrees is 40 forwards across zero, so halfway is 370, which is 10; a
        // plain average would give 190.
        var (from, to) = (new TimeOfDay { sunAngle = 350f, fogDensity = 1f }, new TimeOfDay { sunAngle = 30f, fogDensity = 3f, lightMapIntensity = 1f });
        cycle.BlendPresets(from, to, 0.5f);
        Assert.Equal(10f, cycle.sunLight.Node.EulerAngles.X, 0.01f);
        Assert.Equal((2f, 0.5f), (Air.FogDensity, ShaderGlobals.Current.GetFloat("LightIntensity")));
    }

    [Theory]
    [InlineData("Morning", "DayRain", "Afternoon")]
    [InlineData("Dusk", "NightRain", "Night")]
    public void RainStandsBetweenTwoHours(string setOutFrom, string spell, string resumesTowards)
    {
        cycle.nightRain = cycle.nightRain with { lifeTime = 2f * Hour };
        cycle.SkipTo(setOutFrom);
        cycle.doTrigger = true;

        // The hour ends after 2 s and the rain lasts 4 s, so 3 s falls within it and the 7 s
        // reached below falls after it.
        Stage.Advance(Hour * 1.5f);
        Assert.Equal((spell, true, true), (announced[^1], Manager.onRain, rain.rainFx.IsEmitting));
        Assert.Equal(cycle.dayRain.fogDensity, Air.FogDensity, 1e-7f);
        Assert.True(Air.Wetness > 0f);

        Stage.Advance(Hour * 2f);
        Assert.Equal((resumesTowards, false, false), (announced[^1], Manager.onRain, rain.rainFx.IsEmitting));
    }

    [Fact]
    public void RainFollowsThePlayerAndThunderIsOnlyHeardInIt()
    {
        rain.OnPlayerCreated(Player);
        GameManager.Instance!.AddUpdate(rain);
        // An hour far longer than the test, so that only SkipTo brings the rain.
        cycle.cycleDuration = 1000f;
        Stage.Advance(6.9f);
        Assert.DoesNotContain(rain.thunderStorms, clap => clap.IsPlaying);
        Assert.Equal(0f, Vector3.Distance(rain.cloudFx.Node.Position, Player.Node.Position + Vector3.Up * 200f), 0.1f);

        Stage.Advance(0.2f);
        var channel = Assert.Single(rain.thunderStorms, clap => clap.IsPlaying).Group!;
        Assert.Equal(0f, channel.Gain);

        cycle.SkipTo("DayRain");
        Stage.Advance(1f);
        Assert.True(channel.Gain > 0f);
    }
}
