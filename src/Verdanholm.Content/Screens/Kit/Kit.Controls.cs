/*
 * Builds the controls that screens are made of: buttons, switches and scrollers. AddButton goes
 * through AddClickable, and that and AddSwitch both end in AddFace, which puts the visible parts
 * in a child node and lets ControlFeel animate it. What a control looks like is passed in as a
 * callback that runs at once, while the control is being built, so whatever the callback reads
 * must be set by then.
 */
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

// Things to click and drag.
public static partial class Kit
{
    /// <summary>
    /// The top patch stops this far short of the bottom, which leaves a strip of the darker lip in
    /// view.
    /// </summary>
    const float LipHeight = 4f;
    /// <summary>
    /// Half the switch is 31 units and half the knob 13, so a shift of 14 leaves a gap of 4 at the
    /// end, the same as above and below the knob.
    /// </summary>
    const float SwitchTravel = 14f;

    /// <summary>A button with a caption, an icon or both. It starts 220 units wide, or square without a caption.</summary>
    public static ButtonExtended AddButton(
        this Node parent, string name, string caption, Action? onClick, ButtonStyle? style = null, Sprite? icon = null, Key? key = null)
    {
        style ??= ButtonStyle.Plain;
        var button = parent.AddClickable(name, onClick, key, face => DressButton(face, caption, style, icon));
        return button.Sized(caption == "" ? Theme.ButtonHeight : 220f, Theme.ButtonHeight);
    }

    /// <summary>A button with a look of your own: <paramref name="dress"/> fills its face, which reacts to the pointer.</summary>
    public static ButtonExtended AddClickable(
        this Node parent, string name, Action? onClick, Key? key, Action<Node> dress, float radius = Theme.ControlRadius)
    {
        var node = parent.AddBox(name);
        node.Add(new SoundSource { Group = Mixers.Current.Interface });
        var button = node.Add(new ButtonExtended { Shortcut = key, onClickClip = Sounds.Named("click") });
        // With null no handler is added, and the caller can still add its own to Clicked.
        if (onClick is not null)
            button.Clicked.Add(onClick);
        AddFace(button, dress, radius);
        return button;
    }

    /// <summary>An on and off switch, 62 by 34 units.</summary>
    public static Toggle AddSwitch(this Node parent, string name, bool on = true)
    {
        // IsOn is set before the face is dressed, because DressSwitch reads it to place the knob
        // and light the track without a tween.
        var toggle = parent.AddBox(name).Sized(62f, 34f).Add(new Toggle { IsOn = on });
        var click = toggle.Node.Add(new SoundSource { Group = Mixers.Current.Interface, Clip = Sounds.Named("click") });
        AddFace(toggle, face => DressSwitch(face, toggle), Theme.Round);
        toggle.Changed.Add(_ =>
        {
            // Silent when it is only being set to what was saved.
            if (toggle.State == ControlState.Hovered)
                click.Play();
        });
        return toggle;
    }

    /// <summary>A masked row or column that scrolls. Add its entries to the node of its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScroller(this Node parent, string name, bool vertical = false, float spacing = Theme.Small, float padding = 0f)
    {
        var view = parent.AddBox(name).Add<Mask>().Node;
        // The content starts with no length along the scrolling direction; SizesBox below lets the
        // row or column grow it to fit its entries.
        var content = view.AddBox("Content").Along(vertical ? Align.Top : Align.Left, 0f);
        Line line = vertical ? content.Add<Column>() : content.Add<Row>();
        (line.Spacing, line.Padding, line.SizesBox) = (spacing, padding, true);
        return view.Add(new ScrollView { Content = line.Box, Vertical = vertical });
    }

    /// <summary>Gives any control a face that reacts to the pointer.</summary>
    public static void AddFace(this Control control, Action<Node> dress, float radius)
    {
        // ControlFeel scales and dims this child and not the control's own node, so the control's
        // box keeps its size while the face sinks.
        var face = control.Node.AddBox("Face").Add<Group>();
        dress(face.Node);
        // The light is added after dress has run, so it comes after the other parts of the face;
        // its alpha of 0 keeps it unseen until ControlFeel raises it.
        control.Node.Add(new ControlFeel(control, face, face.Node.AddPatch(Colour.Hex(0xFFF1D0, 0f), radius, "Light")));
    }

    static void DressButton(Node face, string caption, ButtonStyle style, Sprite? icon)
    {
        face.AddGlow(Colour.Black with { A = 0.35f }, 6f, Theme.ControlRadius).Fill(1f, 5f, 1f, -3f);
        face.AddPatch(style.Bottom * 0.55f, Theme.ControlRadius, "Lip");
        var top = face.AddPatch(style.Top, Theme.ControlRadius, "Top").Fill(0f, 0f, 0f, LipHeight);
        top.GradientTo = style.Bottom;
        // The rim's upper alpha follows the green of the face, so that it shows on bright buttons
        // without glaring on dark ones: a green of 0.5 gives 0.27.
        top.Node.AddRim(Colour.White with { A = 0.12f + 0.3f * style.Top.G }, Theme.ControlRadius).GradientTo = Colour.White with { A = 0.15f };

        var text = TextStyle.Heading with { Colour = style.Ink };
        // An icon with colours of its own is tinted white, which leaves them alone; others take
        // the ink of the caption.
        var tint = icon is not null && Icons.IsColoured(icon) ? Colour.White : style.Ink;
        if (icon is null)
        {
            top.Node.AddText(caption, text, name: "Caption").Fill(Theme.Small);
        }
        else if (caption == "")
        {
            top.Node.AddIcon(icon, tint).Fill(10f);
        }
        else
        {
            var row = top.Node.AddRow("Content", 10f);
            row.AddIcon(icon, tint).Sized(26f, 26f);
            row.AddWords(caption, text, "Caption");
        }
    }

    static void DressSwitch(Node face, Toggle toggle)
    {
        face.AddWell("Track", Theme.Round, 0.9f);
        var lit = face.AddPatch(Theme.Ember with { A = toggle.IsOn ? 1f : 0f }, Theme.Round, "Lit");
        lit.GradientTo = Theme.Amber;
        var knob = face.AddPatch(Theme.Bone, Theme.Round, "Knob").At(Align.Centre, toggle.IsOn ? SwitchTravel : -SwitchTravel, 0f, 26f, 26f);
        knob.Shadow = Theme.Shadow;
        // Later changes move the knob from wherever it is. The tweens are unscaled, so a switch
        // still answers while the game is paused.
        toggle.Changed.Add(on =>
        {
            lit.TweenAlpha(on ? 1f : 0f, 0.15f).Unscaled();
            knob.Node.TweenLocalX(on ? SwitchTravel : -SwitchTravel, 0.15f).Unscaled();
        });
    }
}
