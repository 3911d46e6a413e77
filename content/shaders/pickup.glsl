// A pickup: it blinks before it goes, takes its dropper's colour, and pulses together with all the others.

uniform float _Value = 1.0;
perVertex float _Alpha = 1.0;
perVertex vec4 _Color = vec4(1.0);

vec4 paint()
{
    vec4 color = spriteColor() * _Color;
    return vec4(color.rgb * _Value, color.a * _Alpha);
}
