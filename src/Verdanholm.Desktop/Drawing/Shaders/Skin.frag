#include "Lighting.glsl"
#include "Surface.glsl"

in vec3 vRest;
in vec3 vRestNormal;
in mat3 vRestAxes;

uniform sampler2D uScales;
uniform float uBodyRadius;

uniform float _Specular = 0.15;
uniform float _Gloss = 0.15;
uniform float _Wound;
uniform float _Growth = 1.0;
uniform float _normalSacle = 1.1;

// Repeats of the scale pattern over a body's radius.
const float SCALE_REPEATS = 5.5;

// The span of _Wound, from full health to none.
const float UNHURT = 0.49;
const float DYING = 0.85;

const vec3 FLESH = vec3(0.6, 0.07, 0.04);

// Rows of claw marks across the flanks; more of them open as the wounds get worse.
float woundAt(vec3 rest)
{
    vec4 stain = texture(uNoise, vec2(rest.z, rest.y + rest.x * 0.6) * 0.6);
    float claws = abs(fract((rest.z + rest.y * 0.55) * 30.0 + stain.a * 0.7) - 0.5) * 2.0;
    float hurt = saturate((_Wound - UNHURT) / (DYING - UNHURT));
    float torn = stain.r - (0.76 - 0.22 * hurt);
    float gash = smoothstep(0.0, 0.03, min(torn, 0.1) - claws * 0.2), smear = smoothstep(-0.04, 0.14, torn);
    return (gash * 0.7 + smear * 0.3) * saturate(hurt * 20.0 - 0.2);
}

void main()
{
    // On the island, a hide gives way where it would press against the lens: the player's own tail when a cliff has
    // pushed the camera in behind it, or a neighbour that walks through the camera. The reach goes with the size of the
    // player's animal, whose camera follows that much closer, so that a small one's tail is not thinned out as it walks.
    // Menus and portraits have no focus.
    float lensReach = min(2.5, 0.3 + 0.6 * uFocus.w);
    if (uFocus.w > 0.0 && saturate(distance(vWorld, uEye.xyz) / lensReach * 1.5 - 0.5) < grain())
        discard;

    vec4 colour = paint();
    vec3 normal = normalize(vNormal);
    vec3 rest = vRest / uBodyRadius;
    float scaly = vColour.a * _normalSacle;

    vec3 place = rest * SCALE_REPEATS;
#ifdef LEAN
    vec3 lean = abs(vRestNormal);
    vec4 scales = texture(uScales, lean.x > max(lean.y, lean.z) ? place.zy : lean.y > lean.z ? place.xz : place.xy);
#else
    vec3 share = pow(abs(normalize(vRestNormal)), vec3(6.0));
    share /= share.x + share.y + share.z;
    vec4 side = texture(uScales, place.zy), top = texture(uScales, place.xz), front = texture(uScales, place.xy);
    vec4 scales = side * share.x + top * share.y + front * share.z;
    vec3 slope = vec3(0.0, side.gr - 0.5) * share.x + vec3(top.r - 0.5, 0.0, top.g - 0.5) * share.y + vec3(front.rg - 0.5, 0.0) * share.z;
    normal = normalize(normal - vRestAxes * slope * (0.7 * scaly));
#endif
    colour.rgb *= 1.0 + ((scales.b - 0.62) * 0.17 + (scales.a - 0.5) * 0.1) * scaly;

    // The young are paler and downier; a wet hide is darker.
    colour.rgb = mix(colour.rgb * vec3(1.08, 1.08, 0.95) + 0.05, colour.rgb, saturate(_Growth));
    colour.rgb *= 1.0 - 0.18 * saturate(_Gloss - 0.15);
    float wound = woundAt(rest) * vColour.a;
    colour.rgb = mix(colour.rgb, FLESH * (1.3 - 0.5 * wound), wound);

    Surface surface = surfaceAt(vWorld, normalize(vNormal), colour.rgb, vOpen);
    surface.normal = normal;
    vec3 toEye = normalize(uEye.xyz - vWorld);

    // A rim of sky and back light lifts the animal off whatever lies behind it, and a soft lamp above the camera models its shaded side.
    float edge = 1.0 - saturate(dot(normalize(vNormal), toEye));
    float backLit = saturate(0.35 - 0.65 * dot(toEye, uToSun.xyz));
    vec3 rim = (uSkyLight.rgb * 1.1 + uSunLight.rgb * (backLit * (0.3 + 0.7 * surface.sun))) * saturate(normal.y * 0.6 + 0.55);
    float fill = square(saturate(dot(normal, normalize(toEye + vec3(toEye.z * 0.5, 0.8, -toEye.x * 0.5)))));
    vec3 light = diffuse(surface, 0.2)
        + (surface.albedo + 0.08) * rim * (edge * edge * edge)
        + surface.albedo * vec3(1.05, 1.0, 0.9) * ((luma(uSkyLight.rgb) * 0.7 + 0.12) * fill)
        + shine(surface, toEye, max(_Specular, wound) * 0.8 + 0.05, max(_Gloss, wound * 0.7) * 0.7 + 0.1);
    oColour = vec4(finish(light, vWorld), colour.a);
}
