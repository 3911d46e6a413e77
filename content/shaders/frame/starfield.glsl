// Two veils of dithered dust, and three layers of stars that pass at different speeds.
#include "celestial/lib/patterns.glsl"
#pragma blend replace

uniform sampler2D _Scheme;
uniform vec2 _PixelSize = vec2(386.0, 218.0);
uniform vec2 position = vec2(0.0);      // in whole pixels, as a share of _PixelSize
uniform float _Seed = 0.0;
uniform float _DustPower = 0.55;
uniform float _DustMultiplier = 2.5;
uniform float _NebulaeValueCorrection = 1.0;
uniform vec4 _StarSecondaryColor = vec4(1.0);

// One star at most in each square. Those with arms twinkle into a cross.
vec3 stars(vec2 pixel, float spacing, float brightness, float arms)
{
    vec2 square = floor(pixel / spacing);
    vec4 chance = chances(vec3(square, spacing + _Seed * 999.0));
    vec2 offset = abs(pixel - square * spacing - floor(2.0 + chance.xy * (spacing - 4.0)));
    float twinkle = 0.75 + 0.25 * sin(_RealTime * (0.6 + chance.z * 2.0) + chance.x * 40.0);
    float away = offset.x + offset.y;
    float light = away == 0.0 ? 1.0 : offset.x * offset.y == 0.0 && away <= arms * twinkle ? 0.4 / away : 0.0;
    vec3 tint = mix(vec3(0.65, 0.78, 1.0), vec3(1.0, 0.9, 0.78), chance.z) * mix(vec3(1.0), _StarSecondaryColor.rgb, 0.7);
    return tint * light * twinkle * brightness * step(chance.w, 0.6) * (0.5 + chance.w * 0.8);
}

vec4 paint()
{
    vec2 scrolled = floor(position * _PixelSize + 0.5);
    vec2 pixel = floor((vLocal - 0.5) * _TargetSize) + scrolled;
    vec3 point = vec3(pixel / 150.0, _Seed * 50.0);
    vec4 drift = hills(point * 0.55 + 11.0);
    vec4 dust = terrain(point + vec3(drift.y, -drift.x, 0.0) * 0.45, 5);
    float lanes = terrain(point * 1.6 + vec3(dust.xy * 0.12, 23.0), 3).w;

    float thickness = max(dust.w * 0.7 + drift.w * 0.3 - 0.36, 0.0) * (0.35 + 0.65 * smoothstep(0.32, 0.62, lanes));
    float density = pow(thickness, _DustPower + 0.4) * _DustMultiplier * (1.0 + (dust.x - dust.y) * 0.16);
    float shade = density * _NebulaeValueCorrection * 8.0 + 0.5 + (dither(pixel) - 0.5) * 0.7;
    vec3 color = texelFetch(_Scheme, ivec2(clamp(shade, 0.0, 8.0), 0), 0).rgb;

    color += stars(pixel, 13.0, 0.26, 0.0);
    color += stars(pixel + floor(scrolled * 0.5), 34.0, 0.48, 0.0);
    color += stars(pixel + scrolled, 86.0, 0.72, 2.4);
    return vec4(color, 1.0);
}
