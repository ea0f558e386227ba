// Passes: 0 keeps what is bright, 1 blurs, 2 lays the glow and the blood over the picture.
#include "Screen.glsl"

uniform float _BlurAmount;
uniform float _FadeAmount;
uniform float _BloomAmount;
uniform float _Radius;
uniform int _Resolution;
uniform float _BlendAmount;
uniform sampler2D _BloomTex;

const vec3 BLOOD = vec3(0.5, 0.02, 0.02);

void main()
{
#if PASS == 0
    oColour = vec4(max(box(vUv, 1.5) - _FadeAmount, 0.0), 1.0);
#elif PASS == 1
    oColour = vec4(box(vUv, _BlurAmount), 1.0);
#else
    vec3 picture = vec3(0.0);
    for (int ring = 1; ring <= _Resolution; ring++)
        picture += box(vUv, _Radius * float(ring));
    picture = picture / float(max(_Resolution, 1)) + texture(_BloomTex, vUv).rgb * _BloomAmount;
    oColour = vec4(mix(picture, BLOOD, smoothstep(0.35, 1.0, outwards()) * _BlendAmount), 1.0);
#endif
}
