/*
 * Builds the dialog of daily gifts and ties it to the manager that holds the week's rewards. Add
 * puts the manager, the coin burst and the adapter that links them on a keeper node, which is the
 * dialog's parent. Fill then lays out the body and returns the DailyRewardsUI with its labels,
 * slots and claim view. The manager must exist before Fill runs, because the slots are made from
 * its rewards and the timer captions ask it whether today's gift has been claimed.
 */
using Verdanholm.Content.Catalogues;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Screens;

/// <summary>The week of daily gifts.</summary>
static class CalendarScreen
{
    const float SlotWidth = 132f;
    const float SlotHeight = 216f;
    const float SlotGap = 10f;

    public static DailyRewardsUI Add(Node layer)
    {
        var keeper = layer.AddBox("Daily rewards");
        var manager = keeper.Add(new DailyRewardsManager { rewards = DailyCatalogue.Week });
        // Seven slots, the six gaps between them and 48 for the sides: 7 * 142 - 10 + 48 = 1032.
        // The seven is fixed here, while Fill makes one slot for each reward, so a longer week
        // needs a wider dialog.
        var dialog = new Dialog(keeper, "Calendar", "DAILY GIFTS", 7 * (SlotWidth + SlotGap) - SlotGap + 48f, 452f);
        // The dialog starts hidden and its close button only deactivates it, so the same nodes are
        // shown again and the fade and pop replay each time.
        dialog.Node.FadesIn().ActiveSelf = false;
        dialog.Plate.PopsIn(0.92f);
        dialog.AddClose(() => dialog.Node.ActiveSelf = false);
        var calendar = dialog.Node.Add(Fill(dialog, manager));

        var shower = keeper.AddBurst(Icons.Cash, 480f, 52f).Chimes("Coins");
        // A burst plays and chimes whenever its node becomes active, so it has to start inactive
        // to stay silent until the first payout.
        shower.ActiveSelf = false;
        keeper.Add(new RewardsSinkAdapter { manager = manager, rewardPanel = dialog.Node, cashParticle = shower });
        return calendar;
    }

    /// <summary>
    /// The doubling button looks up DailyRewardsUI at the click, not here, because that component
    /// is attached to the dialog only after this method has returned it.
    /// </summary>
    static DailyRewardsUI Fill(Dialog dialog, DailyRewardsManager manager)
    {
        var body = dialog.Body;
        body.AddText("Come back every day. A missed day starts the week again.", TextStyle.Note with { Size = 16f }).Along(Align.Top, 24f);
        var days = body.AddRow("Days", SlotGap).Along(Align.Top, SlotHeight, 40f);
        // The button gets no click action here and is handed on as claimButton. Its own label
        // becomes statusText, so text written there changes the button's caption.
        var claim = dialog.AddButtonRow().AddButton("ClaimDaily", "Claim", null, ButtonStyle.Primary, key: Key.Enter).Sized(260f, Theme.ButtonHeight);

        // Covers the whole row of days: the row spans 40 to 256 from the top, this card -6 to 266.
        var claimed = body.AddCardFace(Theme.Amber, "Claimed").Along(Align.Top, SlotHeight + 56f, -6f, -6f).FadesIn().Chimes("Reward");
        var picture = claimed.AddBox("Picture").At(Align.Centre, -170f, 0f, 170f, 140f).PopsIn(0.1f, 0.45f);
        picture.AddRays(290f);
        var icon = picture.AddIcon(null);
        picture.AddGlints(110f);
        var lines = claimed.AddColumn("Lines", 2f, gather: 0.5f).At(Align.Centre, 160f, 0f, 320f, SlotHeight);
        return new DailyRewardsUI
        {
            manager = manager,
            claimButton = claim,
            statusText = claim.Node.GetBelow<Label>()!,
            streakText = AddNote(body, Align.BottomLeft, Icons.Calendar, "DAYS IN A ROW"),
            // Until today's gift is claimed, the same count is the time left to claim it, not a wait.
            timerText = AddNote(body, Align.BottomRight, Icons.Clock, "NEXT GIFT IN", ("TODAY ENDS IN", () => !manager.HasClaimedToday())),
            spawnedSlots = [.. manager.rewards.Select(reward => AddSlot(days, reward))],
            rewardClaimed = claimed,
            rewardIcon = icon,
            claimedDay = lines.AddText("", TextStyle.Caption with { Size = 16f }).Along(Align.Top, 24f),
            claimedType = lines.AddText("", TextStyle.Banner).Along(Align.Top, 62f),
            claimedItem = lines.AddText("", TextStyle.Heading with { Size = 24f }).Along(Align.Top, 34f),
            doubleClaimed = AddDoubling(lines, () => dialog.Node.Require<DailyRewardsUI>().ShowDoubleDailyAd()),
        };
    }

