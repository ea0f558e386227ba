namespace Verdanholm.Engine;

/// <summary>One object per type, found by array index because the rules ask many times a step.</summary>
sealed class LocalStore
{
    static int slotCount;

    object?[] slots = new object?[64];

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Set<T>(T value) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = value;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
