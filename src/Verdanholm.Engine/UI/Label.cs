using Verdanholm.Engine.UI.Text;

namespace Verdanholm.Engine.UI;

/// <summary>Text in a box. What would not fit is set smaller, so that nothing ever spills out.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();
    (int Number, string Text)? shownNumber;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Regular;
    public float FontSize { get; set; } = 18f;
    public Vector2 Alignment { get; set; } = Align.Centre;
    public bool Wraps { get; set; }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>Makes the box as wide as the text, or if it wraps as tall.</summary>
    public bool SizesBox { get; set; }

    /// <summary>
    /// For a text that wraps and sizes its box: the box is made as wide as the text, and no wider than this, where it
    /// breaks into lines. A short text then sits in a small box and a long one stays within the screen.
    /// </summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    bool HugsBothWays => SizesBox && Wraps && float.IsFinite(MaxWidth);

    /// <summary>The lines as they now fall.</summary>
    public TextLayout Layout
    {
        get
        {
            var room = Box.Rect.Size;
            if (HugsBothWays)
                room.X = MaxWidth;
            if (SizesBox)
                room[Wraps ? 1 : 0] = float.PositiveInfinity;
            layout.Update(new TextRequest(Text, Font, FontSize, Tracking, Wraps, room));
            return layout;
        }
    }

    /// <summary>Shows a number in decimal. It makes no new string while the number stays the same.</summary>
    public void ShowNumber(int number)
    {
        if (shownNumber?.Number != number)
            shownNumber = (number, number.ToString());
        Text = shownNumber.Value.Text;
    }

    protected internal override void Arrange()
    {
        if (HugsBothWays)
            Box.Size = Layout.Size;
        else if (SizesBox)
            Box.Size = Wraps ? Box.Size with { Y = Layout.Size.Y } : Box.Size with { X = Layout.Size.X };
    }
}
