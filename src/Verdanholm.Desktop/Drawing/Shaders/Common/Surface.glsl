// What the shaders behind Surface.vert share.
in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;
in vec3 vOpen;

uniform sampler2D _MainTex;
uniform vec4 _Color;

out vec4 oColour;

// The painted colour. Its alpha is how much of the pixel is covered.
vec4 paint()
{
    vec4 texel = texture(_MainTex, vUv);
    float cover = 1.0;
#ifdef CUTOUT
#if defined(LEAN) || defined(CASTER)
    if (texel.a < 0.4)
        discard;
#else
    // Small levels of the texture average the leaves away; give back what they lose.
    vec2 footprint = fwidth(vUv) * vec2(textureSize(_MainTex, 0));
    float alpha = texel.a * (1.0 + 0.12 * max(log2(max(footprint.x, footprint.y)), 0.0));
    cover = clamp((alpha - 0.5) / max(fwidth(alpha), 0.001) + 0.5, 0.0, 1.0);
    if (cover < 0.1)
        discard;
#endif
#endif
    return vec4(texel.rgb * vColour.rgb * _Color.rgb, cover);
}
