in vec3 position;
uniform float time;
uniform vec3 shallowColor, middleColor, deepColor;
out vec4 result;

float band(float x, float halfWidth) { return 1.0 - smoothstep(halfWidth - 0.025, halfWidth + 0.025, abs(x)); }

void main()
{
    vec2 p = position.xz;
    vec4 ground = groundHere();
    float noise = noiseAt(p + time * vec2(0.12, 0.05));
    float shore = (1.0 - ground.r) * (1.0 - ground.r) * SHORE_REACH;
    vec2 sway = vec2(sin(p.y * 1.3 + time) + sin(p.x * 0.7 + 2.0), sin(p.x * 1.1 - time * 0.8) + sin(p.y * 0.6)) * 0.2;
    float ripple = textureLod(patterns, (p + sway) * vec2(0.052, 0.066) + time * 0.004, 0.0).r;
    float wobble = sin(p.x * 2.3 + time * 1.3 + 2.0 * sin(p.y * 1.1)) * sin(p.y * 2.1 - time + p.x);

    // The bed falls away in soft terraces.
    float depth = shore + (noise - 0.5) * 1.2 + sway.x * 0.5;
    depth = mix(depth, floor(depth / 1.3) * 1.3 + 1.3 * smoothstep(0.92, 1.0, fract(depth / 1.3)), 0.45);
    vec3 water = mix(mix(shallowColor, middleColor, smoothstep(-0.2, 2.6, depth)), deepColor, smoothstep(1.8, 7.5, depth));
    water = mix(water, middleColor, 0.22 * smoothstep(0.45, 0.9, noise) * smoothstep(4.0, 8.0, depth));
    water = mix(water, shallowColor, 0.35 * ground.a * ground.a);
    float net = (1.0 - smoothstep(0.04, 0.10, ripple)) * smoothstep(0.25, 0.75, noise);
    water += vec3(0.10, 0.085, 0.05) * net * mix(1.0, 0.55, smoothstep(1.0, 6.0, shore));

    // A collar of foam, and two broken lines that wash to and fro beyond it.
    float edge = min(shore, (1.0 - ground.a) * FOAM_REACH);
    float broken = sin(p.x * 0.9 + p.y * 1.2 + time * 0.5) + wobble * 0.4;
    float foam = band(edge, 0.30 + 0.09 * wobble);
    foam += 0.75 * band(edge - 0.78 - 0.08 * wobble - 0.1 * sin(time), 0.06 * broken + 0.025);
    foam += 0.35 * band(edge - 1.45 + 0.1 * wobble - 0.1 * sin(time - 1.0), -0.05 * broken);
    water = mix(water, vec3(1.0), min(foam, 0.96));
    result = vec4(water * mix(vec3(0.66, 0.80, 0.90), vec3(1.0), sunlightHere()), 1.0);
}
