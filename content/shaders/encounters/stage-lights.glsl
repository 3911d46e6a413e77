// Twelve rays on a scaled pixel. The main texture is a row of brightnesses, repeated four times around.
#pragma blend additive

uniform vec4 _Color = vec4(1.0);

const float PIXELS = 56.0;

vec4 paint()
{
    vec2 pixel = floor(vLocal * PIXELS);
    vec2 place = (pixel + 0.5) / PIXELS * 2.0 - 1.0;
    float around = atan(place.y, place.x) / TAU;
    float lamp = texture(_MainTex, vec2(fract(around * 4.0), 0.5)).g;
    float ray = step(abs(fract(around * 12.0) - 0.5), 0.3) * lamp * (1.0 - length(place));
    return vec4(mix(_Color.rgb, vec3(1.0), 0.3), floor(ray * 4.0 + dither(pixel)) * step(0.0, ray) * 0.2);
}
