// For a round effect on a scaled square, drawn in pixels of art whatever its size.

// The centre of the pixel being drawn, from the centre of the disc, and the disc's radius.
vec2 discPixel(out float radius)
{
    radius = 50.0 * length(dFdx(vPosition)) / length(dFdx(vLocal));
    return floor((vLocal * 2.0 - 1.0) * radius) + 0.5;
}
