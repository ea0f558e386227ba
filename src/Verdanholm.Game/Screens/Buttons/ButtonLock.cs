/*
 * Copies one chapter's cleared flag to a button and its lock at start; a chapter cleared after
 * that does not change them.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>Locks a button until a chapter has been cleared.</summary>
public sealed class ButtonLock : Component
{
    /// <summary>
    /// Zero-based index into the profile's chapters.
    /// </summary>
    public int chapter;
    public required Node lockObject;
    public required Button btn;
    public bool unLocked;

    protected override void OnStart()
    {
        unLocked = DataHandler.Instance.data.chapters[chapter].c_cleared;
        lockObject.ActiveSelf = !unLocked;
        btn.Interactable = unLocked;
    }
}
