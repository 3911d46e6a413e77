// The light around a body, on a quad that is wider than the body.
#include "celestial/lib/pose.glsl"

uniform float _LocalScale = 1.3;        // the quad's width, in diameters
uniform vec4 _PrimaryColor = vec4(1.0);
uniform vec4 _SecondaryColor = vec4(1.0);
uniform float _Strength = 1.0;

// From 0 at the surface to 1 at the quad's edge.
float altitudeOf(vec2 disc)
{
    return (length(disc) - 1.0) / (_LocalScale - 1.0);
}
