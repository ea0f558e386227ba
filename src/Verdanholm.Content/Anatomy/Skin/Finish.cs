namespace Verdanholm.Content.Anatomy;

/// <summary>Paints a patch: turns the plain coat at (u, v) and a place in the model into what belongs there.</summary>
delegate Pigment Finish(Pigment coat, Vector2 uv, Vector3 position);
