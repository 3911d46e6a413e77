// Every shader begins with this, and goes on to define vec4 paint().

in vec2 vPosition; // in the world, or in screen pixels on an overlay
in vec2 vScreen;   // across the target, from 0 to 1
in vec2 vUv;       // in the main texture
in vec2 vLocal;    // across the sprite, widget or copy, from 0 to 1
in vec4 vColor;

uniform sampler2D _MainTex;
uniform vec4 _MainTex_TexelSize; // 1 / width, 1 / height, width, height

uniform float _Time;      // seconds of game time
uniform float _RealTime;  // seconds, also while the game is frozen
uniform vec2 _TargetSize; // pixels
uniform vec4 _View;       // the camera's world rectangle: x, y, width, height
uniform float _GlowPass;  // 1 while a glow camera draws

const float PI = 3.14159265;
const float TAU = 6.28318531;

vec4 spriteColor()
{
    return texture(_MainTex, vUv) * vColor;
}

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

float luminance(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

vec2 rotate(vec2 point, float angle)
{
    float s = sin(angle);
    float c = cos(angle);
    return vec2(c * point.x - s * point.y, s * point.x + c * point.y);
}

// The threshold of a 4 x 4 ordered dither at a pixel, between 0 and 1.
float dither(vec2 pixel)
{
    ivec2 p = ivec2(floor(pixel)) & 3;
    int crossed = p.x ^ p.y;
    return (float((crossed & 1) * 8 + (p.y & 1) * 4 + (crossed & 2) + (p.y >> 1)) + 0.5) / 16.0;
}

vec3 rgbToHsv(vec3 color)
{
    vec4 p = color.g < color.b ? vec4(color.bg, -1.0, 2.0 / 3.0) : vec4(color.gb, 0.0, -1.0 / 3.0);
    vec4 q = color.r < p.x ? vec4(p.xyw, color.r) : vec4(color.r, p.yzx);
    float chroma = q.x - min(q.w, q.y);
    return vec3(abs(q.z + (q.w - q.y) / (6.0 * chroma + 1e-6)), chroma / (q.x + 1e-6), q.x);
}

vec3 hsvToRgb(vec3 hsv)
{
    vec3 hue = clamp(abs(fract(hsv.x + vec3(0.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
    return hsv.z * mix(vec3(1.0), hue, hsv.y);
}
