#extension GL_ARB_texture_gather : enable
uniform sampler2D groundMap; // r: nearness to a shore, g: contact shade, b: path, a: nearness to a floating thing
uniform sampler2D patterns;  // tiling; r: the net of light on water, g: soft noise, b: the wobble of a path's edge
uniform sampler2D sunDepth;
in vec2 groundPlace;
in vec3 sunPlace;

bool isOutside(vec2 clip) { return max(abs(clip.x), abs(clip.y)) > 1.0; }

vec4 groundHere()
{
    return isOutside(groundPlace) ? vec4(0.0) : textureLod(groundMap, groundPlace * 0.5 + 0.5, 0.0);
}

vec4 patternAt(vec2 xz) { return textureLod(patterns, xz * 0.015, 0.0); }
float noiseAt(vec2 xz) { return patternAt(xz).g; }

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

// 1 in the sun, 0 in shadow: the four nearest depth tests, weighted by nearness. Without a graphics card each
// lookup is dear, and the sun's own falloff softens what edge is left.
float sunlightHere()
{
    vec3 clip = sunPlace, p = clip * 0.5 + 0.5;
    vec2 size = vec2(textureSize(sunDepth, 0)), t = p.xy * size - 0.5, base = floor(t), f = t - base, g = 1.0 - f;
    float lit = dot(step(vec4(p.z - 0.0001), depthQuad(base + 1.0, size)), vec4(g.x * f.y, f.x * f.y, f.x * g.y, g.x * g.y));
    return isOutside(clip.xy) ? 1.0 : lit;
}
