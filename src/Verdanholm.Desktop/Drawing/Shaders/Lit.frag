#include "Lighting.glsl"
#include "Surface.glsl"

uniform float _Specular;
uniform float _Gloss;
uniform float _Emission;

void main()
{
    vec4 colour = paint();
#ifdef CUTOUT
    // Placed scenery: a coral or a log between the camera and the player's animal gives way like the leaves.
    colour.a *= saturate(clearOfFocus(vWorld) * 1.25 - grain() * 0.25);
    if (colour.a < 0.1)
        discard;
#endif
    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb * (1.0 - 0.2 * WETNESS), vOpen);
    vec3 light = diffuse(surface, 0.1) + colour.rgb * colour.rgb * _Emission;
    light += shine(surface, normalize(uEye.xyz - vWorld), max(_Specular, WETNESS * 0.4), max(_Gloss, WETNESS * 0.6));
    oColour = vec4(finish(light, vWorld), colour.a);
}
