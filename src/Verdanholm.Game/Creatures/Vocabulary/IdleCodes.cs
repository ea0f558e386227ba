namespace Verdanholm.Game.Creatures;

/// <summary>The values of <see cref="AnimParams.Idle"/> that start a species' standing actions; 0 for one that it lacks.</summary>
public readonly record struct IdleCodes(int Idle1, int Idle2, int Idle3, int Idle4, int Eat = 0, int Drink = 0, int Sleep = 0, int Rise = 0)
{
    public const int None = 0;
    public const int Dead = -1;
    public const int MostIdles = 4;

    /// <summary>The idle of this number, counted from 1.</summary>
    public int this[int number] => number switch
    {
        1 => Idle1,
        2 => Idle2,
        3 => Idle3,
        4 => Idle4,
        _ => None,
    };

    /// <summary>How many of the first idles the species has.</summary>
    public int CountIdles(int amongFirst = MostIdles)
    {
        int count = 0;
        for (int number = 1; number <= amongFirst; number++)
            count += this[number] > 0 ? 1 : 0;
        return count;
    }
}
