#include "celestial/lib/rock.glsl"

vec4 paint()
{
    Ball ball = ballAt(1.0);
    if (isOutside(ball))
        discard;

    return finish(rock(ball), ball);
}
