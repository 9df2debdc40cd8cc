uniform vec4 sky[8];

#define AHEAD sky[0].xyz
#define HEIGHT sky[0].w
#define RIGHT sky[1].xyz
#define UP sky[2].xyz
#define HORIZON sky[3].rgb
#define MIDDLE sky[4].rgb
#define ZENITH sky[5].rgb
#define SUN_DIRECTION sky[6].xyz
#define SUN_GLOW sky[7]

in vec2 point;
out vec4 pixel;

void main()
{
    vec3 ray = normalize(AHEAD + RIGHT * point.x + UP * point.y);
    float rise = clamp(ray.y / HEIGHT, 0.0, 1.0);
    float upper = clamp(rise * 1.5 - 0.5, 0.0, 1.0);
    vec3 result = mix(mix(HORIZON, MIDDLE, min(rise * 3.0, 1.0)), ZENITH, upper * (2.0 - upper));
    // The glow dies towards the horizon, where the sky has to meet the fog.
    float glow = clamp((dot(ray, SUN_DIRECTION) - 0.97) / 0.03, 0.0, 1.0);
    result = mix(result, SUN_GLOW.rgb, SUN_GLOW.a * glow * glow * glow * min(rise * 8.0, 1.0));
    pixel = vec4(result, 1);
}
