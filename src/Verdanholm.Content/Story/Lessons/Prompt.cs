namespace Verdanholm.Content.Story;

/// <summary>Keeps a card's words to what fits the moment, and says them again only when they change.</summary>
sealed class Prompt(Func<string> wording, Action<string> say) : Component
{
    string said = "";

    protected override void OnEnable() => said = "";

    protected override void OnFrame()
    {
        string words = wording();
        if (words != said)
            say(said = words);
    }
}
