layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec3 vertexFinish; // surface / 255, sway, gloss
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 instanceTint;
layout(location = 8) in vec4 instanceFlash;
layout(location = 9) in vec4 instanceMode; // unlit, cover (0 when additive)

uniform mat4 viewProjection;
uniform float time;
uniform float wind;

// See-through models are drawn twice, by two programs, and the depths must agree.
invariant gl_Position;

#ifndef DEPTH_ONLY
out vec3 position;
out vec3 normal;
centroid out vec4 color;
flat out vec4 flash;
flat out vec3 finish; // surface, gloss, cover
#ifdef SEE_THROUGH
flat out float seeThrough;
flat out int keptWithin;
#endif
#endif

// Both maps are flat projections, so their places can be found per corner and blended, saving two matrices a pixel.
#ifdef SEES_SURROUNDINGS
uniform mat4 groundMatrix;
uniform mat4 sunMatrix;
out vec2 groundPlace; // -1 to 1 across the ground map
out vec3 sunPlace;    // -1 to 1 across the sun's view
#ifdef IN_WORLD
uniform float shadowTexel;
#endif
#endif

void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    vec3 world = vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
    vec3 scaleSquared = placeX.xyz * placeX.xyz + placeY.xyz * placeY.xyz + placeZ.xyz * placeZ.xyz;

    // A slow gust rolls across the land, with a quicker flutter on top of it.
    float gust = sin(time * 1.4 - world.x * 0.35 - world.z * 0.22);
    float flutter = sin(time * 3.1 + world.x * 1.3 + world.z * 1.7 + world.y);
    world += vec3(0.8 * gust + 0.25 * flutter, 0.12 * flutter, 0.4 * gust - 0.2 * flutter)
           * (wind * vertexFinish.y * sqrt(scaleSquared.y));
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    vec3 unstretched = vertexNormal / max(scaleSquared, 1e-8);
    position = world;
    normal = vec3(dot(placeX.xyz, unstretched), dot(placeY.xyz, unstretched), dot(placeZ.xyz, unstretched));
    color = vertexColor * instanceTint;
    flash = instanceFlash;
    finish = vec3(instanceMode.x > 0.5 ? 1.0 : vertexFinish.x * 255.0, vertexFinish.z, instanceMode.y);
#ifdef SEE_THROUGH
    seeThrough = smoothstep(0.0, 1.0, instanceMode.z);
    keptWithin = int(instanceMode.w + 0.5);
#endif
#endif
#ifdef SEES_SURROUNDINGS
    groundPlace = (groundMatrix * vec4(world, 1.0)).xy;
    vec3 tested = world;
#ifdef IN_WORLD
    // Tested a little off the surface, so that it does not shadow itself.
    tested += normalize(normal) * (2.0 * shadowTexel);
#endif
    sunPlace = (sunMatrix * vec4(tested, 1.0)).xyz;
#endif
}
