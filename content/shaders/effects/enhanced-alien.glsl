// An alien of a swarm that has grown stronger: its dark outline takes a colour, and pulses.
#include "effects/entity-states.glsl"

uniform vec4 _OutlineColor = vec4(0.0);

float coverage(vec2 pixels)
{
    return texture(_MainTex, vUv + pixels * _MainTex_TexelSize.xy).a;
}

vec4 paint()
{
    vec4 color = entityColor();
    float enclosed = coverage(vec2(1, 0)) * coverage(vec2(-1, 0)) * coverage(vec2(0, 1)) * coverage(vec2(0, -1));
    vec3 outline = _OutlineColor.rgb * (0.8 + 0.2 * sin(_Time * 6.0)) * (1.0 - 0.7 * _GlowPass);
    return vec4(mix(color.rgb, outline, (1.0 - enclosed) * _OutlineColor.a), color.a);
}
