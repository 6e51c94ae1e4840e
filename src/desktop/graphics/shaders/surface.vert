// Faces are flat, so light is worked out here, once in the sun and once in the shade. A pixel only picks between the two.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in float rings;

uniform mat4 placement, turnNormal, worldToClip, worldToSun;
uniform vec4 tint;
uniform vec2 textureOffset;
uniform vec3 eye, sunDirection, sunLight, skyLight, groundLight;
uniform float shadowTexelSize, unlit, transparent, doubleSided;

out vec4 sunlit;  // with the opacity
out vec4 shaded;  // with the depth from the eye
out vec3 inShadowMap;
out vec2 place;   // in the texture, or in growth rings from the pith

const float SHADOW_LIFT_TEXELS = 1.5;

vec3 worldNormal(vec3 world) {
    vec3 n = mat3(turnNormal) * normal;
    n *= inversesqrt(max(dot(n, n), 1e-30));
    return doubleSided > 0.0 && dot(n, eye - world) < 0.0 ? -n : n;
}

// Lighting an sRGB colour in linear light is the same as scaling it by the light's own sRGB value.
vec3 lit(vec3 srgb, vec3 light) {
    vec3 root = sqrt(light);  // two roots come within 0.2 % of the power 1 / 2.2, for a fraction of its cost
    return srgb * mix(mix(root, sqrt(root), 0.17), vec3(1.0), unlit);
}

void main() {
    vec4 world = placement * vec4(position, 1.0);
    vec3 n = worldNormal(world.xyz);
    vec4 paint = color * tint;
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5);

    gl_Position = worldToClip * world;
    gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

    sunlit = vec4(lit(paint.rgb, ambient + sunLight * max(dot(n, sunDirection), 0.0)), mix(1.0, paint.a, transparent));
    shaded = vec4(lit(paint.rgb, ambient), gl_Position.w);

    // Looking the shadow up a little above the surface keeps a face from shading itself.
    inShadowMap = (worldToSun * (world + vec4(n * shadowTexelSize * SHADOW_LIFT_TEXELS, 0.0))).xyz;
    inShadowMap.xy = inShadowMap.xy * 0.5 + 0.5;

#ifdef TEXTURED
    place = uv + textureOffset;
#else
    place = uv * rings;
#endif
}
