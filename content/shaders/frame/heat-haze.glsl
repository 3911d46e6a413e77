// The picture wavers, and its edges catch fire.
#pragma blend replace

uniform float _Strength = 0.0;
uniform float _EdgeStrength = 0.0;

vec4 paint()
{
    vec2 waver = abs(fract(vUv.yx * vec2(9.0, 7.0) - _Time * vec2(1.1, 0.7)) - 0.5) * 4.0 - 1.0;
    vec2 aside = vUv * 2.0 - 1.0;
    float edge = saturate((dot(aside, aside) * 0.5 - 0.2 + waver.y * 0.03) * _EdgeStrength * 1.5);
    return vec4(mix(texture(_MainTex, vUv + waver * _Strength).rgb, vec3(0.85, 0.2, 0.08), edge * 0.8), 1.0);
}
