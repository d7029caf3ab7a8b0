// Merges the samples of each pixel, adds the bloom and darkens the corners: a touch by day, more at night.
in vec2 uv;

uniform sampler2DMS picture;
uniform sampler2D bloom;

out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 seen = (texelFetch(picture, at, 0) + texelFetch(picture, at, 1) + texelFetch(picture, at, 2) + texelFetch(picture, at, 3)) * 0.25;
#if BLOOM
    // Faint halos are lifted most, so that a small bulb has one and a large fire does not drown its corner.
    vec3 halo = textureLod(bloom, uv, 0.0).rgb;
    seen.rgb += halo * (9.0 / (1.0 + 8.0 * (halo.r + halo.g))) * (1.0 - seen.rgb * 0.7);
#endif
    vec2 fromCentre = uv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    float grain = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0; // hides the steps of gradients
    pixel = mix(vec4(seen.rgb * (1.0 - corner * (corner + darkness * 0.7) * vec3(0.6, 0.55, 0.36)) + grain, 1.0), seen, isCutOut);
}
