// The finished picture on its way to the window.
#include "Screen.glsl"

void main()
{
    vec3 colour = source(vUv).rgb;
    vec2 offCentre = vUv - 0.5;
    colour *= 1.0 - 0.36 * dot(offCentre, offCentre);

    // A grain finer than one step of colour keeps the sky free of bands.
    colour += (grain() - 0.5) / 255.0;
    oColour = vec4(colour, 1.0);
}
