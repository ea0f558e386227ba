/*
 * Shows a chapter's unlocked flag as a live button or a lock, as it stood when SetupChapterButton
 * was last called.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>A chapter in a level list.</summary>
public sealed class ChapterButton : Component
{
    public required Node locked;

    public Button chapterBtn => Node.Require<Button>();

    public void SetupChapterButton(ChapterData chapter)
    {
        chapterBtn.Interactable = chapter.c_unlocked;
        locked.ActiveSelf = !chapter.c_unlocked;
    }
}
