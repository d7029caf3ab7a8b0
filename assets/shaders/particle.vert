layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 colour;

uniform float isLit;

out vec2 uv;
out vec4 paint;

void main()
{
    vec3 light = mix(vec3(1.0), sqrt(min(fromSky + keyLight * 0.6, 1.0)), isLit);
    float range = distance(position, eye);
    // A raindrop or a puff of smoke that brushes the lens would fill the picture, so it fades first.
    float clearOfLens = smoothstep(0.9, 2.2, range);
    uv = corner;
    paint = vec4(colour.rgb * light, colour.a * clearOfLens * (1.0 - fogAmount(range, position.y)));
    gl_Position = viewProjection * vec4(position, 1.0);
}
