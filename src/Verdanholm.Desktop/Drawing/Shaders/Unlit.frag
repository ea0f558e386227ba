#include "Air.glsl"
#include "Surface.glsl"

uniform float _Scroll;

void main()
{
    vec4 colour = texture(_MainTex, vUv - vec2(0.0, fract(_Scroll * SECONDS))) * vColour * _Color;
    oColour = vec4(throughAir(colour.rgb, vWorld), colour.a);
}
