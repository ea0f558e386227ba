/*
 * Builds the menu's animals, turned to one angle and scaled so that small and huge models alike
 * fit a frame of known length. Add spawns the model under an inactive node, lets Frame size and
 * place it from its resting bounds, and hands its looks, moves and sounds to a MenuCreature. The
 * menu camera sets its distance by the same FrameLength, so a change there moves animal and view
 * together.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The animals on show in the menu, each scaled to fill the camera's frame for its size.</summary>
static class Showcase
{
    const float FacingDegrees = 136f;

    /// <summary>The frame is this much longer than it is high.</summary>
    const float FrameShape = 2f;

    /// <summary>How far above the sea floor a swimmer's middle hangs, in frame lengths.</summary>
    const float SwimHeight = 0.25f;

    /// <summary>
    /// Split in Add into two arrays that match by index, so a state and its sound must stay in one
    /// pair.
    /// </summary>
    static readonly (string State, string Sound)[] Show =
        [("Roar", "roar"), ("Look", "idle"), ("Shake", "growl"), ("Call", "call"), ("Sniff", "sniff")];

    public static float FrameLength(DinoSize size) => size switch
    {
        DinoSize.Small => 9f,
        DinoSize.Medium => 14f,
        _ => 20f,
    };

    public static void Prepare(DinoItem species)
    {
        CreatureTemplates.Prepare(SpeciesCatalogue.ClassOf(species.dino));
        _ = species.icon!.Texture;
    }

    public static MenuCreature Add(Node stand, DinoItem species)
    {
        string className = SpeciesCatalogue.ClassOf(species.dino);
        var model = Roster.Of(className).Model;
        var node = stand.AddChild(species.itemID, active: false);
        var mannequin = Mannequin.Of(className).Spawn(node).Require<Mannequin>();
        Frame(mannequin.Node, model.Mesh.Bounds, species);

        node.Add(new SoundSource { Group = Mixers.Current.Interface, Volume = 0.6f });
        return node.Add(new MenuCreature
        {
            rend = [mannequin.Renderer],
            skin = model.Skins,
            eyes = model.Eyes,
            amins = [.. Show.Select(act => act.State)],
            audios = [.. Show.Select(act => Sounds.Of(className, act.Sound))],
        });
    }

    static void Frame(Node body, Bounds rest, DinoItem species)
    {
        float length = FrameLength(species.size);
        // The tighter of length and height decides. In a frame of 14, an animal 10 long and 4 high
        // gets 14 / 10 = 1.4, while one 10 long and 7 high gets 14 / 14 = 1.
        float scale = length / MathF.Max(rest.Max.Z - rest.Min.Z, rest.Max.Y * FrameShape);
        var middle = (rest.Min + rest.Max) / 2f * scale;
        body.LocalScale = new Vector3(scale);
        body.LocalRotation = Quaternion.Euler(0f, FacingDegrees, 0f);
        // Moving back by the turned middle centres the body on the stand, wherever the model has
        // its origin. Land animals keep their origin at height 0, while a small swimmer's middle
        // hangs at 0.25 * 9 = 2.25.
        body.LocalPosition = body.LocalRotation * -middle.Flat + Vector3.Up * (species.isWaterCreature ? SwimHeight * length - middle.Y : 0f);
    }
}
