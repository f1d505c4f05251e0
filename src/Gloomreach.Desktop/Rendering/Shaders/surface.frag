// Colours and textures are premultiplied by their alpha.
in vec4 color;
out vec4 pixel;

#ifdef TEXTURED
in vec2 uv;
uniform sampler2D picture;
#endif

void main()
{
#ifdef TEXTURED
    pixel = texture(picture, uv) * color;
#else
    pixel = color;
#endif
}
