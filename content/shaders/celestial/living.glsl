// Seas and continents: ocean worlds with a high sea level, jungles with a low one.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform sampler2D _Sea;
uniform float _SeaLevel = 0.5;
uniform vec4 _Shore = vec4(0.93, 0.85, 0.6, 1.0);
uniform float _Caps = 0.0;              // how far the polar ice reaches, from 0 to 1
uniform float _Rivers = 0.0;            // their width, in pixels
uniform float _Canopy = 0.0;            // how much the tree tops show
uniform vec4 _Fireflies = vec4(0.0);    // lights on the night side; alpha is how many

vec3 sea(Ball ball, float depth)
{
    float swell = hills(ball.point * vec3(11.0, 30.0, 11.0) + _Time * 0.25).w;
    float glint = pow(max(dot(ball.normal, normalize(sunDirection() + vec3(0.0, 0.0, 0.6))), 0.0), 36.0);
    float shallows = exp(-depth * 15.0);
    float surf = depth < 0.022 && fract(depth * 45.0 + _Time * 0.25) < 0.3 ? 0.2 : 0.0;
    return tone(_Sea, 0.36 - depth * 0.35 + shallows * 0.48 + surf + glint * swell * 0.5 + step(0.82, swell) * 0.08, ball);
}

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    vec4 land = terrain(ball.point * 2.0 + hills(ball.point * 1.6).xyz * 0.2, 5);
    vec4 trees = hills(ball.point * 26.0);
    float height = land.w - _SeaLevel;
    Ground ground = Ground(vec3(0.0), vec4(0.0));
    if (height < 0.0)
        ground.color = sea(ball, -height);
    else if (height < 0.012)
        ground.color = _Shore.rgb;
    else if (_Rivers > 0.0 && contour(terrain(ball.point * 2.6 + 9.0, 3), 0.5) < _Rivers * ball.pixel * 1.3 * (1.0 - height * 2.5))
        ground.color = tone(_Sea, 0.7, ball);
    else
    {
        float slopes = relief(ball, land) * (0.1 + height * 0.9) + (relief(ball, trees) * 0.5 + trees.w - 0.5) * _Canopy;
        ground.color = tone(_Land, 0.42 + height * 1.1 + slopes, ball);
        if (ball.light < 0.15 && trees.w > 1.0 - _Fireflies.a * 0.3)
            ground.glow = vec4(_Fireflies.rgb, 0.7 + 0.3 * sin(_Time * 1.5 + land.w * 60.0));
    }

    if (_Caps > 0.0 && abs(ball.globe.y) + (land.w - 0.5) * 0.5 > 1.0 - _Caps)
        ground = Ground(mix(vec3(0.66, 0.78, 0.93), vec3(0.95, 0.98, 1.0), banded(0.7 + relief(ball, land), 2.0, ball.grain)), vec4(0.0));
    return finish(ground, ball);
}
