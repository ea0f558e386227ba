/*
 * Builds the daily tasks dialog and hands its parts to a DailyTaskUI: a column for the list, a
 * template for its rows and the countdown text. BuildRow lays out one row and gives its changeable
 * parts to a TaskUIEntry, with the texts left empty and the icon unset. An Applause component on
 * the dialog listens to the task manager and replays a burst of cash when the tasks change.
 */
using Dino.DailyTasks;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Today's three tasks.</summary>
static class TaskScreen
{
    const float RowHeight = 88f;

    static readonly Template Row = new("Task", BuildRow);

    public static BasePanel Add(Node layer)
    {
        // Three rows of 88 with a small gap for each make up the list; the last 32 leaves space
        // for the countdown, which is 26 high.
        var dialog = new Dialog(layer, "Tasks", "DAILY TASKS", 760f, 108f + 3f * (RowHeight + Theme.Small) + 32f);
        var footer = dialog.Body.AddRow("Countdown").Along(Align.Bottom, 26f, -4f);
        footer.AddIcon(Icons.Clock, Theme.Amber).Sized(20f, 20f);
        dialog.Node.Add(new DailyTaskUI
        {
            listRoot = dialog.Body.AddColumn("List"),
            entryTemplate = Row,
            resetTimerText = footer.AddText("", TextStyle.Note with { Size = 16f, Wraps = false }, Align.Left).Sized(150f, 26f),
        });
        // The box starts inactive, so nothing bursts until Replay switches it on.
        dialog.Node.Add(new Applause(dialog.Node.AddBox("Applause", active: false).Chimes("Coins")));
        var panel = dialog.AsPanel(new BasePanel());
        dialog.AddClose(panel.Close);
        return panel;
    }

    /// <summary>A bar that only shows.</summary>
    public static Slider AddGauge(this Node track, Colour colour) => track.Add(new Slider { FillImage = track.AddBar(colour), Interactable = false });

    static void BuildRow(Node row)
    {
        row.Tall(RowHeight).AddWell(opacity: 0.5f);
        var badge = row.AddCardFace(Theme.Amber).At(Align.Left, 12f, 0f, 64f, 64f);
        // The pay sits left of the button: 12 of margin, 128 of button and 16 of gap make the 156.
        var pay = row.AddRow("Pay", 6f, gather: 1f).At(Align.Right, -156f, 0f, 100f, 40f);
        pay.AddIcon(Icons.Cash).Sized(34f, 34f);
        // The tick and the claim button further down take the same 128 by 48 place, so only one of
        // them should be showing at a time.
        var done = row.AddRow("Done").At(Align.Right, -12f, 0f, 128f, 48f);
        done.AddIcon(Icons.Tick, Theme.Fern).Sized(24f, 24f);
        done.AddWords("DONE", TextStyle.Heading with { Colour = Theme.Fern });
        row.Add(new TaskUIEntry
        {
            icon = badge.AddIcon(null, Theme.Amber).Fill(13f),
            titleText = row.AddText("", TextStyle.Strong, Align.Left).Fill(92f, 12f, 260f, 44f),
            progressBar = row.AddBox("Progress").At(Align.BottomLeft, 92f, 19f, 260f, 16f).AddGauge(Theme.Fern),
            progressText = row.AddText("", TextStyle.Note with { Wraps = false }, Align.Left).At(Align.BottomLeft, 362f, 16f, 90f, 22f),
            rewardText = pay.AddWords("", TextStyle.Heading),
            claimButton = row.AddButton("ClaimTask", "CLAIM", null, ButtonStyle.Reward).At(Align.Right, -12f, 0f, 128f, 48f),
            claimedMark = done,
        });
    }

    /// <summary>A shower of cash for each claim, which is the only thing that changes the set while the menu is up.</summary>
    sealed class Applause(Node shower) : Component
    {
        protected override void OnWake() => shower.AddBurst(Icons.Cash, 420f, 48f);

        /// <summary>
        /// Without a manager at this moment nothing is listened to, and the next chance is when the
        /// component is enabled again.
        /// </summary>
        protected override void OnEnable()
        {
            if (DailyTaskManager.Instance is { } tasks)
                Listen(tasks.OnTasksChanged, _ => Replay());
        }

        void Replay()
        {
            // Switching it off first makes the next line a real change even if the last shower is
            // still active, so a second claim soon after gets its own.
            shower.ActiveSelf = false;
            shower.ActiveSelf = true;
        }
    }
}
