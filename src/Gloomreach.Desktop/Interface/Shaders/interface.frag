#version 330

// Every quad is a distance to a border, in pixels, turned into coverage. QuadKind says what "at" and "shape" hold.
in vec2 at;
in vec4 fill;
in vec4 edge;
flat in vec4 shape;
flat in vec2 look; // the kind, and the reciprocal of the border's softness

uniform sampler2D atlas;
uniform sampler2D picture;

out vec4 result;

void main()
{
    vec2 corner = abs(at) - shape.xy + shape.z;
    float depth = shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    vec4 color = mix(edge, fill, clamp(depth - shape.w + 0.5, 0.0, 1.0));

    if (look.x == 1.0)
    {
        depth = (textureLod(atlas, at, 0.0).r - 0.5) * shape.x + shape.y;
        color = fill;
    }
    else if (look.x == 2.0)
    {
        color = texture(picture, at / shape.xy * 0.5 + 0.5, -0.5);
        color = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), shape.w), color.a) * fill;
    }

    float coverage = clamp((depth + 0.5) * look.y, 0.0, 1.0);
    result = color * (look.y < 1.0 ? coverage * coverage * (3.0 - 2.0 * coverage) : coverage);
}
