#include "Air.glsl"
#include "Surface.glsl"

uniform float _Scroll;
uniform float _Daylit;

void main()
{
    vec4 colour = texture(_MainTex, vUv - vec2(0.0, fract(_Scroll * SECONDS))) * vColour * _Color;
    colour.rgb *= mix(vec3(1.0), toScreen(uSkyLight.rgb * 1.3 + uSunLight.rgb * 0.6), _Daylit);
    oColour = vec4(throughAir(colour.rgb, vWorld), colour.a);
}
