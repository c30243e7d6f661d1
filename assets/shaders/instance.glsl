// What every vertex shader of the world is given.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 paint;
layout(location = 4) in mat3x4 model;
layout(location = 7) in vec4 color;
layout(location = 8) in vec4 emissionAndGloss;
layout(location = 9) in float outlineWidth;

uniform mat4 worldToClip;

vec3 worldPosition() { return vec4(position, 1.0) * model; }
vec3 worldNormal() { return normalize(vec4(normal, 0.0) * model); }
