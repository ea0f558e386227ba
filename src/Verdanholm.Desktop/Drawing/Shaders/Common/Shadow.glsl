#include "Grain.glsl"
#include "View.glsl"

uniform sampler2DShadow uShadowMap;

// 1 in the sun, 0 in the shade.
float sunShare(vec3 world, vec3 normal)
{
#if defined(DISTANT) || (defined(LEAN) && defined(MIRRORED))
    return 1.0;
#elif defined(LEAN)
    vec4 cascade = uCascades[0];
    vec3 place = (uWorldToLight * vec4(world + (normal + uToSun.xyz) * (cascade.w * 1.5), 1.0)).xyz;
    vec2 within = (place.xy - cascade.xy) * cascade.z;
    float lit = textureLod(uShadowMap, vec3(within, place.z) * 0.5 + 0.5, 0.0);
    return max(lit, saturate(dot(within, within) * 3.0 - 2.0));
#else
    vec2 flat_ = (uWorldToLight * vec4(world, 1.0)).xy;

    // Pixels take their leave of a map at different distances from its edge, which hides the seam.
    float edge = 0.97 - 0.1 * grain();
    int index = length(flat_ - uCascades[0].xy) * uCascades[0].z < edge ? 0 : length(flat_ - uCascades[1].xy) * uCascades[1].z < edge ? 1 : 2;
    vec4 cascade = index == 0 ? uCascades[0] : index == 1 ? uCascades[1] : uCascades[2];

    vec3 place = (uWorldToLight * vec4(world + (normal * 2.2 + uToSun.xyz) * cascade.w, 1.0)).xyz;
    vec2 within = (place.xy - cascade.xy) * cascade.z;
    vec3 centre = vec3(clamp(within, -0.995, 0.995), place.z) * 0.5 + 0.5;
    centre.x = (centre.x + float(index)) / 3.0;

    vec2 pixel = (index == 0 ? 1.5 : 1.0) / vec2(textureSize(uShadowMap, 0));
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
    {
        for (int x = -1; x <= 1; x++)
            lit += textureLod(uShadowMap, centre + vec3(vec2(x + 0.3 * y, y - 0.3 * x) * pixel, 0.0), 0.0);
    }

    lit = max(lit / 9.0, index == 2 ? saturate(dot(within, within) * 4.0 - 3.0) : 0.0);

    float clouds = textureLod(uNoise, world.xz * 0.0004 + SECONDS * vec2(0.0016, 0.0006), 1.0).r;
    return lit * (1.0 - 0.5 * smoothstep(0.6, 0.72, clouds));
#endif
}
