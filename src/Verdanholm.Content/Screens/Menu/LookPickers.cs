/*
 * Builds the skin and eye pickers of the selection screen and links them to its rules. The
 * constructor lays out both plates, their swatches and the amber markers, which DinoSelection
 * receives along with the images; Connect is called afterwards, once that selection exists. From
 * then on a click passes the swatch's index to the selection, and LookChanged comes back to set
 * the locks.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The three skins and the sixteen eyes, each with a lock until it is owned.</summary>
sealed class LookPickers
{
    const float SkinRadius = 8f;
    const int EyeColumns = 4;

    readonly Swatch[] skins;
    readonly Swatch[] eyes;

    public LookPickers(Node side)
    {
        Skins = AddPicker(side, "Skins", "SKIN", 100f, Creature.SkinCount, new Vector2(64f, 46f), out var skinGrid);
        skins = [.. Enumerable.Range(0, Creature.SkinCount).Select(i => AddSwatch(skinGrid, $"Skin{i}", SkinRadius, PaintSkin))];
        // The marker starts on the first swatch. It reaches 4 units beyond the hide, so its radius
        // is 8 + 4 = 12 to keep the corners parallel.
        SkinMarker = SkinImages[0].Node.Parent!.AddRim(Theme.Amber, SkinRadius + 4f, 2.5f).Fill(-4f).Node;

        Eyes = AddPicker(side, "Eyes", "EYES", 240f, EyeColumns, new Vector2(39f), out var eyeGrid);
        // EyeSwatches.All needs at least Creature.EyeCount entries, or the indexing throws.
        eyes = [.. Enumerable.Range(0, Creature.EyeCount)
            .Select(i => AddSwatch(eyeGrid, $"Eye{i}", Theme.Round, face => face.AddIcon(EyeSwatches.All[i])))];
        EyeMarker = EyeImages[0].Node.AddRim(Theme.Amber, Theme.Round, 2.5f).Fill(-4f).Node;
    }

    public Node Skins { get; }
    public Node Eyes { get; }
    public Node SkinMarker { get; }
    public Node EyeMarker { get; }
    public Image[] SkinImages => [.. skins.Select(swatch => swatch.Image)];
    public Image[] EyeImages => [.. eyes.Select(swatch => swatch.Image)];

    public void Connect(DinoSelection selection)
    {
        Connect(skins, selection, selection.ChangeSkin, selection.OwnsSkin);
        Connect(eyes, selection, selection.ChangeEye, selection.OwnsEye);
    }

    static void Connect(Swatch[] swatches, DinoSelection selection, Action<int> pick, Func<int, bool> owns)
    {
        foreach (var (index, swatch) in swatches.Index())
        {
            // Ownership is not tested on a click: pick gets the index of a locked look too. The
            // locks are recomputed only when LookChanged fires.
            swatch.Button.Clicked.Add(() => pick(index));
            selection.LookChanged.Add(() => swatch.Lock.ActiveSelf = !owns(index));
        }
    }

    /// <summary>
    /// The grid starts 38 units down: four rows of 39 with three gaps of 10 end at 224 of the eyes'
    /// 240.
    /// </summary>
    static Node AddPicker(Node side, string name, string caption, float height, int columns, Vector2 cell, out Node grid)
    {
        var plate = side.AddPlate(name).Tall(height);
        plate.AddText(caption, TextStyle.Caption, Align.Left).Along(Align.Top, 20f, 10f, 18f);
        grid = plate.AddBox("Grid").At(Align.Top, 0f, -38f, 0f, 0f).Add(new Grid { Columns = columns, Cell = cell, Spacing = 10f }).Node;
        return plate;
    }

    static Swatch AddSwatch(Node grid, string name, float radius, Func<Node, Image> paint)
    {
        // AddClickable must run the face callback before it returns, since image is read straight
        // after it.
        Image image = null!;
        var button = grid.AddClickable(name, null, null, face => image = paint(face), radius);
        var padlock = button.Node.AddPatch(Theme.Night with { A = 0.9f }, Theme.Round, "Lock").At(Align.BottomRight, 4f, -4f, 18f, 18f).Node;
        padlock.AddIcon(Icons.Lock, Theme.Dust).Fill(3.5f);
        return new Swatch(button, image, padlock);
    }

    static Image PaintSkin(Node face)
    {
        var hide = face.AddPatch(Colour.White, SkinRadius, "Hide");
        hide.Node.AddIcon(Icons.Claws, Colour.Black with { A = 0.25f }).Fill(6f);
        hide.Node.AddRim(Theme.Edge, SkinRadius);
        return hide;
    }

    sealed record Swatch(Button Button, Image Image, Node Lock);
}
