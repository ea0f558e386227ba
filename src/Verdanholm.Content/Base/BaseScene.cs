using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Base;

/// <summary>The scene that stays for the whole run: sound, services, and the screens that lie over everything else.</summary>
public static class BaseScene
{
    public const string Name = "Base";

    const int OverlayOrder = 100;
    const int CurtainOrder = 200;
    const int ServiceOrder = 300;
    const int QuestionOrder = 400;

    public static SceneDefinition Definition { get; } = new(Name, Build);

    static void Build(Scene scene)
    {
        Soundtrack.AddManager(scene.AddRoot(nameof(SoundManager)));
        ServiceLayer.Build(scene);
        RewardResources.AddKeepers(scene);

        // Canvases in layers, so that what is added to the overlay later stays behind the curtain, and both behind an ad. The
        // privacy question is above them all: an ad that came up over it would take the click meant for it.
        var overlay = scene.AddCanvas(nameof(PrisitanceCanvas), OverlayOrder);
        var curtain = scene.AddCanvas("Curtain", CurtainOrder);
        var services = scene.AddCanvas("Service screens", ServiceOrder);
        var question = scene.AddCanvas("Privacy question", QuestionOrder);

        var loading = LoadingScreen.Add(curtain);
        var (countdown, countdownText) = Notices.AddAdCountdown(overlay);
        var logo = SplashScreen.Add(curtain, out var version);
        overlay.Add(new PrisitanceCanvas
        {
            logo = logo,
            versionTxt = version,
            loading = LoadingScreen.AddSpinner(loading.Loading),
            blockFade = AddBlockFade(curtain),
            adLoading = countdown,
            adCountDown = countdownText,
            lootCrate = CardCrateScreen.Add(overlay),
            message = Notices.AddToasts(services),
        });

        scene.AddRoot(nameof(CustomSceneManager)).Add(loading);
        Stage.Current.Local<LocalConsent>().Ask = question.Add(new ConsentCard(question)).Ask;
        Stage.Current.Local<HouseAds>().Screen = services.Add(new AdCards(overlay, services));
    }

    static Image AddBlockFade(Node canvas)
    {
        var image = canvas.AddPatch(Colour.Black with { A = 0f }, name: "BlockFade");
        image.Node.Add(new ShieldsDuringChange(image));
        return image;
    }

    /// <summary>A scene that is on its way out takes no more clicks.</summary>
    sealed class ShieldsDuringChange(Image curtain) : Component
    {
        protected override void OnFrame() => curtain.BlocksPointer = CustomSceneManager.instance is { IsChanging: true };
    }
}
