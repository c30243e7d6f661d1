uniform sampler2DShadow shadowMap;
uniform sampler2D image;
uniform vec3 halfway;

in vec3 ambient;
in vec3 sunlit;
in vec3 shadowPoint;
in vec2 uv;
#ifdef GLOSSY
in vec4 normalAndGloss;
#endif
out vec4 pixel;

void main()
{
    float sun = textureLod(shadowMap, shadowPoint, 0.0);
    vec3 light = ambient + sunlit * sun;
#ifdef TEXTURED
    light *= texture(image, uv).rgb;
#endif
#ifdef GLOSSY
    float facing = dot(normalize(normalAndGloss.xyz), halfway);
    light += smoothstep(0.93, 1.0, facing) * normalAndGloss.w * sun * (1.05 - light);
#endif
    pixel = vec4(light, 1.0);
}
