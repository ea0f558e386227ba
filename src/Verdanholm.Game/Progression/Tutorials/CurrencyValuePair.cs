namespace Verdanholm.Game.Progression;

/// <summary>A counter of the profile, and a value for it.</summary>
public readonly record struct CurrencyValuePair(string key, int value);
