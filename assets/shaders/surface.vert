layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 traits; // sway, glow, skin

uniform mat4 model;
uniform vec3 skin;

out vec3 worldPosition;
out vec4 normalAndGlow;
out vec4 paint;

void main()
{
    worldPosition = swayed((model * vec4(position, 1.0)).xyz, traits.x);
    normalAndGlow = vec4(mat3(model) * normal, traits.y);
    paint = vec4(colour.rgb * mix(vec3(1.0), skin, traits.z), colour.a);
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
