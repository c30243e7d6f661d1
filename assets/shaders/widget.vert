// One quad without a vertex buffer: a corner in clip space, and the two edges that leave it.
uniform vec2 corner;
uniform vec4 edges;
uniform vec4 color;

flat out vec4 tint;
out vec2 uv;

void main()
{
    vec2 share = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    tint = vec4(color.rgb * color.a, color.a);
    uv = vec2(share.x, 1.0 - share.y);
    gl_Position = vec4(corner + edges.xy * share.x + edges.zw * share.y, 0.0, 1.0);
}
