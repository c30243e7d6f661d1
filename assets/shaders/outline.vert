#include instance.glsl

// World units for an outline width of 1.
const float Thickness = 0.05;

flat out vec3 ink;

void main()
{
    ink = mix(color.rgb * 0.3, vec3(0.09, 0.12, 0.27), 0.55);
    gl_Position = worldToClip * vec4(worldPosition() + worldNormal() * outlineWidth * Thickness, 1.0);
}
