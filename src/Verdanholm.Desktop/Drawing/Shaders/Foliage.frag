#include "Lighting.glsl"
#include "Surface.glsl"

void main()
{
    vec4 colour = paint();
    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb, vOpen);
    oColour = vec4(finish(diffuse(surface, 0.45) + throughLeaves(surface), vWorld), colour.a);
}
