// Stars streaming past the ship in its preview, before a dithered glow in the colours of the current nebula.

uniform float _UnscaledTime = 0.0;

uniform vec2 _Pixels = vec2(110.0, 63.0);
uniform vec4 _ForegroundTopLeft = vec4(0.35, 0.9, 0.95, 1.0);
uniform vec4 _ForegroundBottomRight = vec4(0.65, 0.45, 1.0, 1.0);

float scatter(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
}

// One layer: each column has a pace of its own, and a streak in some of its stretches.
float streaks(vec2 pixel, float speed, float tail, float density)
{
    float y = pixel.y + floor(_UnscaledTime * speed * (0.7 + 0.6 * scatter(vec2(pixel.x, speed)))) + pixel.x * 17.0;
    float along = mod(y, 48.0);
    float isLit = step(scatter(vec2(pixel.x + speed, mod(floor(y / 48.0), 64.0))), density);
    return isLit * saturate(1.0 - along / tail);
}

vec4 paint()
{
    vec2 pixel = floor(vLocal * _Pixels);
    vec2 fromShip = (pixel + 0.5 - _Pixels * vec2(0.5, 0.52)) / _Pixels.y;
    float wisps = 0.07 * sin(fromShip.x * 9.0 + 2.0 * sin(fromShip.y * 4.0 + _UnscaledTime * 0.9));
    float glow = floor(saturate(0.95 - length(fromShip) * 1.15 + wisps) * 5.0 + dither(pixel)) / 5.0;
    vec3 hue = normalize(mix(_ForegroundBottomRight, _ForegroundTopLeft, glow).rgb + 0.05);

    vec3 color = vec3(0.035, 0.03, 0.08) + hue * glow * 0.4;
    color += vec3(0.25, 0.3, 0.5) * streaks(pixel, 9.0, 1.0, 0.4);
    color += vec3(0.3, 0.42, 0.6) * streaks(pixel, 30.0, 3.0, 0.13);
    color += vec3(0.6, 0.75, 0.85) * streaks(pixel, 80.0, 9.0, 0.04);
    return vec4(color, 1.0) * vColor;
}
