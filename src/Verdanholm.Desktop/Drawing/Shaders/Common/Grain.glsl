// An even scatter from 0 to 1 over the pixels of the screen.
float grain()
{
#ifdef VERTEX_STAGE
    return 0.5;
#else
    return fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584))));
#endif
}
