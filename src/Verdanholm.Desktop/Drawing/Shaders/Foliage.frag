#include "Lighting.glsl"
#include "Surface.glsl"

void main()
{
    vec4 colour = paint();
    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb, vOpen);

    // Leaves against the sun glow with the light that comes through them.
    float against = sharpen(saturate(dot(normalize(vWorld - uEye.xyz), uToSun.xyz)), 4.0);
    vec3 through = surface.albedo * vec3(1.0, 1.05, 0.45) * uSunLight.rgb * ((0.1 + 0.75 * against) * (0.2 + 0.8 * surface.sun));
    oColour = vec4(finish(diffuse(surface, 0.45) + through * surface.open, vWorld), colour.a);
}
