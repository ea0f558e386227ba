using Verdanholm.Content.Anatomy;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Bestiary;

/// <summary>Shuts an animal's eyes by drawing a lid of its own skin in their place.</summary>
sealed class Eyelids(SkinnedRenderer renderer, CreatureModel model, Func<bool> areShut) : Component
{
    const float LidSheen = 0.15f;

    Texture? openEye;
    Texture? lid;

    protected override void OnFrame()
    {
        if (areShut() == (lid is not null))
            return;

        var eye = renderer.Materials[1];
        if (lid is null)
        {
            openEye = eye.MainTexture;
            eye.MainTexture = lid = model.ShutEyes[Array.IndexOf(model.Skins, renderer.Materials[0].MainTexture)];
        }
        else
        {
            // It may have been given other eyes while it slept.
            eye.MainTexture = eye.MainTexture == lid ? openEye : eye.MainTexture;
            lid = null;
        }

        eye["_Specular"] = eye["_Gloss"] = lid is null ? CreatureModel.EyeSheen : LidSheen;
    }
}
