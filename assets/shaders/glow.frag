// Gathers what should bloom into a picture a quarter as wide.
uniform sampler2DMS picture;

out vec4 pixel;

vec3 bright(ivec2 at)
{
    vec4 seen = texelFetch(picture, min(at, textureSize(picture) - 1), 0);
    return seen.rgb * (seen.rgb * seen.a * (0.15 + 0.85 * darkness) + saturate(brightness(seen.rgb) - 0.68) * highlightBloom);
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy) * 4;
    pixel = vec4((bright(at + ivec2(1, 0)) + bright(at + ivec2(3, 1)) + bright(at + ivec2(0, 2)) + bright(at + ivec2(2, 3))) * 0.25, 1.0);
}
