// A sheet across the upper part of the picture, as far away as can be.
uniform mat4 screenToRay;
uniform float lowest;

out vec3 sight;

void main()
{
    vec2 corner = vec2((gl_VertexID & 2) - 1, (gl_VertexID & 1) == 0 ? lowest : 1.0);
    sight = (screenToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 0.999999, 1.0);
}
