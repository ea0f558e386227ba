namespace Verdanholm.Engine.Animation;

/// <summary>The name of a parameter or a state, hashed once so that comparing two costs nothing. Keep it in a field.</summary>
public readonly struct AnimId : IEquatable<AnimId>
{
    const ulong HashBasis = 14695981039346656037;
    const ulong HashPrime = 1099511628211;

    readonly string? name;

    public AnimId(string name)
    {
        this.name = name;
        Hash = HashBasis;
        foreach (char letter in name)
            Hash = (Hash ^ letter) * HashPrime;
    }

    public string Name => name ?? "";

    internal ulong Hash { get; }

    public static bool operator ==(AnimId a, AnimId b) => a.Hash == b.Hash;

    public static bool operator !=(AnimId a, AnimId b) => a.Hash != b.Hash;

    public bool Equals(AnimId other) => this == other;

    public override bool Equals(object? other) => other is AnimId id && this == id;

    public override int GetHashCode() => Hash.GetHashCode();

    public override string ToString() => Name;
}
