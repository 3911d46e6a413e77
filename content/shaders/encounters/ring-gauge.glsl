// The inside of a cosmic ring: an arc that closes clockwise as it charges, and ripples that run inwards ever faster.

uniform float _Pixels = 113.0;
uniform float _FillValue = 0.0;
uniform vec4 _Dim = vec4(1.0);
uniform vec4 _Bright = vec4(1.0);

vec4 paint()
{
    vec2 pixel = floor(vLocal * _Pixels);
    vec2 point = pixel + 0.5 - _Pixels * 0.5;
    float depth = _Pixels * 0.5 - length(point);
    float turn = fract(atan(point.x + 1e-5, point.y) / TAU);
    float isLive = 1.0 - step(1.0, _FillValue);
    if (depth < 0.0)
        return vec4(0.0);

    if (depth > 3.0 && depth < 6.0 && fract(turn * 48.0) > 0.2)
    {
        float head = smoothstep(0.06, 0.0, _FillValue - turn);
        return turn < _FillValue && isLive > 0.0 ? mix(_Bright, vec4(1.0), head) : vec4(_Dim.rgb, 0.45 * (1.0 - _GlowPass));
    }

    float ripple = pow(fract(depth / 26.0 - _Time * 0.45 - _FillValue * 14.0), 5.0);
    float density = isLive * (0.5 * exp(-depth / 7.0) + ripple * (0.2 + 0.6 * _FillValue) * smoothstep(52.0, 20.0, depth));
    return density > dither(pixel) ? vec4(_Bright.rgb, 0.35 * (1.0 - _GlowPass)) : vec4(0.0);
}
