using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Screens;

/// <summary>Beats while its node is active, for as long as there is a heart to beat.</summary>
sealed class Heartbeat(Action beat) : Component
{
    const float SecondsApart = 1.1f;

    float untilNext;

    protected override void OnFrame()
    {
        untilNext -= Time.Delta;
        if (untilNext > 0f || GameManager.Instance is not { gameover: false, playerController.isDead: false })
            return;

        untilNext = SecondsApart;
        beat();
    }
}
