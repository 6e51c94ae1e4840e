in vec4 sunlit;
in vec4 shaded;
in vec3 inShadowMap;
in vec2 place;

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform vec3 horizon;
uniform vec2 fogRange;
uniform float shadowDistance;

out vec4 pixel;

const float SHADOW_FADE = 0.15;  // the share of the shadows' reach over which they fade out
const vec3 RING_TINT = vec3(0.86, 0.76, 0.62);

float sunshine() {
#ifdef WIDE_SHADOW_FILTER
    vec2 texel = 1.0 / vec2(textureSize(shadowMap, 0));
    float sum = 0.0;
    for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
            sum += texture(shadowMap, inShadowMap + vec3(vec2(x, y) * texel, 0.0));
    return sum / 9.0;
#else
    return texture(shadowMap, inShadowMap);
#endif
}

// 1 on a growth ring and 0 between two. Rings too fine for the pixels fade away instead of flickering.
float growthRing() {
    float age = length(place);
    float blur = fwidth(age);
    float offCenter = abs(fract(age) - 0.7);
    return clamp((0.14 - offCenter) / (blur + 0.03) + 0.5, 0.0, 1.0) * clamp(2.0 - 4.0 * blur, 0.0, 1.0);
}

void main() {
    float depth = shaded.w;
    float beyondShadows = clamp((depth / shadowDistance - 1.0) / SHADOW_FADE + 1.0, 0.0, 1.0);
    vec4 color = vec4(mix(shaded.rgb, sunlit.rgb, max(sunshine(), beyondShadows)), 1.0);

#ifdef TEXTURED
    color *= texture(picture, place);
#elif defined(RINGS)
    color.rgb *= mix(vec3(1.0), RING_TINT, growthRing());
#endif

    float fog = clamp((depth - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    pixel = vec4(mix(color.rgb, horizon * color.a, fog), color.a) * sunlit.a;
}
