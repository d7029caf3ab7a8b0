in vec2 uv;
in vec4 paint;

uniform sampler2D shapes;

out vec4 pixel;

void main()
{
    pixel = texture(shapes, uv) * vec4(paint.rgb, 1.0) * paint.a;
}
