// What the full-screen passes share.
#include "Grain.glsl"

in vec2 vUv;

uniform sampler2D _MainTex;

out vec4 oColour;

vec4 source(vec2 uv)
{
    return textureLod(_MainTex, uv, 0.0);
}

vec2 sourcePixel()
{
    return 1.0 / vec2(textureSize(_MainTex, 0));
}

// The mean of four samples, each that many pixels off diagonally.
vec3 box(vec2 uv, float pixels)
{
    vec4 offset = sourcePixel().xyxy * vec2(-pixels, pixels).xxyy;
    return (source(uv + offset.xy) + source(uv + offset.zy) + source(uv + offset.xw) + source(uv + offset.zw)).rgb * 0.25;
}

// 0 in the middle of the picture, 1 in its corners.
float outwards()
{
    return length(vUv - 0.5) * 1.4142;
}
