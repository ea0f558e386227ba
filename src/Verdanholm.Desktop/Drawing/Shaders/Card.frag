#include "View.glsl"

in vec2 vUv;
in vec3 vGain;
in vec3 vVeil;

// Black where it is empty, so its colours come multiplied by their alpha.
uniform sampler2D _MainTex;

out vec4 oColour;

void main()
{
    vec4 texel = texture(_MainTex, vUv);
    if (texel.a < 0.36)
        discard;
#ifndef CASTER
    vec3 colour = mix(vec3(luma(texel.rgb)), texel.rgb, 0.55 + 0.45 * DAYLIGHT) / texel.a;
    oColour = vec4(colour * vGain + vVeil, 1.0);
#ifndef LEAN
    oColour.a = smoothstep(0.25, 0.6, texel.a);
#endif
#endif
}
