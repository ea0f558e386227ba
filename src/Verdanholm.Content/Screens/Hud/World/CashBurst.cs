/*
 * Answers each cash event with a chime and nine notes that fly to the purse. Burst picks a random
 * scatter point for each note, and Toss moves it there and on to the purse with a tween that
 * destroys it on arrival. It listens only if the run's data exists when the component is enabled.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Screens;

/// <summary>Notes that burst from where cash was earned, and fly to the purse.</summary>
sealed class CashBurst(Node purse, Action chime) : Component
{
    const int Notes = 9;
    const float NoteSize = 36f;

    /// <summary>How far they scatter first, as a share of the screen's height.</summary>
    const float Spread = 0.3f;

    protected override void OnEnable()
    {
        if (PlayerRuntimeData.Instance is { } run)
            Listen(run.cashParticlel, Burst);
    }

    void Burst(Vector2 screenPoint)
    {
        chime();
        // Cash earned off screen bursts from the nearest edge.
        var from = Vector2.Clamp(screenPoint, Vector2.Zero, Stage.Display.Size);
        for (int i = 0; i < Notes; i++)
            Toss(from, from + CosmeticDice.InUnitCircle() * (Spread * Stage.Display.Height), CosmeticDice.Range(0.9f, 1.4f));
    }

    void Toss(Vector2 from, Vector2 via, float seconds)
    {
        var note = Node.AddIcon(Icons.Cash, name: "Note").Sized(NoteSize, NoteSize).Node;
        float spin = CosmeticDice.Range(-200f, 200f);
        Pose(0f);
        Tween.Start(note, seconds, Pose).Eased(Ease.Linear).Then(note.Destroy);

        void Pose(float t)
        {
            // The scatter stops halfway to via at t = 0.5, when the cubic pull has covered just
            // 0.125 of the way to the purse; at t = 1 the pull is complete.
            var scattered = Vector2.Lerp(from, via, Ease.Out.At(Scalar.Clamp01(2f * t)) / 2f);
            note.Position = new Vector3(Vector2.Lerp(scattered, purse.Require<Box>().ScreenRect.Centre, t * t * t), 0f);
            note.LocalRotation = Quaternion.Euler(0f, 0f, spin * (1f - t));
        }
    }
}
