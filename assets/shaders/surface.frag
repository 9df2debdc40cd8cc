// Writes colour multiplied by alpha, so one blend function serves see-through and additive surfaces and transparent targets.
uniform vec4 view[8];
uniform vec4 surface[6];

#define TIME view[0].w
#define PULSE view[1].w
#define LIGHT_COLOR view[2].rgb
#define SHADE_COLOR view[3].rgb
#define RIM_COLOR view[4].rgb
#define FOG_COLOR view[5].rgb
#define OPACITY surface[0].a
#define EMISSION surface[1].rgb
#define COVERS surface[1].a
#define DRIFT surface[2].zw
#define GLOSS_STRENGTH surface[3].x
#define RIM surface[3].y
#define FLASH surface[3].z

in vec4 shadedColor;
in vec4 light;
out vec4 pixel;

#ifdef TEXTURE
uniform sampler2D picture;
in vec2 texturePoint;
#endif
#ifdef GLOSS
in vec3 glossNormal;
in vec3 halfway;
#endif
#ifdef MIRROR
uniform sampler2D mirror;
in vec4 mirrorPoint;
#endif

void main()
{
    vec4 base = shadedColor;
    float ripple = 0.0;
#ifdef WATER
    float first = texture(picture, texturePoint + DRIFT).a;
    float second = texture(picture, texturePoint.yx * 0.57 - DRIFT * 0.8 + first * 0.03).a;
    ripple = first + second - 1.0;
    base.rgb = mix(base.rgb * (1.0 + ripple * 0.14), EMISSION, smoothstep(0.32, 0.42, ripple) * 0.75);
#elif defined(TEXTURE)
    base *= texture(picture, texturePoint);
#endif

    float flash = 1.0 + FLASH * PULSE;
#ifdef LIT
    vec3 shade = SHADE_COLOR * (0.94 + 0.08 * light.w);
    vec3 key = LIGHT_COLOR * (0.91 + 0.11 * light.x);
    vec3 result = base.rgb * mix(shade, key, smoothstep(-0.08, 0.4, light.x));
    result += (RIM_COLOR - result * 0.6) * (RIM * smoothstep(0.5, 0.95, light.y));
#ifdef GLOSS
    result += GLOSS_STRENGTH * 0.6 * smoothstep(0.972, 0.993, dot(normalize(glossNormal), halfway));
#endif
#ifndef BLENDED
    result = mix(base.rgb * flash, result, base.a);
#endif
    result += EMISSION * flash;
#else
    vec3 result = base.rgb * flash;
#endif

#ifdef MIRROR
    vec2 seen = mirrorPoint.xy / mirrorPoint.z * vec2(0.5, -0.5) + 0.5 + ripple * vec2(0.02, 0.008);
#ifdef BLUR
    vec4 mirrored = (texture(mirror, seen + vec2(0.003, 0.002)) + texture(mirror, seen - vec2(0.003, 0.002))) * 0.5;
#else
    vec4 mirrored = texture(mirror, seen);
#endif
    result = result * (1.0 - mirrored.a * mirrorPoint.w) + mirrored.rgb * mirrorPoint.w;
#endif

    float fog = clamp(light.z, 0.0, 1.0);
#ifdef BLENDED
    float alpha = clamp(base.a * OPACITY, 0.0, 1.0);
    pixel = vec4(mix(result, FOG_COLOR * COVERS, fog), COVERS) * alpha;
#else
    pixel = vec4(mix(result, FOG_COLOR, fog), 1);
#endif
}
