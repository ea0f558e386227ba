/*
 * Small scenes are run on a stage, and the order of the calls that reach their components is
 * compared with a written-out list. Recorder notes each of its callbacks as the node's name and
 * the callback's in the list it is given. Tests that look at something else hand it an empty list
 * of its own, which keeps those notes out of the shared one. Time moves only when a test calls
 * Tick or Advance, so the number of steps and frames is known.
 */
using Verdanholm.Engine.Input;

namespace Verdanholm.Engine.Tests;

/// <summary>The order of a frame and of a component's life, which all the rules take for granted.</summary>
public sealed class LifeCycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AWholeSceneWakesBeforeAnyOfItStartsAndDestructionWaitsForTheEndOfTheFrame()
    {
        stage.Scenes.Define(new SceneDefinition("Test", scene =>
        {
            scene.AddRoot("a").Add(new Recorder(calls));
            // Node b asks for its own end during its step, yet still gets its frame and posed
            // calls below, and is disabled and destroyed only after them.
            scene.AddRoot("b").Add(new Recorder(calls) { EachStep = self => self.Node.Destroy() });
            scene.AddRoot("off", active: false).Add(new Recorder(calls));
        }));

        stage.Scenes.LoadNow("Test");
        stage.Tick(GameTime.NominalStep);

        Assert.Equal(
            "a.wake a.enable b.wake b.enable a.start b.start a.step b.step a.frame b.frame a.posed b.posed b.disable b.destroy",
            string.Join(' ', calls));
        // Only a is found: b is destroyed, and the root that was made inactive has not been woken.
        Assert.Single(stage.Scenes.FindAll<Recorder>());
    }

    /// <summary>
    /// The scene has four parts to build, its first function and three further steps. At one a
    /// frame they take four frames and the fifth wakes the scene; a stage that blocks on loads does
    /// it all in one.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void AWindowBuildsASceneAStepAFrameAndWakesItAfterTheLast(bool blockOnLoads, int framesToLoad)
    {
        using var game = new Stage(new StageOptions { BlockOnLoads = blockOnLoads });
        game.Scenes.Define(new SceneDefinition("Test", scene =>
        {
            scene.AddRoot("a").Add(new Recorder(calls));
            scene.Then(() => scene.AddRoot("b").Add(new Recorder(calls)));
            // A step that throws is counted as a fault, and the load goes on to the next step.
            scene.Then(() => throw new InvalidOperationException("a broken step"));
            scene.Then(() => Node.Create("c").Add(new Recorder(calls)));
        }));

        var load = game.Scenes.Load("Test");
        List<float> progress = [];
        for (int frame = 1; frame < framesToLoad; frame++)
        {
            game.Tick(GameTime.NominalFrame);
            progress.Add(load.Progress);
        }

        Assert.Empty(calls);
        // A list equal to its own sorted copy shows that progress does not fall from one frame to
        // the next.
        Assert.Equal(progress.Order(), progress);
        game.Tick(GameTime.NominalFrame);
        Assert.True(load.IsDone);
        // Steps and frames may be noted after the starts, so only the first nine calls are
        // compared.
        Assert.Equal("a.wake a.enable b.wake b.enable c.wake c.enable a.start b.start c.start", string.Join(' ', calls.Take(9)));
        Assert.Equal((1, "Test"), (game.FaultCount, game.Scenes.Active.Name));
    }

    [Fact]
    public void DeactivationEndsSequencesButNotDelayedCalls()
    {
        var owner = Node.Create("a").Add(new Recorder([]));
        // Run carries the sequence to its first wait at once, which is why "at once" is noted
        // before the node is switched off.
        owner.Run(Steps());
        owner.After(1f, () => calls.Add("delayed"));

        owner.Node.ActiveSelf = false;
        // Switching the node on again does not revive the sequence: two seconds would be enough
        // for both, but only the delayed call arrives.
        owner.Node.ActiveSelf = true;
        stage.Advance(2f);

        Assert.Equal(["at once", "delayed"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.Seconds(0.5f);
            calls.Add("resumed");
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // The first node throws in its step, and the second must still have its own in the same
        // tick.
        Node.Create("a").Add(new Recorder([]) { EachStep = _ => throw new InvalidOperationException() });
        Node.Create("b").Add(new Recorder(calls));

        stage.Tick(GameTime.NominalStep);

        Assert.Equal(1, stage.FaultCount);
        Assert.Contains("b.step", calls);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void StepsPressesAndLookComeOutTheSameAtAnyFrameRate(int framesPerSecond)
    {
        (int presses, float turned) = (0, 0f);
        // Input is read in steps, not frames. At 5 frames a second one frame holds ten steps and
        // the press must count in just one; at 144 many frames hold no step, and neither press nor
        // look may be lost.
        Node.Create("a").Add(new Recorder([])
        {
            EachStep = _ => (presses, turned) = (presses + (stage.Input.WasPressed(Key.Space) ? 1 : 0), turned + stage.Input.Read(Axis.MouseX)),
        });

        stage.Input.Tap(Key.Space);
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            // One second of frames shares out 90 of look whatever the rate, for example 18 a frame
            // at 5 frames a second.
            stage.Input.AddLook(new Vector2(90f / framesPerSecond, 0f));
            stage.Tick(1f / framesPerSecond);
        }

        Assert.Equal((50, 1), (stage.Time.StepCount, presses));
        Assert.Equal(90f, turned, 0.01f);
    }

    [Fact]
    public void AKeyThatIsLetGoAndPressedAgainWithinAFrameIsNeverSeenReleasedWhileItIsDown()
    {
        // The key ends held, so the release in the middle must not be reported.
        foreach (bool down in (bool[])[true, false, true])
            stage.Input.SetKey(Key.Shift, down);

        stage.Advance(2f * GameTime.NominalFrame);

        Assert.Equal((true, false), (stage.Input.IsHeld(Key.Shift), stage.Input.WasReleased(Key.Shift)));
    }

    [Fact]
    public void AStepIsSmoothedOverFramesButAJumpBetweenStepsIsNot()
    {
        var node = Node.Create("a").Add<SmoothedMotion>().Node;
        node.Add(new Recorder([]) { EachStep = _ => node.Position += Vector3.Forward });

        // One step moves the node by 1 and half a step is left over, so it is shown halfway, at
        // 0.5.
        stage.Tick(1.5f * GameTime.NominalStep);
        Assert.Equal(0.5f, node.Position.Z, 1e-3f);

        // With steps held, the posted move is the only one in the next frame, and it must show in
        // full at 100 without being blended.
        stage.Time.StepsHeld = true;
        stage.Post(() => node.Position = Vector3.Forward * 100f);
        stage.Tick(GameTime.NominalFrame);
        Assert.Equal(100f, node.Position.Z, 1e-3f);
    }

    [Fact]
    public void ASecondGameStartsClean()
    {
        var broadcast = new Broadcast();
        broadcast.Add(() => calls.Add("stale"));

        // The listener was added under the first stage, so raising the broadcast under a new one
        // must not reach it.
        using (new Stage())
            broadcast.Raise();

        Assert.Empty(calls);
    }

    [Fact]
    public void YawTurnsRightPitchTurnsDownAndAnglesReadBackInAFullTurn()
    {
        var parent = Node.Create("parent");
        parent.EulerAngles = new Vector3(30f, 90f, 0f);
        var child = parent.AddChild("child");
        child.LocalPosition = new Vector3(0f, 0f, 2f);

        // A yaw of 90 turns forward to +X and a pitch of 30 tips it down, so 2 ahead becomes (2
        // cos 30°, -2 sin 30°, 0), which is (√3, -1, 0).
        Assert.True(Vector3.Distance(child.Position, new Vector3(MathF.Sqrt(3f), -1f, 0f)) < 1e-4f);
        Assert.True(Vector3.Distance(Turned(-20f, -90f, 10f), new Vector3(340f, 270f, 10f)) < 1e-2f);

        Vector3 Turned(float x, float y, float z)
        {
            parent.Rotation = Quaternion.Euler(x, y, z);
            return parent.EulerAngles;
        }
    }

    sealed class Recorder(List<string> calls) : Component
    {
        public Action<Recorder>? EachStep { get; init; }

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnStep()
        {
            // The step is noted before EachStep runs, so it is on the list even if that destroys
            // the node or throws.
            Note("step");
            EachStep?.Invoke(this);
        }

        protected override void OnFrame() => Note("frame");

        protected override void OnPosed() => Note("posed");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string call) => calls.Add($"{Node.Name}.{call}");
    }
}
