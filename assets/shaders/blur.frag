in vec2 uv;

uniform sampler2D picture;
uniform vec3 stride;

out vec4 pixel;

vec4 pair(float strides)
{
    return textureLod(picture, uv + stride.xy * strides, 0.0) + textureLod(picture, uv - stride.xy * strides, 0.0);
}

void main()
{
    pixel = pair(0.65) * 0.225 + pair(2.45) * 0.15 + pair(4.4) * 0.085 + pair(6.4) * 0.04;
}
