/*
 * Builds the page for working on creatures: an editor, a list or an empty notice on the left, and
 * a spawn panel beside them. Nothing is rebuilt when the selection changes, because the controls
 * hold delegates that read Manager and the selected creature anew at each refresh. A section's
 * condition is settled before the controls inside it are read. The editor's delegates rely on that
 * order, since they use Subject without checking for null.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Screens;

// The "Creatures" tab: the editor of the selected creature, the list of all, and the spawn panel.
public sealed partial class BrowserScreen
{
    const int TemplateColumns = 5;

    // The editor is only active while there is one.
    Creature Subject => manager.Selected!;

    /// <summary>
    /// The state is kept in Manager as a tab number; any value but SpawnPanelOpen reads as closed.
    /// </summary>
    bool IsSpawning
    {
        get => manager.addCreatureTab == Manager.SpawnPanelOpen;
        set => manager.addCreatureTab = value ? Manager.SpawnPanelOpen : Manager.SpawnPanelClosed;
    }

    void AddCreaturesTab(Node page)
    {
        // The three left-hand conditions exclude one another: browser picks the list, otherwise
        // the selection decides between the editor and the notice. Keep them so, because all three
        // take the same strip. The spawn sections depend on IsSpawning alone and can be open
        // beside any of them.
        AddEditor(Panel(Section(page, "Editor", () => !manager.browser && manager.Selected is not null)));
        AddList(Section(page, "List", () => manager.browser));
        Heading(Panel(Section(page, "Nobody", () => !manager.browser && manager.Selected is null)), () => "None");

        Command(Section(page, "SpawnClosed", () => !IsSpawning), "AddCreature", () => IsSpawning = true, () => "Add a new creature")
            .At(Align.TopLeft, PanelWidth + Theme.Small, -Theme.Small, 200f, RowHeight);
        AddSpawnPanel(Backing(Section(page, "Spawn", () => IsSpawning), "SpawnPanel").Fill(PanelWidth + Theme.Tiny, 0f, 0f, 0f));
    }

    void AddEditor(Node panel)
    {
        var title = panel.AddBox("Title").Tall(RowHeight);
        // The node is passed as a function, so typing goes to whichever creature is selected at
        // that moment.
        NameField(title, () => Subject.Node).Fill(0f, 0f, RowHeight + Theme.Tiny, 0f);
        Command(title, "Delete", browser.DeleteSelected, () => "X").Along(Align.Right, RowHeight);

        var paging = panel.AddBox("Paging").Tall(RowHeight);
        Command(paging, "<<", () => manager.SelectNext(-1)).Along(Align.Left, 44f);
        // selected counts from 0, so the first of five reads 1/5.
        Command(paging, "Browse", () => manager.browser = true, () => $"Browse : {manager.selected + 1}/{manager.creaturesList.Count}")
            .Fill(48f, 0f, 48f, 0f);
        Command(paging, ">>", () => manager.SelectNext(1)).Along(Align.Right, 44f);

        var control = panel.AddBox("Control").Tall(RowHeight);
        Share(Choice(control, "Player", () => !Subject.useAI, () => Subject.SetAI(false)), 0, 2);
        Share(Choice(control, "A.I.", () => Subject.useAI, () => Subject.SetAI(true)), 1, 2);
        Heading(panel, () => $"A.I. : {Subject.behavior}");

        Command(panel, "BodySkin", () => CreatureBrowser.NextSkin(Subject), () => $"Body Skin : {Subject.bodyTexture}");
        Command(panel, "EyesSkin", () => CreatureBrowser.NextEyes(Subject), () => $"Eyes Skin : {Subject.eyesTexture}");
        // The value is rounded before it is written, so the creature gets 0.46 and not 0.4567. The
        // dials below round just the number they show and pass the slider's value on as it is.
        Dial(panel, "Scale : ", (0.1f, 1f), 2, () => Subject.size, value => Subject.SetScale(MathF.Round(value, 2)));
        Dial(panel, "Animation Speed : ", (0f, 2f), 2, () => Subject.animSpeed, SetPace);
        Dial(panel, "Health : ", (0f, 100f), 1, () => Subject.health, value => Subject.health = value);
        Dial(panel, "Food : ", (0f, 100f), 1, () => Subject.food, value => Subject.food = value);
        Dial(panel, "Water : ", (0f, 100f), 1, () => Subject.water, value => Subject.water = value);
        Dial(panel, "Stamina : ", (0f, 100f), 1, () => Subject.stamina, value => Subject.stamina = value);
        Dial(panel, "Damages X", (1f, 10f), 2, () => Subject.damageMultiplier, value => Subject.damageMultiplier = value);
        Dial(panel, "Armor X", (1f, 10f), 2, () => Subject.armorMultiplier, value => Subject.armorMultiplier = value);
    }

    /// <summary>The growth handler sets the pace afresh every frame, so the pace it gives young and old is what to change.</summary>
    void SetPace(float animSpeed)
    {
        // Written directly as well, for a creature without a growth handler, and so that the
        // slider, which is set from this value at each refresh, does not jump back before the
        // handler has run.
        Subject.animSpeed = animSpeed;
        // With both paces equal, age makes no difference to the speed. The two earlier values are
        // overwritten, not kept.
        if (Subject.Node.Get<GrowthHandler>() is { } growth)
            growth.juvAnimSpeed = growth.adultAnimSpeed = animSpeed;
    }

    void AddList(Node section)
    {
        var panel = Panel(section);
        Command(panel, "Close Browser", () => manager.browser = false);
        Heading(panel, () => $"Creatures : {manager.creaturesList.Count}");

        var scroller = section.AddScroller("Rows", vertical: true, spacing: Theme.Tiny).Along(Align.Left, PanelWidth - 2f * Theme.Small, Theme.Small, 72f);
        var rows = scroller.Content.Node;
        // Rows are added as the number of creatures grows and are not taken away when it falls; a
        // spare row hides itself instead. The child count doubles as the next row's index, so
        // nothing but rows may be added to this node.
        Keep(section, () =>
        {
            while (rows.Children.Count < manager.creaturesList.Count)
                AddListRow(rows, rows.Children.Count);
        });
    }

    /// <summary>A row stands for a place in the list, whoever holds it.</summary>
    void AddListRow(Node rows, int index)
    {
        // The index is in range because the row is hidden, and its controls are no longer
        // refreshed, once the list is too short: with two creatures left, the row with index 2
        // disappears.
        Creature Listed() => manager.creaturesList[index];
        Colour Ink() => manager.selected == index ? Colour.White : Grey;

        var row = Section(rows, $"Row{index}", () => index < manager.creaturesList.Count).Tall(40f);
        Readout(row, () => $"{index + 1}. ", Align.Left, Ink).At(Align.TopLeft, 0f, 0f, 36f, RowHeight);
        Command(row, "X", () => manager.Remove(Listed())).At(Align.TopLeft, 36f, 0f, RowHeight, RowHeight);
        Command(row, "Follow", () => browser.Follow(index), () => Listed().Node.Name, Ink).At(Align.TopLeft, 64f, 0f, 184f, RowHeight);
        Command(row, "Edit", () => browser.Edit(index)).At(Align.TopRight, 0f, 0f, 52f, RowHeight);
        Readout(row, () => $"{Listed().behavior}  {Listed().behaviorCount}", ink: Ink).Along(Align.Bottom, 16f);
    }

    void AddSpawnPanel(Node panel)
    {
        Command(panel, "X", () => IsSpawning = false).At(Align.TopRight, -Theme.Small, -Theme.Small, RowHeight, RowHeight);
        var settings = panel.AddColumn("Settings", Theme.Tiny).Along(Align.Left, 280f, Theme.Small, Theme.Small);
        Heading(settings, () => "Spawn Settings");
        Switch(settings, " Spawn with AI ", () => manager.spawnAI, on => manager.spawnAI = on);
        Switch(settings, " Random skin", () => manager.rndSkin, on => manager.rndSkin = on);
        Switch(settings, " Random size", () => manager.rndSize, on => manager.rndSize = on);
        Command(settings, "Span", browser.NextSizeSpan, () => $"Span : {manager.rndSizeSpan}");
        Switch(settings, " Random status settings", () => manager.rndSetting, on => manager.rndSetting = on);

        Readout(panel, () => $"Select a specie. {browser.Templates.Count} creature(s) available.").Along(Align.Top, RowHeight, 184f);
        var grid = panel.AddBox("Templates").At(Align.TopLeft, Theme.Small, -216f, 0f, 0f);
        grid.Add(new Grid { Columns = TemplateColumns, Cell = new Vector2(180f, 25f), Spacing = 5f });
        // The buttons are made once, from the templates present when the screen is built; one
        // added later would get none.
        foreach (var template in browser.Templates)
        {
            // Read when first shown, so that opening the level does not assemble the whole bestiary.
            var ink = new Lazy<Colour>(() => InkOf(template.Assemble().Require<Creature>()));
            // The colour is handed on inside a delegate, since reading ink.Value directly here
            // would assemble each template while the screen is being built. After the first
            // refresh the Lazy returns the stored colour.
            Command(grid, template.Name, () => browser.Spawn(template), ink: () => ink.Value);
        }
    }

    /// <summary>
    /// The first match wins, so a plant eater that flies is green and a flyer that also swims is
    /// yellow. A kind with none of the three flags comes out orange.
    /// </summary>
    static Colour InkOf(Creature kind) => kind switch
    {
        { herbivorous: true } => Green,
        { canFly: true } => Yellow,
        { canSwim: true } => new Colour(0f, 1f, 1f),
        _ => new Colour(1f, 0.6f, 0f),
    };
}
