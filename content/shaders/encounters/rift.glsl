// A whirlpool in space, drawn in whole pixels and cut into a ramp. It shrinks, slows and dims as its strength falls.

uniform float _Pixels = 55.0;
uniform float _Arms = 3.0;
uniform float _Spin = 1.6;
uniform float _Strength = 1.0;
uniform sampler2D _Ramp;

const float Tones = 6.0;

vec4 paint()
{
    vec2 pixel = floor(vLocal * _Pixels);
    vec2 point = ((pixel + 0.5) / _Pixels * 2.0 - 1.0) / mix(0.5, 1.0, _Strength);
    float radius = length(point);
    float angle = atan(point.y, point.x + 1e-5);
    float time = _Time * _Spin;

    float arms = 0.5 + 0.5 * sin(_Arms * (angle - time) + 13.0 * sqrt(radius));
    float wisps = 0.5 + 0.5 * sin((_Arms * 2.0 + 1.0) * (angle - time * 0.6) + 24.0 * radius);
    float body = 1.0 - smoothstep(0.45 + 0.3 * arms, 0.72 + 0.28 * arms, radius);
    if (body <= dither(pixel))
        return vec4(0.0);

    float eye = smoothstep(0.13, 0.22, radius);
    float rim = exp(-pow((radius - 0.25) * 11.0, 2.0));
    float light = eye * (0.14 + (arms * 0.62 + wisps * 0.2) * (1.1 - radius * 0.8) + rim * 0.4) * mix(0.45, 1.0, _Strength);
    float tone = min(floor(light * Tones + (dither(pixel) - 0.5) * 0.6), Tones - 1.0);
    vec3 color = texture(_Ramp, vec2((max(tone, 0.0) + 0.5) / Tones, 0.5)).rgb;
    return vec4(color * mix(1.0, light * light * 0.6, _GlowPass), 1.0) * vColor;
}
