#include "VertexLight.glsl"
#include "Instance.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColour;

uniform vec4 _Color;

// Where it is, for the leaves to work out per pixel whether they give way: a big card's corners can all lie
// outside the window that its middle covers.
out vec3 vWorld;

void main()
{
    vec3 offset = yielded(turned(aPosition * aScale));
    vec3 world = aPlace + offset + sway(offset, aColour.a);
    vUv = aUv;
    vWorld = world;
    gl_Position = toClip(world);

    vec3 colour = (aColour * aTint * _Color).rgb;
    vec4 root = rootColour(aPosition.y);
    root.a *= 0.8 * root.a;
    lightVertex(world, turned(aNormal), mix(colour, root.rgb / USUAL_TEXEL, root.a), aPlace, aPlace + offset, sign(uSway));
    vVeil += vGain * (USUAL_TEXEL * root.a);
    vGain *= 1.0 - root.a;
}
