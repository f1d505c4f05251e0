layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 tint;

uniform vec4 view[4];

// Around the middle of this ellipse, in clip space, sprites fade: there stands what must not be buried. None when flat.
uniform vec4 draw[1];
#define CLEARING_CENTER draw[0].xy
#define CLEARING_RADII draw[0].zw

const float ClearedAlpha = 0.3;

out vec4 color;
out vec2 uv;

void main()
{
    gl_Position = view[0] * position.x + view[1] * position.y + view[2] * position.z + view[3];
    uv = atlasPoint;
    float reach = CLEARING_RADII.x > 0.0 ? length((gl_Position.xy - CLEARING_CENTER) / CLEARING_RADII) : 2.0;
    color = tint * mix(ClearedAlpha, 1.0, smoothstep(0.55, 1.0, reach));
}
