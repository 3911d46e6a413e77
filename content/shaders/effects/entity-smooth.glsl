// An entity with a bilinear texture. Its pixels stay square, and their edges do not crawl as it turns.
#pragma margin 1
#include "effects/entity-states.glsl"

vec4 paint()
{
    vec2 texel = vUv * _MainTex_TexelSize.zw;
    vec2 seam = floor(texel + 0.5);
    texel = seam + clamp((texel - seam) * 1.7 / fwidth(texel), -0.5, 0.5);
    return entityColor(texture(_MainTex, texel * _MainTex_TexelSize.xy) * vColor);
}
