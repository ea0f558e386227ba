namespace Verdanholm.Game.Flow;

/// <summary>Small arithmetic that reads best as a method of the number.</summary>
public static class ExtensionMethods
{
    /// <summary>Maps one range onto another, clamping to the first.</summary>
    public static float Remap(this float value, float fromMin, float fromMax, float toMin, float toMax) =>
        Scalar.DivideOrZero(Scalar.Clamp(value, fromMin, fromMax) - fromMin, fromMax - fromMin) * (toMax - toMin) + toMin;
}
