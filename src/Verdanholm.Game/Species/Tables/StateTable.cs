namespace Verdanholm.Game.Species;

/// <summary>A species' rows by state. Of a state's rows the first whose window is open applies.</summary>
public sealed class StateTable
{
    readonly Dictionary<string, StateRule[]> byState;

    public StateTable(params IEnumerable<StateRule> rows) =>
        byState = rows
            .SelectMany(row => row.States, (row, state) => row.In(state))
            .GroupBy(row => row.States[0])
            .ToDictionary(group => group.Key, group => group.ToArray(), StringComparer.Ordinal);

    /// <summary>Without their prefix.</summary>
    public IReadOnlyCollection<string> Names => byState.Keys;

    public IEnumerable<StateRule> Rows => byState.Values.SelectMany(rows => rows);

    /// <summary>Empty for a state that the table does not name.</summary>
    public StateRule[] this[ReadOnlySpan<char> state] =>
        byState.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(state, out var rows) ? rows : [];

    public bool Has(string state) => byState.ContainsKey(state);

    /// <summary>The states that these rows name lose the rows they had.</summary>
    public StateTable With(params StateRule[] rows) =>
        new(Rows.Where(old => !rows.Any(row => row.States.Contains(old.States[0]))).Concat(rows));

    public StateTable Without(params string[] states) => Changing(states, _ => []);

    public StateTable Change(string[] states, Func<StateRule, StateRule> change) => Changing(states, row => [change(row)]);

    /// <summary>Gives a state other cues and leaves the rest of its rows as they are.</summary>
    public StateTable Recue(string state, params TimedCue[] cues) => Recue([state], cues);

    /// <inheritdoc cref="Recue(string, TimedCue[])"/>
    public StateTable Recue(string[] states, params TimedCue[] cues) => Change(states, row => row.Play(cues));

    public StateTable Rename(string state, string to) => Change([state], row => row.In(to));

    /// <summary>Adds a state that does as another does.</summary>
    public StateTable Alias(string state, string like) => Changing([like], row => [row, row.In(state)]);

    StateTable Changing(string[] states, Func<StateRule, StateRule[]> change) =>
        states.FirstOrDefault(state => !Has(state)) is { } stray
            ? throw new ArgumentException($"The table has no state \"{stray}\".", nameof(states))
            : new StateTable(Rows.SelectMany(row => states.Contains(row.States[0]) ? change(row) : [row]));
}
