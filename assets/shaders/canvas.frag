// Boxes, sprites and glyphs share one program so that a screen is a handful of draw calls. See CanvasVertex for the inputs.
in vec4 place;
in vec4 fill;
flat in vec4 border;
flat in vec4 shape;
flat in vec2 style;

uniform sampler2D sprite;
uniform sampler2D glyphs;
uniform int spriteIsPremultiplied;

out vec4 pixel;

float insideBox()
{
    vec2 corner = abs(place.zw) - shape.xy + shape.z;
    return shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
}

float coverage(float inside, float pixelSize)
{
    float share = clamp(inside / max(style.x, pixelSize) + 0.5, 0.0, 1.0);
    return style.x > 0.0 ? share * share * (3.0 - 2.0 * share) : share;
}

void main()
{
    float pixelSize = length(vec2(dFdx(place.z), dFdy(place.z)));
    vec4 color = fill;
    if (style.y < 0.5)
    {
        float inside = insideBox();
        color = mix(border, fill, shape.w > 0.0 ? coverage(inside - shape.w, pixelSize) : 1.0) * coverage(inside, pixelSize);
    }
    else if (style.y < 1.5)
    {
        vec4 texel = texture(sprite, place.xy, -0.6);
        texel.rgb *= max(texel.a, float(spriteIsPremultiplied));
        texel.rgb = mix(texel.rgb, dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.98, 0.94, 1.08), shape.w);
        color *= texel * (shape.z > 0.0 ? coverage(insideBox(), pixelSize) : 1.0);
    }
    else
    {
        color *= coverage((textureLod(glyphs, place.xy, 0.0).r - 0.5) * 2.0 * GLYPH_SPREAD + shape.w, pixelSize);
    }

    pixel = color;
}
