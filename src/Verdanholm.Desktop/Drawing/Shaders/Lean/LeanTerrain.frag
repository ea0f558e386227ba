// The ready-lit ground; close by it gains the grain of its strongest layer and the shadows of what stands on it.
#include "Ground.glsl"

in vec3 vWorld;
in vec4 vHaze;

uniform sampler2D uLitGround;

vec3 grainOfGround()
{
    vec2 wobble = abs(fract(vWorld.zx * 0.31) - 0.5) + abs(fract(vWorld.xz * 0.83 + vWorld.zx * 0.47) - 0.5) - 0.5;
    ivec2 size = textureSize(uGroundColour, 0);
    int index = int(texelFetch(uGroundColour, clamp(ivec2(across(vWorld) * vec2(size) + wobble), ivec2(0), size - 1), 0).a * 255.0 + 0.5);
    vec4 layer = uLayers[index];

    // A cliff is textured from the side that it faces.
    vec3 alongX = dFdx(vWorld), alongY = dFdy(vWorld);
    vec3 lean = abs(cross(alongX, alongY));
    vec2 place = lean.y * 1.3 > max(lean.x, lean.z) ? vWorld.xz : lean.x > lean.z ? vWorld.zy : vWorld.xy;
    float footprint = dot(lean, vec3(1.3)) * square(layer.w * float(textureSize(uGroundLayers, 0).x));

    // A float's exponent is its logarithm, near enough to choose a level by.
    float level = float((floatBitsToInt(footprint) >> 23) - 126) * 0.5;
    return textureLod(uGroundLayers, vec3(place * layer.w, index), level).rgb / layer.rgb;
}

void main()
{
#ifdef SUBMERGED
    vec3 colour = textureLod(uGroundColour, across(vWorld), 0.0).rgb;
#ifndef DISTANT
    colour *= grainOfGround();
#endif
    oColour = vec4(finish(diffuse(surfaceAt(vWorld, groundNormal(vWorld), colour, vec3(1.0)), 0.08), vWorld), 1.0);
#else
    vec4 lit = textureLod(uLitGround, across(vWorld), 0.0);
#ifndef DISTANT
    lit.rgb *= mix(vec3(1.0), grainOfGround(), saturate(1.0 + (vWorld.y - SEA_LEVEL) * 0.12));
    lit.rgb *= mix(vec3(1.0), uShadeTint.rgb, lit.a * (1.0 - sunShare(vWorld, vec3(0.0, 1.0, 0.0)))) * (0.4 + 0.6 * besideBodies(vWorld));
#endif
    oColour = vec4(mix(lit.rgb, vHaze.rgb, vHaze.a), 1.0);
#endif
}
