using Verdanholm.Engine.Services;

namespace Verdanholm.Content.Story;

/// <summary>Holds a tutorial back while the privacy question is up, so that a new player meets one card at a time.</summary>
sealed class AfterConsent(Action start) : Component
{
    bool due;

    public void Request()
    {
        due = true;
        TryStart();
    }

    protected override void OnFrame() => TryStart();

    void TryStart()
    {
        if (!due || Stage.Local<LocalConsent>().IsAsking)
            return;

        due = false;
        start();
    }
}
