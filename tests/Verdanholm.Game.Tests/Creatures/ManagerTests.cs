using Verdanholm.Engine.Input;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Tests.Creatures;

public sealed class ManagerTests : Paddock
{
    [Fact]
    public void RemovingOthersLeavesThePlayerSelected()
    {
        var (first, stray) = (Wild(), Wild(20f));
        // The list is set by hand so that the stray is missing from it and the player stands
        // second. Removing the stray must not shift the selection, while removing the first moves
        // the player from index 1 to 0 and the selection has to follow.
        Manager.creaturesList = [first, Player];
        Manager.selected = 1;

        Manager.Remove(stray);
        Assert.Same(Player, Manager.Selected);
        Manager.Remove(first);
        Assert.Same(Player, Manager.Selected);
    }

    [Fact]
    public void ACreatureSpawnedBeforeTheManagerWokeIsListedOnce()
    {
        var node = Node.Create("Second camera");
        // The node is switched off first so that adding the manager does not wake it. Place then
        // runs on a sleeping manager, and switching the node on wakes it with a creature already
        // there.
        node.ActiveSelf = false;
        var late = node.Add(new Manager { useManager = false, Enabled = false });
        var early = late.Place(StandIn.Template, Vector3.Zero);
        node.ActiveSelf = true;
        Assert.Single(late.creaturesList, early);
    }

    [Fact]
    public void ASpeciesOnTrialWearsItsFirstSkin()
    {
        var profile = DataHandler.Instance;
        profile.HandOver(profile.GetDinoResource(nameof(Dinos.Brachiosaurus))!);
        // Without its record in the profile the handed-over species counts as on trial, so there
        // is no chosen skin or eye to read.
        profile.data.dinos.RemoveAll(dino => dino.dinoName == nameof(Dinos.Brachiosaurus));
        Assert.True(PlayerChoice.FromProfile([StandIn.Template]) is { Skin: 0, Eye: 0 });

        profile.data.dinos.Add(new DinoData(nameof(Dinos.Brachiosaurus), true, true) { selectSkin = 2, selectEye = 7 });
        Assert.True(PlayerChoice.FromProfile([StandIn.Template]) is { Skin: 2, Eye: 7 });
    }

    [Fact]
    public void ThePlayerStartsFedWhileTheWildStartsAsItHappens()
    {
        Manager.rndSetting = true;
        var wild = Enumerable.Range(0, 8).Select(_ => Manager.SpawnCreature(StandIn.Template, false, 1f, true, 0, 0, isAI: true, Vector3.Zero)).ToList();
        // The wild draw is random, so it is enough that one of the eight starts below full.
        Assert.Contains(wild, creature => creature.food + creature.water + creature.stamina < 3f * Creature.FullStat);

        for (int run = 0; run < 8; run++)
        {
            Manager.SpawnPlayer();
            var player = Manager.Selected!;
            Assert.Equal((Creature.FullStat, Creature.FullStat, Creature.FullStat), (player.food, player.water, player.stamina));
            Assert.Equal(player.StartingHealth, player.health);
        }
    }

    [Theory]
    [InlineData(-30f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(5f, 5f)]
    public void NothingSpawnsInTheGround(float asked, float height)
    {
        // One unit over the ground is the least height: 30 below and 0.5 above both end at 1,
        // while 5 stays 5.
        var creature = Manager.SpawnCreature(StandIn.Template, false, 1f, true, 0, 0, isAI: true, new Vector3(50f, Ground + asked, 0f));
        Assert.Equal(Ground + height, creature.Node.Position.Y);
        Assert.Same(Player, Manager.Selected);
    }

    [Theory]
    [InlineData("dies")]
    [InlineData("is destroyed")]
    [InlineData("runs off")]
    [InlineData("is let go")]
    public void ALockIsLostOnceWhenItsTarget(string fate)
    {
        var (outOfReach, target, _) = (Wild(15f), Wild(13f), Wild(5f));
        var lost = new List<Creature>();
        Manager.OnTargetLost.Add(lost.Add);
        var marker = GameManager.Instance!.targetIndicator = Node.Create("Marker");
        // This puts it about 15.8 from the player, against 13 for the target. The lock must also
        // pass over the nearer creature at 5.
        outOfReach.Node.Position += Vector3.Forward * 5f;
        Stage.Input.Tap(Controls.Steer);
        Step(3);
        Assert.Same(target, Manager.lockTarget);
        Assert.True(marker.ActiveSelf);

        switch (fate)
        {
            case "dies": target.isDead = true; break;
            case "is destroyed": target.Node.Destroy(); break;
            case "runs off": target.Node.Position += Vector3.Forward * 70f; break;
            default: Stage.Input.Tap(Controls.ReleaseLock); break;
        }

        Step(3);
        Assert.False(Manager.isLocked);
        // Comparing the whole list shows that the loss was reported once over the three steps, and
        // for the right creature.
        Assert.Equal([target], lost);

        // The marker is the scene's, and outlives whatever it was put on.
        Assert.True(marker.Exists() && !marker.ActiveSelf);
    }

    [Fact]
    public void TheCameraFollowsAtItsDistanceAndStopsShortOfAWall()
    {
        var pivot = Player.Node.Position + Vector3.Up * 3.9f;
        Step(100);
        Assert.Equal(15f, Vector3.Distance(pivot, Manager.Node.Position), 0.01f);

        // The wall is centred 6 behind the pivot and is 2 thick, so its near face is at 5 and the
        // camera must stop before that.
        Node.Create("Wall").Add(new ShapeCollider(Solid.Box(pivot + Vector3.Back * 6f, new Vector3(40f, 40f, 2f))));
        Step(3);
        Assert.InRange(pivot.Z - Manager.Node.Position.Z, 4f, 4.5f);
    }

    [Fact]
    public void AtAHighFrameRateTheAnimalHoldsStillInThePicture()
    {
        Player.Alive = true;
        Stage.Input.SetKey(Key.W, true);
        Step(200);
        var offset = Player.Node.Position - Manager.Node.Position;
        for (int frame = 0; frame < 100; frame++)
        {
            float before = Manager.Node.Position.Z;
            Stage.Tick(1f / 144f);
            // At a steady 11.5 units a second, a frame of 1/144 s moves the camera by about 0.08.
            Assert.Equal(11.5f / 144f, Manager.Node.Position.Z - before, 0.002f);
            Assert.Equal(0f, Vector3.Distance(offset, Player.Node.Position - Manager.Node.Position), 0.002f);
        }
    }

    [Fact]
    public void WithoutItsCreatureTheCameraFliesFree()
    {
        Player.Node.Destroy();
        Step(2);
        Assert.Equal(Manager.FreeCamera, Manager.cameraMode);
    }
}
