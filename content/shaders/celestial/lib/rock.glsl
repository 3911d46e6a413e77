// Airless ground: highlands, dark plains, and craters of three sizes.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Land;
uniform float _Craters = 0.7;           // the share of places that have one
uniform vec4 _Veins = vec4(0.0);        // ore that shines in the rock; alpha is how wide it runs

Ground rock(Ball ball)
{
    vec4 land = terrain(ball.point * 1.7, 4);
    vec3 point = ball.point + land.xyz * 0.008;
    vec4 large = craters(point * 2.1, _Craters);
    vec4 medium = craters(NEXT_OCTAVE * point * 2.1, _Craters);
    medium.xyz *= NEXT_OCTAVE * 0.5;
    vec4 small = craters(point * 9.0, _Craters * 0.45);
    vec4 pits = medium.w != 0.0 ? medium + vec4(0.0, 0.0, 0.0, min(large.w, 0.0)) : large + small * 0.7;

    float plains = smoothstep(0.43, 0.47, land.w);
    float height = 0.42 + plains * 0.16 + (land.w - 0.5) * 0.4 + pits.w * 0.1;
    vec3 color = tone(_Land, height + relief(ball, land) * mix(0.05, 0.16, plains) + relief(ball, pits) * 0.26, ball);
    float vein = contour(land, 0.45) / ball.pixel;
    return Ground(color, vec4(_Veins.rgb, vein < _Veins.a * 1.6 ? 1.0 : vein < _Veins.a * 4.5 ? 0.25 : 0.0));
}
