/*
 * Turns a route into a running quest under one node: an objective for each errand, a beacon over
 * the current goal, and amber and fossils lying about. Starting an objective opens its set, which
 * prompts the tale; completing it hides the set and pays a reward. Completing the quest records
 * the clear and shows the result, while WakeSleeper leads to the failure panel instead.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Story;

/// <summary>Wires a route into a quest, and holds what its errands share.</summary>
sealed class Mission
{
    /// <summary>
    /// Sixteen errands on either route come to 400, and FinalPay is added on top.
    /// </summary>
    public const int ErrandPay = 25;
    public const int FinalPay = 1000;

    /// <summary>The share of full health that each errand gives back.</summary>
    const float Relief = 0.35f;

    const string Ending = "The little one is home, and the herd will have its spring.";
    const string Defeat = "You woke the sleeper, and the last egg was its breakfast.";

    readonly SoundSource speaker;

    public Mission(Node root, Hero hero, Route route, Node camera)
    {
        (Hero, Camera) = (hero, camera);
        // Left inactive here, so whoever makes the mission must switch the node on once everything
        // is wired.
        var node = root.AddChild("Quest", active: false);
        speaker = root.Add(new SoundSource { Group = Mixers.Current.Interface });
        Quest = node.Add(new Quest { questInfo = new QuestInformation { name = LevelCatalogue.StoryTitle }, failOnEnemySight = true });
        Narrator = Narrator.Add(node);
        Hatchling = Hatchling.Add(node, hero);
        // Asked afresh as the quest moves on; the ended check comes first, so Objective is not
        // read after the end.
        Beacon.Add(node, () => Quest.HasEnded ? null : Quest.Objective.marker);

        // Comes after the properties are set, because Build receives this mission and may read
        // them.
        Quest.objectives = [.. route.Errands.Select(AddObjective)];
        Quest.OnQuestComplete.Add(Succeed);
        Array.ForEach(route.Amber, spot => Keepsake.Amber.Add(node, spot));
        Array.ForEach(route.Fossils, spot => Keepsake.Fossil.Add(node, spot));
    }

    public Hero Hero { get; }
    public Node Camera { get; }
    public Quest Quest { get; }
    public Narrator Narrator { get; }
    public Hatchling Hatchling { get; }

    public void WakeSleeper()
    {
        Quest.OnPlayerInSight();
        // The panel is looked up only when the delay runs out.
        Quest.After(Quest.FailDelaySeconds, () => MissionEnd.Instance?.ShowFailure(Defeat));
    }

    QuestObjective AddObjective(Errand errand)
    {
        var node = Quest.Node.AddChild(errand.Goal);
        var set = node.AddChild("Set", active: false);
        var objective = node.Add(errand.Build(set, this));
        (objective.name, objective.description, objective.showObjectiveUpdate) = (errand.Goal, errand.Goal, true);
        // The objective sits beside its set, not inside it, so hiding the set leaves the
        // objective's own node active.
        objective.OnQuestStart.Add(() => errand.Open(set));
        objective.OnQuestComplete.Add(() => set.ActiveSelf = false);
        objective.OnQuestComplete.Add(Reward);

        // Told whenever its set appears, so that one held back by the tutorial or by a cutscene is still heard.
        set.Add(new WhenShown(() => Narrator.Tell(errand.Tale)));
        return objective;
    }

    void Reward()
    {
        speaker.PlayOneShot(Sounds.Named("Objective"));
        DataHandler.Instance.IncreamentData(Statics.cash, ErrandPay);
        // With a full health of 200 this offers 70. A dead or missing player still gets the cash.
        if (Spots.Player is { isDead: false } player)
            Creature.Shift(ref player.health, Relief * player.StartingHealth, player.StartingHealth);
    }

    void Succeed()
    {
        var profile = DataHandler.Instance;
        var chapter = profile.data.chapters[profile.SelectedChapterIndex];
        // Finishing this one level clears its whole chapter too.
        chapter.c_cleared = chapter.c_levels[profile.SelectedLevelIndex].l_cleared = true;
        profile.IncreamentData(Statics.cash, FinalPay);
        Narrator.Hush();
        MissionEnd.Instance?.ShowResult(LevelCatalogue.StoryTitle, FinalPay, gold: 0, Ending);
    }
}
