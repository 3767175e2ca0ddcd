#extension GL_ARB_texture_gather : enable
uniform sampler2D groundMap; // r: nearness to a shore, g: contact shade, b: path, a: nearness to a floating thing
uniform sampler2D patterns;  // tiling; r: the net of light on water, g: soft noise
uniform sampler2D sunDepth;
uniform mat4 groundMatrix;
uniform mat4 sunMatrix;

bool isOutside(vec2 clip) { return max(abs(clip.x), abs(clip.y)) > 1.0; }

vec4 groundAt(vec3 world)
{
    vec2 clip = (groundMatrix * vec4(world, 1.0)).xy;
    return isOutside(clip) ? vec4(0.0) : textureLod(groundMap, clip * 0.5 + 0.5, 0.0);
}

float noiseAt(vec2 xz) { return textureLod(patterns, xz * 0.015, 0.0).g; }

vec4 depthQuad(vec2 corner, vec2 size)
{
#ifdef GL_ARB_texture_gather
    return textureGather(sunDepth, corner / size);
#else
    ivec2 p = clamp(ivec2(corner), ivec2(1), ivec2(size) - 1);
    return vec4(texelFetch(sunDepth, p - ivec2(1, 0), 0).r, texelFetch(sunDepth, p, 0).r,
                texelFetch(sunDepth, p - ivec2(0, 1), 0).r, texelFetch(sunDepth, p - 1, 0).r);
#endif
}

// 1 in the sun, 0 in shadow: 4x4 depth tests under a cubic B-spline, so edges are soft and free of grain.
float sunlight(vec3 world)
{
    vec3 clip = (sunMatrix * vec4(world, 1.0)).xyz, p = clip * 0.5 + 0.5;
    vec2 size = vec2(textureSize(sunDepth, 0)), t = p.xy * size - 0.5, base = floor(t), f = t - base, g = 1.0 - f;
    vec2 w0 = g * g * g / 6.0, w3 = f * f * f / 6.0, w1 = 2.0 / 3.0 - f * f * (1.0 - 0.5 * f), w2 = 1.0 - w0 - w1 - w3;
    vec4 left = vec4(w0.x, w1.x, w1.x, w0.x), right = vec4(w2.x, w3.x, w3.x, w2.x);
    vec4 low = vec4(w1.y, w1.y, w0.y, w0.y), high = vec4(w3.y, w3.y, w2.y, w2.y), z = vec4(p.z - 0.0001);
    float lit = dot(step(z, depthQuad(base, size)), left * low)
              + dot(step(z, depthQuad(base + vec2(2, 0), size)), right * low)
              + dot(step(z, depthQuad(base + vec2(0, 2), size)), left * high)
              + dot(step(z, depthQuad(base + 2.0, size)), right * high);
    return isOutside(clip.xy) ? 1.0 : lit;
}
