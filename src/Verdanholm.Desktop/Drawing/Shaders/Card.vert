#include "VertexLight.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 8) in vec3 aCentre;
layout(location = 9) in vec3 aRight;
layout(location = 10) in vec3 aUp;
layout(location = 11) in vec4 aCell;
layout(location = 12) in vec4 aTint;

// The photograph holds the tree's colours, which are darker than a texture's.
const float USUAL_SHADE = 0.55;

void main()
{
    vec3 world = aCentre + aRight * aPosition.x + aUp * aPosition.y;
    vUv = aCell.xy + aCell.zw * aUv;
    gl_Position = toClip(world);
#ifndef CASTER
    // Lit as a round crown, and looked up for shadows on its sunny side, clear of its own.
    vec3 level = normalize(aRight) * aPosition.x * 1.3 + normalize(cross(aUp, aRight)) * 0.8;
    vec3 normal = normalize(level + vec3(0.0, 0.75 + 0.35 * aPosition.y, 0.0));
    vec3 probe = aCentre + aUp * (0.3 + 0.45 * aPosition.y) + uToSun.xyz * length(aRight);
    lightVertex(world, normal, aTint.rgb * USUAL_SHADE, aCentre - aUp * 0.4, probe, 0.4 + 0.5 * aPosition.y);
    vGain /= USUAL_SHADE;
#endif
}
