#include "Air.glsl"
#include "Surface.glsl"

void main()
{
    vec4 colour = texture(_MainTex, vUv) * vColour * _Color;
    oColour = vec4(throughAir(colour.rgb, vWorld), colour.a);
}
