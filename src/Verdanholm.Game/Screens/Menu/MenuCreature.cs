using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Screens;

/// <summary>An animal on show in the menu, which does something else every few seconds. Its node is named after its species.</summary>
public sealed class MenuCreature : Component
{
    const float BlendShare = 0.2f;
    const int SkinSlot = 0;
    const int EyeSlot = 1;

    public Creature.Skin bodyTexture;
    public Creature.Eyes eyesTexture;
    public MeshRenderer[] rend = [];
    public IReadOnlyList<Texture> skin = [];
    public IReadOnlyList<Texture> eyes = [];

    /// <summary>The animator states of the show.</summary>
    public string[] amins = [];

    /// <summary>At least one for each state.</summary>
    public SoundClip[] audios = [];

    public SoundSource audio = null!;
    public Animator anim = null!;

    /// <summary>It waits between once and twice this many seconds for the next state.</summary>
    public float animTimeWindow = 7f;

    public float animTime = 5f;
    public float timer;

    public void PlayCreature() => Perform(CosmeticDice.Range(0, amins.Length), CosmeticDice.Range(0, audios.Length));

    public void ChangeSkin(int skinIndex)
    {
        bodyTexture = (Creature.Skin)skinIndex;
        Wear(SkinSlot, skin[skinIndex]);
    }

    public void ChangeEye(int eyeIndex)
    {
        eyesTexture = (Creature.Eyes)eyeIndex;
        Wear(EyeSlot, eyes[eyeIndex]);
    }

    public void SetMaterials(int bodyindex, int eyesindex)
    {
        ChangeSkin(bodyindex);
        ChangeEye(eyesindex);
    }

    protected override void OnWake()
    {
        audio = Node.Require<SoundSource>();
        anim = Node.GetBelow<Animator>()!;
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < animTime)
            return;

        int state = CosmeticDice.Range(0, amins.Length);
        Perform(state, sound: state);
    }

    void Wear(int slot, Texture texture)
    {
        foreach (var renderer in rend)
            renderer.Materials[slot].MainTexture = texture;
    }

    void Perform(int state, int sound)
    {
        timer = 0f;
        for (int layer = 0; layer < anim.Layers.Length; layer++)
            anim.CrossFade(new AnimId(amins[state]), BlendShare, layer);
        audio.Clip = audios[sound];
        audio.Play();
        animTime = CosmeticDice.Range(animTimeWindow, 2f * animTimeWindow);
    }
}
