#include "Screen.glsl"

uniform sampler2D _LenseTex;
uniform float _RadialAmount;

// The light that the specks catch, the more the nearer the rim.
vec3 specks()
{
    return (box(vUv, 40.0) * 0.7 + 0.15) * (texture(_LenseTex, vUv).r * outwards() * _RadialAmount);
}
