#include "glyph.glsl"

uniform sampler2D _Face;

// vLocal.y runs from 0 on the baseline to 1 at the top of a capital.
vec4 paint()
{
    vec4 color = vColor * texture(_Face, vec2(1.0 - vLocal.y, 0.5));
    return vec4(color.rgb, color.a * coverage(0.0, 0.0));
}
