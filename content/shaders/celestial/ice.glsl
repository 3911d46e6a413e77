// Snowfields with long fractures, breaking into floes over a dark sea, under an aurora.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform sampler2D _Sea;
uniform float _SeaLevel = 0.42;
uniform vec4 _Fractures = vec4(0.25, 0.53, 0.96, 1.0);  // alpha is their width
uniform vec4 _Aurora = vec4(0.0);

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    vec4 land = terrain(ball.point * 1.8, 4);
    float thaw = _SeaLevel - land.w - abs(ball.globe.y) * 0.12 + 0.05;
    Ground ground = Ground(tone(_Land, 0.72 + (land.w - 0.5) * 0.5 + relief(ball, land) * 0.2, ball), vec4(0.0));
    if (thaw > 0.0)
    {
        Plate floe = plateAt(ball.point * 8.0 + land.xyz * 0.1);
        float shore = floe.border - 0.02 - thaw * (1.2 + floe.chance.w * 2.6);
        float side = shore < 0.07 ? dot(normalize(floe.offset), ball.sunward) * 0.35 - 0.1 : 0.0;
        ground.color = shore < 0.0 ? tone(_Sea, 0.8 + max(shore, -0.25) * 1.1 - thaw * 0.6, ball) : tone(_Land, 0.62 + floe.chance.x * 0.16 + side, ball);
    }
    else
    {
        // Fractures taper away where the ice is thick.
        Plate sheet = plateAt(ball.point * 2.7 + land.xyz * 0.035);
        float fracture = sheet.border / (ball.pixel * 2.7 * _Fractures.a * max(1.5 + thaw * 4.0, 0.1));
        ground.color *= 0.9 + floor(sheet.chance.w * 3.0) * 0.05;
        ground.color = mix(ground.color, _Fractures.rgb, fracture < 0.7 ? 0.9 : fracture < 2.2 ? 0.25 : 0.0);
    }

    if (_Aurora.a > 0.0)
    {
        vec3 around = vec3(normalize(ball.globe.xz + 1e-4), _Time * 0.12);
        float above = abs(ball.globe.y) - 0.58 - hills(around * 2.2).w * 0.18;
        float curtain = above > 0.0 ? 1.0 - above / (0.06 + 0.2 * hills(around * 14.0).w) : 0.0;
        ground.glow = vec4(_Aurora.rgb, banded(curtain, 3.0, ball.grain) * _Aurora.a);
    }

    return finish(ground, ball);
}
