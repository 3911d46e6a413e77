// What all planets and moons share above their ground: blight, clouds, night, the rim, and the dimming of a harvest.
#include "celestial/lib/ball.glsl"

uniform vec4 _Rim = vec4(0.0);          // the air at the edge; alpha is its thickness
uniform float _Clouds = 0.0;            // the share of the sky that is covered
uniform vec4 _CloudTop = vec4(1.0);
uniform vec4 _CloudBase = vec4(0.62, 0.72, 0.88, 1.0);
uniform float _Blight = 0.0;            // from 0, healthy, to 1
uniform sampler2D _Rot;                 // the blight's ramp
uniform vec4 _Spores = vec4(0.75, 0.97, 0.47, 1.0);
uniform float _Darken = 0.0;
uniform float _DeadOutline = 0.0;

const vec3 NIGHT = vec3(0.2, 0.21, 0.4);

struct Ground
{
    vec3 color;
    vec4 glow; // shines by night too; alpha is how much it covers
};

// A crust of swollen cells with glowing seams, which sends veins ahead of it.
Ground blighted(Ground ground, Ball ball)
{
    vec4 spread = terrain(ball.point * 1.9 + 40.0, 3);
    float depth = mix(0.1, 0.53, sqrt(_Blight)) - spread.w;
    if (depth < -0.1)
        return ground;

    Plate cell = plateAt(ball.point * 5.0 + spread.xyz * 0.3);
    if (depth < 0.0)
    {
        bool isVein = cell.border < (depth + 0.1) * 1.3;
        return isVein ? Ground(tone(_Rot, 0.25, ball), vec4(0.0)) : Ground(ground.color * vec3(0.8, 0.72, 0.85), ground.glow);
    }

    float pulse = 0.5 + 0.5 * sin(_Time * 2.0 - depth * 40.0);
    float swell = 0.25 + min(cell.border, 0.3) * 1.2 + dot(cell.offset, ball.sunward) * 0.6;
    bool isSeam = cell.border < min(depth * 0.5, 0.05) && depth > 0.04;
    bool isPustule = cell.chance.w > 0.55 && length(cell.offset) < 0.22 + 0.08 * pulse;
    return Ground(tone(_Rot, swell, ball), vec4(_Spores.rgb, isPustule ? 0.95 : isSeam ? 0.1 + 0.5 * banded(pulse, 2.0, 0.5) : 0.0));
}

Ground clouded(Ground ground)
{
    Ball sky = ballAt(1.7);
    vec3 point = sky.point * vec3(1.7, 3.6, 1.7) / _Scale + 17.0;
    vec4 cloud = terrain(point + cross(hills(point * 0.8).xyz, sky.globe) * 0.55, 4);
    float depth = cloud.w - mix(0.74, 0.42, _Clouds);
    if (depth > 0.0)
    {
        float height = banded(0.3 + min(depth, 0.07) * 5.0 + relief(sky, cloud) * 1.1, 3.0, sky.grain);
        float cover = depth < 0.018 ? 0.5 : 1.0;
        return Ground(mix(ground.color, mix(_CloudBase.rgb, _CloudTop.rgb, height), cover), ground.glow * vec4(1.0, 1.0, 1.0, 1.0 - cover));
    }

    // Where the cloud thickens towards the sun, its shadow falls here.
    if (depth - relief(sky, cloud) * 0.16 > 0.0)
        ground.color *= vec3(0.62, 0.66, 0.8);
    return ground;
}

vec4 finish(Ground ground, Ball ball)
{
    if (_Blight > 0.0)
        ground = blighted(ground, ball);
    if (_Clouds > 0.0)
        ground = clouded(ground);

    float day = banded(smoothstep(-0.22, 0.36, ball.light), 4.0, ball.grain);
    vec3 color = mix(ground.color * NIGHT + vec3(0.02, 0.015, 0.05), ground.color, day);
    color = mix(color, ground.glow.rgb, ground.glow.a * saturate(1.0 - _Darken * 1.4));

    // The last pixel is always lit a little: pilots must see the ground on the night side too.
    float edge = step(1.0 - 2.2 / _Pixels, length(ball.disc));
    float sunny = smoothstep(-0.5, 0.5, ball.light);
    float haze = banded(pow(1.0 - ball.normal.z, 2.2) * mix(0.3, 1.15, sunny), 5.0, ball.grain);
    color = mix(color, _Rim.rgb, max(haze * _Rim.a, edge * mix(0.25, 0.7, sunny)));

    color = mix(color, vec3(luminance(color)) * vec3(0.9, 0.95, 1.2), _Darken * 1.1) * (1.0 - _Darken);
    return vec4(mix(color, vec3(0.38, 0.44, 0.58), edge * _DeadOutline), 1.0);
}
