#include "Screen.glsl"

// A square of red by green for each step of blue, side by side.
uniform sampler2D _LUT;
uniform float _Contribution;

void main()
{
    vec4 picture = source(vUv);
    float steps = float(textureSize(_LUT, 0).y);
    vec3 cell = clamp(picture.rgb, 0.0, 1.0) * (steps - 1.0);
    vec2 uv = (cell.rg + 0.5 + vec2(floor(cell.b) * steps, 0.0)) / vec2(steps * steps, steps);
    vec3 graded = mix(textureLod(_LUT, uv, 0.0).rgb, textureLod(_LUT, uv + vec2(1.0 / steps, 0.0), 0.0).rgb, fract(cell.b));
    oColour = vec4(mix(picture.rgb, graded, _Contribution), picture.a);
}
