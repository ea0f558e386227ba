using Verdanholm.Engine.Audio;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>An item button that wears a lock until its species has been bought.</summary>
public sealed class WeaponButton : ItemButton
{
    public required Node lockObj;

    public void SetupWeaponButton() => lockObj.ActiveSelf = DataHandler.Instance.GetGetByID(weaponItem.itemID) is not { bought: true };

    public void WeaponAudio(SoundSource source)
    {
        if (selectClip is null)
            return;

        source.Clip = selectClip;
        source.Play();
    }
}
