#include "glyph.glsl"

// vLocal is not a place here: it says how far the glyph is grown, and how far it is blurred.
vec4 paint()
{
    return vec4(vColor.rgb, vColor.a * coverage(vLocal.x, vLocal.y));
}
