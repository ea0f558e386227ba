using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.World;

/// <summary>Walks the sky round a ring of presets, now and then with a spell of rain between two of them.</summary>
public sealed class DayNightCycle : IUpdate
{
    /// <summary>Rain closes in this many times as fast as one hour turns into the next.</summary>
    const float RainHaste = 3f;

    /// <summary>The sky has begun to head for this preset.</summary>
    public static readonly Broadcast<TimeOfDay> OnTimeOfDayChanged = new();

    public required Light sunLight;
    public float sunYAngle = 256f;
    public required Material skyboxMaterial;
    public required TimeOfDay[] presets;
    public required TimeOfDay dayRain;
    public required TimeOfDay nightRain;

    /// <summary>Seconds from one preset to the next.</summary>
    public float cycleDuration = 20f;

    /// <summary>It begins to rain at one change of preset in this many.</summary>
    public int triggerProbability = 6;

    public bool randTime;

    /// <summary>It is raining.</summary>
    public bool onTriggerCycle;

    /// <summary>It will rain at the next change of preset.</summary>
    public bool doTrigger;

    TimeOfDay currentPreset = null!;
    TimeOfDay targetPreset = null!;
    TimeOfDay? rainPreset;
    int currentIndex;
    int nextIndex = 1;
    float timer;

    public void ApplyPreset(int presetIndex) => ApplyPreset(presets[presetIndex]);

    public void ApplyPreset(TimeOfDay preset)
    {
        ShowSky(preset, preset, 0f);
        OnTimeOfDayChanged.Raise(preset);
    }

    public void BlendPresets(TimeOfDay from, TimeOfDay to, float t)
    {
        // Under water the light and the fog are the water's.
        if (OrvoWater.Instance is { isUnderwater: true })
            return;

        ShowSky(from, to, t);
        ShaderGlobals.Current.SetFloat("LightIntensity", Scalar.Lerp(from.lightMapIntensity, to.lightMapIntensity, t));
    }

    public void BlendPresetsTrigger(TimeOfDay from, TimeOfDay to, float t) => BlendPresets(from, to, t);

    /// <summary>Goes straight to the preset of this name, and on from there. For photographs.</summary>
    public void SkipTo(string name)
    {
        var preset = presets.Append(dayRain).Append(nightRain).FirstOrDefault(preset => preset.name == name)
            ?? throw new ArgumentException($"No time of day is called \"{name}\".", nameof(name));
        (timer, onTriggerCycle) = (0f, preset.IsRain);
        if (preset.IsRain)
        {
            currentPreset = targetPreset = rainPreset = preset;
            ApplyPreset(preset);
        }
        else
        {
            BeginAt(Array.IndexOf(presets, preset));
        }
    }

    protected override void OnStart() => BeginAt(randTime ? Dice.Range(0, presets.Length) : currentIndex);

    protected override void OnFrame()
    {
        timer += Time.Delta;
        doTrigger |= Stage.Options.Debug && Input.WasPressed(Key.O);

        if (onTriggerCycle)
        {
            if (timer / targetPreset.lifeTime > 1f)
                EndRain();
            BlendPresetsTrigger(currentPreset, targetPreset, RainHaste * timer / cycleDuration);
            return;
        }

        if (timer / cycleDuration > 1f)
            Arrive();
        if (!onTriggerCycle)
            BlendPresets(currentPreset, targetPreset, timer / cycleDuration);
    }

    void BeginAt(int index)
    {
        (currentIndex, nextIndex) = (index, (index + 1) % presets.Length);
        (currentPreset, targetPreset) = (presets[currentIndex], presets[nextIndex]);
        ApplyPreset(currentPreset);
    }

    void Arrive()
    {
        (timer, currentIndex) = (0f, nextIndex);
        currentPreset = presets[currentIndex];
        if (Dice.Range(0, triggerProbability) != 0 && !doTrigger)
        {
            HeadForNext();
            return;
        }

        rainPreset = currentPreset.isNight ? nightRain : dayRain;
        OnTimeOfDayChanged.Raise(rainPreset);
        (targetPreset, onTriggerCycle, doTrigger) = (rainPreset, true, false);
    }

    void EndRain()
    {
        (currentPreset, timer, currentIndex) = (rainPreset!, 0f, nextIndex);
        HeadForNext();
        onTriggerCycle = false;
    }

    void HeadForNext()
    {
        nextIndex = (nextIndex + 1) % presets.Length;
        OnTimeOfDayChanged.Raise(presets[nextIndex]);
        targetPreset = presets[nextIndex];
    }

    void ShowSky(TimeOfDay from, TimeOfDay to, float t)
    {
        sunLight.Colour = Colour.Lerp(from.lightColor, to.lightColor, t);
        sunLight.Intensity = Scalar.Lerp(from.lightIntensity, to.lightIntensity, t);
        sunLight.Node.Rotation = Quaternion.Euler(Angles.Lerp(from.sunAngle, to.sunAngle, t), sunYAngle, 0f);
        if (Atmosphere.Current is { } air)
            (air.FogColour, air.FogDensity) = (Colour.Lerp(from.fogColor, to.fogColor, t), Scalar.Lerp(from.fogDensity, to.fogDensity, t));

        skyboxMaterial["_Exposure"] = Scalar.Lerp(from.skyBoxExposure, to.skyBoxExposure, t);
        skyboxMaterial.SetColour("_TintColor", Colour.Lerp(from.skyBoxTint, to.skyBoxTint, t));
        skyboxMaterial["_FogFill"] = Scalar.Lerp(from.fogFill, to.fogFill, t);
        skyboxMaterial["_FogHeight"] = Scalar.Lerp(from.fogHeight, to.fogHeight, t);
    }
}
