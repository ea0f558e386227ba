/*
 * Builds an errand that opens with a cutscene and goes on as a survival countdown. Open starts the
 * cutscene and leaves the set inactive; the camera's return then activates the set through
 * base.Open and begins the vigil, which lets the clock run while the living player is within
 * StayRadius. Completing the objective hatches the hatchling where the egg lies and moves the
 * sound to the Story session.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Watch the mountain erupt, then outlast what it has thrown up. At the end the egg hatches.</summary>
sealed record Eruption(string Goal, Vector2 Spot, float Seconds) : Errand(Goal)
{
    const float MusicFadeSeconds = 2f;
    const float RockingSeconds = 0.28f;
    const float RockingDegrees = 12f;

    /// <summary>Near enough to the egg for the embers to count.</summary>
    const float StayRadius = 90f;

    public override QuestObjective Build(Node set, Mission mission)
    {
        var place = set.AddMark("Place", Spot);
        var objective = new SurviveObjective { survivalTime = Seconds, marker = place };
        var egg = Keepsake.Egg.AddModel(place);
        egg.Sway(RockingSeconds, t => egg.LocalRotation = Quaternion.Euler(0f, 0f, Scalar.Lerp(-RockingDegrees, RockingDegrees, t)));
        place.Add<EmberFall>();
        set.Add(new Countdown(objective));
        var vigil = set.Add(new Vigil(objective, place, StayRadius));

        // Hung on the set's parent, because Open has to find and start the cutscene while the set
        // itself is still inactive.
        var cutscene = EruptionFilm.Add(set.Parent!, mission.Camera);
        cutscene.OnCutsceneStart.Add(mission.Narrator.Hush);
        cutscene.OnCameraReturned.Add(() => base.Open(set));
        cutscene.OnCameraReturned.Add(vigil.Begin);
        objective.OnQuestComplete.Add(() => mission.Hatchling.Hatch(place.Position));
        objective.OnQuestComplete.Add(() => SoundManager.Instance.ChangeSnapshotSession(GameSession.Story, MusicFadeSeconds));
        return objective;
    }

    public override void Open(Node set) => set.Parent!.GetBelow<CutsceneCamera>()!.StartCutscene();
}
