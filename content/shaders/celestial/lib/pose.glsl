// How a body stands and is lit, as its surface, halo and ring all need to know.

uniform float _Pixels = 128.0;       // the diameter
uniform float _Seed = 5.0;
uniform float _Rotation = 0.0;       // the tilt, in radians
uniform float _RotationSpeed = 2.0;
uniform float _LightOriginX = 0.1;   // the brightest point, from 0 to 1 across the body
uniform float _LightOriginY = 0.75;

// Every axis also leans towards the viewer, so that a pole shows and a ring opens.
const float LEAN = 0.3;

// The whole pixel, counted from the body's corner, on a quad that is so many bodies wide.
vec2 pixelOf(float span)
{
    return floor((vLocal - 0.5) * _Pixels * span + _Pixels * 0.5);
}

// From the middle, in radii.
vec2 discOf(vec2 pixel)
{
    return (pixel + 0.5) / _Pixels * 2.0 - 1.0;
}

// Never straight from the viewer, so that there is always a night side.
vec3 sunDirection()
{
    vec2 aside = vec2(_LightOriginX, _LightOriginY) * 2.0 - 1.0 + 1e-4;
    return normalize(vec3(normalize(aside), mix(1.25, 0.45, saturate(length(aside)))));
}

// Rounds a value from 0 to 1 to one of a few levels. Only the seams between them are dithered.
float banded(float value, float levels, float grain)
{
    return clamp(floor(value * levels + 0.5 + (grain - 0.5) * 0.6), 0.0, levels) / levels;
}

// One of a ramp's colours, or the one halfway between two of them.
vec3 ramp(sampler2D colors, float position, float grain)
{
    float last = float(textureSize(colors, 0).x - 1);
    float index = banded(position, last * 2.0, 0.5 + (grain - 0.5) * 0.6) * last;
    return mix(texelFetch(colors, ivec2(index + 0.01, 0), 0).rgb, texelFetch(colors, ivec2(index + 0.51, 0), 0).rgb, 0.5);
}
