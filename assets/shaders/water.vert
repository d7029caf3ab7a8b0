layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal; // x: metres from the waterline

uniform mat4 model;

out vec3 worldPosition;
out float offshore;

void main()
{
    worldPosition = (model * vec4(position, 1.0)).xyz;
    offshore = normal.x;

    // The swell dies away at the beach, and far out where the mesh is too coarse to carry it.
    float swell = sin(offshore * 0.9 + time * 1.1) + 0.6 * sin(worldPosition.x * 0.7 + worldPosition.z * 0.4 + time * 0.8);
    worldPosition.y += swell * 0.05 * saturate(offshore * 0.3 - 0.2) * saturate(2.0 - offshore * 0.08);
    gl_Position = viewProjection * vec4(worldPosition, 1.0);
}
