// Blurs along the edges of a finished picture: far cheaper than several samples to a pixel when there is no graphics card.
// With SAME_SIZE the picture has the window's pixels, so the two filtered reads along the edge are worked out from the texels
// around the pixel, which are read once each: seven reads in place of four and two filtered ones of four texels each.
uniform sampler2D picture;

in vec2 point;
out vec4 pixel;

vec3 texel(ivec2 at)
{
    return texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 uv = point * 0.5 + 0.5;
    ivec2 at = ivec2(uv * size);
    vec3 right = texel(at + ivec2(1, 0));
    vec3 left = texel(at - ivec2(1, 0));
    vec3 up = texel(at + ivec2(0, 1));
    vec3 down = texel(at - ivec2(0, 1));
    vec2 slope = vec2(brightness(right) - brightness(left), brightness(up) - brightness(down));
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.03) * 0.8;
#ifdef SAME_SIZE
    // A filtered read a fraction f of a texel to one side and the same read to the other, averaged, weigh the middle texel,
    // both neighbours on each axis, and the two diagonal texels on the line of the offset.
    vec2 share = abs(along);
    ivec2 corner = ivec2(along.x < 0.0 ? -1 : 1, along.y < 0.0 ? -1 : 1);
    vec3 diagonals = texel(at + corner) + texel(at - corner);
    vec3 result = texel(at) * ((1.0 - share.x) * (1.0 - share.y))
        + (right + left) * (0.5 * share.x * (1.0 - share.y))
        + (up + down) * (0.5 * (1.0 - share.x) * share.y)
        + diagonals * (0.5 * share.x * share.y);
    pixel = vec4(result, 1);
#else
    along /= size;
    pixel = vec4((textureLod(picture, uv + along, 0.0).rgb + textureLod(picture, uv - along, 0.0).rgb) * 0.5, 1);
#endif
}
