/*
 * Sets how large a creature is and how its hide looks. OnStart calls SetScale and SetMaterials, so
 * body, renderers, sound sources and textures must be in place by then. SetFleshWound only works
 * out fleshDmg; SetSkinGloss carries it to the hide along with the sheen, so a new wound shows at
 * its next call.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Creatures;

// Size, skin, wetness and wounds.
public partial class Creature
{
    /// <summary>
    /// Equals the number of values in Skin, as EyeCount does for Eyes; SetMaterials uses those
    /// values as indices into the texture arrays.
    /// </summary>
    public const int SkinCount = 3;
    public const int EyeCount = 16;

    const float DrySheen = 0.15f;
    const float WetSpecular = 0.37f;
    const float WetGloss = 1f;
    const float SoakPerSecond = 0.1f;

    /// <summary>The share of full health below which wounds show.</summary>
    const float WoundedBelow = 0.6f;

    const float LeastWound = 0.49f;
    const float MostWound = 0.85f;

    public Texture[] skin = [];
    public Texture[] eyes = [];
    public Skin bodyTexture;
    public Eyes eyesTexture;
    public float fleshDmg = 0.4f;
    public float targetSpecular;
    public float targetGloss;
    public string skinSpecular = "_Specular";
    public string skinGloss = "_Gloss";
    public string fleshWound = "_Wound";

    public void SetScale(float resize)
    {
        size = resize;
        Node.LocalScale = new Vector3(resize);
        body.Mass = size * baseMass;
        // Measured once the new scale is applied, since the distance between the nodes grows with
        // it.
        withersSize = Vector3.Distance(Node.Position, Node.Children[0].Children[0].Position);

        // Along the body's own axes: world bounds would make the reach depend on the way it happened to face.
        boxscale = rend[0].Mesh.Bounds.Extents * rend[0].Node.WorldScale;
        // At size 0.5 the voice carries 175 and the body's sounds 100.
        VoiceSource.MaxDistance = Scalar.Lerp(50f, 300f, size);
        BodySource.MaxDistance = Scalar.Lerp(50f, 150f, size);
    }

    public void SetMaterials(int bodyindex, int eyesindex)
    {
        (bodyTexture, eyesTexture) = ((Skin)bodyindex, (Eyes)eyesindex);
        foreach (var renderer in rend)
        {
            var hide = renderer.Materials[0];
            hide.MainTexture = skin[bodyindex];
            hide[skinGloss] = hide[skinSpecular] = DrySheen;
            renderer.Materials[1].MainTexture = eyes[eyesindex];
        }
    }

    public void SetSkinGloss()
    {
        bool wet = main.onRain || isInWater;
        // A share of the remaining way, not a fixed amount: 0.02 seconds covers 0.2 percent of it,
        // and ten seconds nearly two thirds.
        float soak = Time.Delta * SoakPerSecond;
        targetSpecular = Scalar.Lerp(targetSpecular, wet ? WetSpecular : DrySheen, soak);
        targetGloss = Scalar.Lerp(targetGloss, wet ? WetGloss : DrySheen, soak);

        var hide = rend[0].Materials[0];
        hide[skinGloss] = targetGloss;
        hide[skinSpecular] = targetSpecular;
        hide[fleshWound] = fleshDmg;
    }

    public void SetFleshWound()
    {
        float limit = WoundedBelow * StartingHealth;
        // With a starting health of 100 the limit is 60: health 60 gives 0.49, 30 gives 0.67 and 0
        // gives 0.85.
        fleshDmg = (limit - health).Remap(0f, limit, LeastWound, MostWound);
    }
}
