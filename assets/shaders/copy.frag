uniform sampler2D image;

out vec4 pixel;

void main() { pixel = texelFetch(image, ivec2(gl_FragCoord.xy), 0); }
