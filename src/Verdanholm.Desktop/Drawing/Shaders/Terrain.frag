#include "Ground.glsl"

in vec3 vWorld;

uniform sampler2D uGroundWeightsLow;
uniform sampler2D uGroundWeightsHigh;

// Level ground is textured from above, a cliff from the side that it faces.
mat3x2 projectionFor(vec3 normal, float jitter)
{
    vec3 lean = abs(normal);
    if (lean.y + jitter > 0.62)
        return mat3x2(1.0, 0.0, 0.0, 0.0, 0.0, 1.0);
    return lean.x + jitter > lean.z ? mat3x2(0.0, 0.0, 0.0, 1.0, 1.0, 0.0) : mat3x2(1.0, 0.0, 0.0, 1.0, 0.0, 0.0);
}

#ifdef DISTANT

vec3 groundColour(vec2 uv, inout vec3 normal)
{
    return textureLod(uGroundColour, uv, 0.0).rgb;
}

#else

struct Ground
{
    vec3 colour;
    vec2 slope;
    float strength;
};

Ground layerAt(int index, float weight, vec2 place, vec2 alongX, vec2 alongY, float farness)
{
    vec4 layer = uLayers[index];
    vec3 uv = vec3(place * layer.w, index);
    vec2 dx = alongX * layer.w, dy = alongY * layer.w;
    float reach = max(1.5 / float(textureSize(uGroundLayers, 0).x), 0.7 * min(length(dx), length(dy)));
    vec4 near = textureGrad(uGroundLayers, uv, dx, dy);
    vec2 slope = vec2(
        textureGrad(uGroundLayers, uv + vec3(reach, 0.0, 0.0), dx, dy).a,
        textureGrad(uGroundLayers, uv + vec3(0.0, reach, 0.0), dx, dy).a) - near.a;

    // The same picture, far larger, breaks up the repeats and gives distant ground its grain.
    const float LARGE = 0.173;
    vec4 far = textureGrad(uGroundLayers, vec3(uv.xy * LARGE + 0.37, index), dx * LARGE, dy * LARGE);
    vec3 colour = mix(near.rgb, layer.rgb, farness * 0.5) * mix(vec3(1.0), far.rgb / layer.rgb, 0.25 + 0.4 * farness);
    return Ground(colour, slope, weight > 0.004 ? weight + mix(near.a, far.a, 0.3 + 0.4 * farness) * 0.55 * saturate(weight * 6.0) : -1.0);
}

// Takes the strongest layer out of the weights.
int takeStrongest(inout vec4 low, inout vec4 high, out float weight)
{
    vec4 pairs = max(low, high);
    weight = max(max(pairs.x, pairs.y), max(pairs.z, pairs.w));
    int lane = pairs.x == weight ? 0 : pairs.y == weight ? 1 : pairs.z == weight ? 2 : 3;
    vec4 mask = vec4(equal(ivec4(lane), ivec4(0, 1, 2, 3)));
    bool isLow = dot(low, mask) == weight;
    low -= isLow ? mask * 2.0 : vec4(0.0);
    high -= isLow ? vec4(0.0) : mask * 2.0;
    return isLow ? lane : lane + 4;
}

// The three strongest layers, the higher relief showing where they meet.
vec3 groundColour(vec2 uv, inout vec3 normal)
{
    vec4 low = texture(uGroundWeightsLow, uv), high = texture(uGroundWeightsHigh, uv);
    low.x += 0.005;
    vec4 noise = texture(uNoise, vWorld.xz * 0.011);
    mat3x2 projection = projectionFor(normal, (texture(uNoise, (vWorld.xz + vWorld.y) * 0.05).a - 0.5) * 0.3);
    float farness = smoothstep(40.0, 260.0, distance(vWorld, uEye.xyz));
    vec2 place = projection * vWorld, alongX = projection * dFdx(vWorld), alongY = projection * dFdy(vWorld);

    Ground layers[3];
    for (int i = 0; i < 3; i++)
    {
        float weight;
        int index = takeStrongest(low, high, weight);
        layers[i] = layerAt(index, weight, place, alongX, alongY, farness);
    }

    vec3 strengths = vec3(layers[0].strength, layers[1].strength, layers[2].strength);
    vec3 shares = max(strengths - max(strengths.x, max(strengths.y, strengths.z)) + 0.2 + 0.25 * farness, 0.0);
    shares /= shares.x + shares.y + shares.z;

    vec2 slope = layers[0].slope * shares.x + layers[1].slope * shares.y + layers[2].slope * shares.z;
    normal = normalize(normal - slope * projection * 1.6);
    return (layers[0].colour * shares.x + layers[1].colour * shares.y + layers[2].colour * shares.z) * (0.9 + 0.2 * noise.r);
}

#endif

void main()
{
    vec3 lie = groundNormal(vWorld);
    vec3 normal = lie;
    vec3 colour = groundColour(across(vWorld), normal);
    float wet = wetnessAt(vWorld);

    Surface surface = surfaceAt(vWorld, lie, colour * (1.0 - 0.22 * wet), bakedLight(vWorld.xz) * besideBodies(vWorld));
    surface.normal = normal;
    vec3 light = diffuse(surface, 0.08) + shine(surface, normalize(uEye.xyz - vWorld), wet * 0.3, 0.6);
    oColour = vec4(finish(light, vWorld), 1.0);
}
