#include instance.glsl

// Sky and sun add up to white on a level floor, so a colour there is the one in the palette.
const vec3 Sky = vec3(0.75, 0.78, 0.90);
const vec3 Bounce = vec3(0.60, 0.59, 0.72);
const vec3 Sun = vec3(0.285, 0.25, 0.115);

// Warm colours keep more of their red in the shade, where blue light alone would turn yellow to mud.
const float Warmth = 0.18;

// Shadows are looked up a little off the surface, which would otherwise shade itself in stripes.
const float ShadowLift = 0.045;

uniform mat4 worldToShadow;
uniform mat4 worldToHighlight;
uniform vec3 toSun;
uniform vec2 textureOffset;

// Few and packed, because a software renderer pays for each output on every triangle.
out vec4 ambientAndGloss;
out vec4 sunlitAndNormalX;
out vec4 shadowPointAndNormalY;
#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    vec3 point = worldPosition();
    vec3 n = worldNormal();
    vec3 albedo = paint.rgb * mix(vec3(1.0), color.rgb, paint.a);
    vec3 sky = mix(Bounce, Sky, n.y * 0.5 + 0.5);
    vec3 shade = sky + vec3(Warmth * max(albedo.r - albedo.b, 0.0), 0.0, 0.0);
    float sun = max(dot(n, toSun) * 0.8 + 0.2, 0.0);
    vec2 offHighlight = (worldToHighlight * vec4(n, 0.0)).xy;

    ambientAndGloss = vec4(albedo * shade + emissionAndGloss.rgb, emissionAndGloss.a);
    sunlitAndNormalX = vec4(albedo * (Sun + sky - shade) * sun, offHighlight.x);
    shadowPointAndNormalY = vec4((worldToShadow * vec4(point + n * ShadowLift, 1.0)).xyz * 0.5 + 0.5, offHighlight.y);
#ifdef TEXTURED
    uv = texturePoint + textureOffset;
#endif
    gl_Position = worldToClip * vec4(point, 1.0);
}
