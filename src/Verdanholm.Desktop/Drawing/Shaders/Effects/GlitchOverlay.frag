#include "Glitch.glsl"

void main()
{
    oColour = torn();
}
