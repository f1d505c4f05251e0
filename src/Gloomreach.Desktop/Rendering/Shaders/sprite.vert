layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 tint;

uniform vec4 view[4];

out vec4 color;
out vec2 uv;

void main()
{
    gl_Position = view[0] * position.x + view[1] * position.y + view[2] * position.z + view[3];
    uv = atlasPoint;
    color = tint;
}
