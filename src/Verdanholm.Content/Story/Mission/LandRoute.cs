/*
 * Holds the land story as plain data: sixteen errands in playing order, then the spots of eight
 * pieces of amber and six fossils. Nothing here runs during play. Mission takes the route, builds
 * an objective from each errand in list order, and tells its Tale when that errand's set appears.
 * The amber and fossil spots skip the errands and go straight to Keepsake, which puts a pickup on
 * each. SeaRoute supplies the same kinds of errand in the same order, so a change to the pacing
 * here usually wants its twin there.
 */
using static Verdanholm.Content.Island.Landmarks;

namespace Verdanholm.Content.Story;

/// <summary>The story on foot or on the wing: east to the mesas, round the head of the river and home through the forests.</summary>
static class LandRoute
{
    /// <summary>
    /// Built once and then shared, so a second mission gets the same Errand objects and anything an
    /// errand stored in itself would carry over. Spots written as a landmark plus an offset move
    /// with that landmark, while bare pairs are fixed world X and Z and must be moved by hand if
    /// the terrain changes. The eruption uses the same spot as the errand before it, so the player
    /// already stands there when the embers start; keep the two equal.
    /// </summary>
    public static Route Route { get; } = new(
        Errands:
        [
            new Reach("Go to the Elder Tree", ElderTree.Spot + new Vector2(14f, -22f))
            {
                // Length sets how long the words stay up: the narrator allows 4 seconds plus 0.065
                // for each character, spaces included. These 99 characters get about 10.4 seconds,
                // fades included. A later Tell replaces the line at once, so a long tale on a
                // quickly finished errand may be cut off.
                Tale = "The last egg of your kind is gone. Every trail on the island passes the Elder Tree, so begin there.",
            },
            new Gather("Follow the broken shells", Keepsake.Shell, new(168f, -88f), new(222f, -104f), new(205f, -165f), new(228f, -232f), new(250f, -185f))
            {
                Tale = "Eggshell, still wet. The thieves were eating as they ran.",
            },
            new Perform("Drink at the Waterhole (hold F)", Waterhole.Spot, Deeds.IsDrinking)
            {
                Tale = "The tracks go on into dry country. Drink while you can.",
            },
            new Fight("Beat the egg thieves", new(310f, -95f), FoeKind.Thief, Count: 3)
            {
                Tale = "Something rustles in the long grass north of the water. Three of the thieves have stayed behind to stop you.",
            },
            new Reach("Search the Stone Arch", StoneArch.Spot + new Vector2(-6f, -14f))
            {
                Tale = "None of them had your egg. One set of prints runs on alone, past the Oasis and in among the Red Mesas.",
            },
            new Steal("Creep up and take the egg", Boneyard.Spot + new Vector2(8f, -30f), Sleeper: "Rexy")
            {
                Tale = "The thief dropped it in the Boneyard and fled. You can hear why. Walk softly: if the tyrant wakes, the egg is lost.",
            },
            new Reach("Warm the egg at the Basalt Steps", BasaltSteps.Spot + new Vector2(-8f, -30f))
            {
                Tale = "You have it! But it is cold, so cold. The stones at the foot of Mount Ember are always warm.",
            },
            new Eruption("Dodge the falling embers", BasaltSteps.Spot + new Vector2(-8f, -30f), Seconds: 45f)
            {
                Tale = "The egg is rocking in the heat. Stay near it, and keep out of the glowing rings!",
            },
            new Gather("Gather golden fruit", Keepsake.Fruit,
                new(190f, 40f), new(140f, 95f), new(95f, 45f), new(55f, 110f), new(10f, 150f), new(-35f, 205f))
            {
                Tale = "A crack, a squeak, and two enormous eyes. It thinks you are its mother, and it is starving. Try the Golden Grove.",
            },
            new Reach("Climb to the Windy Highlands", new(-190f, 330f))
            {
                Tale = "Full at last. Now it needs its own family, and from the high ground a voice carries over half the island.",
            },
            new Perform("Call from the top of Veil Falls (T)", new(-275f, 205f), Deeds.IsCalling, Times: 3)
            {
                Tale = "Follow the stream to the edge, and give it all the voice you have.",
            },
            new Reach("Go down into the Tall Pines", new(-420f, 110f))
            {
                Tale = "There! An answer, thin and far to the south. The way down is at the western end of the cliff.",
            },
            new Watch("Guard the sleeping hatchling", new(-445f, 175f), Seconds: 70f)
            {
                Tale = "Small legs tire quickly. Find a quiet clearing among the pines and let it sleep. Others heard your call, too.",
            },
            new Fight("Defeat Old Scar", new(-215f, -215f), FoeKind.Chief, Count: 1)
            {
                Tale = "The thieves answer to Old Scar, and Old Scar is waiting at the edge of the forest. Eat, rest, and then finish this.",
            },
            new Gather("Gather ferns for a nest", Keepsake.Fern,
                new(-200f, -300f), new(-230f, -410f), new(-235f, -500f), new(-150f, -540f), new(-60f, -520f))
            {
                Tale = "No nest will be robbed again. Bring something soft from the Cycad Forest to line a new one.",
            },
            new Homecoming("Bring the hatchling home", Nests.Spot)
            {
                Tale = "Blossom on the wind, and voices that it already knows. Only a little farther.",
            },
        ],
        Amber: [new(95f, -205f), new(330f, -370f), new(545f, -190f), new(250f, 10f), new(-120f, 280f), new(-340f, 300f), new(-330f, -110f), new(-170f, -400f)],
        Fossils: [new(300f, -140f), new(610f, -40f), new(365f, -5f), new(-5f, 30f), new(-455f, 185f), new(-20f, -470f)]);
}
