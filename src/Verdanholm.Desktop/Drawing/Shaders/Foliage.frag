#include "Lighting.glsl"
#include "Surface.glsl"

#ifdef INSTANCED
in vec4 vRoot;
#endif

void main()
{
    vec4 colour = paint();
#ifdef CUTOUT
    // Coverage comes in as few steps as there are samples; the grain blends them.
    colour.a *= saturate(clearOfFocus(vWorld) * 1.25 - grain() * 0.25);
    if (colour.a < 0.1)
        discard;
#endif
#ifdef INSTANCED
    colour.rgb = mix(colour.rgb, vRoot.rgb * 0.95, saturate(vRoot.a * 1.7 - 0.7));
#endif
    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb, vOpen);
    oColour = vec4(finish(diffuse(surface, 0.45) + throughLeaves(surface), vWorld), colour.a);
}
