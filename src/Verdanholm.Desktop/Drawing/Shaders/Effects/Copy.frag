#include "Screen.glsl"

void main()
{
    oColour = source(vUv);
}
