layout(location = 0) in vec3 position;
layout(location = 1) in vec4 uvAndLocal;
layout(location = 2) in vec4 fillColor;
layout(location = 3) in vec4 borderColor;
layout(location = 4) in vec4 shapeSize;
layout(location = 5) in vec2 softnessAndKind;

uniform mat4 projection;

out vec4 place;
out vec4 fill;
flat out vec4 border;
flat out vec4 shape;
flat out vec2 style;

void main()
{
    place = uvAndLocal;
    fill = fillColor;
    border = borderColor;
    shape = shapeSize;
    style = softnessAndKind;
    gl_Position = projection * vec4(position, 1.0);
}
