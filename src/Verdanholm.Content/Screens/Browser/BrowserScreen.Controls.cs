using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

// Compact controls that read what they show afresh each frame. Only a developer ever pays for the strings.
public sealed partial class BrowserScreen
{
    const float RowHeight = 24f;

    static readonly Colour Yellow = new(1f, 0.92f, 0.016f);
    static readonly Colour Green = new(0f, 1f, 0f);
    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    static readonly TextStyle Lettering = TextStyle.Strong with { Size = 15f };

    /// <summary>Runs each frame that the node is active, parents before their children.</summary>
    static void Keep(Node node, Action refresh) => node.Add(new Refresher(refresh));

    static Node Section(Node parent, string name, Func<bool> isShown)
    {
        var section = parent.AddBox(name, active: false);
        Keep(parent, () => section.ActiveSelf = isShown());
        return section;
    }

    static Node Backing(Node parent, string name)
    {
        var backing = parent.AddPatch(Theme.Night with { A = 0.85f }, name: name);
        backing.BlocksPointer = true;
        return backing.Node;
    }

    static Node Panel(Node page) => Backing(page, "Panel").Along(Align.Left, PanelWidth).AddColumn("Rows", Theme.Tiny).Fill(Theme.Small);

    /// <summary>Gives a node one of several equal widths of its parent.</summary>
    static void Share(Node node, int index, int count) => node.Anchor(
        new Vector2((float)index / count, 0f), new Vector2((index + 1f) / count, 1f), Align.Centre, Vector2.Zero, new Vector2(-Theme.Tiny, 0f));

    static Node Readout(Node parent, Func<string> text, Vector2? align = null, Func<Colour>? ink = null)
    {
        var label = parent.AddText("", Lettering, align);
        Keep(label.Node, () => (label.Text, label.Colour) = (text(), ink?.Invoke() ?? Theme.Bone));
        return label.Node;
    }

    static void Heading(Node panel, Func<string> text) => Readout(panel, text, ink: () => Theme.Amber).Tall(RowHeight);

    static Node Command(Node parent, string name, Action act, Func<string>? caption = null, Func<Colour>? ink = null) => parent
        .AddClickable(name, act, key: null, face => Readout(face.AddPatch(Theme.LightStone, Theme.Tiny).Node, caption ?? (() => name), ink: ink), Theme.Tiny)
        .Node.Tall(RowHeight);

    static Node Choice(Node parent, string name, Func<bool> isChosen, Action choose, Colour? otherwise = null) =>
        Command(parent, name, choose, ink: () => isChosen() ? Green : otherwise ?? Grey);

    static void Switch(Node panel, string caption, Func<bool> read, Action<bool> write) =>
        Choice(panel, caption, read, () => write(!read())).Name = caption.Trim();

    static void Dial(Node panel, string caption, (float Min, float Max) range, int decimals, Func<float> read, Action<float> write)
    {
        var row = panel.AddBox(caption.Trim(' ', ':')).Tall(RowHeight);
        var slider = row.Add(new Slider { Min = range.Min, Max = range.Max, FillImage = row.AddBar(Theme.Ember * 0.7f) });
        Readout(row, () => caption + MathF.Round(read(), decimals));

        // A value beyond the slider's range is only shown clamped, never written back.
        slider.Changed.Add(value =>
        {
            if (value != Scalar.Clamp(read(), range.Min, range.Max))
                write(value);
        });
        Keep(row, () => slider.Value = read());
    }

    /// <summary>Click to start typing a name, and again or press Enter to stop.</summary>
    static Node NameField(Node parent, Func<Node> named)
    {
        var (input, typing) = (parent.Stage.Input, false);
        var field = Command(parent, "Name", () => typing = !typing, () => named().Name + (typing ? "|" : ""));
        Keep(field, () =>
        {
            typing &= !input.WasPressed(Engine.Input.Key.Enter);
            foreach (char letter in typing ? input.Typed : "")
                named().Name = letter == '\b' ? named().Name[..Math.Max(0, named().Name.Length - 1)] : named().Name + letter;
        });
        return field;
    }

    sealed class Refresher(Action refresh) : Component
    {
        public void Apply() => refresh();
    }

    /// <summary>Refreshes from the top down, so that nothing is asked for its text after its section has closed.</summary>
    sealed class Repainter : Component
    {
        protected override void OnPosed()
        {
            foreach (var node in Node.Subtree())
            {
                foreach (var refresher in node.Components.OfType<Refresher>())
                    refresher.Apply();
            }
        }
    }
}
