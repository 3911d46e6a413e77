// The turning sphere that every surface is painted on.
#include "celestial/lib/patterns.glsl"
#include "celestial/lib/pose.glsl"

uniform float _Scale = 1.0; // more makes every feature smaller

struct Ball
{
    vec2 disc;    // from the middle, in radii
    vec3 normal;  // as the viewer sees it
    vec3 globe;   // the same on the turning body, whose axis is y
    vec3 point;   // where to read patterns
    vec3 sunward; // the way to the sun along the ground, in the patterns' space
    float light;  // from -1 at midnight to 1 at noon
    float grain;  // the dither threshold
    float pixel;  // the width of a pixel in the patterns' space
};

vec3 ontoGlobe(vec3 seen, float turn)
{
    seen.xy = rotate(seen.xy, -_Rotation);
    seen.yz = rotate(seen.yz, -LEAN);
    seen.xz = rotate(seen.xz, turn);
    return seen;
}

// A speed other than 1 gives a layer that drifts over the ground.
Ball ballAt(float speed)
{
    vec2 pixel = pixelOf(1.0);
    Ball ball;
    ball.disc = discOf(pixel);
    ball.normal = vec3(ball.disc, sqrt(max(1.0 - dot(ball.disc, ball.disc), 0.0)));
    ball.grain = dither(pixel);

    vec3 sun = sunDirection();
    float turn = _Time * _RotationSpeed * 0.022 * speed;
    ball.light = dot(ball.normal, sun);
    ball.globe = ontoGlobe(ball.normal, turn);
    ball.sunward = ontoGlobe(sun - ball.normal * ball.light, turn);

    // Large bodies have more features as well as larger ones.
    float frequency = _Scale * sqrt(_Pixels / 160.0);
    ball.point = ball.globe * frequency + _Seed * vec3(3.1, 1.7, 2.3);
    ball.pixel = frequency * 2.0 / _Pixels;
    return ball;
}

bool isOutside(Ball ball)
{
    return dot(ball.disc, ball.disc) > 1.0;
}

// Above 0 on slopes that face the sun.
float relief(Ball ball, vec4 pattern)
{
    return -dot(pattern.xyz, ball.sunward);
}

// A surface's colour. Towards the evening it slides down its ramp, so that shadows keep the ramp's hues.
vec3 tone(sampler2D colors, float position, Ball ball)
{
    return ramp(colors, position + (max(ball.light, 0.0) - 0.7) * 0.26, ball.grain);
}
