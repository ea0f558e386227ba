// A tree's own colours, for its card. Only the light from the sky is in them, as that is the same at every hour.
#include "Surface.glsl"

void main()
{
    oColour = vec4(paint().rgb * (0.88 + 0.17 * normalize(vNormal).y), 1.0);
}
