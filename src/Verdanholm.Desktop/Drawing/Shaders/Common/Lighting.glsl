#include "Air.glsl"
#include "Shadow.glsl"

uniform sampler2D uCaustics;

struct Surface
{
    vec3 world;
    vec3 normal;
    vec3 albedo;  // linear
    vec3 open;    // how much of the sky it sees
    float sun;    // how much of the sun it sees
};

vec3 skyLight(vec3 normal)
{
    // The sky is brighter on the sun's side, which gives things in the shade their shape.
    return mix(uGroundLight.rgb, uSkyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.28 * dot(normal.xz, uToSun.xz));
}

// Scales the sunlight below the sea by the net of light that the waves throw.
float caustics(vec3 world)
{
#if !defined(VERTEX_STAGE) && (defined(SUBMERGED) || (defined(WET) && !defined(LEAN)))
    float depth = SEA_LEVEL - world.y;
    vec2 place = world.xz * 0.05;
    float net = texture(uCaustics, place + SECONDS * vec2(0.021, 0.013)).r;
#ifndef LEAN
    net = 0.5 * (net + texture(uCaustics, place.yx * 0.77 - SECONDS * vec2(0.017, 0.023)).r);
#endif
    float strength = saturate(depth * 0.6) / (1.0 + max(depth, 0.0) * 0.03);
    return mix(1.0, 0.55 + net * net * 4.5, strength);
#else
    return 1.0;
#endif
}

Surface surfaceAt(vec3 world, vec3 normal, vec3 colour, vec3 open)
{
    Surface surface = Surface(world, normal, colour * colour, open, sunShare(world, normal) * caustics(world));
#ifdef SUBMERGED
    surface.albedo *= mix(vec3(0.16, 0.22, 0.3), vec3(0.85, 1.0, 1.0), DAYLIGHT) * exp2(min(world.y - SEA_LEVEL, 0.0) * vec3(0.03, 0.014, 0.008));
#endif
    return surface;
}

// Wrap lets the sun reach that far round a shape, which softens its edge.
vec3 diffuse(Surface surface, float wrap)
{
    float facing = saturate((dot(surface.normal, uToSun.xyz) + wrap) / (1.0 + wrap));
#ifdef LEAN
    // The light map stands in for the shadows that are too far away to draw.
    vec3 sunOpen = surface.open;
#else
    vec3 sunOpen = 0.55 + 0.45 * surface.open;
#endif
    return surface.albedo * (uSunLight.rgb * (facing * surface.sun) * sunOpen + skyLight(surface.normal) * surface.open);
}

// Leaves against the sun glow with the light that comes through them.
vec3 throughLeaves(Surface surface)
{
    float against = sharpen(saturate(dot(normalize(surface.world - uEye.xyz), uToSun.xyz)), 4.0);
    float scattered = 0.09 - 0.06 * surface.sun;
    return surface.albedo * vec3(1.0, 1.05, 0.55) * uSunLight.rgb * surface.open * (against * (0.09 + 0.51 * surface.sun) + scattered);
}

// The sun's highlight and the sky's sheen.
vec3 shine(Surface surface, vec3 toEye, float specular, float gloss)
{
    float tightness = 8.0 + 220.0 * gloss * gloss;
    float highlight = pow(saturate(dot(surface.normal, normalize(toEye + uToSun.xyz))), tightness) * (0.25 + tightness * 0.011);
    float grazing = square(square(1.0 - saturate(dot(surface.normal, toEye))));

    // The brightest part of the sky leaves a highlight of its own, which is all that a wet skin has to shine with in the rain.
    vec3 mirrored = reflect(-toEye, surface.normal);
    float zenith = smoothstep(0.45, 0.8, mirrored.y) * gloss * gloss;
    vec3 sky = skyLight(mirrored) * surface.open * ((0.03 + 0.6 * grazing + 0.75 * zenith) * gloss);
    return (uSunLight.rgb * (highlight * surface.sun * saturate(dot(surface.normal, uToSun.xyz) * 4.0)) + sky) * specular;
}

vec3 finish(vec3 light, vec3 world)
{
    return throughAir(toScreen(light), world);
}
