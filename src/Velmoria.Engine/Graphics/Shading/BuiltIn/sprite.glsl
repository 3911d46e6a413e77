#pragma paints-only-texture

perVertex vec4 _Color = vec4(1.0);

vec4 paint()
{
    return spriteColor() * _Color;
}
