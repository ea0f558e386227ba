namespace Verdanholm.Engine.UI;

/// <summary>Cuts everything below its node to its box, for the eye and for the pointer.</summary>
public sealed class Mask : Widget;
