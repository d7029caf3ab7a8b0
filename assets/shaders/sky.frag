in vec3 sight;

uniform sampler2D clouds; // red: how sunlit, times alpha

out vec4 pixel;

float random(vec2 cell)
{
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.103, 0.0973));
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float stars(vec2 place)
{
    vec2 cell = floor(place);
    float lot = random(cell);
    vec2 offset = fract(place) - 0.2 - 0.6 * fract(lot * vec2(57.0, 131.0));
    float twinkle = 0.6 + 0.8 * abs(fract(time * 0.3 + lot * 91.0) - 0.5);
    return saturate((lot - 0.6) * 0.28 - length(offset)) * 16.0 * twinkle;
}

float disc(vec3 ray, vec3 centre, float radius)
{
    return saturate((radius - distance(ray, centre)) * 500.0);
}

void main()
{
    vec3 ray = normalize(sight);
    float height = max(ray.y, 0.0);
    vec3 distant = haze(ray);
    float low = 1.0 - height;
    low *= low;
    low *= low;
    vec3 colour = mix(zenith, distant, low * (0.35 + 0.65 * low));

    float clear = (1.0 - overcast) * saturate(height * 40.0);
    float night = saturate(darkness * 2.5 - 1.5) * clear;
    float moon = disc(ray, moonDirection, 0.036);
    float crescent = moon * (1.0 - 0.93 * disc(ray, normalize(moonDirection + vec3(0.017, 0.009, 0.0)), 0.032));
    float moonHalo = saturate(1.0 - distance(ray, moonDirection) * 4.0);
    colour += night * vec3(0.95, 0.93, 0.8) * (crescent + stars(ray.xz / (1.0 + height) * 85.0) * (1.0 - moon) * saturate(height * 8.0));
    colour += night * vec3(0.04, 0.06, 0.1) * moonHalo * moonHalo;

    float sun = disc(ray, sunDirection, 0.036) * clear;
    float sunHalo = saturate(1.0 - distance(ray, sunDirection) * 3.5);
    colour += clear * (sun * vec3(2.0, 0.42, 0.05 + sunDirection.y) + sunHalo * sunHalo * sunHalo * vec3(0.5, 0.34, 0.14));

    vec4 cloud = textureLod(clouds, vec2(atan(ray.x, ray.z) / (2.0 * pi) - cloudsTurn, 1.0 - height / CLOUD_CEILING), 0.0);
    vec3 shade = mix(cloudColour * 0.72, zenith, 0.22);
    float cover = saturate(height * 14.0) * 0.92;
    colour = colour * (1.0 - cloud.a * cover) + (shade * cloud.a + (cloudColour - shade) * cloud.r) * cover;

    colour = mix(colour, distant, fogAmount(fogStart + (3.0 + 50.0 * fogDensity) / (height + 0.02), 12.0));
    pixel = vec4(toScreen(colour), max(sun * 0.35, crescent * night * 0.4) * (1.0 - cloud.a));
}
