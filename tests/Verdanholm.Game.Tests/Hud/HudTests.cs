/*
 * Plays short scripts in a running game and compares what the HUD then shows: action buttons, swim
 * toasts, gauges, food scents, the lock marker and its bar, the damage arrow and on-screen keys.
 * The usual path is Start, a change to the player or the world, some frames in which the HUD can
 * take it up, then a check. The last test measures the memory that those frames allocate instead.
 * The canvases are reached through static instances, so a test calls Start before it reads them.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>What the HUD shows of the animal and of the world round it.</summary>
public sealed class HudTests : HudFixture
{
    [Theory]
    [InlineData("Rap", "", "sleep roar sniff jump")]
    [InlineData("Tric", "", "sleep roar sniff")]
    [InlineData("Tric", "spawn Plant as meal at 0 0 8", "sleep eat roar sniff")]
    [InlineData("Rap", "warp 0 54 -126 180\nwait 1", "drink roar sniff jump")]
    [InlineData("Rap", "set player.oxygen 50", "sleep sniff jump oxygen")]
    [InlineData("Quetz", "", "sleep roar sniff jump")]
    [InlineData("Quetz", "hold Space\nwait 3", "sleep roar sniff jump down")]
    [InlineData("Sarco", "", "sleep roar sniff")]
    [InlineData("Mosa", "hold Ctrl\nwait 3", "jump down oxygen")]
    public void ButtonsFollowWhatTheAnimalCanDo(string species, string script, string expected)
    {
        Start(species);
        // With an empty script the wait still runs, so the buttons are read after a few frames of
        // play in every case.
        Game.Play(script + "\nwait 0.1");

        (string Name, Node Node)[] buttons =
        [
            ("sleep", Hud.sleep), ("eat", Hud.eat), ("drink", Hud.drink), ("roar", Hud.roar), ("sniff", Hud.sniff),
            ("jump", Hud.jump), ("down", Hud.down), ("oxygen", Hud.oxygenSlider),
        ];
        // Names are joined in the order of the table above, so an expected string must list them
        // in that order, wherever the buttons stand on screen.
        Assert.Equal(expected, string.Join(' ', buttons.Where(button => button.Node.IsActive).Select(button => button.Name)));
    }

    /// <summary>
    /// Half a second ashore does not end a swim, so the third case expects one toast; three seconds
    /// do, so the fourth expects two. Spent stamina adds the drowning toast, and thirteen seconds
    /// in the water bring the swimming one a second time.
    /// </summary>
    [Theory]
    [InlineData("Rap", "warp 0 54 -126 180\nhold F\nwait 5", "")]
    [InlineData("Rap", "warp 0 50 -170 180\nwait 5", SwimWarning.Swimming)]
    [InlineData("Rap", "warp 0 50 -170 180\nwait 3\nwarp 0 60 -60 0\nwait 0.5\nwarp 0 50 -170 180\nwait 1", SwimWarning.Swimming)]
    [InlineData("Rap", "warp 0 50 -170 180\nwait 3\nwarp 0 60 -60 0\nwait 3\nwarp 0 50 -170 180\nwait 1", SwimWarning.Swimming + "|" + SwimWarning.Swimming)]
    [InlineData("Rap", "warp 0 50 -170 180\nwait 3\nset player.stamina 0\nwait 1", SwimWarning.Swimming + "|" + SwimWarning.Drowning)]
    [InlineData("Rap", "warp 0 50 -170 180\nwait 13", SwimWarning.Swimming + "|" + SwimWarning.Swimming)]
    [InlineData("Sarco", "warp 0 50 -170 180\nwait 5", "")]
    public void ALandAnimalOutOfItsDepthIsToldOnceASwimAndRemindedWhileItLasts(string species, string script, string expected)
    {
        Start(species);
        // Taken before the script moves the animal, so that stamina lost in the water shows as a
        // drop below it.
        float rested = Player.stamina;
        Game.Play(script);

        // Told exactly when the water tires it: wading to drink costs nothing.
        Assert.Equal(expected.Length > 0, Player.stamina < rested);
        // The first currentMessage entries are the toasts shown so far. With none, the join below
        // gives an empty string, which is what the cases without a warning expect.
        var toasts = PrisitanceCanvas.Instance.message.Take(PrisitanceCanvas.Instance.currentMessage);
        Assert.Equal(expected.ToUpperInvariant(), string.Join('|', toasts.Select(toast => toast.Node.GetBelow<Label>()!.Text)));
    }

    // It used to stay up for its whole reading time, over the thief's health bar, though the swim was over.
    [Theory]
    [InlineData("warp 0 60 -60 0", true)]
    [InlineData("warp 0 54 -126 180", true)]
    [InlineData("", false)]
    public void TheSwimWarningGoesOnceTheSwimIsOver(string step, bool goes)
    {
        Start();
        Game.Play("warp 0 50 -170 180\nwait 1");
        var toast = PrisitanceCanvas.Instance.message[0];
        // About four seconds pass between the warp into the water and the last check. A toast with
        // a shorter reading time could go by itself, and the cases that expect it to go would pass
        // for the wrong reason.
        Assert.True(toast.Seconds > 5f, "too short a toast to tell");

        Game.Play(step + "\nwait 3");
        // A toast counts as gone when its node is switched off or when its group has faded to
        // nothing, whichever comes first.
        Assert.Equal(!goes, toast.Node.ActiveSelf && toast.Node.Require<Group>().Alpha > 0f);
    }

    /// <summary>
    /// A third of 100 is 33.3, which rounds up to 34: health of exactly 34 is not yet critical, and
    /// 33.9 is.
    /// </summary>
    [Theory]
    [InlineData(100f, 34f, false)]
    [InlineData(100f, 33.9f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(-9f, 0.5f, true)]
    public void HealthIsCriticalBelowAThirdRoundedUp(float whole, float health, bool critical)
    {
        Start();
        (Player.StartingHealth, Player.health, Player.loop) = (whole, health, 0);
        Game.Frame();
        Assert.Equal(critical, Hud.criticalImage.IsActive);
    }

    [Fact]
    public void EachGaugeShowsItsOwnNeed()
    {
        Start("Tric");
        (Player.food, Player.water, Player.stamina, Player.oxygen, Player.loop) = (39.9f, 40f, 77f, 12f, 0);
        Game.Play("wait 0.04");

        var gauges = Game.Stage.Scenes.FindAll<DinoStatSlider>().Select(gauge => (gauge.Node.Name, gauge.percentageTxt!.Text, gauge.alertObj.IsActive));
        // The text drops the fraction instead of rounding, so 39.9 reads 39. The alert is lit at
        // 39.9 and not at 40, which puts its limit between the two. The gauges must also come in
        // this order, since the sequences are compared item by item.
        Assert.Equal([("HerbivoreFood", "39", true), ("Water", "40", false), ("Stamina", "77", false), ("Breath", "12", true)], gauges);
    }

    [Theory]
    [InlineData(false, false, "Carnivore")]
    [InlineData(false, true, "Carnivore SemiAquatic")]
    [InlineData(true, false, "Herbivore")]
    [InlineData(true, true, "Herbivore Carnivore SemiAquatic")]
    public void ASniffLightsTheFoodOfItsDietWithinRange(bool herbivorous, bool semiAquatic, string lit)
    {
        Start();
        (Player.herbivorous, Player.semiAquatic) = (herbivorous, semiAquatic);
        // Each food is put on both sides of 700 units. If a scent at 701 were lit as well, its
        // name would stand twice in the joined string and the comparison would fail.
        foreach (var food in Enum.GetValues<DeitType>())
        {
            Place(0f, 699f).AddScent(DeitType.Herbivore).type = food;
            Place(0f, 701f).AddScent(DeitType.Herbivore).type = food;
        }

        Game.Play("press G\nwait 2");
        Assert.Equal(lit, string.Join(' ', Hud.deitIndicators.Where(food => food.active).Select(food => food.type)));
    }

    [Fact]
    public void AScentLastsItsTimeWhateverIsSniffedOrEatenMeanwhile()
    {
        Start();
        var (ahead, behind, eaten) = (Scent(60f), Scent(-60f), Scent(80f));
        // The second sniff comes 20 seconds after the first. With the 14.9 seconds waited below,
        // that makes 34.9 since the first sniff and the scent is still lit; 0.2 more takes it past
        // 35 and it is out. A second sniff that restarted the time would keep it lit.
        Game.Play("wait 0.1\ncall PlayerCanvas.ShowActiveDeits\nwait 20\ncall PlayerCanvas.ShowActiveDeits");
        eaten.Node.Destroy();
        Game.Wait(14.9f);
        // The scent behind the player has its indicator off although its time is not up, and the
        // eaten one goes off with its node.
        Assert.Equal([true, false, false], new[] { ahead, behind, eaten }.Select(food => food.onScreenIndicator!.IsActive));

        Game.Wait(0.2f);
        Assert.False(ahead.onScreenIndicator!.IsActive);

        DeitIndicator Scent(float z) => Place(0f, z).AddScent(DeitType.Carnivore);
    }

    [Theory]
    [InlineData("Comp", true)]
    [InlineData("Rap", false)]
    [InlineData("Rexy", true)]
    public void TheLockMarkerIsOnScreenAndOutlastsItsTarget(string hunter, bool removedWhileLocked)
    {
        Start(hunter);
        // The second round locks on to new prey after the first has gone, so a bar that could not
        // come back after being hidden would fail here.
        for (int round = 0; round < 2; round++)
        {
            // The distance grows with the hunter's own box, which lets one line serve animals as
            // different in size as Comp and Rexy.
            var prey = Spawn("Ovi", 0f, 3f * Player.boxscale.Z);
            Game.Play("press Mouse1\nwait 0.2");
            var bar = Hud.targetIndicator.health!;
            Assert.Equal((true, 1f, "Oviraptor"), (bar.Node.IsActive, bar.group.Alpha, bar.objectName!.Text));

            if (!removedWhileLocked)
                Game.Play("press I\nwait 0.2");
            Player.main.Remove(prey);
            Game.Frame();
            Assert.False(bar.Node.IsActive);
        }
    }

    // A toast that came over the bar of the animal locked on to hid it, in the middle of a fight, for as long as it was up.
    [Fact]
    public void TheLockedAnimalsBarMakesRoomForAToast()
    {
        Start();
        Spawn("Ovi", 0f, 3f * Player.boxscale.Z);
        Game.Play("press Mouse1\nwait 0.2");
        var bar = Hud.targetIndicator.health!;
        // Measured before any toast is up, because the bar is expected to move away from this
        // point.
        var was = bar.Node.Require<Box>().ScreenRect.Centre;

        // The toasts' column is put where the bar stood.
        PrisitanceCanvas.Instance.ShowMessage(SwimWarning.Swimming);
        var toast = PrisitanceCanvas.Instance.message[0].Node.Require<Box>();
        Game.Frame();
        var off = was - toast.ScreenRect.Centre;
        // Shifts the column by the gap between the two centres, which brings the middle of the
        // toast to where the bar's middle was.
        toast.Node.Parent!.At(Align.Top, off.X, -110f + off.Y, 0f, 0f);
        Game.Play("wait 0.5");

        var (under, now) = (toast.ScreenRect, bar.Node.Require<Box>().ScreenRect);
        // Checks the set-up first: with the toast anywhere else, the next check would pass without
        // the bar having moved.
        Assert.True(under.Contains(was), "the toast was not put over the bar");
        Assert.True(under.Intersect(now).IsEmpty, "the bar is under the toast");
        // The bar must have stepped aside and still be fully visible; fading it out would also
        // clear the overlap.
        Assert.Equal(1f, bar.Node.Parent!.Require<Group>().Alpha);
    }

    [Theory]
    [InlineData(20f, 0f, 1f, 0f)]
    [InlineData(-20f, 0f, -1f, 0f)]
    [InlineData(0f, -5f, 0f, -1f)]
    public void TheDamageArrowPointsAtTheAttacker(float x, float z, float right, float up)
    {
        Start();
        // Raises the event directly, so the arrow is tested without an attack having to land.
        Creature.OnPlayerHurt.Raise(Spawn("Comp", x, z));
        // World X becomes right on the screen and world Z becomes up, so an attacker at Z -5,
        // behind the player, turns the arrow's up direction to point down. Five degrees of error
        // are allowed.
        Assert.InRange(Vector3.Angle(Hud.dmgImage.Node.Children[0].Up, new Vector3(right, up, 0f)), 0f, 5f);

        Game.Wait(2f);
        Assert.Equal(0f, Hud.dmgImage.Alpha);
    }

    [Fact]
    public void AnOnScreenKeyIsNotLetGoByTheKeyboard()
    {
        Start();
        Game.Play("hold Alt\nwait 0.1");
        var button = Hud.sleep.GetBelow<KeyButton>()!.Box.ScreenRect.Centre;
        // Both points are the same, so this is a press that stays in place, and the pointer's
        // button remains down for the rest of the test.
        Drag(button, button);
        Game.Play("release Q\nwait 1");
        Assert.True(Game.Stage.Input.IsHeld(Key.Q));

        // The pointer still presses the button here, yet Q is let go once Alt is released.
        Game.Play("release Alt\nwait 0.1");
        Assert.False(Game.Stage.Input.IsHeld(Key.Q));
    }

    [Fact]
    public void ItsFrameAllocatesNothing()
    {
        Start();
        Place(10f, 200f).AddScent(DeitType.Carnivore);
        ObjectiveLine.Instance!.Show("Go north", Place(0f, 300f));
        Game.Play("wait 0.1\ncall PlayerCanvas.ShowActiveDeits\nwait 1");
        // The player's own behaviour is switched off and a second is played before measuring, so
        // that its work and whatever is still settling do not count against the HUD.
        Player.Enabled = false;
        Game.Stage.Advance(1f);

        List<string> wasteful = [];
        for (int frame = 0; frame < 60; frame++)
        {
            // Moving the player each frame changes its distance to the scent and to the goal, so
            // the HUD is not measured while nothing changes.
            Player.Node.Position += Vector3.Forward;
            // The counter covers the current thread, so what other threads allocate is not seen.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.Stage.Tick(GameTime.NominalFrame);
            if (GC.GetAllocatedBytesForCurrentThread() - before is > 0 and var bytes)
                wasteful.Add($"frame {frame}: {bytes} bytes");
        }

        // A service looks at its file twice a second.
        Assert.True(wasteful.Count <= 2, string.Join("; ", wasteful));
    }
}
