in vec4 inSun;

out vec4 pixel;

#if SHADING == 2
in vec3 shadeLoss;
in vec3 inShadowMap;

uniform sampler2DShadow shadowMap;

// Two filtered look-ups, a texel apart both ways, soften an edge whichever way it runs.
const vec3 apart = vec3(0.52, 0.52, 0.0) / SHADOW_MAP_SIZE;
#endif

void main()
{
    pixel = inSun;
#if SHADING == 2
    if (shadeLoss == vec3(0.0))
        return; // the key light does not reach it, so there is nothing for a shadow to take

    float lit = (textureLod(shadowMap, inShadowMap + apart, 0.0) + textureLod(shadowMap, inShadowMap - apart, 0.0)) * 0.5;
    pixel.rgb -= shadeLoss * (1.0 - lit);
#endif
}
