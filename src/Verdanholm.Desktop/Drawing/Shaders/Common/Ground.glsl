// What the shaders of the ground share.
#include "Lighting.glsl"

uniform sampler2DArray uGroundLayers;
uniform sampler2D uGroundShape;
uniform sampler2D uGroundColour;
uniform vec4 uGroundMapping;
uniform vec4 uLayers[8]; // mean colour, repeats per unit

out vec4 oColour;

vec2 across(vec3 world)
{
    return world.xz * uGroundMapping.xy + uGroundMapping.zw;
}

vec3 groundNormal(vec3 world)
{
    return normalize(textureLod(uGroundShape, world.xz * uHeightMapping.xy + uHeightMapping.zw, 0.0).xyz * 2.0 - 1.0);
}

// Wet from the rain, or from the waves at the shore.
float wetnessAt(vec3 world)
{
    float aboveSea = world.y - SEA_LEVEL;
    return max(WETNESS * 0.7, smoothstep(0.75, 0.35, aboveSea) * saturate(aboveSea * 0.5 + 1.0) * uSeaDeep.w);
}
