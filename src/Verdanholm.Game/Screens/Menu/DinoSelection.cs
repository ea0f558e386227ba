using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The screen on which a species is looked at, bought and dressed. Its choice reaches play through <see cref="DataHandler"/>.</summary>
public sealed partial class DinoSelection : BasePanel
{
    public static readonly Broadcast<DinoItem> OnDinoSelected = new();

    public readonly Hook DinoBought = new();
    public readonly Hook NotEnoughCash = new();

    /// <summary>Each on a node named after its species' catalogue id.</summary>
    public MenuCreature[] dinos = [];

    /// <summary>The list's button for each of <see cref="dinos"/>.</summary>
    public Node[] dinoButtons = [];

    /// <summary>The highlight, which moves to the button of the species on view.</summary>
    public required Node selectedTransform;

    /// <summary>The purchase; its first label shows the price.</summary>
    public required Node buyDetail;

    /// <summary>Shown while everything on view is owned.</summary>
    public required Node boughtDetail;

    public required RewardedButton tryAdDetail;

    /// <summary>The species on view.</summary>
    public DinoItem dinoResource = null!;

    public int dinoSelectIndex;

    public static DinoSelection? Instance => Stage.Current.Scenes.Single<DinoSelection>();

    /// <summary>The profile's record of the species on view, if it is owned. Never kept: any payment reloads the profile.</summary>
    public DinoData? dinoData => Profile.GetDinoByID(dinoResource.itemID);

    /// <summary>Scrolls the list of species.</summary>
    public ScrollSnapNew dinoScrollSnap => Node.Require<ScrollSnapNew>();

    static DataHandler Handler => DataHandler.Instance;
    static GameData Profile => Handler.data;

    public override void Open()
    {
        base.Open();
        SelectDefault();
    }

    public override void Close()
    {
        base.Close();
        SelectDefault();
    }

    public void SelectDefault()
    {
        string id = Handler.triedDino ? Handler.selectedDino.dinoName : Profile.selectDino;

        // A save may name a species that this version does not know, or one that is not owned; the menu must still be playable.
        bool IsPlayable(string species) => Handler.GetDinoResource(species) is not null && Profile.GetDinoByID(species) is not null;
        SelectDino(Profile.dinos.Select(record => record.dinoName).Prepend(id).FirstOrDefault(IsPlayable, dinos[0].Node.Name));
    }

    public void SelectDino(string id)
    {
        dinoResource = Handler.GetDinoResource(id) ?? throw new ArgumentException($"The catalogue has no species called {id}.");
        ShowCreature(id);
        if (dinoData is { } record)
            ShowOwned(record);
        else
            ShowForSale();

        OnDinoSelected.Raise(dinoResource);
        SetupSkinButtons();
        if (Stage.Local<UiSystem>().Selected is { } pressed)
            Log.Info("Button clicked: " + pressed.Name);
    }

    public void DisableDinoObjects()
    {
        foreach (var creature in dinos)
            creature.Node.ActiveSelf = false;
    }

    public void BuyDino()
    {
        if (dinoData is not null)
            return;
        if (Handler.GetData(Statics.cash) <= dinoResource.cashPrice)
        {
            NotEnoughCash.Raise();
            return;
        }

        // The record goes in first, so that the payment's one write holds both and a crash cannot take the cash alone.
        Handler.AddSpecies(dinoResource.itemID);
        Handler.DecreamentData(Statics.cash, dinoResource.cashPrice);
        SelectDino(dinoResource.itemID);
        DinoBought.Raise();
    }

    public void TryAdDino() => TryAdDino(dinoResource);

    /// <summary>Plays a species once. The profile's own choice is left alone, or a later save would keep it.</summary>
    public void TryAdDino(DinoItem species)
    {
        Preferences.Current.SetInt(TriedKey(species), 1);
        Handler.dinoResources = species;
        Handler.dinoType = species.dino;
        Handler.triedDino = true;
        MenuPanel.Instance?.StartIsland();
    }

    // So that a species has been handed over before anything can start the island.
    protected override void OnStart() => SelectDefault();

    static string TriedKey(DinoItem species) => $"{species.dino}|Tried";

    void ShowCreature(string id)
    {
        DisableDinoObjects();
        int index = Array.FindLastIndex(dinos, creature => creature.Node.Name == id);
        if (index < 0)
            return;

        dinoSelectIndex = index;
        dinos[index].Node.ActiveSelf = true;
        dinos[index].PlayCreature();
        selectedTransform.SetParent(dinoButtons[index], keepWorldPose: false);
        selectedTransform.SiblingIndex = 0;
    }

    void ShowOwned(DinoData record)
    {
        Profile.selectDino = record.dinoName;
        Handler.HandOver(dinoResource);
        skinObject.ActiveSelf = eyesObject.ActiveSelf = true;
        tryAdDetail.Node.ActiveSelf = false;

        // A damaged save may name a look that does not exist.
        record.selectSkin = Math.Clamp(record.selectSkin, 0, skinImgs.Length - 1);
        record.selectEye = Math.Clamp(record.selectEye, 0, eyeImgs.Length - 1);
        ChangeSkin(record.selectSkin);
        ChangeEye(record.selectEye);
    }

    void ShowForSale()
    {
        ShowDetail(buyDetail);
        buyDetail.GetBelow<Label>()!.ShowNumber(dinoResource.cashPrice);
        skinObject.ActiveSelf = eyesObject.ActiveSelf = false;
        tryAdDetail.Node.ActiveSelf = Preferences.Current.GetInt(TriedKey(dinoResource)) == 0
            && RemoteConfig.Instance.GetRemoteConfigBool("try_dino", false);
    }

    /// <summary>Shows one of the three things that can be done next: play, buy or unlock.</summary>
    void ShowDetail(Node shown)
    {
        foreach (var detail in (ReadOnlySpan<Node>)[boughtDetail, buyDetail, adDetail.Node])
            detail.ActiveSelf = detail == shown;
    }
}
