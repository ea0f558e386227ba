using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Dino.DailyTasks;

/// <summary>Watches the player's creature and reports its travels, kills, meals, dashes and roars to the daily tasks.</summary>
public sealed class DeedRelay(DailyTaskEventsBridge bridge) : Component
{
    const float MetresPerUnit = 0.5f;

    /// <summary>Every report writes a file, so distance and time are saved up to this much.</summary>
    const float MetresPerReport = 50f;
    const float SecondsPerReport = 15f;

    /// <summary>Farther than this in one step, the creature was put there.</summary>
    const float LongestStride = 10f;

    /// <summary>In units a second. Slower is a drift or a shuffle.</summary>
    const float LeastSpeed = 0.5f;
    const float SecondsToDash = 0.5f;
    const float SecondsToEatPlant = 1f;

    /// <summary>The voice follows the key by up to this long.</summary>
    const float SecondsToRoar = 2f;

    Vector3 lastPosition;
    float metres;
    float seconds;
    float dashing;
    float grazing;
    float roarExpectedFor;
    bool voiceWasHeard;
    Node? lastPlant;

    protected override void OnEnable() => Listen(Creature.OnUpdatePlayerKillFeed, _ => bridge.OnDefeatEnemy());

    protected override void OnStep()
    {
        if (GameManager.Instance is not { gameover: false, playerController: { isDead: false } player })
            return;
        float stride = Vector3.Distance(player.Node.Position.Flat, lastPosition.Flat);
        lastPosition = player.Node.Position;
        bool moving = stride > LeastSpeed * Time.Delta && stride < LongestStride && player.anm.GetInt(AnimParams.Move) != MoveCodes.Stand;
        metres += moving ? stride * MetresPerUnit : 0f;
        seconds += Time.Delta;
        ReportBatches(MetresPerReport, SecondsPerReport);
        if (JustHeldFor(SecondsToDash, ref dashing, moving && player.hasStamina && Input.IsHeld(Controls.Run)))
            bridge.OnUseDash();
        WatchGrazing(player);
        WatchVoice(player);
    }

    protected override void OnDisable() => ReportBatches(1f, 1f);

    static int TakeWhole(ref float saved)
    {
        int whole = (int)saved;
        saved -= whole;
        return whole;
    }

    void ReportBatches(float leastMetres, float leastSeconds)
    {
        if (metres >= leastMetres)
            bridge.OnRunMeters(TakeWhole(ref metres));
        if (seconds >= leastSeconds)
            bridge.OnSurviveSeconds(TakeWhole(ref seconds));
    }

    /// <summary>True in the one step in which something has gone on without a break for long enough.</summary>
    bool JustHeldFor(float needed, ref float soFar, bool holds)
    {
        float before = soFar;
        soFar = holds ? soFar + Time.Delta : 0f;
        return before < needed && soFar >= needed;
    }

    void WatchGrazing(Creature player)
    {
        bool eating = player.herbivorous && player.behavior == Behaviors.Food && Input.IsHeld(Controls.Feed) && player.objTGT is not null;
        if (!JustHeldFor(SecondsToEatPlant, ref grazing, eating && player.objTGT != lastPlant))
            return;
        lastPlant = player.objTGT;
        bridge.OnEatPlant();
    }

    void WatchVoice(Creature player)
    {
        bool asked = Input.IsHeld(Controls.Call) || Input.IsHeld(Controls.Display);
        roarExpectedFor = asked ? SecondsToRoar : roarExpectedFor - Time.Delta;
        bool heard = roarExpectedFor > 0f && player.VoiceSource.IsPlaying;
        if (heard && !voiceWasHeard)
            bridge.OnRoar();
        voiceWasHeard = heard;
    }
}
