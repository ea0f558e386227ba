// What the sea and the river share.
#include "Sky.glsl"
#include "Shadow.glsl"

vec2 slopeAt(vec2 uv)
{
    return texture(uNoise, uv).gb - 0.5;
}

float fresnel(vec3 normal, vec3 toEye)
{
    float grazing = 1.0 - saturate(dot(normal, toEye));
    return 0.06 + 0.84 * square(grazing) * grazing * (0.4 + 0.6 * grazing);
}

// The sun's glitter on the waves.
vec3 glitter(vec3 mirrored)
{
    float aim = saturate(dot(mirrored, uToSun.xyz));
    return uSunLight.rgb * ((square(sharpen(aim, 900.0)) * 2.4 + square(sharpen(aim, 40.0)) * 0.12) * square(1.0 - OVERCAST));
}

vec3 foamColour(float sun)
{
    return toScreen(uSkyLight.rgb * 1.1 + uSunLight.rgb * (sun * (0.3 + 0.7 * uToSun.y)));
}

// Lays a colour over a layer that is itself see-through. Both hold their colour multiplied by their alpha.
vec4 over(vec3 colour, float alpha, vec4 below)
{
    return vec4(colour * alpha, alpha) + below * (1.0 - alpha);
}

vec4 finishWater(vec4 layers, vec3 world)
{
    return vec4(throughAir(layers.rgb / max(layers.a, 0.001), world), layers.a);
}
