// A whirl that opens around the ship, with streaks of light falling into it. It turns in real time.

uniform float _Open = 0.0;
uniform float _Flare = 0.0;
uniform float _Pixels = 200.0;
uniform sampler2D _Ramp;
uniform vec4 _Ramp_TexelSize;

vec4 paint()
{
    vec2 pixel = floor(vLocal * _Pixels);
    vec2 point = (pixel + 0.5) / _Pixels * 2.0 - 1.0;
    float radius = length(point) / max(_Open, 0.001);
    float angle = atan(point.y, point.x);
    float depth = log(radius + 0.02);

    float arms = sin(angle * 3.0 + depth * 7.0 + _RealTime * 7.0) + 0.5 * sin(angle * 8.0 + depth * 13.0 + _RealTime * 12.0);
    float rim = smoothstep(0.1, 0.3, radius) * (1.0 - smoothstep(0.25, 1.0, radius));
    float light = rim * (0.68 + 0.24 * arms) + _Flare * (1.0 - radius);

    float shade = floor(light * _Ramp_TexelSize.z + dither(pixel) - 0.5);
    if (radius > 1.0 || (shade < 1.0 && radius > 0.3))
        return vec4(0.0);
    return texture(_Ramp, vec2(saturate((shade + 0.5) * _Ramp_TexelSize.x), 0.5));
}
