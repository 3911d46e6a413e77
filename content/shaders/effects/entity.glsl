// Whatever can be hit.
#include "effects/entity-states.glsl"

vec4 paint()
{
    return entityColor();
}
