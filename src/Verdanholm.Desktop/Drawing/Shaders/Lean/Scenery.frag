#include "View.glsl"

in vec2 vUv;
in vec3 vGain;
in vec3 vVeil;
in vec3 vWorld;

uniform sampler2D _MainTex;

out vec4 oColour;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
#ifdef CUTOUT
    if (texel.a * clearOfFocus(vWorld) < 0.4)
        discard;
#endif
    oColour = vec4(texel.rgb * vGain + vVeil, 1.0);
}
