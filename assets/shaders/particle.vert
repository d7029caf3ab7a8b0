layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 colour;

uniform float isLit;

out vec2 uv;
out vec4 paint;

void main()
{
    vec3 light = mix(vec3(1.0), sqrt(min(fromSky + keyLight * 0.6, 1.0)), isLit);
    uv = corner;
    paint = vec4(colour.rgb * light, colour.a * (1.0 - fogAmount(distance(position, eye), position.y)));
    gl_Position = viewProjection * vec4(position, 1.0);
}
