/*
 * Builds the mission column: the objective's card on top, the star rows below it, and a separate
 * marker over the world for the goal. One ObjectiveLine ties the first and last together, since
 * both the quest relay and the goal pointer are handed it. The nodes are only built and wired
 * here; the components added to them do the work during play. The cards are registered with
 * HudCorners, which must already be on the face, so that markers keep clear of them.
 */
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The objective and the stars in the top left corner, and the marker that leads to the objective.</summary>
static class MissionCard
{
    const float Width = 332f;
    const int StarSlots = 3;
    const float FlashSeconds = 1.6f;

    /// <param name="markers">Where the goal's marker goes, among the others over the world.</param>
    public static ObjectivesUI Add(Node face, Node world, Node markers)
    {
        var corners = face.Require<HudCorners>();
        var column = face.AddColumn("Mission", 6f).At(Align.TopLeft, HudScreen.Margin, -HudScreen.Margin, Width, 0f);
        var line = AddObjective(column);
        corners.Keep(line.card);
        column.Add(new QuestRelay(line));
        AddGoalPointer(markers, world, line);

        var list = column.AddColumn("Stars", 3f, hugs: true).Tall(0f);
        // ToArray matters: the slots are gone through twice below, and a lazy sequence would build
        // the stars again the second time.
        var slots = Enumerable.Range(0, StarSlots).Select(_ => AddStar(list, corners)).ToArray();
        return list.Add(new ObjectivesUI
        {
            objecivesTicks = [.. slots.Select(slot => slot.Tick)],
            objectivesText = [.. slots.Select(slot => slot.Text)],
        });
    }

    static ObjectiveLine AddObjective(Node column)
    {
        // Starts hidden, which is why the ObjectiveLine that holds it sits on the column and not
        // on the card itself.
        var card = column.AddBox("Objective", active: false).Tall(0f);
        card.Add(new Column { Padding = 10f, Spacing = 1f, SizesBox = true });
        var backing = card.Add(new Image { Colour = HudKit.Backing, CornerRadius = Theme.PlateRadius });

        var header = card.AddBox("Header").Along(Align.Top, 20f, margin: 14f);
        header.AddIcon(Icons.Diamond, Theme.Amber).At(Align.Left, 0f, 0f, 11f, 11f);
        var task = card.AddText("", TextStyle.Strong with { Size = 17f, Wraps = true }, Align.TopLeft, "Task").Along(Align.Top, 0f, margin: 14f);
        task.SizesBox = true;

        // Fades the backing from ember to its usual colour. Each new task restarts it through
        // OnNewTask, so a task that comes within the 1.6 seconds starts the flash afresh.
        var flash = card.Add(new TweenAnimation(FlashSeconds, t => backing.Colour = Colour.Lerp(Theme.Ember with { A = 0.9f }, HudKit.Backing, t)));
        return column.Add(new ObjectiveLine
        {
            card = card,
            task = task,
            heading = header.AddText("", TextStyle.Caption with { Size = 12f }, Align.Left, "Heading").Fill(18f, 0f, 70f, 0f),
            progress = header.AddText("", TextStyle.Strong with { Size = 15f, Colour = Theme.Amber }, Align.Right, "Progress"),
            OnNewTask = { flash.Restart },
        });
    }

    static (Image Tick, Label Text) AddStar(Node list, HudCorners corners)
    {
        var slot = list.AddBox("Star slot").Tall(24f);
        var row = slot.AddPill("Star", 24f).Put(Align.Left, 0f, 0f);
        corners.Keep(row);
        // The bright tick lies inside a dim star of the same shape, so an unearned star still
        // shows its outline place while the tick is off.
        var tick = row.AddIcon(Icons.Star, Theme.Bone with { A = 0.35f }).Sized(15f, 15f).Node.AddIcon(Icons.Star, name: "Tick");
        tick.Node.ActiveSelf = false;

        var text = row.AddWords("", TextStyle.Note with { Size = 13f, Colour = Theme.Bone });
        // Runs on the slot and not on the row it switches, so that hiding the row for an empty
        // text does not stop the check that brings it back.
        slot.Add(new EachFrame(() => row.ActiveSelf = text.Text != ""));
        return (tick, text);
    }

    /// <summary>
    /// The marker lives among the screen's markers and the beacon in the world, and GoalPointer is
    /// given both. HudCorners must be above the markers node: Lead makes lesser markers yield to
    /// this one, and MakeRoom gives the shift that takes it off the cards.
    /// </summary>
    static void AddGoalPointer(Node markers, Node world, ObjectiveLine line)
    {
        var marker = markers.AddBox("Goal", active: false).Sized(34f, 34f);
        markers.GetAbove<HudCorners>()!.Lead(marker);
        var arrow = marker.AddBox("Arrow");
        arrow.AddIcon(Icons.Up, Theme.Amber).At(Align.Top, 0f, 19f, 20f, 20f).Outline = HudKit.Outline;
        marker.AddIcon(HudIcons.Goal);

        var beacon = world.AddChild("Goal beacon");
        beacon.Add(new Marker { markerIcon = HudIcons.Goal, sizeDelta = 34f });
        markers.Add(new GoalPointer
        {
            line = line,
            marker = marker,
            arrow = arrow,
            beacon = beacon,
            distance = marker.AddDistance(gap: 14f),
            makeRoom = markers.GetAbove<HudCorners>()!.MakeRoom,
        });
    }
}
