// Places a vertex of one copy of a scatter.
#include "View.glsl"

layout(location = 8) in vec3 aPlace;
layout(location = 9) in vec4 aTurn;
layout(location = 10) in vec3 aScale;
layout(location = 11) in vec4 aTint;

uniform float uSway;

vec3 turned(vec3 v)
{
    return v + 2.0 * cross(aTurn.xyz, cross(aTurn.xyz, v) + aTurn.w * v);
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
