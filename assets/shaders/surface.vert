// All light is worked out here, once in the sun and once in the shade; a pixel only chooses between the two.
// Faces are small, so little is lost, and a software driver has far more pixels to fill than corners to work out.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 traits; // sway, glow, skin

uniform mat4 model;
uniform vec3 skin;
uniform vec4 tint;
uniform vec4 finish; // glow, share of the world's light, 1 if unlit, 1 if solid
#if LAMPS > 0
uniform vec4 lamps[2 * LAMPS]; // position and 1 / reach squared, then colour
#endif

out vec4 inSun;
#if SHADING == 2 // the pixels look the shadow up
out vec3 shadeLoss;
out vec3 inShadowMap;
#else
uniform sampler2DShadow shadowMap;
vec3 shadeLoss;
vec3 inShadowMap;
#endif

vec3 lamplight(vec3 at, vec3 facing)
{
    vec3 light = vec3(0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++)
    {
        vec3 toLamp = lamps[2 * i].xyz - at;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = saturate(1.0 - squared * lamps[2 * i].w);
        float turned = saturate(dot(facing, toLamp) * inversesqrt(squared) * 0.6 + 0.45);
        light += lamps[2 * i + 1].rgb * (reach * reach * reach * turned);
    }
#endif
    return light;
}

void main()
{
    vec3 atRest = (model * vec4(position, 1.0)).xyz;
    vec3 at = swayed(atRest, traits.x);
    vec3 facing = normalize(mat3(model) * normal);
    gl_Position = viewProjection * vec4(at, 1.0);

    vec3 own = colour.rgb * tint.rgb * mix(vec3(1.0), skin, traits.z);
    own *= own;
    float glow = saturate(traits.y * finish.x);
    float selfLit = max(glow, finish.z);

    vec3 ray = at - eye;
    float range = length(ray);
    float fog = fogAmount(range, at.y);

    // Cool colours drain in the dark, which lets the night be blue and firelight be orange even on grass.
    float warmth = saturate((own.r - own.g) * 5.0 - 0.6);
    vec3 drained = mix(own, brightness(own) * vec3(0.9, 0.9, 1.1), darkness * darkness * 0.3 * (1.0 - warmth));
    vec3 reflected = drained * (finish.y * (1.0 - selfLit) * (1.0 - fog));
    vec3 emitted = own * mix((0.85 + 0.3 * facing.y) * (1.0 - finish.y), 1.0 + 0.35 * glow, selfLit);
    vec3 lamp = lamplight(at, facing);
    vec3 shade = mix(emitted, haze(ray / range), fog) + reflected * lamp;

    // Lamplight pushes the moon's blue aside; merely added to it, it would look pink.
    reflected *= 1.0 - vec3(0.0, 0.3, 0.75) * saturate(lamp.r * 1.5) * darkness;

    // Skin, wood and autumn leaves keep their warmth under a blue sky, which would turn them grey.
    vec3 ambient = mix(fromGround, fromSky, facing.y * 0.5 + 0.5);
    ambient += max(ambient.b - ambient.r, 0.0) * warmth * vec3(0.62, 0.12, -0.1);

    // Light scatters through skin, so a face glows under the brim of its hat.
    ambient += traits.z * (0.7 - 0.3 * facing.y - 0.4 * isCutOut) * brightness(fromSky) * vec3(0.58, 0.46, 0.3);
    shade += reflected * ambient;

    // The curve keeps level ground bright under a low sun.
    float turned = saturate(dot(facing, keyDirection));
    float alpha = finish.w > 0.5 ? max(glow * (1.0 - fog), isCutOut) : colour.a * tint.a;
    float coverage = max(alpha, finish.w);
    inSun = vec4(toScreen(shade + reflected * keyLight * (turned * (1.45 - 0.6 * turned))) * coverage, alpha);

#if SHADING > 0
    // Shadows are cast without wind. Looking them up likewise, and a little above the surface, keeps it from striping itself.
    inShadowMap = (worldToShadow * vec4(atRest + facing * shadowTexel * 1.4, 1.0)).xyz;
    vec2 fromCentre = inShadowMap.xy - 0.5;
    shadeLoss = (inSun.rgb - toScreen(shade) * coverage) * saturate(3.4 - dot(fromCentre, fromCentre) * 14.0);
#endif
#if SHADING == 1
    // Taken from a little nearer the light, or a corner tucked into its own bush would darken a whole sunlit face.
    // A corner that the key light does not reach has nothing to lose, and a software driver skips the look-up for a run of them.
    if (shadeLoss != vec3(0.0))
        inSun.rgb -= shadeLoss * (1.0 - textureLod(shadowMap, inShadowMap - vec3(0.0, 0.0, 0.004), 0.0));
#endif
}
