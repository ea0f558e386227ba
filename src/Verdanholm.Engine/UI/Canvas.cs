namespace Verdanholm.Engine.UI;

/// <summary>The root of a screen. It covers the window, scaled so that at least <see cref="ReferenceSize"/> units fit.</summary>
public sealed class Canvas : Widget
{
    public Vector2 ReferenceSize { get; init; } = new(1280f, 720f);

    /// <summary>Higher canvases are drawn later and asked first.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels per unit.</summary>
    public float Scale
    {
        get
        {
            var fit = Vector2.Max(Stage.Display.Size, Vector2.One) / ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Brings every box up to date now. It happens by itself at the end of each frame.</summary>
    public void LayOut()
    {
        Box.Size = Stage.Display.Size / Scale;
        Box.Offset = Stage.Display.Size / 2f;
        Node.LocalScale = new Vector3(Scale);
        ArrangeBelow(Node);
        SettleBelow(Node);
    }

    protected override void OnEnable()
    {
        Stage.Local<UiSystem>().Add(this);
        LayOut();
    }

    protected override void OnDisable() => Stage.Local<UiSystem>().Remove(this);

    static void ArrangeBelow(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                ArrangeBelow(node.Children[i]);
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { Enabled: true } widget)
                widget.Arrange();
        }
    }

    static void SettleBelow(Node node)
    {
        node.Get<Box>()?.Settle();
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                SettleBelow(node.Children[i]);
        }
    }
}
