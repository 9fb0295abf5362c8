layout(location = 0) in vec3 position;
layout(location = 4) in mat4x3 world;

uniform vec3 square; // its corner, and one over its side
uniform vec2 slant;

out float height;

void main()
{
    vec3 point = world * vec4(position, 1.0);
    height = point.y;
    gl_Position = vec4((point.xz + slant * point.y - square.xy) * square.z * 2.0 - 1.0, 0.0, 1.0);
}
