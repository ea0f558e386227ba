/*
 * Plays quests and pickups on a simulated stage and checks how often each of them counts. The
 * constructor gives the active scene a GameManager and a SoundManager; Build then hangs a Quest
 * and its objectives on a "Mission" root and advances the clock a little, so a test receives a
 * quest that is already running. The test calls methods on the objectives, the quest or the
 * pickups and moves time with Stage.Advance or Stage.Tick, because part of each effect shows only
 * after time has passed.
 */
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Game.Tests.Screens;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>Objectives count once each and in their turn; pickups pay once.</summary>
public sealed class MissionTests : ScreenFixture
{
    readonly GameManager game;

    public MissionTests()
    {
        var root = Stage.Scenes.Active.AddRoot("Game");
        game = root.Add(new GameManager());

        // The music follows the objectives, so a mission needs something to play it.
        var music = new Mixer("Music");
        root.Add(new SoundManager
        {
            musicMixer = music,
            GameplayMixer = new Mixer("Gameplay"),
            snapShots = [.. Enum.GetValues<GameSession>().Select(mode => music.AddSnapshot(mode.ToString()))],
            playPointPrefab = new Template("PlayPoint", point => point.Add<SoundSource>()),
        });
    }

    [Fact]
    public void AnObjectiveCompletedTwiceOrOutOfTurnIsCountedOnceInItsTurn()
    {
        var (quest, first, second, third) = Mission(new QuestObjective(), new QuestObjective(), new QuestObjective());

        // The scene calls the second early: it waits for its turn rather than taking the first one's.
        second.SetCompleteObjective();
        // Time passes and the pair still reads (0, 0), so the early call is kept without moving
        // the quest.
        Stage.Advance(0.1f);
        Assert.Equal((0, 0), (quest.currentObjective, quest.objectivesCompleted));

        first.SetCompleteObjective();
        first.SetCompleteObjective();
        // The repeated call on the first adds nothing, so the count is 1 and not 2. The second was
        // completed earlier, and the next advance takes it up without another call, which gives
        // (2, 2) and starts the third.
        Assert.Equal((1, 1), (quest.currentObjective, quest.objectivesCompleted));
        Stage.Advance(0.1f);
        Assert.Equal((2, 2), (quest.currentObjective, quest.objectivesCompleted));
        Assert.True(third.isInit);
        Assert.False(game.gameover);

        third.SetCompleteObjective();
        third.SetCompleteObjective();
        Stage.Advance(0.1f);
        // The index stops at the last objective while the count goes on: three objectives end at
        // index 2 with 3 completed.
        Assert.Equal((2, 3), (quest.currentObjective, quest.objectivesCompleted));
        Assert.True(quest.questInfo.questCompleted);
        Assert.True(game.gameover);
    }

    [Fact]
    public void ACountIsShownAndCountedTheFrameAfterItIsReached()
    {
        var (quest, gather, _) = Mission(new CollectionObjectives { name = "Eggs", collectionAmount = 2 }, new QuestObjective());
        Stage.Advance(0.05f);
        gather.UpdateProgress();
        gather.UpdateProgress();
        // Single frames are needed to tell the two stages apart: the first tick writes "Eggs 2/2"
        // with nothing counted yet, the second counts the objective.
        Stage.Tick(GameTime.NominalFrame);
        Assert.Equal(("Eggs 2/2", 0), (gather.description, quest.objectivesCompleted));
        Stage.Tick(GameTime.NominalFrame);
        Assert.Equal(1, quest.objectivesCompleted);
    }

    [Fact]
    public void TheFailHooksFailOnceWhenSightedAndLeaveTheGameRunningOnAFailedObjective()
    {
        var (sighted, _) = Mission(new QuestObjective());
        sighted.failOnEnemySight = true;
        sighted.OnPlayerInSight();
        // The second sighting falls inside the delay of the first. The quest is marked failed at
        // once, but gameover follows only after FailDelaySeconds, hence the extra 0.1 s of
        // waiting.
        sighted.OnPlayerInSight();
        Assert.True(sighted.questInfo.questFailed);
        Stage.Advance(Quest.FailDelaySeconds + 0.1f);
        Assert.True(game.gameover);

        // Both missions report to the one GameManager, so the flag is cleared; otherwise the last
        // assertion would read the first mission's end.
        game.gameover = false;
        var (stopped, objective) = Mission(new QuestObjective());
        stopped.OjectiveFailed();
        // Completing the only objective after it has failed must neither complete the quest nor
        // end the game.
        objective.SetCompleteObjective();
        Stage.Advance(Quest.FailDelaySeconds + 0.1f);
        Assert.Equal((false, false), (stopped.questInfo.questCompleted, game.gameover));
    }

    [Fact]
    public void APickupPaysOnceThoughPickedAgainBeforeItIsGone()
    {
        Stage.Scenes.Active.AddRoot("Purse").Add<PickupPurse>();
        var picked = new List<string>();
        PickUp.OnItemPicked.Add(item => picked.Add(item.itemID));
        int before = DataHandler.Instance.GetData(Statics.cash);

        var cash = Place(new ObjectPickup { type = PickType.cash, amount = 25, itemData = new Item { itemID = "cash" } });
        var spent = Place(new LootCratePickup { destroyOnPick = false, itemData = new Item { itemID = "crate" } });
        var idle = Place(new LootCratePickup { itemData = new Item { itemID = "idle" } });
        // Only this crate is made active by hand. The idle one is left as built, and its pick-up
        // is refused, so its ID is missing from the list below.
        spent.active = true;
        Stage.Advance(0.1f);
        foreach (var pickup in new PickUp[] { cash, cash, spent, spent, idle })
            pickup.PickUpObject();

        Assert.Equal(before + 25, DataHandler.Instance.GetData(Statics.cash));
        Assert.Equal(["cash", "crate"], picked);
        Stage.Advance(0.5f);
        // With destroyOnPick off the crate stays in the scene after it has paid, while the cash is
        // gone within half a second.
        Assert.True(cash.IsDestroyed);
        Assert.False(spent.IsDestroyed);
    }

    T Place<T>(T pickup) where T : PickUp => Stage.Scenes.Active.AddRoot(typeof(T).Name).Add(pickup);

    (Quest, QuestObjective, QuestObjective) Mission(QuestObjective a, QuestObjective b)
    {
        var (quest, objectives) = Build(a, b);
        return (quest, objectives[0], objectives[1]);
    }

    (Quest, QuestObjective, QuestObjective, QuestObjective) Mission(QuestObjective a, QuestObjective b, QuestObjective c)
    {
        var (quest, objectives) = Build(a, b, c);
        return (quest, objectives[0], objectives[1], objectives[2]);
    }

    (Quest, QuestObjective) Mission(QuestObjective a)
    {
        var (quest, objectives) = Build(a);
        return (quest, objectives[0]);
    }

    (Quest, QuestObjective[]) Build(params QuestObjective[] objectives)
    {
        var node = Stage.Scenes.Active.AddRoot("Mission");
        var quest = node.Add(new Quest { startQuest = true });
        // Each objective sits on a child node of its own, and the list is full before any time
        // passes, so the quest never runs with only part of it.
        foreach (var objective in objectives)
            quest.objectives.Add(node.AddChild("Objective").Add(objective));
        Stage.Advance(0.05f);
        return (quest, objectives);
    }
}
