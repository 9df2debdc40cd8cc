// The renderer puts the version line and the variant's defines (LIT, GLOSS, TEXTURE, WATER, SKINNED, MIRROR, BLUR, BLENDED) first.
// As much as possible is worked out here, because without a graphics card every pixel is dear.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform mat4 viewProjection;
uniform mat4 world;
uniform vec4 view[8];
uniform vec4 surface[6];

#define EYE view[0].xyz
#define TIME view[0].w
#define LIGHT_DIRECTION view[1].xyz
#define PULSE view[1].w
#define FOG_START view[6].x
#define FOG_SCALE view[6].y
#define BEAT view[6].z
#define FLIP view[6].w
#define TINT surface[0]
#define TILING surface[2]
#define RIM surface[3].y
#define FOGGED surface[3].w
#define SWAY surface[4].x
#define BOUNCE surface[4].y
#define MIRROR_STRENGTH surface[5].x
#define MIRROR_HEIGHT surface[5].y

out vec4 shadedColor;
// Towards the key light, rim, fog, and the share of sky light.
out vec4 light;

#ifdef SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform vec4 bones[288];

vec4 boneRow(int row)
{
    ivec4 at = ivec4(boneIndices) * 3 + row;
    return bones[at.x] * boneWeights.x + bones[at.y] * boneWeights.y + bones[at.z] * boneWeights.z + bones[at.w] * boneWeights.w;
}
#endif
#ifdef TEXTURE
out vec2 texturePoint;
#endif
#ifdef GLOSS
out vec3 glossNormal;
out vec3 halfway;
#endif
#ifdef MIRROR
// The clip-space x, y and w, and how much of the mirrored picture shows.
out vec4 mirrorPoint;
#endif

void main()
{
#ifdef SKINNED
    mat4 place = transpose(mat4(boneRow(0), boneRow(1), boneRow(2), vec4(0, 0, 0, 1)));
    vec3 point = (place * vec4(position, 1)).xyz;
#else
    mat4 place = world;
    vec3 point = (place * vec4(position, 1)).xyz;
    float height = max(position.y, 0.0);
    point.x += SWAY * height * sin(TIME * 1.3 + point.z * 0.05 + point.x * 0.08);
    point.y += BOUNCE * height * PULSE * fract(uv.x * 7.31 + BEAT * (0.37 + uv.x));
#endif
    vec4 clip = viewProjection * vec4(point, 1);
    gl_Position = vec4(clip.x, clip.y * FLIP, clip.zw);
    shadedColor = vec4(color.rgb * TINT.rgb, color.a);
    light = vec4(0, 0, (clip.w - FOG_START) * FOG_SCALE * FOGGED, 0);

#if defined(LIT) || defined(MIRROR)
    // The cofactors keep normals true under uneven scale.
    mat3 turn = mat3(cross(place[1].xyz, place[2].xyz), cross(place[2].xyz, place[0].xyz), cross(place[0].xyz, place[1].xyz));
    vec3 facing = normalize(turn * normal) * sign(dot(turn[0], place[0].xyz));
    vec3 toEye = normalize(EYE - point);
    float level = facing.y * facing.y;
    light.x = dot(facing, LIGHT_DIRECTION);
    // A floor is always seen at a grazing angle and would be all rim.
    light.y = (1.0 - abs(dot(facing, toEye))) * (1.0 - level * level * 0.75);
    light.w = facing.y;
#endif
#ifdef GLOSS
    glossNormal = facing;
    halfway = normalize(toEye + LIGHT_DIRECTION);
#endif
#ifdef WATER
    texturePoint = point.xz * TILING.xy;
#elif defined(TEXTURE)
    texturePoint = uv * TILING.xy + TILING.zw;
#endif
#ifdef MIRROR
    mirrorPoint = vec4(clip.xyw, MIRROR_STRENGTH * step(0.9, facing.y) * step(abs(point.y - MIRROR_HEIGHT), 0.5));
#endif
}
