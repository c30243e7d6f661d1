#include instance.glsl

// Sky and sun add up to white on a level floor, so a colour there is the one in the palette.
const vec3 Sky = vec3(0.70, 0.74, 0.88);
const vec3 Bounce = vec3(0.56, 0.55, 0.70);
const vec3 Sun = vec3(0.33, 0.285, 0.135);

// Shadows are looked up a little off the surface, which would otherwise shade itself in stripes.
const float ShadowLift = 0.045;

uniform mat4 worldToShadow;
uniform vec3 toSun;
uniform vec2 textureOffset;

out vec3 ambient;
out vec3 sunlit;
out vec3 shadowPoint;
out vec2 uv;
#ifdef GLOSSY
out vec4 normalAndGloss;
#endif

void main()
{
    vec3 point = worldPosition();
    vec3 n = worldNormal();
    vec3 albedo = paint.rgb * mix(vec3(1.0), color.rgb, paint.a);
    ambient = albedo * mix(Bounce, Sky, n.y * 0.5 + 0.5) + emissionAndGloss.rgb;
    sunlit = albedo * Sun * max(dot(n, toSun) * 0.8 + 0.2, 0.0);
    shadowPoint = (worldToShadow * vec4(point + n * ShadowLift, 1.0)).xyz * 0.5 + 0.5;
    uv = texturePoint + textureOffset;
#ifdef GLOSSY
    normalAndGloss = vec4(n, emissionAndGloss.a);
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
}
