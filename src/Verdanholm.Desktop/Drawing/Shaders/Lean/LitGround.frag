// The ground's colour on screen; its alpha is how much of that it owes to the sun.
#include "Ground.glsl"

in vec2 vUv;

// Follows the ray to the sun over the hills, in ever longer strides.
float sunOverHills(vec3 world)
{
    float lit = 1.0;
    for (float way = 7.0; way < 700.0; way *= 1.35)
    {
        vec3 point = world + uToSun.xyz * way;
        lit = min(lit, (point.y + 1.0 - groundHeight(point.xz)) / (way * 0.07) + 0.5);
    }

    return saturate(lit);
}

void main()
{
    vec3 world;
    world.xz = (vUv - uGroundMapping.zw) / uGroundMapping.xy;
    world.y = groundHeight(world.xz);

    vec3 colour = textureLod(uGroundColour, vUv, 0.0).rgb * (1.0 - 0.22 * wetnessAt(world));

    // Mottles stand in for the plants that are too far away to draw.
    vec4 mottle = textureLod(uNoise, world.xz * 0.0037, 1.0);
    colour *= vec3(0.7, 0.77, 0.8) + vec3(0.3, 0.18, 0.1) * mottle.r + 0.26 * mottle.a;
    Surface surface = surfaceAt(world, groundNormal(world), colour, bakedLight(world.xz));
    surface.sun = sunOverHills(world);

    float path = max(SEA_LEVEL - world.y, 0.0) * 2.1 * uSeaDeep.w;
    float sunniness = saturate(dot(surface.normal, uToSun.xyz) / max(uToSun.y, 0.05)) * surface.sun * exp2(-0.08 * path);
    oColour = vec4(throughSea(toScreen(diffuse(surface, 0.08)), path), sunniness);
}
