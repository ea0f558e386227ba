// Added to the picture.
#include "Screen.glsl"

uniform vec2 _LightPosSS;
uniform float _Decay;
uniform float _Density;
uniform float _Weight;
uniform float _Exposure;
uniform float _Samples;
uniform float _Threshold;
uniform vec3 _SunDirWS;
uniform vec3 _CameraFwdWS;
uniform float _AngleGain;
uniform vec3 _LightColor = vec3(1.0);

void main()
{
    vec2 stride = (_LightPosSS - vUv) * _Density / _Samples;
    vec2 uv = vUv + stride * grain();
    float sum = 0.0, share = _Weight;
    for (int i = 0; i < int(_Samples); i++)
    {
        // Only the sky round the sun shines; a sunlit beach is as bright, but farther from it.
        float nearness = max(1.0 - length((uv - _LightPosSS) * vec2(1.6, 1.0)) * 1.5, 0.0);
        sum += clamp(source(uv).r - _Threshold, 0.0, 0.35) * nearness * share;
        share *= _Decay;
        uv += stride;
    }

    // Nothing is known of the sky beyond the picture, so the shafts die away as the sun leaves it.
    vec2 offCentre = abs(_LightPosSS - 0.5);
    float facing = pow(max(dot(_SunDirWS, _CameraFwdWS), 0.0), _AngleGain) * smoothstep(0.6, 0.42, max(offCentre.x, offCentre.y));
    oColour = vec4(_LightColor * (sum * 7.0 / _Samples * _Exposure * facing), 1.0);
}
