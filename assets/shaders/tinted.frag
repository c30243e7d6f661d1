// Colours are premultiplied by their alpha.
uniform sampler2D image;

flat in vec4 tint;
in vec2 uv;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    // The bias keeps a shrunken sprite crisp.
    pixel = texture(image, uv, -0.6) * tint;
#else
    pixel = tint;
#endif
}