    /// <summary>
    /// Returns the box and not the button, so that switching doubleClaimed on or off takes the
    /// whole line with it.
    /// </summary>
    static Node AddDoubling(Node lines, Action watch)
    {
        var offer = lines.AddBox("Doubling").Tall(66f);
        offer.AddButton("DoubleDaily", "DOUBLE IT", watch, ButtonStyle.Reward, Icons.Ad).At(Align.Bottom, 0f, 0f, 230f, Theme.ButtonHeight);
        return offer;
    }

    /// <param name="instead">Another caption, and when it is shown in place of the first.</param>
    static Label AddNote(Node body, Vector2 corner, Sprite icon, string caption, (string Caption, Func<bool> Shown)? instead = null)
    {
        var note = body.AddWell(caption, opacity: 0.45f).At(corner, 0f, 0f, 190f, Theme.ButtonHeight);
        note.AddIcon(icon, Theme.Amber).At(Align.Left, 14f, 0f, 26f, 26f);
        var usual = AddCaption(note, caption);
        if (instead is var (other, shown))
        {
            // Both captions stand in the same place, so they follow opposite answers of one
            // condition and never show together for long.
            usual.ShownWhile(() => !shown());
            AddCaption(note, other).ShownWhile(shown);
        }
        return note.AddText("", TextStyle.Strong, Align.Left).Fill(52f, 20f, 4f, 4f);
    }

    static Node AddCaption(Node note, string caption) =>
        note.AddText(caption, TextStyle.Caption with { Size = 11f, Colour = Theme.Dust }, Align.Left, "Caption").Fill(52f, 6f, 4f, 30f).Node;

    /// <summary>
    /// The day, type and reward labels start empty and are reached through the RewardSlotUI, which
    /// goes on the slot node itself.
    /// </summary>
    static RewardSlotUI AddSlot(Node days, DailyRewardsManager.Reward reward)
    {
        var slot = days.AddBox("Day").Sized(SlotWidth, SlotHeight);
        var highlight = slot.AddGlow(Theme.Amber, 7f, Theme.PlateRadius).Fill(-3f);
        // The glow sways between 0.65 and 1. Only Alpha changes, which leaves Enabled free as the
        // flag that the rays below follow.
        highlight.Node.Sway(0.9f, t => highlight.Alpha = 0.65f + 0.35f * t);
        var face = slot.AddCardFace(reward.IsUnlock ? Theme.Lagoon : Theme.Dust);
        var picture = face.AddBox("Picture").At(Align.Centre, 0f, -14f, 108f, 76f);
        picture.AddRays(150f).ShownWhile(() => highlight.Enabled);
        var parts = new RewardSlotUI
        {
            availableHighlight = highlight,
            icon = picture.AddIcon(reward.icon),
            labelDay = face.AddText("", TextStyle.Heading with { Size = 19f }).Along(Align.Top, 56f, 12f, 6f),
            labelType = face.AddText("", TextStyle.Caption).Along(Align.Bottom, 22f, 14f),
            claimedOverlay = AddClaimedMark(slot, out var taken),
            labelReward = taken,
        };
        return slot.Add(parts);
    }

    /// <summary>
    /// The out label lets one call supply two fields of RewardSlotUI. In that initializer the call
    /// must stand before labelReward, since members are assigned in written order.
    /// </summary>
    static Node AddClaimedMark(Node slot, out Label taken)
    {
        var mark = slot.AddCardFace(Theme.Fern, "Taken");
        mark.AddText("CLAIMED", TextStyle.Caption with { Colour = Theme.Fern }).Along(Align.Top, 22f, 18f);
        mark.AddIcon(Icons.Tick, Theme.Fern).At(Align.Centre, 0f, 0f, 56f, 56f);
        taken = mark.AddText("", TextStyle.Strong with { Colour = Theme.Dust }).Along(Align.Bottom, 26f, 14f, 6f);
        return mark;
    }
}
