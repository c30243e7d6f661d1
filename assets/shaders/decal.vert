#include instance.glsl

uniform vec2 textureOffset;

flat out vec4 tint;
out vec2 uv;

void main()
{
    tint = vec4((paint.rgb * mix(vec3(1.0), color.rgb, paint.a) + emissionAndGloss.rgb) * color.a, color.a);
    uv = texturePoint + textureOffset;
    gl_Position = worldToClip * vec4(worldPosition(), 1.0);
}
