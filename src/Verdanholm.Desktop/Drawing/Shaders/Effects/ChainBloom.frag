// Passes: 0 keeps what is bright, 1 halves, 2 adds a level to the one above, 3 lays the glow over the picture, 4 shows it alone.
#include "Screen.glsl"

uniform vec4 _Filter;
uniform float _Intensity;
uniform float _Chromatic;
uniform vec4 _Color;
uniform float _Radius;
uniform float _Hardness;
uniform sampler2D _LenseTex;
uniform sampler2D _SourceTex;

vec3 brightPart(vec3 colour)
{
    float brightness = max(colour.r, max(colour.g, colour.b));
    float soft = clamp(brightness - _Filter.y, 0.0, _Filter.z);
    return colour * max(soft * soft * _Filter.w, brightness - _Filter.x) / max(brightness, 0.00001);
}

vec3 glow()
{
    vec2 fringe = (vUv - 0.5) * (0.006 * _Chromatic);
    vec3 spread = vec3(source(vUv - fringe).r, box(vUv, 0.5).g, source(vUv + fringe).b);
    return spread * _Intensity * mix(vec3(1.0), _Color.rgb, _Color.a);
}

void main()
{
#if PASS == 0
    oColour = vec4(brightPart(clamp(box(vUv, 1.0), 0.0, 4.0)), 1.0);
#elif PASS == 1
    oColour = vec4(box(vUv, 1.0), 1.0);
#elif PASS == 2
    oColour = vec4(box(vUv, 0.8), 1.0);
#elif PASS == 3
    // The lens is dirty only beyond a radius from its middle.
    float dirt = texture(_LenseTex, vUv).r * clamp((outwards() - 0.3 * _Radius) * 2.0 * _Hardness, 0.0, 1.0);
    vec4 picture = texture(_SourceTex, vUv);
    oColour = vec4(picture.rgb + glow() * (1.0 + dirt) * (1.0 - 0.6 * min(picture.rgb, 1.0)), picture.a);
#else
    oColour = vec4(glow(), 1.0);
#endif
}
