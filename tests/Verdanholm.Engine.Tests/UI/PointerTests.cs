/*
 * Drives buttons, scroll views, sliders and toggles with a simulated pointer or key, and checks
 * which controls respond. `AddButton` makes a 100 by 100 button that adds its name to `clicked`,
 * so that list gives both who was clicked and in what order. `Stroke` from the fixture presses at
 * its first point, moves through the rest and lets go, with a frame after each step so that the
 * controls see it.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;

namespace Verdanholm.Engine.Tests.UI;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// The centre of a 1280 by 720 window, where boxes given just a size are placed.
    /// </summary>
    static readonly Vector2 Middle = new(640f, 360f);

    readonly List<string> clicked = [];

    public static TheoryData<string, bool> Obstacles => new()
    {
        { "nothing", true },
        { "a label on top", true },
        { "a closed panel on top", true },
        { "a plate on top", false },
        { "a higher canvas", false },
        { "a locked group", false },
        { "a mask elsewhere", false },
        { "a captured pointer", false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AClickReachesOnlyWhatThePlayerCouldUse(string obstacle, bool reaches)
    {
        var holder = Root.AddBox("Holder");
        AddButton(holder, "Button");
        // Arms build different types, so the result is cast to object and discarded. The last arm
        // also serves "nothing", for which it sets `Captured` to false and so leaves the pointer
        // free.
        _ = obstacle switch
        {
            "a label on top" => Root.AddBox("Label").Add<Label>(),
            "a closed panel on top" => AddButton(Root.AddBox("Panel").Add(new Group { BlocksPointer = false }).Node, "Other"),
            "a plate on top" => Root.AddBox("Plate").Add(new Image { BlocksPointer = true }),
            "a higher canvas" => Node.Create("Over").Add(new Canvas { SortOrder = 1 }).Node.Add(new Image { BlocksPointer = true }),
            "a locked group" => holder.Add(new Group { Interactable = false }),
            "a mask elsewhere" => holder.Sized(20f, 20f).Add<Mask>(),
            _ => (object)(Stage.Input.Pointer.Captured = obstacle == "a captured pointer"),
        };
        // 30 to the right is inside the button, which reaches 50 from the centre, but outside the
        // 20-wide mask, which reaches 10.
        Stroke(Middle + new Vector2(30f, 0f));

        Assert.Equal(reaches ? ["Button"] : [], clicked);
    }

    [Fact]
    public void LettingGoElsewhereIsNoClick()
    {
        var button = AddButton(Root, "Button");
        // The press lands on the button and the release near the window's corner, so the button
        // must also drop its pressed look.
        Stroke(Middle, Vector2.One);

        Assert.Empty(clicked);
        Assert.Equal(ControlState.Idle, button.State);
    }

    [Fact]
    public void AKeyPressesOnlyTheButtonThatIsNotCovered()
    {
        AddButton(Root, "Back", Key.Escape);
        var dialog = Root.AddBox("Dialog").Add(new Image { BlocksPointer = true }).Node;
        // This handler is added to the one that records the name. The first press closes the
        // dialog that covers "Back", which leaves "Back" open to the second.
        AddButton(dialog, "Close", Key.Escape).At(Align.TopLeft, 0f, 0f, 50f, 50f).Clicked.Add(() => dialog.ActiveSelf = false);
        for (int press = 0; press < 2; press++)
        {
            Stage.Input.Tap(Key.Escape);
            Stage.Advance(0.1f);
        }

        Assert.Equal(["Close", "Back"], clicked);
    }

    [Fact]
    public void AListDraggedByAButtonScrollsWithoutClickingAndSpringsBackFromItsEnd()
    {
        var view = Root.AddBox("View").Sized(200f, 100f);
        var content = view.AddBox("Content").Along(Align.Left, 600f);
        AddButton(content, "Entry").Fill();
        var scroll = view.Add(new ScrollView { Content = content.Require<Box>() });
        float releasedAt = 0f;
        // The position is noted at the moment of release, before the list can move on or spring
        // back.
        scroll.DragEnded.Add(() => releasedAt = scroll.Position);

        Stroke(Middle, Middle - new Vector2(100f, 0f));
        // Content of 600 in a view of 200 leaves 400 to scroll, and a drag of 100 is a quarter of
        // it.
        Assert.Equal(0.25f, releasedAt, 3);

        scroll.Position = 0f;
        Stroke(Middle, Middle + new Vector2(80f, 0f));
        // Pulling right from the start takes the position below 0, and the two seconds that follow
        // bring it back.
        Assert.True(releasedAt < 0f);
        Stage.Advance(2f);
        Assert.Equal(0f, scroll.Position, 4);
        Assert.Empty(clicked);

        // A press without movement on the same button does click, so it was the drag that held
        // back the earlier clicks.
        Stroke(Middle);
        Assert.Equal(["Entry"], clicked);
    }

    [Fact]
    public void SlidersFollowADragAndTogglesTellOfEveryChange()
    {
        var slider = Root.AddBox("Slider").Sized(200f, 20f).Add(new Slider { Max = 100f });
        Stroke(Middle, Middle + new Vector2(50f, 300f));
        // The slider spans 540 to 740, so x 690 is three quarters along. The point is far above
        // the slider, which shows that a drag keeps its hold outside the box.
        Assert.Equal(75f, slider.Value, 2);

        var toggle = Root.AddBox("Toggle").Add<Toggle>();
        var changes = new List<bool>();
        toggle.Changed.Add(changes.Add);
        toggle.IsOn = true;
        // Setting the same value again must not be reported, so the list holds one true before the
        // click turns it off.
        toggle.IsOn = true;
        Stroke(Middle);
        Assert.Equal([true, false], changes);
    }

    Button AddButton(Node parent, string name, Key? key = null) =>
        parent.AddBox(name).Sized(100f, 100f).Add(new Button { Shortcut = key, Clicked = { () => clicked.Add(name) } });
}
