#pragma blend replace

uniform vec2 _Center = vec2(0.0);
uniform float _WorldRadius = 1.0;
uniform float _Darken = 0.0;

vec4 paint()
{
    vec2 place = (vUv - 0.5) * _View.zw;
    float fog = smoothstep(0.8, 1.0, distance(place, _Center) / _WorldRadius);
    return vec4(texture(_MainTex, vUv).rgb * (1.0 - fog * _Darken), 1.0);
}
