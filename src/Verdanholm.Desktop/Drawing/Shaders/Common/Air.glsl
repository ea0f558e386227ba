// Light is mapped to the screen's range first and hazed afterwards, so fog and sky show exactly as they were authored.
#include "View.glsl"

vec3 toScreen(vec3 light)
{
    // Multisampling reads past a triangle's edge, where a blend of vertices can come out negative.
    light = max(light, 0.0);

    // Strong light bleaches a colour a little, and by night the eye sees mostly blue.
    float level = luma(light);
    light = mix(light, vec3(level), min(level * 0.13, 0.3));
    light = mix(level * vec3(0.45, 0.8, 2.0), light, 0.55 + 0.45 * DAYLIGHT);

    // The faint veil of sky keeps the shade cool, even on a leaf that reflects no blue.
    vec3 shown = sqrt(1.0 - exp2(-2.2 * (light + uSkyLight.rgb * vec3(0.0, 0.005, 0.017))));
    shown = mix(shown, shown * shown * (3.0 - 2.0 * shown), 0.42);
#ifndef LEAN
    // What is brighter than white is kept for the bloom.
    shown += min(max(light - 2.0, 0.0) * 0.25, 2.0);
#endif
    return shown;
}

// The colour of the air along a ray: the fog, warmed towards the sun.
vec3 hazeColour(vec3 ray)
{
    float towardsSun = saturate(dot(ray, uToSun.xyz) * 0.5 + 0.5);
    return uFog.rgb + uSunLight.rgb * (sharpen(towardsSun, 14.0) * 0.3 * (1.0 - OVERCAST)) * (1.15 - uFog.rgb);
}

float hazeAmount(float range, float height)
{
    // It lies thicker in the lowlands, so peaks stand clear of it and a flyer looks down through little of it.
    float thinning = 1.0 / (1.0 + abs(height - uEye.y) * 0.004);
    return 1.0 - exp2(-1.44 * uFog.a * range * thinning);
}

// How bright the water's own colour is at this hour.
vec3 seaLight()
{
    return min(sqrt(uSkyLight.rgb * 1.1 + uSunLight.rgb * (0.15 + 0.45 * uToSun.y)), 1.0);
}

vec3 seaColour(float path)
{
    return mix(uSeaDeep.rgb, uSeaShallow.rgb, exp2(-0.035 * path)) * seaLight();
}

// The colour of endless water along a ray from a camera that is in it: bright above, dark below.
vec3 murkColour(vec3 ray)
{
    vec3 colour = mix(uFog.rgb * vec3(0.15, 0.42, 0.68), uFog.rgb * vec3(1.3, 1.12, 1.2), saturate(ray.y * 1.1 + 0.42));
#ifndef LEAN
    // Shafts of sunlight fan out from overhead.
    float shafts = textureLod(uNoise, normalize(ray.xz + 0.0001) * 0.3 + uEye.xz * 0.001 + SECONDS * 0.004, 1.0).a;
    colour += vec3(0.3, 0.36, 0.32) * (square(saturate(shafts * 2.2 - 0.75)) * saturate(ray.y * 1.4 + 0.3));
#endif
    return colour * mix(vec3(0.25, 0.3, 0.45), vec3(1.0), DAYLIGHT);
}

// What a colour becomes through a length of sea, looked at from above: red goes first.
vec3 throughSea(vec3 shown, float path)
{
    return mix(seaColour(path), shown, exp2(-path * vec3(0.24, 0.085, 0.075)));
}

// The last step of every surface: from its colour on screen to what reaches the eye.
vec3 throughAir(vec3 shown, vec3 world)
{
    vec3 ray = world - uEye.xyz;
    float range = length(ray);
    ray /= range;
#ifdef SUBMERGED
    return mix(murkColour(ray), shown, exp2(-uFog.a * range * vec3(2.3, 1.7, 1.6)));
#else
#ifdef WET
    // Light bends down as it enters the water, so even a flat look does not travel far in it.
    float depth = max(SEA_LEVEL - world.y, 0.0);
    shown = throughSea(shown, depth * (2.4 - abs(ray.y)));
#endif
    return mix(shown, hazeColour(ray), hazeAmount(range, world.y));
#endif
}
