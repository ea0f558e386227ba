using Verdanholm.Game.Profile;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The forms of <c>start</c>. A second one in a script restarts the game on the same data folder.</summary>
static class Starts
{
    static readonly Dictionary<string, Func<Words, Action<ScriptedGame>>> Forms = new()
    {
        ["boot"] = _ => game => game.Boot(),
        ["menu"] = words => Commands.With(words.Optional("returning"), PlayStarts.Menu),
        ["field"] = words => Commands.With(words.OneOf(Spawns.Classes), PlayStarts.Field),
        ["island"] = words => Commands.With((words.OneOf<Dinos>(), words.Optional("newcomer")), PlayStarts.Island),
    };

    public static Action<ScriptedGame> Parse(Words words) => Forms[words.OneOf(Forms.Keys)](words);
}
