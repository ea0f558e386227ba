using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

// Skins, which belong to one species, and eyes, which all species share.
public sealed partial class DinoSelection
{
    const int Owned = 1;
    const int AdsForSkin = 3;
    const int AdsForEye = 2;

    /// <summary>Raised whenever a skin or an eye has been put on view.</summary>
    public readonly Hook LookChanged = new();

    public required Node skinObject;
    public required Node eyesObject;

    /// <summary>The markers on the picked skin and the picked eye.</summary>
    public required Node selectedSkin;

    public required Node selectedEyes;
    public Image[] skinImgs = [];
    public Image[] eyeImgs = [];

    /// <summary>The way to unlock the skin or eye on view.</summary>
    public required RewardedButton adDetail;

    public int skinSelectIndex;
    public int eyeSelectIndex;

    public bool OwnsSkin(int index) => dinoData?.dinoSkins.ElementAtOrDefault(index) == Owned;

    public bool OwnsEye(int index) => Profile.eyes.ElementAtOrDefault(index) == Owned;

    public void ChangeSkin(int skinIdex)
    {
        if (dinoData is not { } record)
            return;

        ShowSkin(skinSelectIndex = skinIdex);
        if (OwnsSkin(skinIdex))
        {
            record.selectSkin = Handler.selectedDino.selectSkin = skinIdex;
            ShowDetail(boughtDetail);
        }
        else
        {
            OfferUnlock(AdsForSkin, RewardType.skin, $"{skinIdex}_{dinoResource.itemID}");
        }

        // Also for an owned skin: the play button must not stand beside a locked eye that is still on view.
        ShowEye(record.selectEye);
        LookChanged.Raise();
    }

    public void ChangeEye(int eyeIdex)
    {
        if (dinoData is not { } record)
            return;

        ShowEye(eyeSelectIndex = eyeIdex);
        if (OwnsEye(eyeIdex))
        {
            record.selectEye = Handler.selectedDino.selectEye = eyeIdex;
            ShowDetail(boughtDetail);
        }
        else
        {
            OfferUnlock(AdsForEye, RewardType.eye, eyeIdex.ToString());
        }

        ShowSkin(record.selectSkin);
        LookChanged.Raise();
    }

    public void UnlockSkin() => UnlockSkin(dinoResource, skinSelectIndex);

    /// <summary>An ad pays a moment after it ends, so another species may be on view by then.</summary>
    public void UnlockSkin(DinoItem species, int index)
    {
        if (Profile.GetDinoByID(species.itemID) is not { } record)
            return;

        record.dinoSkins[index] = Owned;
        record.selectSkin = index;
        Handler.Save();
        if (species == dinoResource)
            ChangeSkin(index);
    }

    public void UnlockEye() => UnlockEye(dinoResource, eyeSelectIndex);

    /// <inheritdoc cref="UnlockSkin(DinoItem, int)"/>
    public void UnlockEye(DinoItem species, int index)
    {
        Profile.eyes[index] = Owned;
        Profile.GetDinoByID(species.itemID)?.selectEye = index;
        Handler.Save();
        if (species == dinoResource)
            ChangeEye(index);
        else
            LookChanged.Raise();
    }

    public void SetupSkinButtons()
    {
        if (dinoData is null)
            return;

        for (int i = 0; i < skinImgs.Length; i++)
            (skinImgs[i].Colour, skinImgs[i].GradientTo) = (dinoResource.skins[i].uiSkinClor1, dinoResource.skins[i].uiSkinClor2);
    }

    void ShowSkin(int index)
    {
        dinos[dinoSelectIndex].ChangeSkin(index);
        selectedSkin.SetParent(skinImgs[index].Node.Parent, keepWorldPose: false);
    }

    void ShowEye(int index)
    {
        dinos[dinoSelectIndex].ChangeEye(index);
        selectedEyes.SetParent(eyeImgs[index].Node, keepWorldPose: false);
    }

    void OfferUnlock(int ads, RewardType type, string keyPart)
    {
        ShowDetail(adDetail.Node);
        (adDetail.adsToReward, adDetail.rewardType) = (ads, type);
        adDetail.CheckForAdsToWatch(keyPart);
        Handler.Save();
    }
}
