namespace Verdanholm.Engine.Animation;

// Parameters need no declaration: one that was never set reads as zero, and one that no transition tests is just kept.
public sealed partial class Animator
{
    // A handful at most, so a scan beats a hash table.
    ulong[] parameterKeys = [];
    float[] parameterValues = [];

    public float GetFloat(AnimId parameter) => Array.IndexOf(parameterKeys, parameter.Hash) is >= 0 and var i ? parameterValues[i] : 0f;

    public int GetInt(AnimId parameter) => (int)GetFloat(parameter);

    public bool GetBool(AnimId parameter) => GetFloat(parameter) != 0f;

    public void SetFloat(AnimId parameter, float value)
    {
        if (Array.IndexOf(parameterKeys, parameter.Hash) is >= 0 and var i)
            parameterValues[i] = value;
        else
            (parameterKeys, parameterValues) = ([.. parameterKeys, parameter.Hash], [.. parameterValues, value]);
    }

    public void SetInt(AnimId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimId parameter, bool value) => SetFloat(parameter, value ? 1f : 0f);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(AnimId trigger) => SetBool(trigger, true);
}
