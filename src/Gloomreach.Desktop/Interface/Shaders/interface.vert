layout(location = 0) in vec2 position;
layout(location = 1) in vec2 point;
layout(location = 2) in vec4 measures;
layout(location = 3) in vec2 style;
layout(location = 4) in vec4 fillColor;
layout(location = 5) in vec4 edgeColor;

uniform vec2 screen;

noperspective out vec2 at;
noperspective out vec4 fill;
noperspective out vec4 edge;
flat out vec4 shape;
flat out vec2 look;

void main()
{
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
    at = point;
    fill = fillColor;
    edge = edgeColor;
    shape = measures;
    look = style;
}
