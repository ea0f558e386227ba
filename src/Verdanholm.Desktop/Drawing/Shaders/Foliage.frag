#include "Lighting.glsl"
#include "Surface.glsl"

void main()
{
    vec4 colour = paint();
#ifdef CUTOUT
    // Leaves that brush the lens dissolve, or a bush behind the player would fill the picture.
    float stipple = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    if (distance(vWorld, uEye.xyz) < 4.0 + 1.5 * stipple)
        discard;
#endif
    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb, vOpen);
    oColour = vec4(finish(diffuse(surface, 0.45) + throughLeaves(surface), vWorld), colour.a);
}
