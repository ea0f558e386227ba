namespace Verdanholm.Content.Voices;

/// <summary>The shape of one kind of cry. Its curves run over the cry's length, from 0 to 1.</summary>
/// <param name="Seconds">For an animal of middling size.</param>
/// <param name="Pitch">Times the animal's ordinary pitch.</param>
/// <param name="Strain">How much it adds to the voice's roughness.</param>
/// <param name="Gape">How far the mouth opens, which brightens the voice.</param>
sealed record Mood(float Seconds, float Decibels, Curve Pitch, Curve Effort, float Strain, float Gape)
{
    public static Mood Roar { get; } = new(
        1.7f, -12f, new((0f, 0.7f), (0.2f, 1.25f), (0.6f, 1.15f), (1f, 0.65f)), new((0f, 0f), (0.14f, 1f), (0.65f, 0.85f), (1f, 0f)), 0.35f, 1f);

    public static Mood Call { get; } = new(
        1.3f, -14f, new((0f, 0.9f), (0.3f, 1.45f), (0.7f, 1.35f), (1f, 1f)), new((0f, 0f), (0.15f, 0.9f), (0.7f, 1f), (1f, 0f)), 0f, 0.7f);

    public static Mood Attack { get; } = new(
        0.65f, -13f, new((0f, 1f), (0.25f, 1.5f), (1f, 0.8f)), new((0f, 0f), (0.1f, 1f), (0.5f, 0.8f), (1f, 0f)), 0.6f, 1f);

    public static Mood Pain { get; } = new(
        0.6f, -13f, new((0f, 1.4f), (0.15f, 1.9f), (1f, 1f)), new((0f, 0f), (0.06f, 1f), (0.45f, 0.7f), (1f, 0f)), 0.25f, 0.9f);

    public static Mood Death { get; } = new(
        2f, -14f, new((0f, 1.3f), (0.12f, 1.6f), (0.5f, 0.95f), (1f, 0.5f)), new((0f, 0f), (0.06f, 1f), (0.5f, 0.45f), (1f, 0f)), 0.4f, 0.7f);

    public static Mood Murmur { get; } = new(
        1.2f, -23f, new((0f, 0.62f), (0.4f, 0.75f), (1f, 0.55f)), new((0f, 0f), (0.3f, 0.6f), (0.65f, 0.5f), (1f, 0f)), 0.3f, 0.1f);
}
