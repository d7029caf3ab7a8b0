// Put before every shader. Light is worked out in linear values, taken as the square of screen colours.

layout(std140) uniform Frame // laid out as FrameUniforms
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;           float time;
    vec3 keyLight;      float shadowTexel;  // in metres
    vec3 keyDirection;  float darkness;
    vec3 fromSky;       float fogDensity;
    vec3 fromGround;    float fogStart;
    vec3 zenith;        float overcast;
    vec3 horizon;       float cloudsTurn;
    vec3 sunGlow;       float isCutOut;     // 1: the picture's alpha is its coverage; 0: it is how much a pixel glows
    vec3 cloudColour;   float highlightBloom;
    vec3 sunDirection;  float unused1;
    vec3 moonDirection; float unused2;
};

const float pi = 3.14159265;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float brightness(vec3 colour) { return dot(colour, vec3(0.3, 0.59, 0.11)); }

// The colour that distance fades into; the sky has the same one at the horizon, so no seam shows.
vec3 haze(vec3 direction)
{
    float towardsSun = saturate(dot(direction, sunDirection));
    towardsSun *= towardsSun;
    return horizon + sunGlow * towardsSun * towardsSun;
}

// Thick fog lies low, so that treetops stand out of it, and is thinned so that the title's mist still shows the camp.
float fogAmount(float range, float height)
{
    float depth = max(range - fogStart, 0.0) * fogDensity / (1.0 + fogDensity * (13.0 + 2.2 * clamp(height, 0.0, 12.0)));
    return 1.0 - exp2(-1.44 * depth * depth);
}

// Rolls highlights off instead of clipping them.
vec3 toScreen(vec3 light)
{
    vec3 over = max(light - 0.8, 0.0);
    return sqrt(min(light, 0.8) + 0.24 * over / (over + 0.24));
}

// Wind on a vertex. It depends on the place alone, so faces that share a corner stay joined.
vec3 swayed(vec3 position, float sway)
{
    float phase = time * 1.5 + position.x * 0.55 + position.z * 0.4;
    vec2 wave = abs(fract(vec2(phase, phase * 1.37 + position.y) * 0.16) * 2.0 - 1.0);
    wave = wave * wave * (3.0 - 2.0 * wave) - 0.5;
    return position + vec3(wave.x, 0.0, wave.y * 0.6) * (sway * 0.22 * (1.0 + overcast));
}
