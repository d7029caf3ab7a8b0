in vec3 worldPosition;
in float offshore;

out vec4 pixel;

const vec3 shallow = vec3(0.2, 0.66, 0.62);
const vec3 deep = vec3(0.034, 0.25, 0.45);

// Four smooth waves from -1 to 1 with a period of 1; much cheaper than sines.
vec4 waves(vec4 phase)
{
    vec4 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

void main()
{
    vec3 ray = worldPosition - eye;
    float range = length(ray);
    ray /= range;
    float soft = 0.015 + range * 0.002 / max(-ray.y, 0.12); // about a pixel, in metres on the water

    vec2 p = worldPosition.xz;
    vec4 broad = waves(p.x * vec4(0.11, -0.19, 0.047, 0.37) + p.y * vec4(0.07, 0.13, -0.17, 0.21) + time * vec4(0.05, 0.07, -0.04, 0.09));
    vec4 fine = waves(p.x * vec4(0.23, -0.31, 0.83, -0.57) + p.y * vec4(0.95, 1.3, 0.41, 0.77)
        + broad.yzwx * 0.3 + time * vec4(-0.21, -0.16, 0.13, -0.19));
    float ripple = dot(fine, vec4(0.34, 0.3, 0.14, 0.22)) * saturate(1.3 - soft * 1.5);

    float depth = saturate((offshore + broad.z * 0.8) / 17.0);
    vec3 water = mix(shallow, deep, depth * (2.0 - depth)) * (1.0 + 0.07 * ripple + 0.04 * broad.x);
    water = mix(water, vec3(brightness(water)), overcast * 0.35);

    // The wash runs up the sand and back; behind it lines of foam roll in and thicken as they come.
    float wash = 0.42 + 0.3 * waves(vec4(time * 0.14 + p.x * 0.012)).x + 0.09 * broad.y + 0.02 * broad.w;
    float fromEdge = offshore - wash;
    float edge = saturate((0.3 + 0.025 * fine.z + 0.09 * broad.x + 0.05 * broad.y - fromEdge) / soft);
    float roller = abs(fract((offshore + 0.3 * broad.x + 0.1 * broad.w) / 2.6 + time * 0.14) - 0.5) * 2.6;
    float breadth = (0.2 - offshore * 0.036) + 0.07 * broad.y + 0.015 * fine.z;
    float rollers = saturate((breadth - roller) / soft) * saturate(fromEdge);
    float crests = saturate((fine.x + 0.55 * (broad.w + broad.z * 0.6) - 1.62) * 9.0) * saturate(1.3 - soft * 3.0)
        * saturate(offshore * 0.2 - 0.8);
    float foam = max(edge, max(rollers * 0.8, crests * 0.5));

    vec3 light = fromSky + keyLight * (0.25 + 0.55 * keyDirection.y);
    vec3 colour = mix(water, vec3(0.97), foam) * mix(light, vec3(brightness(light)), 0.35);

    vec3 mirrored = normalize(vec3(ray.x + fine.z * 0.03, -ray.y + ripple * 0.09, ray.z));
    float grazing = 1.0 + min(ray.y, 0.0);
    grazing *= grazing;
    grazing *= grazing;
    vec3 distant = haze(ray);
    colour = mix(colour, mix(distant, zenith, 0.35), grazing * grazing * (0.42 + 0.1 * ripple));

    vec3 orb = darkness > 0.8 ? moonDirection : sunDirection;
    float glitter = saturate((dot(mirrored, orb) - 0.988) * 90.0) * saturate(ripple * 4.0) * saturate(orb.y * 12.0) * (1.0 - overcast);
    colour += (keyLight * 0.7 + 0.15) * glitter;

    float alpha = max(saturate(0.3 + offshore * 0.17), foam * 0.95) * saturate(fromEdge / soft);
    float fog = fogAmount(range, 0.0);
    vec3 shown = toScreen(mix(colour, distant, fog));

    // What the wash has left dry stays darker, like wet sand.
    float wet = 0.12 * saturate(offshore * 6.0) * (1.0 - fog);
    pixel = vec4(shown * alpha, max(alpha, wet));
}
