// A world that somebody built: courses of plating, a trench around its waist, and power running through the seams.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform vec4 _Power = vec4(1.0);

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    float latitude = asin(clamp(ball.globe.y, -1.0, 1.0));
    float course = latitude * 5.0 + 0.5;
    float panels = max(floor(cos(floor(course) / 5.0) * 20.0), 1.0);
    vec2 grid = vec2((atan(ball.globe.z, ball.globe.x) / TAU + 0.5) * panels, course);
    vec4 chance = chances(vec3(floor(grid), _Seed * 10.0));
    vec2 cuts = 1.0 + floor(chance.xy * 2.6);
    vec4 detail = chances(vec3(floor(grid * cuts), _Seed * 10.0 + 50.0));

    // In pixels, from the plate's lower left and upper right corners.
    vec2 size = vec2(TAU * cos(latitude) / panels, 0.2) * _Pixels * 0.5 / cuts;
    vec2 from = fract(grid * cuts) * size;
    vec2 to = size - from;
    float bevel = min(from.x, from.y) < 1.2 ? -0.35 : min(to.x, to.y) < 1.2 ? 0.16 : 0.0;
    float vent = detail.y > 0.8 && mod(from.x, 3.0) < 1.2 ? -0.2 : 0.0;
    Ground ground = Ground(tone(_Land, 0.42 + detail.x * 0.26 + bevel + vent, ball), vec4(0.0));

    float current = fract(grid.x / panels * 3.0 + floor(course) * 0.37 - _Time * 0.12);
    float waist = abs(latitude) * _Pixels * 0.5;
    if (waist < _Pixels * 0.03)
        ground = Ground(tone(_Land, 0.1, ball), vec4(_Power.rgb, waist < 1.0 ? 1.0 : fract(grid.x * 3.0) < 0.5 ? 0.3 : 0.12));
    else if (abs(latitude) > 1.2)
        ground = Ground(tone(_Land, 0.1, ball), vec4(_Power.rgb, banded(fract(abs(latitude) * 7.0 + _Time * 0.3), 3.0, 0.5)));
    else if (fract(course) * _Pixels * 0.1 < 1.1)
        ground.glow = vec4(_Power.rgb, banded(current * current, 3.0, 0.5));
    else if (detail.z > 0.72 && min(from.x, from.y) > 2.0 && all(lessThan(mod(from, 3.0), vec2(1.2))))
        ground.glow = vec4(1.0, 0.85, 0.4, ball.light < 0.3 ? 0.9 : 0.35);
    return finish(ground, ball);
}
