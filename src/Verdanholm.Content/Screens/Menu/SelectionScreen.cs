/*
 * Puts together the screen on which a species is chosen, tried, bought or played, and wires it to
 * DinoSelection, which holds the rules. Add first builds the facts, the species strip and the look
 * pickers, then passes nodes of the last two to a new DinoSelection, and only then attaches the
 * clicks and events that need the selection. AddStep and AddAdStep make the four buttons for the
 * next step, and the list and the looks are connected last.
 */
using Verdanholm.Content.Story;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The selection screen: facts on the left, looks and the next step on the right, the species along the bottom.</summary>
static class SelectionScreen
{
    const float SideWidth = 248f;
    const float StepHeight = 64f;
    const float SecondsBetweenAds = 10f;

    public static DinoSelection Add(Node canvas, MenuPanel menu, MenuCreature[] creatures)
    {
        var screen = canvas.AddBox("Selection");
        screen.AddFade(Theme.Night with { A = 0.7f }, Align.Top).Along(Align.Top, 130f);
        screen.AddButton("Back", "", menu.RemoveQueue, icon: Icons.Left, key: Key.Escape).At(Align.TopLeft, Theme.Margin, -26f, 48f, 48f);
        screen.AddText("DINOSAURS", TextStyle.Title, Align.Left).At(Align.TopLeft, 92f, -26f, 280f, 44f);
        FactSheet.Add(screen).At(Align.TopLeft, Theme.Margin, -102f, SideWidth + 16f, 280f);

        var list = new SpeciesList(screen);
        // Raised by 176 + 14 = 190 units to stand clear of the species strip.
        var side = screen.AddColumn("Side", 12f, gather: 1f).At(Align.BottomRight, -Theme.Margin, SpeciesList.Height + 14f, SideWidth, 0f);
        var looks = new LookPickers(side);
        // An initializer runs in the order written, so the step calls in it also set the order of
        // the buttons in the side column: Try, Unlock, Buy, Start, after the looks.
        var selection = screen.AsPanel(new DinoSelection
        {
            dinos = creatures,
            dinoButtons = list.Cards,
            selectedTransform = list.Highlight,
            skinObject = looks.Skins,
            eyesObject = looks.Eyes,
            skinImgs = looks.SkinImages,
            eyeImgs = looks.EyeImages,
            selectedSkin = looks.SkinMarker,
            selectedEyes = looks.EyeMarker,
            tryAdDetail = AddAdStep(side, "Try", "TRY ONCE", RewardType.tryDino),
            adDetail = AddAdStep(side, "Unlock", "WATCH AD", RewardType.skin),
            buyDetail = AddStep(side, "Buy", "0", ButtonStyle.Primary, Icons.Cash).Node,
            boughtDetail = AddStep(side, "Start", "PLAY", ButtonStyle.Primary, Icons.Play, Key.Enter).Node,
        });

        DressPurchase(selection.buyDetail);
        // AddStep made the Buy and Start buttons without an action, because the selection did not
        // exist yet.
        selection.buyDetail.Require<Button>().Clicked.Add(selection.BuyDino);
        selection.boughtDetail.Require<Button>().Clicked.Add(() => PrologueScene.Play(menu));
        selection.NotEnoughCash.Add(() => menu.OnNotEnoughCash(selection.dinoResource.cashPrice));
        selection.DinoBought.Add(screen.Add(new SoundSource { Clip = Sounds.Named("purchase"), Group = Mixers.Current.Interface }).Play);
        screen.Add(new AdSlot(selection, selection.ShowBanner, selection.HideBanner));
        list.Connect(selection);
        looks.Connect(selection);
        return selection;
    }

    static Button AddStep(Node side, string name, string caption, ButtonStyle style, Sprite icon, Key? key = null)
    {
        var button = side.AddButton(name, caption, null, style, icon, key).Sized(SideWidth, StepHeight);
        if (style == ButtonStyle.Primary)
            button.Node.GetBelow<Label>()!.FontSize = 26f;
        return button;
    }

    /// <summary>A button that is paid in ads, with a badge for how many are still to watch where it takes more than one.</summary>
    static RewardedButton AddAdStep(Node side, string name, string caption, RewardType type)
    {
        var button = AddStep(side, name, caption, ButtonStyle.Reward, Icons.Ad);
        var badge = button.Node.AddPatch(Theme.Night, Theme.Round, "Ads left").At(Align.Right, -12f, 2f, 32f, 32f).Node;
        // A try takes a single ad, so its badge is hidden and the caption keeps the full width;
        // otherwise the content gives up 36 units on the right. The next line reads ActiveSelf, so
        // this has to be set first.
        badge.ActiveSelf = type != RewardType.tryDino;
        button.Node.FindBelow("Content")!.Fill(0f, 0f, badge.ActiveSelf ? 36f : 0f, 0f);
        // timeTexts is given the button's own caption label, and adStr holds the caption. GetBelow
        // runs after the badge's label was added, so it relies on finding the caption first.
        var rewarded = button.Node.Add(new RewardedButton
        {
            rewardType = type,
            rewardString = type.ToString(),
            rewardTime = SecondsBetweenAds,
            completed = true,
            adStr = caption,
            adCountTxt = badge.AddText("", TextStyle.Heading),
            timeTexts = [button.Node.GetBelow<Label>()!],
            canvasGroup = button.Node.Add<Group>(),
        });
        button.Clicked.Add(rewarded.WatchTimedAd);
        return rewarded;
    }

    /// <summary>The word comes after the price, since the rules write the price into the first label.</summary>
    static void DressPurchase(Node buy)
    {
        // The lookups depend on the names Top, Icon and Content that AddButton gives its parts, so
        // the two have to change together.
        var top = buy.FindBelow("Top")!;
        top.FindBelow("Icon")!.Sized(36f, 36f);
        var row = top.FindBelow("Content")!.Fill(0f, 0f, 18f, 0f);
        // Gathers icon and price at the right, leaving the left for BUY.
        row.Require<Row>().Gather = 1f;
        top.AddText("BUY", TextStyle.Heading with { Size = 26f, Colour = ButtonStyle.Primary.Ink }, Align.Left).Fill(22f, 0f, 0f, 0f);
    }
}
