in vec3 worldPosition;
in vec4 normalAndGlow;
in vec4 paint;

uniform vec4 tint;
uniform vec4 finish; // glow, share of the world's light, 1 if unlit, 1 if solid
uniform sampler2DShadow shadowMap;
#if LAMPS > 0
uniform vec4 lamps[2 * LAMPS]; // position and 1 / reach squared, then colour
#endif

out vec4 pixel;

float sunlit(vec3 normal)
{
    // Looking the shadow up a little above the surface keeps a surface from striping itself.
    vec3 at = (worldToShadow * vec4(worldPosition + normal * shadowTexel * 1.6, 1.0)).xyz;
    vec2 tap = vec2(0.9, 0.4) / SHADOW_MAP_SIZE;
    float lit = textureLod(shadowMap, at + vec3(tap.x, tap.y, 0.0), 0.0) + textureLod(shadowMap, at - vec3(tap.x, tap.y, 0.0), 0.0)
        + textureLod(shadowMap, at + vec3(tap.y, -tap.x, 0.0), 0.0) + textureLod(shadowMap, at - vec3(tap.y, -tap.x, 0.0), 0.0);
    vec2 fromCentre = at.xy - 0.5;
    return mix(lit * 0.25, 1.0, saturate(dot(fromCentre, fromCentre) * 14.0 - 2.5));
}

void main()
{
    vec3 normal = normalize(normalAndGlow.xyz);
    vec3 own = paint.rgb * tint.rgb;
    own *= own;

    // The curve keeps level ground bright under a low sun.
    float facing = saturate(dot(normal, keyDirection));
    vec3 light = mix(fromGround, fromSky, normal.y * 0.5 + 0.5) + keyLight * (facing * (1.45 - 0.6 * facing) * sunlit(normal));
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - worldPosition;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = saturate(1.0 - squared * lamps[2 * i].w);
        float turned = saturate(dot(normal, toLamp) * inversesqrt(squared) * 0.6 + 0.45);
        light += lamps[2 * i + 1].rgb * (reach * reach * reach * turned);
    }
#endif

    // Colours drain a little in the dark, which lets the night be blue and firelight be orange even on grass.
    vec3 lit = mix(own, vec3(brightness(own)), darkness * 0.42) * light;
    lit = mix(own * (0.85 + 0.3 * normal.y), lit, finish.y);
    float glow = saturate(normalAndGlow.w * finish.x);
    lit = mix(lit, own * (1.0 + 0.35 * glow), max(glow, finish.z));

    vec3 ray = worldPosition - eye;
    float range = length(ray);
    float fog = fogAmount(range);
    float alpha = finish.w > 0.5 ? max(glow * (1.0 - fog), isCutOut) : paint.a * tint.a;
    pixel = vec4(toScreen(mix(lit, haze(ray / range), fog)) * (finish.w > 0.5 ? 1.0 : alpha), alpha);
}
