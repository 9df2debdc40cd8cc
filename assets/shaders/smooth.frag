// Blurs along the edges of a finished picture: far cheaper than several samples to a pixel when there is no graphics card.
uniform sampler2D picture;

in vec2 point;
out vec4 pixel;

float brightness(ivec2 at)
{
    return dot(texelFetch(picture, clamp(at, ivec2(0), textureSize(picture, 0) - 1), 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 uv = point * 0.5 + 0.5;
    ivec2 at = ivec2(uv * size);
    vec2 slope = vec2(brightness(at + ivec2(1, 0)) - brightness(at - ivec2(1, 0)),
                      brightness(at + ivec2(0, 1)) - brightness(at - ivec2(0, 1)));
    vec2 along = vec2(-slope.y, slope.x) / (length(slope) + 0.03) * 0.8 / size;
    pixel = vec4((textureLod(picture, uv + along, 0.0).rgb + textureLod(picture, uv - along, 0.0).rgb) * 0.5, 1);
}
