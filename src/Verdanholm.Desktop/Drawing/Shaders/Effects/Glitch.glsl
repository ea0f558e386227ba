#include "Screen.glsl"
#include "View.glsl"

uniform float _GlitchEffect;

// The picture in a torn band, with an alpha of 0 between the bands.
vec4 torn()
{
    vec4 draw = texelFetch(uNoise, ivec2(vec2(floor(vUv.y * 28.0) * 37.0, floor(SECONDS * 12.0) * 53.0)) & 255, 0);
    vec2 uv = vUv + vec2((draw.g - 0.5) * _GlitchEffect * 0.5, 0.0), parting = vec2(_GlitchEffect * 0.02, 0.0);
    return vec4(source(uv + parting).r, source(uv).g, source(uv - parting).b, step(1.0 - _GlitchEffect, fract(draw.a * 31.0)));
}
