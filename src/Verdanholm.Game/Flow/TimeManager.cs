namespace Verdanholm.Game.Flow;

/// <summary>Owns the time scale of a content scene, and plays slow motions.</summary>
public sealed class TimeManager : IUpdate
{
    /// <summary>The index in <see cref="timeCurves"/> of the player's own slow motion.</summary>
    public const int PlayerCurve = 1;

    const float PausedScale = 0.001f;

    public static readonly Broadcast OnSlowIn = new();
    public static readonly Broadcast OnSlowOut = new();

    public float timeSacle = 1f;

    /// <summary>Time scales over real seconds.</summary>
    public Curve[] timeCurves = [];

    public bool onSlowMo;
    public float slowmoTime;
    public float timer;

    /// <summary>The latest scale announced was a slow one.</summary>
    public bool customChoose;

    Curve? currentCurve;

    public static TimeManager? Instance => Stage.Current.Scenes.Single<TimeManager>();

    /// <summary>While the pause holds, no physics step runs and a slow motion waits.</summary>
    public bool IsHeld { get; private set; }

    public void _PlaySlowMoCurve(Curve curve, float seconds)
    {
        if (onSlowMo)
            return;

        (currentCurve, onSlowMo, slowmoTime, timer) = (curve, true, seconds, 0f);
        OnSlowIn.Raise();
    }

    /// <summary>Announces a scale to the listeners without setting it.</summary>
    public void ChangeTimeScale(float scale)
    {
        if (onSlowMo)
            return;

        customChoose = scale < 1f;
        (customChoose ? OnSlowIn : OnSlowOut).Raise();
    }

    public void SetTime(float scale)
    {
        timeSacle = scale;
        Apply();
    }

    public void Hold()
    {
        IsHeld = true;
        SetTime(PausedScale);
    }

    public void Release()
    {
        IsHeld = false;
        SetTime(1f);
    }

    public override void Tick()
    {
        if (!onSlowMo || IsHeld)
            return;

        timer += Time.UnscaledDelta;
        onSlowMo = timer <= slowmoTime;
        SetTime(onSlowMo ? currentCurve!.At(timer) : 1f);
        if (!onSlowMo)
            OnSlowOut.Raise();
    }

    protected override void OnStart() => ChangeTimeScale(1f);

    protected override void OnFrame() => Apply();

    // The base scene's waits run in game time, so a scene must not leave it slowed.
    protected override void OnDisable() => Release();

    void Apply()
    {
        Time.Scale = IsHeld ? PausedScale : timeSacle;
        Time.StepLength = GameTime.NominalStep * Time.Scale;
        Time.StepsHeld = IsHeld;
    }
}
