// Cut faces that flash as they turn through the light, over a glowing heart.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform sampler2D _Matrix;              // the dull rock that the crystals grow from
uniform float _Bare = 0.0;              // the share of it that shows
uniform float _Facets = 3.2;            // how many fit into a radius
uniform vec4 _Heart = vec4(1.0);
uniform float _Prism = 0.0;             // how far the hue strays from face to face

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    Plate gem = plateAt(ball.point * _Facets);
    float seam = gem.border / (ball.pixel * _Facets);
    float pulse = banded(0.5 + 0.5 * sin(_Time * 1.1 + dot(ball.point, vec3(2.0, 4.0, 3.0))), 3.0, ball.grain);
    Ground ground = Ground(vec3(0.0), vec4(0.0));
    if (gem.chance.w < _Bare)
    {
        vec4 land = terrain(ball.point * 6.0, 3);
        ground.color = tone(_Matrix, 0.5 + relief(ball, land) * 0.35 - (seam < 2.0 ? 0.25 : 0.0), ball);
        return finish(ground, ball);
    }

    // Each gem is a low pyramid: the largest axis of the offset, in the gem's own frame, picks the side.
    vec3 across = normalize(cross(ball.globe, gem.chance.xyz - 0.5));
    vec3 along = cross(ball.globe, across);
    float side = floor(atan(dot(gem.offset, along), dot(gem.offset, across)) / TAU * 5.0);
    vec3 slope = across * cos((side + 0.5) * TAU / 5.0) + along * sin((side + 0.5) * TAU / 5.0);
    bool isTable = gem.border > 0.24;
    float facing = isTable ? 0.12 + dot(gem.chance.zxy - 0.5, ball.sunward) * 0.5 : dot(slope, ball.sunward) * 0.42;
    float sheen = isTable && fract((ball.disc.x + ball.disc.y) * 1.5 + gem.chance.x - _Time * 0.12) < 0.1 ? 0.25 : 0.0;
    ground.color = tone(_Land, 0.5 + (gem.chance.y - 0.5) * 0.22 + facing + sheen, ball);
    if (_Prism > 0.0)
        ground.color = hsvToRgb(rgbToHsv(ground.color) + vec3((floor(gem.chance.z * 5.0) / 4.0 - 0.5) * _Prism, 0.0, 0.0));
    if (seam < 0.8)
        ground = Ground(tone(_Land, 0.12, ball), vec4(_Heart.rgb, pulse * 0.9));
    return finish(ground, ball);
}
