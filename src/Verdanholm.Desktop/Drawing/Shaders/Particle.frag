in vec2 vUv;
in vec4 vColour;
in float vClearance;

uniform sampler2D _MainTex;

out vec4 oColour;

void main()
{
    oColour = texture(_MainTex, vUv) * vColour;
    oColour.a *= clamp(vClearance, 0.0, 1.0);
}
