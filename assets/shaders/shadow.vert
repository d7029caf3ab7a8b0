layout(location = 0) in vec3 position;

uniform mat4 modelToLight;

void main()
{
    gl_Position = modelToLight * vec4(position, 1.0);
}
