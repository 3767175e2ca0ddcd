// Lighting is done on the sRGB values as they are, so a sunlit top face shows its palette colour.
// IN_WORLD adds all that a model shown on its own lacks: ground, shadows and water; MAX_LAMPS adds lamps.
// GROUNDLESS leaves out the ground for meshes that have neither lawn nor floor.
// SEE_THROUGH opens a window in what stands between the eye and what is kept in sight.
in vec3 position;
in vec3 normal;
centroid in vec4 color;
flat in vec4 flash;
flat in vec3 finish;
uniform vec3 eye, toSun, sunColor, skyColor, bounceColor;
out vec4 result; // premultiplied
const int GLOW = 1, LAWN = 2;

#ifdef IN_WORLD
uniform float seaLevel;
uniform vec3 pathColor, seaColor;

vec3 markedGround(vec3 albedo, bool isLawn)
{
    vec4 ground = groundHere();
    if (isLawn)
    {
        vec4 pattern = patternAt(position.xz);
        float noise = pattern.g, path = ground.b + 0.12 * pattern.b - 0.06;
        // Grass darkens towards green, snow towards blue.
        vec3 dull = mix(vec3(0.84, 0.94, 0.97), vec3(0.88, 0.92, 1.02), smoothstep(0.5, 0.9, albedo.b));
        albedo *= mix(dull, vec3(1.07, 1.025, 1.0), 0.65 * noise + 0.35 * smoothstep(0.49, 0.51, noise));
        albedo *= mix(vec3(1.0), dull, 0.85 * smoothstep(0.2, 0.5, path));
        vec3 trodden = pathColor * mix(0.5 + 0.46 * pathColor, vec3(1.0), smoothstep(0.52, 0.75, path));
        albedo = mix(albedo, trodden, smoothstep(0.48, 0.52, path));
    }
    return albedo * (1.0 - ground.g * vec3(0.40, 0.29, 0.22));
}

#ifdef MAX_LAMPS
uniform int lampCount;
uniform vec4 lampPlaces[MAX_LAMPS]; // position, range
uniform vec4 lampColors[MAX_LAMPS];

vec3 lamplight(vec3 n)
{
    vec3 light = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 to = lampPlaces[i].xyz - position;
        float away = length(to), reach = max(1.0 - away / lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * (reach * reach * max(dot(n, to) / away * 0.7 + 0.3, 0.0));
    }
    return light;
}
#endif
#endif

#ifdef SEE_THROUGH
uniform int keptCount;
uniform vec4 kept[MOST_KEPT]; // centre, radius
flat in float seeThrough;
flat in int keptWithin; // a bit for each kept thing it is part of, whose own window stays shut in it

// How far the window is open here: fully inside the cones from the eye to the kept balls, up to a little before them,
// with soft rims so that it glides as they move. A kept thing that gives way opens only for the others.
float opening()
{
    float open = 0.0;
    for (int i = 0; i < keptCount; i++)
    {
        if (((keptWithin >> i) & 1) != 0)
            continue;
        vec3 ray = kept[i].xyz - eye;
        float reach = length(ray), radius = kept[i].w;
        vec3 way = ray / reach, off = position - eye;
        float along = dot(off, way);
        float across = length(off - way * along) / max(radius * along / reach, 1e-3);
        float before = 1.0 - smoothstep(reach - 0.9 * radius, reach - 0.4 * radius, along);
        open = max(open, (1.0 - smoothstep(0.65, 1.0, across)) * before);
    }
    return open;
}
#endif

void main()
{
    int surface = int(finish.x + 0.5);
    vec3 n = normalize(normal), toEye = normalize(eye - position), albedo = color.rgb;
    vec3 light = mix(bounceColor, skyColor, n.y * 0.5 + 0.5);
    float sun = smoothstep(-0.15, 0.92, dot(n, toSun));
#ifdef IN_WORLD
#ifndef GROUNDLESS
    if (surface >= LAWN) albedo = markedGround(albedo, surface == LAWN);
#endif
    sun *= sunlightHere();
#endif
#ifdef MAX_LAMPS
    light += lamplight(n);
#endif

    // Shade deepens warm colours instead of greying them.
    float deepen = 0.42 * smoothstep(-0.1, 0.05, albedo.r - albedo.g) * (1.0 - sun);
    albedo *= mix(vec3(1.0), albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01)), deepen);
    float rim = 1.0 - max(dot(n, toEye), 0.0);
    float highlight = finish.y * sun * 0.4 * smoothstep(0.90, 0.985, dot(n, normalize(toSun + toEye)));
    vec3 shaded = albedo * (light + sunColor * sun) + skyColor * (0.16 * rim * rim * rim * max(n.y + 0.4, 0.0)) + highlight;

    vec3 seen = mix(surface == GLOW ? color.rgb : shaded, flash.rgb, flash.a);
    float alpha = color.a;
#ifdef IN_WORLD
    float sunk = seaLevel - position.y;
    if (sunk > 0.0)
    {
        seen = mix(seen, seen * seaColor, 0.4);
        alpha *= 0.8 * max(1.0 - sunk / 2.5, 0.0);
    }
#endif
#ifdef SEE_THROUGH
    alpha *= 1.0 - MOST_SEE_THROUGH * seeThrough * opening();
#endif
    result = vec4(seen, finish.z) * alpha;
}
