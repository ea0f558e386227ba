/*
 * Sets the table's contribution on lutMaterial anew at each render, then draws source to
 * destination through it in a single call.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Grades the picture through a table of colours.</summary>
public sealed class LookUpScript : ImageEffect
{
    public required Material lutMaterial;
    public float lutAmount = 1f;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        lutMaterial["_Contribution"] = lutAmount;
        device.Draw(source, destination, lutMaterial);
    }
}
