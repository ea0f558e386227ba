/*
 * Fills one entry of a level list and animates it as the selection moves. SetupLevelButton sets
 * the lock, number and boss badge, while SelectLevel and DeSelectLevel touch only the animations,
 * scale and selection image.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>A level in a level list.</summary>
public sealed class LevelButton : Component
{
    const float SelectedScale = 2f;
    const float SelectSeconds = 0.5f;
    const float BadgeStartScale = 4f;
    const float BadgeFadeSeconds = 0.3f;
    const float BadgeLandSeconds = 0.35f;

    public required Label levelNumber;
    public required Node locked;
    public required Node unLocked;
    public required Image bossImage;
    public required Image selectImage;
    public TweenAnimation[] rollAnimation = [];

    public Button btn => Node.Require<Button>();

    public void SetupLevelButton(LevelData lvl, int number)
    {
        // The boss flag comes from the level resources under the profile's selected chapter, so
        // lvl must belong to that chapter, at zero-based index number.
        bool isBoss = LevelsResources.Instance.chapters[DataHandler.Instance.SelectedChapterIndex].levels[number].isBoss;
        // A locked boss level shows neither of the two nodes, only its badge, and its button stays
        // dead.
        locked.ActiveSelf = !lvl.l_unlocked && !isBoss;
        unLocked.ActiveSelf = btn.Interactable = lvl.l_unlocked;
        levelNumber.ShowNumber(number + 1);
        bossImage.Node.ActiveSelf = isBoss;
        if (isBoss)
            StampBadge();
    }

    public void SelectLevel()
    {
        foreach (var animation in rollAnimation)
            animation.Restart("selected");
        selectImage.Enabled = true;
        Node.TweenScale(SelectedScale, SelectSeconds);
    }

    public void DeSelectLevel()
    {
        Node.TweenScale(1f, SelectSeconds);
        foreach (var animation in rollAnimation)
            animation.Pause();
        selectImage.Enabled = false;
    }

    void StampBadge()
    {
        // Alpha and scale are reset first, so each setup replays the stamp: the badge shrinks from
        // 4 to 1 while it fades in.
        bossImage.Alpha = 0f;
        bossImage.TweenAlpha(1f, BadgeFadeSeconds);
        bossImage.Node.LocalScale = new Vector3(BadgeStartScale);
        bossImage.Node.TweenScale(1f, BadgeLandSeconds);
    }
}
