#include "Screen.glsl"

uniform float _EffectAmount;
uniform float _EffectGrayAmount;
uniform int _Samples;

void main()
{
    int samples = _EffectAmount == 0.0 ? 1 : max(_Samples, 1);
    vec2 stride = (0.5 - vUv) * (outwards() * _EffectAmount * 0.25 / float(samples));
    vec3 colour = vec3(0.0);
    for (int i = 0; i < samples; i++)
        colour += source(vUv + stride * (float(i) + grain())).rgb;
    colour /= float(samples);
    oColour = vec4(mix(colour, vec3(dot(colour, vec3(0.3, 0.59, 0.11))), clamp(_EffectGrayAmount, 0.0, 1.0)), 1.0);
}
