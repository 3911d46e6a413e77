// Seas of dunes between stepped mesas, and salt pans or oases in the hollows.
#include "celestial/lib/planet.glsl"

uniform sampler2D _Sand;
uniform sampler2D _Land;
uniform sampler2D _Sea;
uniform float _Mesas = 0.6;             // the height at which rock begins
uniform float _SeaLevel = 0.0;

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    vec4 land = terrain(ball.point * 1.9, 4);
    vec3 color;
    if (land.w > _Mesas)
    {
        float steps = (land.w - _Mesas) * 17.0;
        bool isCliff = fract(steps) < 0.4;
        float face = isCliff ? clamp(relief(ball, land) * 1.2, -0.26, 0.3) - 0.08 : 0.0;
        color = tone(_Land, 0.48 + floor(steps) * 0.085 + face, ball);
    }
    else if (land.w < _SeaLevel)
        color = tone(_Sea, 0.85 - (_SeaLevel - land.w) * 7.0, ball);
    else
    {
        // A long windward slope, and a short one in shadow.
        float wind = terrain(ball.point * 2.6 + 5.0, 2).w;
        float dune = fract(dot(ball.point, vec3(2.0, 8.0, 1.0)) + wind * 5.0 + _Time * 0.02);
        float crest = dune < 0.72 ? dune * 0.2 : -0.13;
        float shadow = land.w - relief(ball, land) * 0.1 > _Mesas ? 0.24 : 0.0;
        color = tone(_Sand, 0.6 + crest * smoothstep(0.0, 0.1, land.w - max(_SeaLevel, 0.22)) + (land.w - 0.45) * 0.5 - shadow, ball);
    }

    return finish(Ground(color, vec4(0.0)), ball);
}
