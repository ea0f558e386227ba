/*
 * Shows one task and sends its claim to the manager under the index that Bind was given. Bind
 * writes what stays fixed and leaves the rest to UpdateProgress, which runs again whenever the
 * task moves on. Each widget may be missing.
 */
using Verdanholm.Engine.UI;

namespace Dino.DailyTasks;

/// <summary>One row of the task list.</summary>
public sealed class TaskUIEntry : Component
{
    public Image? icon;
    public Label? titleText;
    public Label? progressText;
    public Label? rewardText;
    public Slider? progressBar;
    public Button? claimButton;

    /// <summary>Takes the button's place once the task has been paid.</summary>
    public Node? claimedMark;

    int _index;
    DailyTaskInstance? _inst;
    DailyTaskManager? _manager;

    public void Bind(int index, DailyTaskInstance inst, TaskDefinition? def, DailyTaskManager manager)
    {
        (_index, _manager) = (index, manager);
        icon?.Sprite = def?.icon;
        icon?.Enabled = def?.icon is not null;
        // A saved task whose definition has left the pool shows its type instead.
        titleText?.Text = def?.FormatDescription() ?? inst.type.ToString();
        rewardText?.ShowNumber(inst.softReward);
        UpdateProgress(inst);
    }

    public void UpdateProgress(DailyTaskInstance inst)
    {
        _inst = inst;
        progressText?.Text = $"{inst.progress}/{inst.target}";
        progressBar?.Value = inst.Normalized;
        claimButton?.Interactable = inst.IsClaimable;
        claimButton?.Node.ActiveSelf = !inst.rewardClaimed;
        claimedMark?.ActiveSelf = inst.rewardClaimed;
    }

    public void OnClickClaim()
    {
        // The manager marks the same task object that _inst holds, so drawing it again shows it as
        // paid.
        if (_inst is not null && _manager?.Claim(_index) == true)
            UpdateProgress(_inst);
    }

    protected override void OnWake() => claimButton?.Clicked.Add(OnClickClaim);
}
