/*
 * Builds the screens that reveal prizes: a shaking box, a row of rewards and a newly unlocked
 * dinosaur. Bundle and Unlock are each created once and shared, while Box makes a template for the
 * kind it is given. Each template dresses its root and adds the component that runs the screen,
 * handing over the nodes it has to fill or show. AddOpening, AddContinue and AddHeadline also
 * serve the chest and card screens.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The screens on which a box rattles open and its contents are shown.</summary>
static class RevealScreens
{
    /// <summary>
    /// The slots are all made up front and start inactive. The panel's rewards and rewardImgs both
    /// have this length and the same order.
    /// </summary>
    const int SlotCount = 6;

    /// <summary>Over the menu and the island's panels, and under the overlay that shows the prizes.</summary>
    const int BoxOrder = 90;
    /// <summary>
    /// Given to both the LootBox and the opening animation, so that the box bursts just as the
    /// reward time runs out.
    /// </summary>
    const float BoxSeconds = 2.4f;

    public static Template Bundle { get; } = new("RewardPanel", BuildBundle);

    public static Template Unlock { get; } = new("RewardUnlockPanel", BuildUnlock);

    /// <summary>
    /// The kind also indexes Icons.LootBoxes, so it must be valid there.
    /// </summary>
    public static Template Box(int kind) => new("Loot box", root =>
    {
        root.Add(new Canvas { SortOrder = BoxOrder });
        root.Add(new LootBox { boxIndex = kind, rewardTime = BoxSeconds });
        AddOpening(root, Icons.LootBoxes[kind], BoxSeconds);
    });

    /// <summary>A box that shakes harder and harder in a growing light, and bursts after so many seconds.</summary>
    public static Node AddOpening(Node parent, Sprite icon, float seconds)
    {
        var screen = parent.AddBox("Opening").FadesIn().Chimes("Rumble", 0.5f);
        screen.AddScrim();
        var rays = screen.AddRays(900f).Require<Image>();
        var box = screen.AddIcon(icon).Sized(230f, 230f);
        screen.PlayOnShow(seconds, Ease.Linear, t =>
        {
            // The sine peaks at t = 0.1, 0.5 and 0.9, and t * t is the floor between those fits.
            // At t = 0.3 the shaking drops to 0.09, at 0.7 only to 0.49, so the pauses fill up
            // towards the end.
            float fit = MathF.Max(t * t, MathF.Sin(t * 5f * MathF.PI));
            // Runs from 0 to 1 over the last 0.18 seconds. For 2.4 seconds it begins at t = 0.925.
            float burst = Scalar.InverseLerp(seconds - 0.18f, seconds, t * seconds);
            // The sine takes seconds, not t, so a longer opening shakes for longer but no slower.
            // The swing grows from 3 to 11 degrees.
            box.Node.LocalRotation = Quaternion.Euler(0f, 0f, MathF.Sin(t * seconds * 34f) * fit * (3f + 8f * t));
            // Ends at 1 + 0.2 + 0.5 = 1.7 times the size, just as the box has faded out.
            box.Node.LocalScale = new Vector3(1f + 0.2f * t * t + 0.5f * burst);
            box.Box.Offset = Vector2.UnitY * fit * 26f * t;
            (box.Alpha, rays.Alpha) = (1f - burst, 0.15f + 0.85f * t);
        });
        return screen;
    }

    /// <summary>
    /// The button starts hidden, and its pop plays when the owner activates it. Callers therefore
    /// have to pass it or its node to the component that does so.
    /// </summary>
    public static ButtonExtended AddContinue(Node parent, string name, Action onClick)
    {
        var button = parent.AddButton(name, "CONTINUE", onClick, ButtonStyle.Primary, key: Key.Enter).At(Align.Centre, 0f, -250f, 260f, 58f);
        button.Node.PopsIn().ActiveSelf = false;
        return button;
    }

    /// <summary>Large words over a rule, this far above the middle of the screen.</summary>
    public static Node AddHeadline(Node parent, string text, float height)
    {
        var headline = parent.AddBox("Headline").At(Align.Centre, 0f, height, 620f, 84f);
        headline.AddText(text, TextStyle.Banner).Along(Align.Top, 66f);
        headline.AddRule().Along(Align.Bottom, 10f, 4f, 60f);
        return headline;
    }

    static void BuildBundle(Node root)
    {
        root.Fill().Chimes("Reward").Add<FreesPointer>();
        var scrim = root.AddScrim();
        var content = root.AddBox("Content").Add<Group>().Node;
        var rays = content.AddRays(1000f).Require<Image>();
        content.AddBurst(Icons.Sparkle, 520f, tint: Colour.Hex(0xFFE27A), count: 28);
        var headline = AddHeadline(content, "YOUR REWARD", 0f);
        var row = content.AddRow("Slots", Theme.Medium).At(Align.Centre, 0f, -10f, 1200f, 230f);
        Node[] slots = [.. Enumerable.Range(0, SlotCount).Select(_ => AddSlot(row))];
        // The length and Id of the tween come from RewardPanel, so both sides agree on them. The
        // continue button looks the panel up at the click, because it is still being built here.
        root.Add(new RewardPanel
        {
            doAnimation = root.Add(new TweenAnimation(RewardPanel.EntrySeconds, Enter) { Id = RewardPanel.EntryId, Ease = Ease.Linear }),
            continueBtnb = AddContinue(content, "RewardContinue", () => root.Require<RewardPanel>().EndPanel()).Node,
            rewards = slots,
            rewardImgs = [.. slots.Select(slot => slot.FindBelow("Prize")!.Require<Image>())],
        });

        // The words land in the middle, then rise to make room for the prizes.
        void Enter(float t)
        {
            (scrim.Alpha, rays.Alpha) = (Scalar.Lerp(0.8f, 0.96f, t * 5f), Scalar.Lerp(1f, 0.6f, t));
            // At t = 0 this is already a quarter of the way, so the words do not start from
            // nothing. They reach full size at 0.3 and rest until 0.6, when the rise of 210
            // begins.
            headline.LocalScale = new Vector3(Ease.Overshoot.At(Scalar.InverseLerp(-0.1f, 0.3f, t)));
            headline.Require<Box>().Offset = Vector2.UnitY * 210f * Scalar.SmoothStep(0.6f, 1f, t);
        }
    }

    static Node AddSlot(Node row)
    {
        var slot = row.AddBox("Slot", active: false).Sized(176f, 230f).PopsIn(0.2f).Chimes("Coins", 0.7f);
        slot.AddGlow(Theme.Amber with { A = 0.35f }, 14f, Theme.PlateRadius);
        var face = slot.AddCardFace(Theme.Amber);
        var picture = face.AddBox("Picture").At(Align.Top, 0f, -22f, 148f, 108f);
        // BuildBundle finds this image by the name "Prize", so the two must stay the same.
        picture.AddIcon(null, name: "Prize");
        picture.AddGlints(66f, 4);
        face.AddText("", TextStyle.Title with { Size = 34f, Tracking = 0.02f }).Along(Align.Bottom, 46f, 42f, Theme.Small);
        face.AddText("", TextStyle.Strong with { Colour = Theme.Amber }).Along(Align.Bottom, 26f, Theme.Medium, Theme.Small);
        return slot;
    }

    static void BuildUnlock(Node root)
    {
        // A scrim of zero opacity darkens nothing but still takes the clicks meant for what lies
        // below.
        root.Fill().FadesIn().Chimes("Fanfare").AddScrim(0f);
        root.AddRays(1100f, Theme.Lagoon);
        AddHeadline(root, "NEW DINOSAUR", 250f);
        var card = root.AddBox("Card").At(Align.Centre, 0f, -4f, 420f, 360f).PopsIn(0.1f, 0.5f);
        card.AddGlow(Theme.Lagoon with { A = 0.5f }, 18f, Theme.PlateRadius);
        var face = card.AddCardFace(Theme.Lagoon);
        face.AddRays(340f, Theme.Mist).Put(Align.Centre, 0f, 20f);
        root.Add(new UnlockRewardPanel
        {
            rewardIcon = face.AddIcon(null, name: "Prize").Fill(36f, 36f, 36f, 92f),
            rewardName = face.AddText("", TextStyle.Title with { Size = 34f }).Along(Align.Bottom, 48f, Theme.Large, Theme.Medium),
            button = AddContinue(root, "UnlockContinue", () => root.Require<UnlockRewardPanel>().EndPanel()),
        });
        card.AddGlints(230f, 9);
        // The burst hangs on the root and not on the card, whose pop from a tenth of its size
        // would shrink the flying pieces.
        root.AddBurst(Icons.Sparkle, 560f, tint: Theme.Mist, count: 28);
    }
}
