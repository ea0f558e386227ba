namespace Verdanholm.Game.Species;

/// <summary>A number drawn evenly between two bounds. In a table it is written as a pair, or as one number if it is fixed.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) bounds) => new(bounds.From, bounds.To);

    public float Draw(Dice dice) => From == To ? From : dice.Range(From, To);
}
