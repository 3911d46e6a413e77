// The tint, flash and stun of an entity. Every value is per vertex, so that hundreds of aliens still share a draw call.

perVertex vec4 _Color = vec4(1.0);
perVertex vec4 _DamagedTint = vec4(1.0);
perVertex vec4 _StunnedTint = vec4(1.0);
perVertex float _Damaged = 0.0;
perVertex float _Stunned = 0.0;
perVertex float _StunnedValueFix = 0.0;
perVertex float _Grayscale = 0.0;

vec4 entityColor(vec4 color)
{
    color *= _Color;
    float gray = luminance(color.rgb);
    color.rgb = mix(color.rgb, vec3(gray), _Grayscale);
    color.rgb = mix(color.rgb, _StunnedTint.rgb * (gray + _StunnedValueFix), _Stunned * (1.0 - _GlowPass));
    return vec4(mix(color.rgb, _DamagedTint.rgb * (1.0 - 0.6 * _GlowPass), _Damaged), color.a);
}

vec4 entityColor()
{
    return entityColor(spriteColor());
}
