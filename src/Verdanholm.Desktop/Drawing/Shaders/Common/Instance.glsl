// Places a vertex of one copy of a scatter.
#include "View.glsl"

layout(location = 8) in vec3 aPlace;
layout(location = 9) in vec4 aTurn;
layout(location = 10) in vec3 aScale;
layout(location = 11) in vec4 aTint;

uniform float uSway;
uniform float uYieldingHeight; // of a plant that gives way to the player; 0 for trees and stones

uniform sampler2D uGroundColour;

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(aTurn.xyz, cross(aTurn.xyz, v) + aTurn.w * v);
}

// Undergrowth ducks below the line from the camera to the player's animal, and leans away from its feet.
vec3 yielded(vec3 offset)
{
    vec3 toFocus = vec3(uFocus.x, uFocus.y - 0.22 * uFocus.w, uFocus.z) - uEye.xyz;
    float along = saturate(dot(aPlace.xz - uEye.xz, toFocus.xz) / max(dot(toFocus.xz, toFocus.xz), 0.01));
    vec3 onLine = uEye.xyz + toFocus * along;
    float height = uYieldingHeight * aScale.y, reach = uFocus.w * 0.7 + height * 1.3 + 1.0;
    float inTheWay = smoothstep(reach, reach * 0.5, distance(aPlace.xz, onLine.xz)) * sign(uFocus.w * height);
    float ducked = clamp((onLine.y - aPlace.y) / max(height, 0.01), 0.35, 1.0);

    vec3 fromFocus = aPlace - uFocus.xyz;
    float trodden = saturate(1.3 - length(fromFocus * vec3(1.0, 0.4, 1.0)) / (uFocus.w * 0.5 + 1.0)) * sign(uFocus.w * height);
    offset.y *= mix(1.0, ducked, inTheWay);
    offset.xz += normalize(fromFocus.xz + 0.001) * (trodden * offset.y * 0.9);
    return offset;
}

// Grass takes the colour of green ground at its root, so that no edge shows there. The alpha is how much of it.
vec4 rootColour(float height)
{
    float isGrass = sign(uYieldingHeight * uHeightMapping.x) * step(uYieldingHeight, 3.0);
    vec3 ground = nearestPixel(uGroundColour, aPlace.xz * uHeightMapping.xy + uHeightMapping.zw).rgb;
    float greenness = saturate((ground.g - ground.r) * 6.0 + 0.6);
    return vec4(ground, isGrass * greenness * saturate(1.0 - height / max(uYieldingHeight, 0.01)));
}

// A smooth wave between -1 and 1 with a period of 1; a sine costs a software rasteriser five times as much.
vec3 waves(vec3 phase)
{
    vec3 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

// Gusts roll across the land, each plant nods on its own, and its leaves flutter.
vec3 sway(vec3 offset, float looseness)
{
    vec3 lag = vec3(dot(aPlace.xz, vec2(0.009, 0.004)), dot(aPlace.xz, vec2(0.13, 0.17)), dot(offset, vec3(0.21)));
    vec3 wave = waves(SECONDS * vec3(0.16, 0.37, 0.9) - lag);
    vec3 push = vec3(0.8, 0.0, 0.35) * (0.5 + 0.5 * wave.y) + vec3(-0.1, 0.14, 0.2) * wave.z;
    return push * ((0.6 + 0.4 * wave.x) * uSway * looseness * aScale.y * WIND);
}
