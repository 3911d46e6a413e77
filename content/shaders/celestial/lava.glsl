// Plates of crust that float on molten rock, and sink into it in the lowlands.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform sampler2D _Magma;
uniform float _SeaLevel = 0.4;
uniform float _Plates = 4.5;            // how many fit into a radius

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    vec4 land = terrain(ball.point * 1.8, 4);
    Plate plate = plateAt(ball.point * _Plates + land.xyz * 0.11);
    float flow = hills(ball.point * 8.0 + land.xyz * 0.8 + _Time * vec3(0.1, 0.17, 0.0)).w;
    float low = _SeaLevel - land.w;
    float crack = 0.055 + low * (low > 0.0 ? 3.2 : 0.22);
    float inland = plate.border - crack;

    float rise = 0.42 + (plate.chance.w - 0.5) * 0.2 + relief(ball, land) * 0.2;
    float bevel = inland < 0.09 ? dot(normalize(plate.offset), ball.sunward) * 0.35 : 0.0;
    Ground ground = Ground(tone(_Land, rise + bevel, ball), vec4(0.0));
    if (inland < 0.0)
    {
        float heat = 0.34 + min(-inland * 2.2, 0.28) + flow * 0.32 + 0.05 * sin(_Time * 1.3 + land.w * 22.0);
        ground.glow = vec4(ramp(_Magma, heat + min(low, 0.0) * 0.9 - (1.0 - ball.normal.z) * 0.15, ball.grain), 1.0);
    }
    else
        ground.glow = vec4(ramp(_Magma, 0.2, 0.5), banded(1.0 - inland / max(0.14 + low * 0.5, 0.01), 2.0, ball.grain) * 0.6);
    return finish(ground, ball);
}
