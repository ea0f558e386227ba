/*
 * Sets up the reward for a kill in two halves, a spinning wad in the world and a button with a
 * time bar on the HUD. Both start inactive and are handed to one InGameAdController, which sits on
 * the world node outside them. The button calls back into that controller, so the controller has
 * to be made first. The wad's mesh and the badge's template are static and shared between scenes.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The wad of cash that a kill drops, its marker, and the button that doubles the bounty for an ad.</summary>
static class BountyOffer
{
    const float SecondsPerTurn = 3f;

    static readonly Mesh Wad = StackNotes();

    static readonly Template Badge = new("Bounty marker", node =>
    {
        // The node has no size, so the pill is placed from the marked point itself and widens with
        // its content.
        var row = node.Sized(0f, 0f).AddPill("Badge", 28f, Theme.Tiny).Put(Align.Bottom, 0f, 22f);
        row.AddIcon(Icons.Cash).Sized(20f, 20f);
        row.AddWords("×2", TextStyle.Heading with { Size = 16f, Colour = Theme.Fern });
    });

    public static void Add(Node face, Node world)
    {
        var drop = world.AddChild("Double cash", active: false);
        var model = AddModel(drop);

        var offer = face.AddBox("Bounty offer", active: false).At(Align.BottomLeft, 364f, 30f, 250f, 66f);
        var track = offer.AddBox("Time left").Along(Align.Bottom, 9f, margin: Theme.Small);
        var controller = world.Add(new InGameAdController
        {
            killAdReward = drop,
            killAdRewardBtn = offer,
            killAdTimeSlider = track.Add(new Slider { Interactable = false, FillImage = track.AddBar(Theme.Fern) }),
            adIndicator = drop.Add(new Indicator { indicatorPrefab = Badge, target = model }),
        });

        var button = offer.AddButton("DoubleCash", "DOUBLE CASH", controller.ShowDoubleKillReward, ButtonStyle.Reward, Icons.Ad, HudKeys.DoubleCash);
        button.Along(Align.Top, Theme.ButtonHeight).Node.AddKeyCap(HudKeys.NameOf(HudKeys.DoubleCash)).Put(Align.TopLeft, -8f, 8f);
    }

    static Node AddModel(Node drop)
    {
        var model = drop.AddChild("Wad");
        model.Add(new MeshRenderer { Mesh = Wad, Materials = [new Material(Shader.Lit) { ["_Emission"] = 0.35f }] });
        model.Add(new TweenAnimation(SecondsPerTurn, t =>
        {
            // Bobs between 1.4 and 1.8, at 1.8 when t is 0.25. Height and turn both end where they
            // began, so the loop shows no jump.
            model.LocalPosition = Vector3.Up * (1.6f + 0.2f * float.SinPi(2f * t));
            model.LocalRotation = Quaternion.Euler(0f, 360f * t, 18f);
        })
        { Ease = Ease.Linear, Repeat = Repeat.Loop, PlayOnEnable = true });
        return model;
    }

    static Mesh StackNotes()
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            // Taken before the boxes are added, because Move below shifts the vertices from this
            // index on and must leave the earlier notes alone.
            int first = mesh.VertexCount;
            mesh.Colour = Colour.Hex(0x4FA83A) * (0.85f + 0.15f * i);
            mesh.Box(Vector3.Zero, new Vector3(1.5f, 0.2f, 0.75f));
            mesh.Colour = Theme.Bone;
            // The band is slightly taller and deeper than the note, so its faces stand clear of
            // the green ones instead of coinciding with them.
            mesh.Box(Vector3.Zero, new Vector3(0.3f, 0.22f, 0.78f));
            // The notes sit at -0.22, 0 and 0.22, one band's height apart, turned by 0, 22 and 44
            // degrees.
            mesh.Move(first, Vector3.Up * (0.22f * (i - 1)), Quaternion.Euler(0f, 22f * i, 0f));
        }
        return mesh.Build("Wad of cash");
    }
}
