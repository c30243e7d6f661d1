// How far from facing the light a surface may turn and still show its highlight.
const float HighlightSize = 0.36;

uniform sampler2DShadow shadowMap;

in vec4 ambientAndGloss;
in vec4 sunlitAndNormalX;
in vec4 shadowPointAndNormalY;
#ifdef TEXTURED
uniform sampler2D image;
in vec2 uv;
#endif
out vec4 pixel;

float sunAt(vec2 texels)
{
    return textureLod(shadowMap, shadowPointAndNormalY.xyz + vec3(texels / vec2(textureSize(shadowMap, 0)), 0.0), 0.0);
}

void main()
{
#ifdef SOFT_SHADOWS
    float sun = (sunAt(vec2(1.1, 0.3)) + sunAt(vec2(-0.8, 0.8)) + sunAt(vec2(-0.3, -1.1))) / 3.0;
#else
    float sun = sunAt(vec2(0.0));
#endif
    vec3 light = ambientAndGloss.rgb + sunlitAndNormalX.rgb * sun;
#ifdef TEXTURED
    light *= texture(image, uv).rgb;
#endif
    float highlight = 1.0 - smoothstep(0.0, HighlightSize, length(vec2(sunlitAndNormalX.w, shadowPointAndNormalY.w)));
    pixel = vec4(light + highlight * ambientAndGloss.a * sun * (1.05 - light), 1.0);
}
