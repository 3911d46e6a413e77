// A fireball with a ragged edge. As its cores shrink it burns hollow, and ends as a ring.

perVertex float _PixelSize = 16.0;
perVertex float _CoreRadius = 0.5;
perVertex float _OuterCoreRadius = 0.8;
perVertex vec4 _CoreColor = vec4(1.0);
perVertex vec4 _OuterCoreColor = vec4(1.0);
perVertex vec4 _BackColor = vec4(1.0);

vec4 paint()
{
    vec2 pixel = floor(vLocal * _PixelSize);
    vec2 disc = (pixel + 0.5) / _PixelSize * 2.0 - 1.0;
    float angle = atan(disc.y, disc.x);
    float ragged = length(disc) * (1.06 + 0.035 * sin(angle * 7.0) + 0.025 * sin(angle * 11.0 + 2.0));
    float along = ragged + (dither(pixel) - 0.5) * 0.14;
    float hollow = (1.0 - _OuterCoreRadius) * 1.5 - 0.62;
    if (ragged > 1.0 || along < hollow)
        discard;

    if (along < _CoreRadius)
        return _CoreColor;

    // Tongues of flame, which drift outwards as it burns down, behind a thin bright front.
    float drift = length(disc) * 7.0 + _OuterCoreRadius * 4.0;
    float tongues = sin(angle * 13.0 + sin(drift) * 1.3) * sin(angle * 5.0 - drift * 0.6);
    float heat = along * along + tongues * 0.3 + (dither(pixel) - 0.5) * 0.25;
    bool isFront = ragged > 1.0 - 3.0 / _PixelSize;
    vec4 colour = isFront || along + tongues * 0.15 < _OuterCoreRadius ? _OuterCoreColor : _BackColor;
    float density = isFront ? 1.5 : heat > 0.7 ? 1.0 : heat > 0.3 ? 0.62 : 0.34;
    return vec4(colour.rgb, min(colour.a * density, 1.0));
}
