/*
 * Counts kills up to killAmount through CountingObjective, with the combat sound snapshot from
 * Init until the target is reached.
 */
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Make a number of kills, to the combat music.</summary>
public sealed class KillObjective : CountingObjective
{
    const float MusicFadeSeconds = 1f;

    public int killAmount;

    protected override int Target => killAmount;

    public override void Init()
    {
        base.Init();
        // Overrides the value set before, so that completion is announced when it is counted.
        showObjectiveUpdate = true;
        SoundManager.Instance.ChangeSnapshotSession(GameSession.Combat, MusicFadeSeconds);
    }

    protected override void OnReached() => SoundManager.Instance.ChangeSnapshotSession(GameSession.Story, MusicFadeSeconds);
}
