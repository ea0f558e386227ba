/*
 * Builds the screen that covers a scene change and hands its parts to a CustomSceneManager. Add
 * must come first: the caller puts the manager it returns on a node, and passes that manager's
 * Loading panel to AddSpinner. Panel and spinner both start inactive, so neither shows until other
 * code turns it on.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Base;

/// <summary>The picture, hint and progress bar of a scene change.</summary>
static class LoadingScreen
{
    const float BarWidth = 620f;

    /// <summary>
    /// The hint's box is 900 wide and 56 high at text size 21, so keep a new hint to about two
    /// lines.
    /// </summary>
    static readonly string[] Hints =
    [
        "Sniff the air to mark the food around you.",
        "Fresh water and sea water both quench a dinosaur's thirst. Wade in and drink.",
        "Running drains stamina. Sleep brings it back, but the hunters stay awake.",
        "Every kill pays a bounty, and bounties buy new species.",
        "The volcano can be seen from everywhere. Steer by it.",
        "The great hunters keep to the forests and the high ground. The meadows are gentler.",
        "Herds defend their own. Pick off the one that strays.",
        "Air runs out under water, unless you were born to it.",
    ];

    /// <summary>Returns the scene manager that works it, not yet on a node.</summary>
    public static CustomSceneManager Add(Node canvas)
    {
        if (!canvas.Stage.Options.BlockOnLoads)
            Posters.PaintAhead();

        var panel = canvas.AddBox("Loading", active: false);
        var picture = panel.AddIcon(null, name: "Picture");
        picture.Fit = Fit.Cover;
        // Darkens the picture behind the bar and the hint, which reaches up to 72 + 56 = 128.
        panel.AddFade(Theme.Night with { A = 0.95f }, Align.Bottom).Along(Align.Bottom, 260f);
        panel.AddFade(Theme.Night with { A = 0.6f }, Align.Top).Along(Align.Top, 170f);
        panel.AddIcon(Logo.Wordmark, name: "Wordmark").At(Align.TopLeft, Theme.Margin, -Theme.Margin, 300f, 61f);

        var track = panel.AddBox("Progress").At(Align.Bottom, 0f, 44f, BarWidth, 14f);
        track.AddPatch(Theme.Dust with { A = 0.6f }, Theme.Round);
        return new CustomSceneManager
        {
            Loading = panel,
            loadingImage = picture,
            loadings = [.. Posters.All],
            loadingHitns = Hints,
            hintText = panel.AddText("", TextStyle.Strong with { Size = 21f, Wraps = true }, name: "Hint").At(Align.Bottom, 0f, 72f, 900f, 56f),
            slider = track.Add(new Slider { FillImage = track.AddBar(Theme.Amber), Interactable = false }),
            ProgressText = track.AddText("", TextStyle.Heading with { Colour = Theme.Amber }, Align.Left, "Percentage").At(Align.Right, 84f, 0f, 70f, 30f),
        };
    }

    public static Node AddSpinner(Node panel)
    {
        // Placed from the panel's bottom centre, as the bar is. The bar's left end is at -310 and
        // the spinner's middle at -342, so its right edge at -327 stays 17 units clear.
        var spinner = panel.AddBox("Spinner", active: false).At(Align.Bottom, -BarWidth / 2f - 32f, 35f, 30f, 30f);
        spinner.AddIcon(Icons.Spinner, Theme.Amber).Node.Spin(1.1f);
        return spinner;
    }
}
