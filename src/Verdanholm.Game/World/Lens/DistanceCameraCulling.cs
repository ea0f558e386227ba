using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Makes the camera on its node leave out whole layers beyond a distance.</summary>
public sealed class DistanceCameraCulling : Component
{
    public DistanceCullLayerData[] layers = [];

    readonly float[] distances = new float[Camera.LayerCount];

    protected override void OnStart()
    {
        foreach (var (distance, layerIndex) in layers)
        {
            // A later entry for the same layer wins.
            if ((uint)layerIndex < Camera.LayerCount)
                distances[layerIndex] = distance;
            else
                Log.Warning($"There is no layer {layerIndex} to cull; layers run from 0 to {Camera.LayerCount - 1}.");
        }

        Node.Require<Camera>().LayerCullDistances = distances;
    }
}

/// <summary>How far one layer is seen.</summary>
public readonly record struct DistanceCullLayerData(float distance, int layerIndex);
