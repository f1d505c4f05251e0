// Every quad is a distance to a border, in pixels, turned into coverage. QuadKind says what "at" and "shape" hold.
// KIND, defined in front of this text, is the last of the kinds that this variant has to know.
#define BOX 1
#define FIGURE 2
#define PICTURE 3

noperspective in vec2 at;
noperspective in vec4 fill;
noperspective in vec4 edge;
flat in vec4 shape;
flat in vec2 look; // the kind, and the reciprocal of the border's softness

uniform sampler2D atlas;
uniform sampler2D picture;

out vec4 result;

void main()
{
#if KIND < BOX
    result = fill;
#else
    vec2 corner = abs(at) - shape.xy + shape.z;
    float depth = shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    vec4 color = mix(edge, fill, clamp(depth - shape.w + 0.5, 0.0, 1.0));

#if KIND >= FIGURE
    if (look.x == FIGURE)
    {
        depth = (textureLod(atlas, at, 0.0).r - 0.5) * shape.x + shape.y;
        color = fill;
    }
#endif
#if KIND >= PICTURE
    if (look.x == PICTURE)
    {
        color = texture(picture, at / shape.xy * 0.5 + 0.5, -0.5);
        color = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), shape.w), color.a) * fill;
    }
#endif

    float coverage = clamp((depth + 0.5) * look.y, 0.0, 1.0);
    result = color * (look.y < 1.0 ? coverage * coverage * (3.0 - 2.0 * coverage) : coverage);
#endif
}
