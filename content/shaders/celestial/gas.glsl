// Belts of cloud that shear past each other around a great storm, over a rocky core.
#include "celestial/lib/rock.glsl"

uniform sampler2D _Belts;
uniform sampler2D _Storm;
uniform float _BeltCount = 5.0;
uniform float _Turbulence = 1.0;
uniform float _CloudAlpha = 1.0;        // the cloud opens in rifts as this falls

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    // The storm keeps to the near side, and winds the belts around itself.
    Ball still = ballAt(0.0);
    vec2 eye = (still.globe.xy - vec2(0.35 * sin(_Seed * 4.0 + _Time * 0.015), -0.12)) * vec2(3.3, 5.4);
    float fromEye = length(eye);
    float latitude = ball.globe.y - eye.y / 5.4 * exp(-fromEye * fromEye * 0.45);

    vec3 point = vec3(ball.point.x, latitude * 2.2, ball.point.z) * 2.6;
    vec4 eddies = terrain(point + cross(hills(point * 1.4 + _Time * 0.04).xyz, ball.globe) * 0.3, 3);
    float belt = (latitude + (eddies.w - 0.5) * 0.24 * _Turbulence) * _BeltCount;
    float shade = 0.5 + 0.2 * sin(belt * 2.6 + _Seed) + 0.13 * sin(belt * 6.1) + 0.07 * sin(belt * 14.3);
    Ground ground = Ground(tone(_Belts, shade + 0.06 + relief(ball, eddies) * 0.07, ball), vec4(0.0));
    if (fromEye + (eddies.w - 0.5) * 0.5 < 0.85)
    {
        float arms = sin(atan(eye.y, eye.x) * 2.0 + fromEye * 11.0 - _Time * 0.7);
        ground.color = tone(_Storm, 0.3 + fromEye * 0.5 + arms * 0.17, ball);
    }

    float cover = (_CloudAlpha * 1.1 - 0.05) - smoothstep(0.0, 1.0, 1.0 - shade * 0.7 - eddies.w * 0.3);
    if (_CloudAlpha < 1.0 && cover < 0.0)
    {
        ground = rock(ball);
        ground.color *= cover > -0.05 ? 0.55 : 1.0;
    }

    return finish(ground, ball);
}
