/*
 * Holds the sea story as plain data, the counterpart of LandRoute for a player that stays in the
 * water. It has the same sixteen kinds of errand in the same order, with the same counts and
 * durations, but its own places and words. Mission reads it exactly as it reads the land route:
 * errands become objectives in list order, and the amber and fossil spots become pickups. Only the
 * Route is exposed, so the two can be exchanged without Mission knowing which one it was given.
 */
using Verdanholm.Content.Island;

namespace Verdanholm.Content.Story;

/// <summary>The story for those who cannot leave the water: out of the lagoon and once round the island, against the clock.</summary>
static class SeaRoute
{
    /// <summary>
    /// Made once and shared by later missions, like its land twin, so errands should hold no
    /// progress of their own. Most spots are bare world X and Z, and only the call at the Sea
    /// Stacks and the homecoming in the lagoon follow a named place if it moves. No height is given
    /// anywhere, so a spot alone does not say how deep a thing lies. Warming the egg and the
    /// eruption share one spot, which lets the second begin where the first ended; move both
    /// together.
    /// </summary>
    public static Route Route { get; } = new(
        Errands:
        [
            new Reach("Swim to the gap in the reef", new(310f, -780f))
            {
                // At 110 characters this is shown for 4 + 0.065 x 110, about 11.2 seconds. The
                // tale is told when the errand's set appears, not when the mission is built, so it
                // should make sense to a player who has just finished the errand before it and is
                // about to set off.
                Tale = "The last egg of your kind was swept out of the lagoon. The tide leaves by the gap in the reef, so begin there.",
            },
            new Gather("Follow the broken shells", Keepsake.Shell,
                new(335f, -860f), new(420f, -915f), new(530f, -895f), new(605f, -815f), new(640f, -720f))
            {
                Tale = "Eggshell, turning in the current. Something has been eating as it swam.",
            },
            new Perform("Dive by the lone rock (hold Ctrl)", new(690f, -660f), Deeds.IsDeep)
            {
                Tale = "The trail sinks here. Take a breath and go down after it.",
            },
            new Fight("Beat the egg thieves", new(790f, -430f), FoeKind.Thief, Count: 3)
            {
                Tale = "Quick shadows in the Eastern Deep. Three of the thieves have stayed behind to stop you.",
            },
            new Reach("Search below the Red Mesas", new(940f, -170f))
            {
                Tale = "None of them had your egg. One wake runs on alone, north under the red cliffs.",
            },
            new Steal("Drift up and take the egg", new(960f, 110f), Sleeper: "Mosa")
            {
                Tale = "The thief let go of it and fled. You can see why. Swim slowly: if the old giant wakes, the egg is lost.",
            },
            new Reach("Warm the egg below Mount Ember", new(700f, 540f))
            {
                Tale = "You have it! But it is cold, so cold. The sea at the foot of Mount Ember is always warm.",
            },
            new Eruption("Dodge the falling embers", new(700f, 540f), Seconds: 45f)
            {
                Tale = "The egg is rocking in the heat. Stay near it, and keep out of the glowing rings!",
            },
            new Gather("Gather drifting fruit", Keepsake.Fruit,
                new(630f, 720f), new(530f, 860f), new(370f, 930f), new(200f, 960f), new(20f, 970f), new(-170f, 900f))
            {
                Tale = "A crack, a bubble, and two enormous eyes. It thinks you are its mother, and it is starving. The blast has blown fruit out to sea.",
            },
            new Reach("Follow the grey cliffs west", new(-470f, 800f))
            {
                Tale = "Full at last. Now it needs its own family, and from the Sea Stacks a voice carries through half the ocean.",
            },
            new Perform("Call from the Sea Stacks (T)", Landmarks.SeaStacks.Spot + new Vector2(-50f, 45f), Deeds.IsCalling, Times: 3)
            {
                Tale = "Lie still among the pillars, and give it all the voice you have.",
            },
            new Reach("Swim south along the Tall Pines", new(-890f, 250f))
            {
                Tale = "There! An answer, thin and far to the south. It comes from the lagoon where you began.",
            },
            new Watch("Guard the sleeping hatchling", new(-910f, -20f), Seconds: 70f)
            {
                Tale = "Small flippers tire quickly. Find calm water and let it sleep. Others heard your call, too.",
            },
            new Fight("Defeat Old Scar", new(-740f, -600f), FoeKind.Chief, Count: 1)
            {
                Tale = "The thieves answer to Old Scar, and Old Scar is waiting beyond the Western Deep. Eat, breathe, and then finish this.",
            },
            new Gather("Gather weed for a nursery", Keepsake.Fern,
                new(-620f, -800f), new(-500f, -900f), new(-330f, -810f), new(-160f, -780f), new(50f, -790f))
            {
                Tale = "No clutch will be robbed again. Bring something soft from the southern shallows to hide a new one in.",
            },
            new Homecoming("Bring the hatchling home", Regions.Lagoon.Spot + new Vector2(0f, -20f))
            {
                Tale = "Warm water, bright coral, and voices that it already knows. Only a little farther.",
            },
        ],
        Amber: [new(250f, -880f), new(720f, -780f), new(880f, -300f), new(840f, 340f), new(300f, 1010f), new(-600f, 720f), new(-880f, -230f), new(-250f, -860f)],
        Fossils: [new(360f, -680f), new(1000f, -50f), new(-320f, 870f), new(-830f, 430f), new(-700f, -720f), new(120f, -900f)]);
}
